/*
 * Sends triangles to the graphics card with the right shader, blending and culling, and counts
 * what was drawn. Begin must run first for each camera: it loads the view, sun and fog colour into
 * the four programs, where they stay for the Draw calls that follow. A Draw picks a program, sets
 * what belongs to its material or outline, and ends in Submit. End then restores the state that
 * flat drawing needs.
 */
using Raylib_cs;

namespace Dirtline.Desktop.Drawing;

/// <summary>Draws triangles with a material, in one camera's view and its scene's light.</summary>
sealed class SurfacePainter(GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between two fills.
    /// </summary>
    const int LooseVertices = 3 * 4096;
    const int CullAnticlockwise = 0;
    const int CullClockwise = 1;

    static readonly Vector3 TowardsDefaultSun = Vector3.Normalize(new Vector3(-0.4f, 0.75f, -0.55f));

    readonly ShaderProgram plain = Shaders.Plain();
    readonly ShaderProgram textured = Shaders.Textured();
    readonly ShaderProgram sky = Shaders.Sky();
    readonly ShaderProgram line = Shaders.Outline();
    readonly VertexBuffer loose = new(LooseVertices, [], changesOften: true);
    readonly List<SunLight> suns = [];
    (float Density, float Veil) fog;
    float aspect;

    /// <summary>What has been drawn since this was last set.</summary>
    public DrawCount Count { get; set; }

    public void Begin(in CameraView view)
    {
        var atmosphere = view.Scene.Atmosphere;
        fog = atmosphere.FogEnabled ? (atmosphere.FogDensity, atmosphere.Veil) : default;
        aspect = view.Camera.Aspect;
        view.Scene.Collect(suns);
        var sun = suns.Find(light => light.Enabled);

        // Uniforms belong to a program, so each of the four needs its own copy; names that one
        // lacks have no effect.
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[plain, textured, sky, line])
        {
            shader.Use();
            shader.Set("toPicture", view.ToPicture);
            shader.Set("eye", view.Eye);
            // The light shines along its owner's forward direction, so the way to the sun is the
            // reverse.
            shader.Set("towardsSun", -sun?.Owner.Forward ?? TowardsDefaultSun);
            shader.Set("sunColor", sun?.Color ?? Color.White);
            shader.Set("shadeColor", atmosphere.AmbientLight);
            shader.Set("fogColor", atmosphere.FogColor);
        }
        Rlgl.EnableDepthTest();
    }

    /// <summary>Draws triangles that are made afresh for this picture, three vertices each, given in the world.</summary>
    public void Draw(ReadOnlySpan<Vertex> triangles, Material material)
    {
        // 30000 vertices go out as 12288, 12288 and 5424; an empty span draws nothing.
        for (var first = 0; first < triangles.Length; first += LooseVertices)
        {
            loose.Fill(triangles.Slice(first, Math.Min(LooseVertices, triangles.Length - first)));
            Draw(loose, material, Matrix4x4.Identity);
        }
    }

    public void Draw(VertexBuffer buffer, Material material, Matrix4x4 toWorld)
    {
        // A matrix without an inverse, such as one with a zero scale, draws nothing. The
        // transposed inverse keeps normals perpendicular to faces under uneven scaling.
        if (!Matrix4x4.Invert(toWorld, out var fromWorld)) return;
        var shader = material.Sky is { } gradient ? UseSky(gradient) : UseSurface(material, Matrix4x4.Transpose(fromWorld));
        shader.Set("toWorld", toWorld);

        SetBlending(material.IsTranslucent);
        Submit(buffer, toWorld, material.IsTwoSided || material.Sky is not null);
    }

    /// <summary>Draws a <see cref="Hull"/> swollen by the outline's width, behind the surface that it belongs to.</summary>
    public void Draw(VertexBuffer hull, Outline outline, Matrix4x4 toWorld)
    {
        line.Use();
        line.Set("toWorld", toWorld);
        line.Set("tint", outline.Color);
        // The picture is 2 units high in clip space, so a width of 0.01 covers a hundredth of its
        // height.
        line.Set("line", new Vector3(2 * outline.Width, aspect, outline.Setback));

        SetBlending(isTranslucent: false);
        Submit(hull, toWorld, isTwoSided: false);
    }

    /// <summary>Leaves the graphics card as flat drawing expects it.</summary>
    public void End()
    {
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullClockwise);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[plain, textured, sky, line, loose]) resource.Dispose();
    }

    void Submit(VertexBuffer buffer, Matrix4x4 toWorld, bool isTwoSided)
    {
        // A mirroring scale reverses the winding, so the side to cull is chosen for each draw.
        Rlgl.SetCullFace(CameraView.ShowsClockwise(toWorld) ? CullAnticlockwise : CullClockwise);
        if (isTwoSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();

        buffer.Draw();
        Count += new DrawCount(buffer.TriangleCount, 1);
    }

    /// <summary>
    /// Translucent surfaces are tested against depth but do not write it, so they do not hide what
    /// is drawn behind them later.
    /// </summary>
    static void SetBlending(bool isTranslucent)
    {
        if (isTranslucent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    ShaderProgram UseSurface(Material material, Matrix4x4 normalToWorld)
    {
        if (material.Texture is { } texture) Rlgl.EnableTexture(textures[texture].Current.Id);
        var shader = material.Texture is null ? plain : textured;
        shader.Use();
        shader.Set("normalToWorld", normalToWorld);
        shader.Set("tint", material.Color);
        // With no density and no veil the haze exponent is 0, and exp2(0) = 1 leaves the surface
        // its own colour.
        var (density, veil) = material.IsFogged ? fog : default;
        shader.Set("surface", new Vector3(material.IsLit ? 1 : 0, material.IsTwoSided ? 1 : 0, density), veil);
        return shader;
    }

    ShaderProgram UseSky(Sky gradient)
    {
        var hasSun = gradient.SunDegrees > 0;
        sky.Use();
        sky.Set("horizon", gradient.Horizon);
        sky.Set("middle", gradient.Middle);
        sky.Set("zenith", gradient.Zenith);
        sky.Set("sunColor", hasSun ? gradient.Sun : Color.Clear);
        // The scale is 1 over the radius in radians: a sun 4 degrees across gives 1 / 0.0349,
        // about 28.6. Without a sun the 0 avoids a division by zero, and the clear colour's alpha
        // hides the disc.
        sky.Set("sun", gradient.SunDirection.Direction, hasSun ? 1 / float.DegreesToRadians(gradient.SunDegrees / 2) : 0);
        return sky;
    }
}
