namespace Dirtline.Gameplay.Frontend;

/// <summary>One of the bike screen's two lists, with its scroll bar.</summary>
sealed class BikeList(ScrollView view, ScrollBar bar)
{
    readonly UiRect builtRegion = view.Owner.Get<Panel>().ClipRegion!.Value;
    readonly float builtBarHeight = bar.Track.Height;
    readonly Vector3 builtBarPosition = bar.Track.Owner.LocalPosition;

    public void Show(bool shown)
    {
        bar.Owner.SetActive(shown);
        view.Owner.SetActive(shown);
    }

    // A hidden list cannot be measured. It is put back when it is shown.
    public void ScrollToStart()
    {
        if (view.IsRunning) view.ScrollToStart();
    }

    /// <summary>Makes list and bar reach further down than they were built to.</summary>
    public void Lengthen(int extra, int barExtra, int barDrop)
    {
        view.Owner.Get<Panel>().ClipRegion =
            new UiRect(builtRegion.Centre - new Vector2(0, extra / 2), builtRegion.Size + new Vector2(0, extra));
        bar.Track.Height = bar.Thumb.Height = builtBarHeight + barExtra;
        bar.Track.Owner.LocalPosition = builtBarPosition + Vector3.Down * barDrop;

        var grip = bar.Track.Owner.Get<HitArea>();
        grip.Region = new UiRect(default, grip.Region!.Value.Size with { Y = bar.Track.Height });
    }
}
