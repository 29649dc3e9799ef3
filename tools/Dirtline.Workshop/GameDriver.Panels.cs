namespace Dirtline.Workshop;

// The panels that end a run, by pointer.
public partial class GameDriver
{
    const string UnlockOkay = "Unlock Okay Button";
    const string Restart = "restartButton";
    const float SlideSeconds = 0.5f;

    /// <summary>After the finish: dismisses an unlock message, and waits for the end panel, which saves the run.</summary>
    public GameDriver SeeEndPanel()
    {
        Until(() => Shows(UnlockOkay) || Shows(Restart), 5).Seconds(SlideSeconds);
        return Shows(UnlockOkay) ? Click(UnlockOkay).Until(() => Shows(Restart), 5).Seconds(SlideSeconds) : this;
    }

    bool Shows(string button) => Scene.Find(button) is not null && CanClick(button);
}
