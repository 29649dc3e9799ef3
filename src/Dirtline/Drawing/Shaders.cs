/*
 * Holds the GLSL sources and pairs them into four programs: plain and textured surfaces, outlines
 * and sky. The two surface programs share their sources and differ by a define, so a change there
 * reaches both. Uniform names are the contract with SurfacePainter, which sets them by string; one
 * renamed on a single side would no longer receive its value.
 */
namespace Dirtline.Desktop.Drawing;

/// <summary>The game's look. Light is worked out for each vertex, which is cheap and loses nothing on flat faces.</summary>
static class Shaders
{
    /// <summary>
    /// Light rises from shade to sun by s * (1.5 - 0.5 * s), which is 0.625 at s = 0.5 and 1 at s =
    /// 1. haze is the base-2 logarithm of how much of the surface's own colour remains: 1.442695 is
    /// log2(e), so exp2 gives exp(-density * w), about 0.37 for density 0.01 at w = 100. The veil
    /// adds to this from world z 4 to 36; at 0.5 it halves what remains beyond. The distance part
    /// is linear over a face, so it interpolates exactly.
    /// </summary>
    const string SurfaceVertex = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 textureCoordinate;
        layout(location = 3) in vec4 color;
        uniform mat4 toWorld, normalToWorld, toPicture;
        uniform vec4 eye, towardsSun, sunColor, shadeColor, tint;
        uniform vec4 surface; // lit, two-sided, fog density, veil
        out vec4 paint;
        out vec2 texel;
        out float haze;

        void main()
        {
            vec4 world = toWorld * vec4(position, 1.0);
            vec3 facing = normalize(mat3(normalToWorld) * normal);
            if (surface.y * dot(facing, eye.xyz - world.xyz) < 0.0) facing = -facing;

            // Shade is a little lighter towards the sky and the sun, so that shapes still read in it.
            float sunward = dot(facing, towardsSun.xyz);
            vec3 shade = shadeColor.rgb * (1.0 + 0.1 * facing.y + 0.1 * min(sunward, 0.0));
            vec3 light = mix(shade, sunColor.rgb, max(sunward, 0.0) * (1.5 - 0.5 * sunward));

            paint = color * tint * vec4(surface.x > 0.0 ? light : vec3(1.0), 1.0);
            texel = textureCoordinate;
            gl_Position = toPicture * world;
            haze = -1.442695 * surface.z * gl_Position.w + log2(1.0 - surface.w * smoothstep(4.0, 36.0, world.z));
        }
        """;

    // Haze is finished for each pixel: one face of the ground may reach from the track to the horizon.
    const string SurfaceFragment = """
        in vec4 paint;
        in vec2 texel;
        in float haze;
        uniform vec4 fogColor;
        uniform sampler2D picture;
        out vec4 pixel;

        void main()
        {
            vec4 own = paint;
        #ifdef TEXTURED
            own *= texture(picture, texel);
        #endif
            pixel = vec4(mix(fogColor.rgb, own.rgb, exp2(haze)), own.a);
        }
        """;

    // Each corner moves away along its line of sight, and then outwards in the picture.
    const string OutlineVertex = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 toWorld, toPicture;
        uniform vec4 eye;
        uniform vec4 line; // width, the picture's aspect, setback

        void main()
        {
            vec3 world = (toWorld * vec4(position, 1.0)).xyz;
            gl_Position = toPicture * vec4(world + normalize(world - eye.xyz) * line.z, 1.0);

            vec4 swell = toPicture * (toWorld * vec4(normal, 0.0));
            vec2 outwards = (swell.xy - gl_Position.xy / gl_Position.w * swell.w) * vec2(line.y, 1.0);
            gl_Position.xy += outwards / max(length(outwards), 1e-4) * vec2(1.0 / line.y, 1.0) * line.x * gl_Position.w;
        }
        """;

    const string OutlineFragment = """
        #version 330
        uniform vec4 tint;
        out vec4 pixel;

        void main() { pixel = tint; }
        """;

    /// <summary>
    /// The direction is left unnormalised so that it interpolates correctly across a large face.
    /// Depth is pinned just short of the far plane, so the shell is not clipped there and still
    /// passes the test against a cleared buffer.
    /// </summary>
    const string SkyVertex = """
        #version 330
        layout(location = 0) in vec3 position;
        uniform mat4 toWorld, toPicture;
        uniform vec4 eye;
        out vec3 sight;

        void main()
        {
            vec4 world = toWorld * vec4(position, 1.0);
            sight = world.xyz - eye.xyz;
            gl_Position = toPicture * world;
            gl_Position.z = gl_Position.w * 0.999999;
        }
        """;

    // The camera sees little above 20 degrees, so the whole gradient lies low.
    const string SkyFragment = """
        #version 330
        in vec3 sight;
        uniform vec4 horizon, middle, zenith, sunColor;
        uniform vec4 sun; // its direction, and 1 over its radius
        out vec4 pixel;

        void main()
        {
            vec3 direction = normalize(sight);
            vec3 sky = mix(horizon.rgb, middle.rgb, clamp(direction.y / 0.1, 0.0, 1.0));
            sky = mix(sky, zenith.rgb, smoothstep(0.05, 0.33, direction.y));

            vec3 offset = (direction - sun.xyz) * sun.w;
            float radiiSquared = dot(offset, offset);
            float disc = clamp((1.0 - radiiSquared) * 14.0, 0.0, 1.0);
            float glow = 0.6 / (1.0 + 0.12 * radiiSquared);
            pixel = vec4(mix(sky, sunColor.rgb, max(disc, glow) * sunColor.a), 1.0);
        }
        """;

    /// <summary>
    /// The fragment source has no version line of its own, because GLSL wants that line first and
    /// the define has to follow it.
    /// </summary>
    public static ShaderProgram Plain() => new(SurfaceVertex, "#version 330\n" + SurfaceFragment);
    public static ShaderProgram Textured() => new(SurfaceVertex, "#version 330\n#define TEXTURED\n" + SurfaceFragment);
    /// <summary>
    /// Multiplying by w cancels the perspective divide, so the line is equally thick near and far.
    /// </summary>
    public static ShaderProgram Outline() => new(OutlineVertex, OutlineFragment);
    /// <summary>
    /// The middle colour is reached at a direction.y of 0.1, about 6 degrees up, and the zenith at
    /// 0.33, about 19 degrees.
    /// </summary>
    public static ShaderProgram Sky() => new(SkyVertex, SkyFragment);
}
