/*
 * Ties the tricks, manuals, grinds and spins together and decides which of them run. OnStart finds
 * the components, fills the trick table and reads the settings, and all the rest relies on it.
 * OnFrame then drives tricks before manuals, grinds and spins, while OnStep counts turns at its
 * own pace. A crash shuts all of this out until hasCrashed is cleared.
 */
namespace Dirtline.Gameplay.Ride;

/// <summary>Performs the rider's tricks and spins, and reports them, with flips, manuals and grinds, to scoring.</summary>
public sealed partial class trickController : Component
{
    Dictionary<TrickID, Trick> tricks = [];
    SceneObject bike = null!;
    ClipPlayer bikeAnims = null!;
    inputManager inputManager = null!;
    bikeState bikeState = null!;
    ScoreController scoreController = null!;
    AudioController audioController = null!;
    bool crashLogged;
    bool manualsEnabled = true;
    bool glitchModeEnabled;
    bool megaSpinEnabled;
    bool _180sEnabled;

    /// <summary>The pivot that leans the rider into a spin.</summary>
    public required SceneObject spinLeanGO { get; init; }

    /// <summary>The pivot that shifts the rider for a fakie landing.</summary>
    public required SceneObject transferGO { get; init; }

    /// <summary>
    /// Two table entries with the same id would throw here.
    /// </summary>
    public void SetupTricks() => tricks = TrickTable.All.ToDictionary(trick => trick.id);

    public void LocaliseTrickNames()
    {
        // Works from the table's own entries, so it can run again with other texts. It must follow
        // SetupTricks, which would replace the dictionary and lose the names.
        foreach (var trick in TrickTable.All)
            if (TrickTable.NameTerm(trick.id) is { } term) tricks[trick.id] = trick with { trickName = Texts[term] };
    }

    public void LogBackflip() => scoreController.logFlip(tricks[TrickID.backflip]);

    public void LogFrontflip() => scoreController.logFlip(tricks[TrickID.frontflip]);

    public void StopTransfer() => Tweens.Cancel(transferGO);

    /// <summary>
    /// Once switched off, this stays off: the &amp;= can only clear it.
    /// </summary>
    public void DisableManualsForFirstTutorial() => manualsEnabled &= Scene.Name != "1_1";

    public void Reset()
    {
        crashLogged = false;
        ResetAirTrick();
        ResetSpin();
        ResetGroundTricks();
    }

    protected override void OnStart()
    {
        bike = Find(ObjectNames.RigWrapper);
        bikeAnims = Find<ClipPlayer>(ObjectNames.Rig);
        inputManager = Get<inputManager>();
        bikeState = Get<bikeState>();
        scoreController = Get<ScoreController>();
        audioController = Get<AudioController>();
        SetupTricks();
        LocaliseTrickNames();

        glitchModeEnabled = Prefs.IsSet(PrefKeys.GlitchModeEnabled);
        megaSpinEnabled = Prefs.IsSet(PrefKeys.MegaSpinEnabled);
        _180sEnabled = Prefs.IsSet(PrefKeys.OneEightiesEnabled) || GameManager.Instance._180sEnabled;
        if (_180sEnabled) Log.Info("180s unlocked");
    }

    protected override void OnStep()
    {
        if (!bikeState.hasCrashed) LogSpins();
    }

    protected override void OnFrame()
    {
        if (bikeState.hasCrashed)
        {
            LogCrash();
            return;
        }

        crashLogged = false;
        if (bikeState.canTrick && !bikeState.hasFinishedLevel) TrickControl();
        if (manualsEnabled) ManualControl();
        GrindControl();
        // A double tap on a grounded fakie bike means a hop. DoSpins must not see it in that
        // frame, since with 180s enabled it would take it as a wish to land fakie.
        if (WantsHopRevert) HopRevert();
        else if (bikeState.isActive) DoSpins();
    }

    void LogCrash()
    {
        if (crashLogged) return;
        // hasCrashed stays set for many frames, but the tweens are cancelled and the line is
        // reported as crashed only on the first.
        crashLogged = true;
        Tweens.CancelAll();
        scoreController.CrashCurrentLine();
    }
}
