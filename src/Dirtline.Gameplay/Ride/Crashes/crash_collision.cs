/*
 * Turns an overlap with the level into a crash. OnOverlapBegan checks the ride's state and the
 * layer touched, sends the news up the hierarchy, then records in the shared bikeState which part
 * hit and what it hit. The part comes from the owner's name, so a renamed object counts as a
 * general crash.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>
/// A trigger on the rider or the bike that must not touch the level. Its object's name says which part it guards.
/// </summary>
public sealed class crash_collision : Component, IOverlapBegan
{
    static readonly Dictionary<string, CrashType> TypesByName = new()
    {
        [ObjectNames.HandlebarCollider] = CrashType.handlebars,
        ["front_wheel_crash_trigger"] = CrashType.frontwheel,
        ["rear_wheel_crash_trigger"] = CrashType.backwheel,
        ["frame_collider_trigger"] = CrashType.frame,
        ["Left_Foot"] = CrashType.feet,
        ["Right_Foot"] = CrashType.feet,
        [ObjectNames.HeadCollider] = CrashType.head,
    };

    bikeState bikeState = null!;
    bool glitchModeEnabled;

    public required bool ignoreRails { get; init; }

    protected override void OnStart()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        // Read once, so a change to the preference has no effect on a trigger that has already
        // started.
        glitchModeEnabled = Prefs.GetInt(PrefKeys.GlitchModeEnabled) == 1;
    }

    public void OnOverlapBegan(Collider other)
    {
        var isAtRisk = bikeState is { isActive: true, hasCrashed: false, isPedalling: false, hasFinishedLevel: false };
        if (!isAtRisk || !CrashesOn(other.Layer)) return;
        Owner.SendUpwards<ICrashReceiver>(static receiver => receiver.PlayerCrashed());
        SetCrashType();
        SetCrashLayer(other.Layer);
    }

    public void SetCrashType()
    {
        bikeState.crashType = TypesByName.GetValueOrDefault(Owner.Name, CrashType.general);
        // A general crash leaves the particle position at its earlier value.
        if (bikeState.crashType != CrashType.general) bikeState.crashParticlesPosition = Owner.Position;
    }

    public void SetCrashLayer(int layer) =>
        bikeState.crashSurface = layer == Layers.Rails ? CrashSurface.grind : CrashSurface.general;

    /// <summary>
    /// Rails count only while both ignoreRails and glitch mode are off.
    /// </summary>
    bool CrashesOn(int layer) =>
        layer is Layers.Ground or Layers.ManualPad or Layers.CrashGeometry
        || (layer == Layers.Rails && !ignoreRails && !glitchModeEnabled);
}
