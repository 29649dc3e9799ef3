/*
 * Wraps a raylib shader whose uniforms are sent as four-component vectors or matrices. Use must
 * come before Set, because a value goes to the program that is active.
 */
using Raylib_cs;

namespace Dirtline.Desktop.Drawing;

/// <summary>A compiled pair of shaders. Uniforms are set by name, while the program is in use.</summary>
sealed unsafe class ShaderProgram(string vertexSource, string fragmentSource) : IDisposable
{
    readonly Shader shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
    readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Vector3 value, float w = 0) => Set(name, new Vector4(value, w));

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// System.Numerics multiplies row vectors, while the shaders write matrix * vector, hence the
    /// transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    int Locate(string name)
    {
        // A name that the shader lacks is remembered as -1, which OpenGL ignores.
        if (!locations.ContainsKey(name)) locations[name] = Raylib.GetShaderLocation(shader, name);
        return locations[name];
    }
}
