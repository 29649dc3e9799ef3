/*
 * Draws the plants, rocks and buildings that worlds share, either as ready props or as steps on a
 * Sketch. Each step returns the same sketch, so that calls can be chained into larger shapes.
 * Paint and Fade set the colour of the shapes after them, so they must come before the shape they
 * are meant for.
 */
namespace Dirtline.Content.Scenery;

/// <summary>Things that every world has in its own colours.</summary>
static class CommonShapes
{
    public static Prop Tuft(string name, int root, int tip, float height = 1) => new(name, s => s.Grass(root, tip, height));

    /// <summary>
    /// Planter picks an angle from −Turn to Turn, so 180 lets rocks face any way.
    /// </summary>
    public static Prop Rocks(string name, int low, int high) =>
        new(name, s => s.Rocks(low, high)) { Shade = 1.5f, Turn = 180, Tilt = 1 };

    public static Prop Bush(string name, int low, int high) => new(name, s => s.Bush(low, high)) { Shade = 2, Tilt = 1 };

    extension(Sketch s)
    {
        public Sketch Grass(int root, int tip, float height, int blades = 6)
        {
            s.Fade(root, tip, 0, height);
            for (var i = 0; i < blades; i++)
            {
                // Spaces the blades evenly about the middle: six of them run from −0.42 to 0.42.
                // The tips spread wider than the roots, and more so the taller the grass.
                var x = (i + 0.5f) / blades - 0.5f;
                var z = s.Off(0.3f);
                s.Blade(new(x * 0.7f, -0.1f, z),
                    new(x * (0.9f + height * 0.6f) + s.Off(0.1f), height * s.Any(0.6f, 1.1f), z + 0.3f), 0.24f);
            }
            return s;
        }

        public Sketch Rocks(int low, int high) => s.Fade(low, high, 0, 1.1f)
            .Lump(new(0, 0.35f, 0), new(s.Any(1, 1.4f), s.Any(0.7f, 1.1f), 1), 0.2f)
            .Lump(new(1.3f, 0.2f, s.Off(0.7f)), new(0.6f, 0.45f, 0.55f), 0.2f);

        public Sketch Bush(int low, int high) => s.Fade(low, high, 0, 1.9f)
            .Lump(new(0, 0.8f, 0), new(1.4f, 1.2f, 1.2f))
            .Lump(new(s.Chance(0.5f) ? 1.3f : -1.3f, 0.5f, -0.3f), new(1, 0.8f, 0.9f));

        /// <summary>
        /// Tiers of boughs from <paramref name="bottom"/> to <paramref name="top"/>, each lighter towards its hem.
        /// </summary>
        public Sketch Boughs(int dark, int light, float bottom, float top, float radius, int tiers, int sides = 10)
        {
            // The last tier starts tiers − 1 steps up and is 1.8 steps high, so it ends exactly at
            // the top. From 0 to 4.8 with four tiers, a step is 1 and the last cone reaches from 3
            // to 4.8.
            var step = (top - bottom) / (tiers + 0.8f);
            for (var tier = 0; tier < tiers; tier++)
            {
                var y = bottom + step * tier;
                // The last fade is stretched to 4 steps, so that the tip, at 1.8, is less than
                // halfway to the dark colour.
                s.Fade(light, dark, y, y + step * (tier == tiers - 1 ? 4 : 1.3f))
                    .Cone(new(0, y, 0), radius * (1 - 0.72f * tier / tiers), step * 1.8f, sides, sides > 6 ? 0.28f : 0);
            }
            return s;
        }

        /// <summary>A bare tree.</summary>
        public Sketch Snag(int low, int high, float height)
        {
            var top = new Vector3(s.Off(0.8f), height, 0);
            // Starts below the ground, so that no gap shows under the trunk on a slope.
            s.Fade(low, high, 0, height).Limb(new(0, -1, 0), top, height * 0.06f, 0.06f, 5);
            for (var i = 0; i < 4; i++)
            {
                // The forks sit at 0.35, 0.48, 0.61 and 0.74 of the height, on alternate sides,
                // and the higher ones get shorter branches.
                var fork = top * (0.35f + 0.13f * i);
                var way = new Vector3(i % 2 == 0 ? 1 : -1, s.Any(0.3f, 0.7f), s.Off(0.5f));
                var elbow = fork + way * (height * (0.22f - 0.03f * i));
                s.Limb(fork, elbow, height * 0.025f, height * 0.016f, 3)
                    .Limb(elbow, elbow + new Vector3((elbow.X - fork.X) * 0.3f, height * 0.18f, 0), height * 0.016f, 0.02f, 3);
            }
            return s;
        }

        // The discs close the ends, each facing away from the other end. They need the limb's
        // radius and its 7 sides to fit it.
        public Sketch Log(Vector3 from, Vector3 to, float radius, int bark, int wood) => s
            .Paint(bark).Limb(from, to, radius, sides: 7)
            .Paint(wood).Disc(from, from - to, radius, 7).Disc(to, to - from, radius, 7);

        /// <summary>Walls and a pitched roof, gable to the front, on a footing that reaches into a slope.</summary>
        public Sketch House(Vector3 size, float pitch, int walls, int roof, float footing = 2)
        {
            var half = size.X / 2;
            // The outline runs from one footing over the ridge to the other. Roof width and pitch
            // grow by the same 1.2, which keeps the roof parallel to the gable while it overhangs
            // the walls.
            return s.Paint(walls)
                .Slab(-size.Z / 2, size.Z / 2, new(-half, -footing), new(-half, size.Y),
                    new(0, size.Y + pitch), new(half, size.Y), new(half, -footing))
                .Paint(roof).Roof(new(0, size.Y + pitch, 0), half * 1.2f, pitch * 1.2f, size.Z + 1.2f);
        }

        /// <summary>A framed window on a wall that faces the front, with the light on.</summary>
        public Sketch LitWindow(Vector3 center, float width, float height, int frame, int light = 0xFFD873) => s
            .Paint(frame).Panel(center + Vector3.Back * 0.04f, width + 0.3f, height + 0.3f)
            .Glowing(() => s
                .Fade(0xFFB04A, light, center.Y - height / 2, center.Y + height / 2)
                .Panel(center + Vector3.Back * 0.08f, width, height))
            .Panel(center + Vector3.Back * 0.12f, 0.1f, height);
    }
}
