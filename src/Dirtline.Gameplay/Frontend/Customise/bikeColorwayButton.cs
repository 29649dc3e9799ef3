namespace Dirtline.Gameplay.Frontend;

/// <summary>A ready-made colourway. A click paints the bike with it and saves that.</summary>
public sealed class bikeColorwayButton : Component, IClickReceiver
{
    public required BikeColorway colorway { get; init; }
    public required BikeColorController colorController { get; init; }

    public void OnClick() => colorController.ApplyColorAndSave(colorway);

    public void ManualUpdate() => OnClick();
}
