/*
 * Shows the picture taken during a ride, saves it as a PNG, and places its button among the end
 * panel's buttons. SetUpPhoto has to run first: it notes the button's own place and ties the
 * picture to the photo camera's target. ShowScreenShot sends the details and buttons away to make
 * room for the photo, and HideScreenShot brings them back.
 */
namespace Dirtline.Gameplay.Hud;

// The photographer's picture.
public sealed partial class UIController
{
    const string PhotoFileName = "screenshot.png";

    Vector3 screenshotInitialPos;

    public required SceneObject screenshotPanel { get; init; }
    public required SceneObject screenshotButton { get; init; }
    public required ScaleTweener screenshotTweenScale { get; init; }
    public required Picture screenshotImage { get; init; }

    /// <summary>Tells the player where the photo was saved, or that it could not be.</summary>
    public required Label screenshotStatus { get; init; }

    Texture? screenshotTexture => screenshotImage.Texture;
    TransformTweener screenshotPanelTween => screenshotPanel.Get<TransformTweener>();

    public void ShowScreenShot()
    {
        // Clears the result of an earlier save, which would otherwise still be showing.
        screenshotStatus.Text = "";
        EnablePanel(screenshotPanel);
        screenshotPanelTween.PlayForward();
        SetBackButton(BackButtonState.photoDisplay);
        SlideButtonsOut(Slide);
        TweenOutLevelDetails();
    }

    public void SaveScreenShot()
    {
        // The texture is null when the scene has no photo camera, and saving then does nothing.
        if (screenshotTexture is not { } photo) return;
        try
        {
            // Thrown as an IOException so that a missing folder ends in the catch below, like a
            // failed write: logged, and reported to the player.
            var folder = Runtime.Setup.DataFolder ?? throw new IOException("The game has no data folder.");
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, PhotoFileName);
            // The file name is fixed, so each save replaces the photo before it.
            File.WriteAllBytes(path, Png.Encode(photo));
            screenshotStatus.Text = Texts["In Game/photo_saved"].Replace("{path}", path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The photo could not be saved: {failure.Message}");
            screenshotStatus.Text = Texts["In Game/photo_not_saved"];
        }
    }

    public void MoveScreenshotButton()
    {
        if (screenshotButton.IsActive) screenshotButton.Position = replayButton.Position;
    }

    void SetUpPhoto()
    {
        screenshotInitialPos = screenshotButton.LocalPosition;
        screenshotImage.Texture = Scene.Find(ObjectNames.PhotoCamera)?.Get<Camera>().Target;
    }

    void ShowPhotoButton()
    {
        screenshotButton.SetActive(true);
        // The photo button keeps its own place while the recording button is visible, and
        // otherwise takes the replay button's.
        screenshotButton.LocalPosition = recordingButtonVisible ? screenshotInitialPos : replayButton.LocalPosition;
        screenshotTweenScale.Replay();
    }

    void HideScreenShot()
    {
        screenshotPanelTween.PlayBackward();
        // The panel outlasts the start of its slide by 0.4 s; showing the photo again within that
        // time calls the hiding off.
        DisablePanel(screenshotPanel, OverlayLeaveSeconds);
        SetBackButton(BackButtonState.none);
        SlideButtonsIn(Slide);
        EnablePanel(levelDetailsPanel);
        TweenInLevelDetails();
    }
}
