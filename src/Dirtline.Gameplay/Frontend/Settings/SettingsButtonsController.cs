/*
 * Puts a yes or no question before the wiping of all preferences, then brings whatever mirrors
 * them back into line. ResetProgressPressed swaps the reset button for the question and either
 * answer swaps it back, but only yes goes on to ResetProgress. There the deletion comes before the
 * refreshes, because the controls read their stored options again.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>Wipes the player's progress, after asking.</summary>
public sealed class SettingsButtonsController : Component
{
    public required SceneObject resetButton { get; init; }
    public required SceneObject resetYesButton { get; init; }
    public required SceneObject resetNoButton { get; init; }
    public required SceneObject areYouSureLabel { get; init; }
    public required BikeColorController colorController { get; init; }
    public required SFXOptionsController sfxOptionsController { get; init; }
    public required LanguageToggleController languageToggle { get; init; }
    public required IReadOnlyList<ToggleController> optionToggles { get; init; }

    public void ResetProgressPressed() => Ask(true);

    public void NoButtonPressed() => Ask(false);

    public void YesButtonPressed()
    {
        Ask(false);
        ResetProgress();
    }

    public void ResetProgress()
    {
        // Has to be read before the deletion, so that the music manager is told only if the wipe
        // changed the option.
        var soundBefore = Prefs.SoundOption;
        Prefs.DeleteAll();
        Find<mmController>(ObjectNames.MenuUiRoot).ResetCharacter();
        colorController.ResetColor();
        sfxOptionsController.ShowStoredOption();
        // The language was deleted too; this chooses one again and writes it back, unless none is
        // found.
        languageToggle.ApplyStoredLanguage();
        foreach (var toggle in optionToggles) toggle.ShowStoredOption();

        // The level last played may be locked again, and would still be the selected one.
        (GameManager.Instance.levelIdentifier, GameManager.Instance.lastPlayedLevel) = (null, "");

        // These hold copies of what was deleted.
        GameManager.Instance.UpdateOptionsBools();
        if (Prefs.SoundOption != soundBefore) MusicManager.Instance.UpdateAudioPreferences(Prefs.SoundOption);
        foreach (var listener in Scene.FindAll<IProgressResetListener>()) listener.OnProgressReset();
    }

    // Leaving the screen is a no.
    protected override void OnEnable() => Ask(false);

    /// <summary>
    /// The reset button and the question are never shown together.
    /// </summary>
    void Ask(bool asks)
    {
        resetButton.SetActive(!asks);
        foreach (var piece in new[] { resetYesButton, resetNoButton, areYouSureLabel }) piece.SetActive(asks);
    }
}
