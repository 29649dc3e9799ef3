using Dirtline.Desktop;

namespace Dirtline.Workshop;

// Working the interface with the mouse, and reading it.
public partial class GameDriver
{
    public IReadOnlyList<string> VisibleTexts => [.. GameReport.VisibleTexts(Scene)];

    public bool CanClick(string name) => PointOn(name) is not null;

    /// <summary>Presses and releases the pointer on the named object. Fails if a player could not hit it.</summary>
    public GameDriver Click(string name) => PointAt(name).Tap(Key.Pointer);

    public GameDriver PointAt(string name) => PointAt(
        PointOn(name)
            ?? throw new PlayException($"A player could not hit \"{name}\" in \"{Scene.Name}\": {WhyOutOfReach(name)}."));

    /// <param name="pixel">From the bottom left corner.</param>
    public GameDriver PointAt(Vector2 pixel)
    {
        Runtime.Input.MovePointer(pixel);
        return this;
    }

    /// <summary>Presses on the named object, moves the pointer by some pixels and lets go.</summary>
    public GameDriver Drag(string name, Vector2 pixels, int frames = 12)
    {
        PointAt(name).Hold(Key.Pointer).Frames(1);
        var start = Runtime.Input.Pointer;
        for (var frame = 1; frame <= frames; frame++) PointAt(start + pixels * frame / frames).Frames(1);
        return Release(Key.Pointer).Frames(1);
    }

    /// <summary>Turns the wheel where the pointer is; towards the player is negative.</summary>
    public GameDriver Wheel(float notches)
    {
        Runtime.Input.TurnWheel(notches);
        return Frames(1);
    }

    // Several objects may bear one name; any that can be hit will do.
    Vector2? PointOn(string name) =>
        Scene.FindAll<HitArea>().Select(area => area.Owner).Where(item => item.Name == name).Append(Scene.Find(name))
            .Select(item => item is null ? null : Runtime.Ui.PointOn(item)).FirstOrDefault(point => point is not null);

    string WhyOutOfReach(string name) => Find(name).TryGet<HitArea>() switch
    {
        null => "it has no hit area",
        { Enabled: false } => "its hit area is off",
        { ScreenRect: { } rect } => $"\"{Runtime.Ui.AreaAt(rect.Centre)?.Owner}\" covers it",
        _ => "it is hidden or off the screen",
    };
}
