using Dirtline.Content.Rig;

namespace Dirtline.Content.Player;

/// <summary>
/// What the bike rests on, and the sensors that tell the ride so. The solid parts stay in line with the track while the
/// rig spins; the sensors turn with it, so that the front wheel is still the front wheel when riding fakie.
/// </summary>
static class RunningGear
{
    public const float WheelRadius = BikeShape.WheelRadius;

    /// <summary>How far a sensor reaches beyond its wheel. With much less, contact flickers on curved ground.</summary>
    public const float SensorMargin = 0.08f;

    /// <summary>From the centre plane to the rail, on either side.</summary>
    public const float RailOffset = 0.3f;

    public static readonly Vector3 FrontAxle = new(BikeShape.FrontAxle.Z, BikeShape.FrontAxle.Y, 0);
    public static readonly Vector3 RearAxle = new(BikeShape.RearAxle.Z, BikeShape.RearAxle.Y, 0);

    const float PegRadius = 0.06f;
    const float PegSensorRadius = 0.15f;

    /// <summary>
    /// Far larger than the peg, with the same underside: a peg that arrives a little low is lifted onto the rail.
    /// </summary>
    const float PegCatchRadius = 0.25f;

    /// <summary>Of the ball at the bottom of a tyre that rests on the rail in a feeble or a smith.</summary>
    const float TreadRadius = 0.12f;

    /// <summary>A tyre must lift this far to raise another puff of dust.</summary>
    const float LandingMargin = 0.2f;

    const int OnRails = 1 << Layers.Rails;

    sealed record End(Vector3 Axle, string Wheel, string Name, string LandingTrigger, string Grind, int GrindLayer);

    static readonly End[] Ends =
    [
        new(FrontAxle, ObjectNames.FrontWheelCollider, "front", EffectNames.FrontLandingTrigger, "feeble", Layers.Feeble),
        new(RearAxle, ObjectNames.RearWheelCollider, "back", EffectNames.BackLandingTrigger, "smith", Layers.Smith),
    ];

    static readonly Vector3[] RailSides = [Vector3.Back * RailOffset, Vector3.Forward * RailOffset];

    public static void Add(SceneObject fixedPivot, SceneObject spinPivot)
    {
        foreach (var end in Ends)
        {
            AddWheel(end, fixedPivot, spinPivot);
            AddPegs(end, fixedPivot, spinPivot);
        }
    }

    static void AddWheel(End end, SceneObject fixedPivot, SceneObject spinPivot)
    {
        fixedPivot.AddPart(end.Wheel, Layers.Tyres, end.Axle)
            .Add(new SphereCollider { Radius = WheelRadius, Material = PhysicsMaterial.Frictionless, IgnoredLayers = OnRails });
        spinPivot.AddPart(end.LandingTrigger, Layers.Wheels, end.Axle)
            .Add(new SphereCollider { Radius = WheelRadius + LandingMargin, IsTrigger = true, IgnoredLayers = OnRails });

        var sensor = spinPivot.AddPart($"{end.Name}_wheel_inAir_trigger", Layers.Wheels, end.Axle);
        sensor.Add(new SphereCollider { Radius = WheelRadius + SensorMargin, IsTrigger = true, IgnoredLayers = OnRails });
        sensor.Add<WheelCollision>();
        sensor.Add<wheelGroundCheck>();

        // The wheel itself passes beside a rail. Only the bottom of its tyre senses one, or can rest on one.
        var tread = spinPivot.AddPart($"{end.Grind}_collider", end.GrindLayer, end.Axle);
        foreach (var side in RailSides)
        {
            var center = side + Vector3.Down * (WheelRadius - TreadRadius);
            tread.Add(Runner(center, TreadRadius));
            sensor.Add(new SphereCollider
            {
                Center = center,
                Radius = TreadRadius + SensorMargin,
                IsTrigger = true,
                IgnoredLayers = ~OnRails,
            });
        }
    }

    static void AddPegs(End end, SceneObject fixedPivot, SceneObject spinPivot)
    {
        fixedPivot.AddPart($"{end.Name}_peg_collider", Layers.Pegs, end.Axle)
            .Add(Runner(Vector3.Back * RailOffset + Vector3.Up * (PegCatchRadius - PegRadius), PegCatchRadius));

        var sensor = spinPivot.AddPart($"{end.Name}_peg_inAir_trigger", Layers.Pegs, end.Axle);
        var reach = Vector3.Forward * (BikeShape.PegReach + PegSensorRadius);
        sensor.Add(CapsuleCollider.Between(-reach, reach, PegSensorRadius)).IsTrigger = true;
        sensor.Add<PegCollision>();
    }

    static SphereCollider Runner(Vector3 center, float radius) =>
        new() { Center = center, Radius = radius, Material = PhysicsMaterial.Frictionless, OnlyLands = true };
}
