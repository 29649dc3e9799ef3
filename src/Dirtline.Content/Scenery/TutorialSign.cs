namespace Dirtline.Content.Scenery;

/// <summary>The sign that a tutorial moves to the place where the rider is to try something. It stands on its origin.</summary>
public static class TutorialSign
{
    const float Middle = 4.6f;
    const int Ink = 0x22304A, Yellow = 0xFFD23E;

    public static SceneObject Add(Scene scene, Vector3 position)
    {
        var sign = scene.Create(ObjectNames.TutorialSign, position);
        sign.Show(s => s
            .Paint(0x8A94A0).Limb(new(0, -6, 0.2f), new(0, Middle, 0.2f), 0.13f)
            .Paint(Ink).At(Vector3.Up * Middle, new(0, 0, 45), () => s
                .Box(default, new(2.5f, 2.5f, 0.12f))
                .Glowing(() => s.Paint(Yellow).Panel(Vector3.Back * 0.08f, 2.2f, 2.2f)))
            .Stroke(new(0, Middle - 0.05f, -0.12f), new(0, Middle + 0.7f, -0.12f), 0.34f)
            .Disc(new(0, Middle - 0.65f, -0.12f), Vector3.Back, 0.22f));
        return sign;
    }
}
