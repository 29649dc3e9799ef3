using Dirtline.Content.Modelling;

namespace Dirtline.Content.Track.Building;

/// <summary>Marks the gap that a challenge asks for: a tall striped flag on its lip and another on its knuckle.</summary>
static class GapFlags
{
    const float Height = 6;
    const float Inset = 0.6f;
    const int Stripes = 5;

    static readonly Vector3 Hoist = new(0, -1.7f, 0);
    static readonly Vector3 Stripe = new(0.55f, 0, 0);
    static readonly Vector3 Point = new(0.4f, 0, 0);
    static readonly Color Red = Color.Hex(0xE8402E);
    static readonly Color White = Color.Hex(0xF6F1E4);

    public static void Add(SceneObject holder, Level level, Flight flight)
    {
        foreach (var x in (float[])[flight.Lip.X - Inset, flight.Knuckle.X + Inset])
            holder.AddModel("Gap flag", Flag(), level.GroundAt(x) + Vector3.Forward * (Level.HalfWidth - Inset));
    }

    // Chevrons that point the way. The camera only ever sees their near side.
    static MeshBuilder Flag()
    {
        var top = Vector3.Up * Height;
        var model = new MeshBuilder().Paint(White).Tube(Vector3.Down, top, 0.09f).Paint(Red).Ball(top, new Vector3(0.2f));
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var upper = top + Stripe * stripe;
            var (middle, lower) = (upper + Hoist / 2 + Point, upper + Hoist);
            model.Paint(stripe % 2 == 0 ? Red : White)
                .Face(upper, upper + Stripe, middle + Stripe, middle)
                .Face(middle, middle + Stripe, lower + Stripe, lower);
        }
        return model;
    }
}
