/*
 * Builds one mesh holding a whole repeat of clouds and shows it in banks side by side. Their
 * parent drifts left by one repeat and starts over, at which point each bank stands where its
 * neighbour was. The dice are seeded by the course, so a course gets the same sky each time.
 */
using Dirtline.Content.Modelling;

namespace Dirtline.Content.Scenery;

/// <summary>
/// Flat-bottomed clouds in a pattern that repeats, so that drifting by one repeat and starting again shows no jump.
/// </summary>
static class Clouds
{
    const float Distance = 760;
    const float Repeat = 1500;
    const float Speed = 5;

    public static void Add(SceneObject parent, CloudLook look, Course course)
    {
        var dice = new RandomSource(course.Seed);
        var pattern = new MeshBuilder();
        for (var i = 0; i < look.Count; i++)
        {
            // Each cloud keeps to its own slot, jittered by up to 0.8 of it: with 10 clouds,
            // number 2 starts between 300 and 420. Each also stands 4 further back, so overlapping
            // clouds do not share a plane.
            var place = new Vector3(Repeat * (i + dice.Range(0, 0.8f)) / look.Count, dice.Range(62f, 128f), Distance + i * 4);
            pattern.At(
                place, cloud => Draw(cloud, look, dice), scale: new Vector3(look.Stretch, 1 / MathF.Sqrt(look.Stretch), 1));
        }

        var mesh = pattern.Build();
        var clouds = parent.AddChild("Clouds");
        clouds.Add(new CloudTween { target = -Repeat, time = Repeat / Speed, numLoops = -1 });
        var (from, to) = course.InViewAt(Distance);
        // Goes one repeat beyond the view, because the drift uncovers that much on the right. A
        // view from −1000 to 1000 gets banks at −1000, 500 and 2000.
        for (var x = from; x < to + Repeat; x += Repeat)
            clouds.AddChild("Cloud bank", Vector3.Right * x)
                .Add(new MeshView { Mesh = mesh, Material = SceneryMaterials.Painted });
    }

    static void Draw(MeshBuilder cloud, CloudLook look, RandomSource dice)
    {
        const int Corners = 9;
        var (size, heaps) = (dice.Range(13f, 25f), dice.Range(3, 6));
        cloud.Paint(point => Color.Mix(look.Underside, look.Top, point.Y / size * 1.5f));
        for (var heap = 0; heap < heaps; heap++)
        {
            // Runs from −1 to 1 across the cloud, and the heaps shrink to 0.45 of the size at both
            // ends. It needs at least two heaps, or it divides by zero.
            var along = 2f * heap / (heaps - 1) - 1;
            var radius = size * (1 - 0.55f * MathF.Abs(along)) * dice.Range(0.8f, 1.15f);
            var middle = new Vector3(along * size * heaps * 0.36f, 0, heap * 0.5f);
            cloud.Face([.. Enumerable.Range(0, Corners)
                .Select(i => middle + new Vector3(Vector2.FromHeading(180 - 180f * i / (Corners - 1)) * radius, 0))]);
        }
    }
}
