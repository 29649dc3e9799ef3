/*
 * Shows the stored sound option as a label term, and on a click stores the next option and has
 * MusicManager apply it.
 */
namespace Dirtline.Gameplay.World;

/// <summary>The settings button that shows the sound option and moves it on.</summary>
public sealed class SFXOptionsController : Component
{
    public required LocalisedLabel localise { get; init; }

    protected override void OnStart() => ShowStoredOption();

    public void ShowStoredOption() => localise.Term = Prefs.SoundOption switch
    {
        SoundOption.EffectsOnly => "Main Menu/sfx_only",
        SoundOption.Mute => "Main Menu/mute",
        _ => "Main Menu/sfx_and_sound",
    };

    public void OnClick()
    {
        // 1 goes to 2, 2 to 3, and 3 back to 1.
        var next = Prefs.SoundOption == SoundOption.Mute ? SoundOption.MusicAndEffects : Prefs.SoundOption + 1;
        // Stored first, because MusicManager reads the stored option again.
        Prefs.SoundOption = next;
        MusicManager.Instance.UpdateAudioPreferences(next);
        ShowStoredOption();
    }
}
