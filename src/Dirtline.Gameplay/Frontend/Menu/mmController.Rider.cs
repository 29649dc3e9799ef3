/*
 * Steps through the riders and dresses the single model on show. Choose saves the choice, and
 * UpdateCharacterModel reads it back and changes mesh, name and logo, either at once or through
 * routines. The choice is a position in the browsing order: characterOrder turns it into a place
 * in the rider table, counted from 1, and ShownCharacter into the entry itself. The locked rider
 * goes through the same path, with another material, name and logo and without movement.
 */
namespace Dirtline.Gameplay.Frontend;

// Choosing a rider.
public sealed partial class mmController
{
    /// <summary>The place in the table of the rider who has to be earned.</summary>
    public const int SpecialRider = 16;

    const float NameChangeSeconds = 0.4f;
    const float SecondHighlightShade = 1 / 1.3f;

    int currentlySelectedCharacter = 1;
    ClipPlayer playerAnimation = null!;
    SceneObject playerPivot = null!;
    Label riderNameLabel = null!;
    Sprite riderSponsorLogo = null!;
    Sprite logoHighlight1 = null!;
    Sprite logoHighlight2 = null!;

    public required IReadOnlyList<character> characters { get; init; }
    public required SkinnedMeshView playerMesh { get; init; }
    public required TransformTweener playerArrowLeftBounce { get; init; }
    public required TransformTweener playerArrowRightBounce { get; init; }

    /// <summary>Says why the locked rider cannot be taken.</summary>
    public required SceneObject lockedRiderNote { get; init; }

    /// <summary>
    /// If the choice is 3 and characterOrder[2] holds 5, this is characters[4].
    /// </summary>
    character ShownCharacter => characters[CharacterArrayPosition() - 1];

    /// <summary>
    /// Worked out on each use, so an unlock takes effect without anything being refreshed here. It
    /// also keeps MenuButtonPressed from leaving the rider screen.
    /// </summary>
    bool LockedRiderIsShown => CharacterArrayPosition() == SpecialRider && !Prefs.IsSet(PrefKeys.SpecialCharacterUnlocked);

    public int CharacterArrayPosition() => GameManager.Instance.characterOrder[currentlySelectedCharacter - 1];

    /// <summary>
    /// Choices run from 1 to characters.Count and wrap round: with five riders, left from 1 gives 5
    /// and right from 5 gives 1.
    /// </summary>
    public void LeftPlayerButtonPressed() =>
        Choose(currentlySelectedCharacter < 2 ? characters.Count : currentlySelectedCharacter - 1, playerArrowLeftBounce);

    public void RightPlayerButtonPressed() =>
        Choose(currentlySelectedCharacter < characters.Count ? currentlySelectedCharacter + 1 : 1, playerArrowRightBounce);

    public void ResetCharacter() => UpdateCharacterModel(withAnim: false);

    public void UpdateCharacterModel(bool withAnim)
    {
        // Read before the save may be changed at the end. The field can therefore stay on the
        // locked rider while the save names another, and the arrows step on from the field.
        currentlySelectedCharacter = Prefs.RiderChoice;
        if (withAnim)
        {
            StartRoutine(UpdateModelWithAnim());
            StartRoutine(nameof(UpdatePlayerNameAndLogo), UpdatePlayerNameAndLogo());
        }
        else
        {
            SwapCharacterModelMeshAndSkin();
            ShowNameAndLogo();
        }

        // The locked rider may be looked at, but is never left in the save.
        if (LockedRiderIsShown) Prefs.SetInt(PrefKeys.CharacterNumber, SpecialRider - 1);
    }

    public void SwapCharacterModelMeshAndSkin()
    {
        var rider = ShownCharacter;
        playerMesh.Dress(
            rider.characterMeshName, LockedRiderIsShown ? RiderResources.LockedMaterial : rider.characterMaterialName);
        SponsorTexture.Apply(playerMesh, rider.characterMeshName);
        playerAnimation.Play(rider.characterAnimationName);
        // The clip is sampled once so that the locked rider takes up its pose, then stopped so
        // that he stands still in it.
        if (LockedRiderIsShown)
        {
            playerAnimation.Sample();
            playerAnimation.Stop();
        }
        playerPivot.Euler = new Vector3(0, rider.characterRotation, 0);
    }

    void FindRiderPieces()
    {
        playerAnimation = Find<ClipPlayer>("mainMenuIdle");
        playerPivot = Find("PlayerPivot");
        riderNameLabel = Find<Label>("Player Name");
        riderSponsorLogo = Find<Sprite>("Player Logo");
        logoHighlight1 = Find<Sprite>("Bottom Bar Logo Highlight");
        logoHighlight2 = Find<Sprite>("Bottom Bar Logo Highlight 2");
    }

    void Choose(int choice, Tweener pressedArrow)
    {
        // The arrow keys lead here from other screens too, so the bounce is kept to the rider
        // screen. Both arrows bounce, unless the pressed one's tween is still enabled.
        if (menuState == menuState.rider && !pressedArrow.Enabled)
        {
            playerArrowLeftBounce.Replay();
            playerArrowRightBounce.Replay();
        }
        // Must be saved first, because UpdateCharacterModel takes the choice from the save and not
        // from an argument.
        Prefs.SetInt(PrefKeys.CharacterNumber, choice);
        UpdateCharacterModel(withAnim: true);
        StartRoutine(nameof(moveCameraAfterOneFrame), moveCameraAfterOneFrame());
    }

    IEnumerable<Wait> UpdateModelWithAnim() => After(0, SwapCharacterModelMeshAndSkin);

    IEnumerable<Wait> UpdatePlayerNameAndLogo()
    {
        TweenOutLogo();
        TweenOutPlayerName();
        yield return Wait.Seconds(NameChangeSeconds);
        // The player may have left during the wait. Nothing is lost by stopping, as
        // EnablePlayerCustomisation sets name and logo again.
        if (menuState != menuState.rider) yield break;
        ShowNameAndLogo();
        TweenInLogoFast();
        TweenInPlayerName();
    }

    void ShowNameAndLogo()
    {
        var rider = ShownCharacter;
        riderNameLabel.Text = LockedRiderIsShown ? "????" : rider.characterName.ToUpperInvariant();
        riderSponsorLogo.SpriteName = LockedRiderIsShown ? "unknown" : rider.sponsorLogoName;
        logoHighlight1.Color = rider.logoHighlightColor;
        // The second highlight is a shade of the first, but fully opaque whatever alpha the table
        // entry has.
        logoHighlight2.Color = rider.logoHighlightColor.Shaded(SecondHighlightShade) with { A = 1 };
        lockedRiderNote.SetActive(LockedRiderIsShown);
    }
}
