namespace Dirtline.Engine.Ui;

/// <summary>Shows where a scroll view stands, as a thumb on a track; holding the track's hit area moves the view.</summary>
public sealed class ScrollBar : Component
{
    public required ScrollView View { get; init; }
    public required Widget Track { get; init; }

    /// <summary>A widget with its pivot in the centre.</summary>
    public required Widget Thumb { get; init; }

    protected internal override void AfterFrame()
    {
        if (!View.IsRunning || View.Owner.Scale.Y == 0) return;
        var track = Track.LocalRect;
        var onwards = View.IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;
        var length = MathF.Abs(Vector2.Dot(track.Size, onwards));
        var travel = length * (1 - View.ShareInView);

        if (travel > 0 && Track.Owner.TryGet<HitArea>() is { HeldByPointer: true })
        {
            var pointer = Track.Owner.ToLocal(Owner.FindAbove<UiRoot>()!.ToWorld(Input.Pointer)).XY;
            View.Fraction = Vector2.Dot(pointer - track.Centre, onwards) / travel + 0.5f;
        }

        if (View.IsHorizontal) Thumb.Width = length - travel;
        else Thumb.Height = length - travel;
        Thumb.Owner.Position = Track.Owner.ToWorld(new Vector3(track.Centre + onwards * travel * (View.Fraction - 0.5f), 0));
    }
}
