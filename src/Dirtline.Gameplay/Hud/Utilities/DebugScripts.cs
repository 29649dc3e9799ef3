namespace Dirtline.Gameplay.Hud;

/// <summary>Logs the state of its object's button every frame.</summary>
public sealed class buttonStateTest : Component
{
    protected override void OnFrame() => Log.Info($"{Get<Button>().State}");
}

/// <summary>Shows pumping as a colour, and the last grind or manual as a text.</summary>
public sealed class debugObjectsController : Component
{
    bikeState bikeState = null!;
    Label debugText1 = null!;
    bool isRed;

    public required Material debugMaterial { get; init; }

    protected override void OnStart()
    {
        bikeState = Get<bikeState>();
        debugText1 = Find<Label>("Debug Text");
    }

    protected override void OnFrame()
    {
        if (bikeState.isPumping != isRed)
        {
            isRed = bikeState.isPumping;
            debugMaterial.Color = isRed ? new Color(1, 0, 0) : new Color(0, 0, 1);
        }

        debugText1.Text = bikeState switch
        {
            { isOnManualPad: true } => "ON MANUAL PAD",
            { isNoseManualling: true } => "NOSE MANUALLING",
            { isManualling: true } => "MANUALLING",
            { isNosepicking: true } => "NOSEPICK",
            { isIcepicking: true } => "ICEPICK",
            _ => debugText1.Text,
        };
    }
}

/// <summary>Marks the object of the debug display.</summary>
public sealed class guiController : Component;
