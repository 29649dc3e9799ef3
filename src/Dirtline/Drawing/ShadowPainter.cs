using System.Runtime.InteropServices;

namespace Dirtline.Desktop.Drawing;

/// <summary>Drapes each blob shadow over the ground in slices along x, so that it bends with ramps and breaks at lips.</summary>
sealed class ShadowPainter : IEffectPainter
{
    const int Slices = 12;
    const float Reach = 80;
    const float Lift = 0.05f;
    const float SteepestRise = 3;

    // From high up it is wider and fainter, but never gone: it tells the player where the ground is.
    const float FarHeight = 16;
    const float FarGrowth = 1.35f;
    const float FarStrength = 0.6f;

    static readonly Material Ink = new() { IsLit = false, IsTranslucent = true, IsTwoSided = true };

    /// <summary>Across the oval: how far out each line lies, and how dark it is.</summary>
    static readonly (float Out, float Dark)[] Lines = [(-1, 0), (-0.6f, 1), (0.6f, 1), (1, 0)];

    readonly List<BlobShadow> shadows = [];
    readonly List<Vertex> triangles = [];

    public void Draw(in CameraView view, SurfacePainter surfaces)
    {
        triangles.Clear();
        view.Scene.Collect(shadows);
        foreach (var shadow in shadows)
            if (view.Sees(shadow))
                Drape(shadow, view.Poses.Of(shadow.Owner).Position, view.Scene.Atmosphere.AmbientLight.Shaded(0.18f));
        surfaces.Draw(CollectionsMarshal.AsSpan(triangles), Ink);
    }

    void Drape(BlobShadow shadow, Vector3 source, Color color)
    {
        var physics = shadow.Runtime.Physics;
        if (!physics.Raycast(source, Vector3.Down, Reach, shadow.Mask, out var below)) return;
        var farness = below.Distance / FarHeight;
        var radii = shadow.Radii * Blend.Linear(1, FarGrowth, farness);
        var strength = shadow.Strength * Blend.Linear(1, FarStrength, farness);

        Slice? previous = null;
        for (var i = 0; i <= Slices; i++)
        {
            var onOval = Vector2.FromHeading(180f * i / Slices);
            var above = source + Vector3.Right * (onOval.X * radii.X);
            var ink = color with { A = strength * Blend.ToFraction(onOval.Y * 1.3f) };
            Slice? slice = physics.Raycast(above, Vector3.Down, Reach, shadow.Mask, out var hit)
                ? new Slice(hit.Point + hit.Normal * Lift, onOval.Y * radii.Y, ink)
                : null;
            if (previous is { } from && slice is { } to) Join(from, to);
            previous = slice;
        }
    }

    void Join(Slice from, Slice to)
    {
        var step = Vector3.Abs(to.Middle - from.Middle);
        if (step.Y > step.X * SteepestRise) return;
        for (var i = 1; i < Lines.Length; i++)
            triangles.AddRange([from.On(i - 1), from.On(i), to.On(i), from.On(i - 1), to.On(i), to.On(i - 1)]);
    }

    readonly record struct Slice(Vector3 Middle, float HalfWidth, Color Color)
    {
        public Vertex On(int line) => new(
            Middle + Vector3.Forward * (Lines[line].Out * HalfWidth),
            (Color with { A = Color.A * Lines[line].Dark }).ToColor8());
    }
}
