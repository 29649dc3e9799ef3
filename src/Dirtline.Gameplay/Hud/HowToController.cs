namespace Dirtline.Gameplay.Hud;

/// <summary>One trick set's tab, and the terms of its eight tricks in the order of the labels.</summary>
public sealed record TrickTab(Button background, TransformTweener tween, IReadOnlyList<string> tricks);

/// <summary>The trick help: eight names round a stick, which lights up the trick that the same push starts in play.</summary>
public sealed class HowToController : Component
{
    const int Sectors = 8;
    const int NoTrick = 99;
    const float LeastSquaredPush = 0.3f;

    TrickTab? selected;
    int currentlyHighlightedTrick = NoTrick;

    public required Color enabledColor { get; init; }
    public required Color disabledColor { get; init; }
    public required Color normalLabel { get; init; }
    public required Color highlightedLabel { get; init; }

    /// <summary>Clockwise from the left.</summary>
    public required IReadOnlyList<Label> labels { get; init; }

    public required IReadOnlyList<TrickTab> tabs { get; init; }
    public required AnalogStick joystick { get; init; }
    public required TransformTweener togglesTween { get; init; }
    public required TransformTweener trickListTween { get; init; }

    protected override void OnFrame()
    {
        var label = joystick.SquaredMagnitude > LeastSquaredPush ? LabelAt(joystick.Angle) : NoTrick;
        if (label != currentlyHighlightedTrick) HighlightCorrectTrick(label);
    }

    public static int LabelOf(StickSector sector) => (StickSector.Back - sector + Sectors) % Sectors;

    public void TweenInPanel()
    {
        trickListTween.PlayForward();
        joystick.Enabled = true;
        selected = null;
        EnableT1();
        foreach (var tab in tabs) tab.tween.Rewind();
        togglesTween.PlayForward();
    }

    public void TweenOutPanel()
    {
        joystick.Enabled = false;
        trickListTween.PlayBackward();
        selected = null;
        togglesTween.PlayBackward();
    }

    public void EnableT1() => Select(tabs[0]);
    public void EnableT2() => Select(tabs[1]);
    public void EnableT3() => Select(tabs[2]);

    /// <summary>Works as a set's key does in play: on to that set (2 or 3), or from it back to the first.</summary>
    public void ToggleSet(int set)
    {
        var tab = tabs[set - 1];
        if (tab.background.Owner.IsActive) Select(selected == tab ? tabs[0] : tab);
    }

    public void EnableToggles() => ShowTabs(true, tabs);
    public void DisableToggles() => ShowTabs(false, tabs);
    public void EnableT2Toggle() => ShowTabs(true, [tabs[1]]);
    public void DisableT3Toggle() => ShowTabs(false, [tabs[2]]);

    /// <summary>Notes a tab, from 1 to 3, as the selected one without changing any looks.</summary>
    public void SetActiveTab(int i) => selected = tabs.ElementAtOrDefault(i - 1) ?? selected;

    public void HighlightCorrectTrick(int num)
    {
        currentlyHighlightedTrick = num;
        for (var i = 0; i < labels.Count; i++) labels[i].Color = i == num ? highlightedLabel : normalLabel;
    }

    public void UpdateTrickNames(IReadOnlyList<string> names)
    {
        foreach (var (label, term) in labels.Zip(names)) label.Text = Texts[term];
    }

    static void ShowTabs(bool shown, IEnumerable<TrickTab> which)
    {
        foreach (var tab in which) tab.background.Owner.SetActive(shown);
    }

    // Unlike in play, an angle of 0 is a push straight ahead. A border that belongs to no sector changes nothing.
    int LabelAt(float angle) =>
        (angle == 0 ? StickSector.Forward : StickSectors.At(angle)) is { } sector ? LabelOf(sector) : currentlyHighlightedTrick;

    void Select(TrickTab chosen)
    {
        if (chosen == selected) return;
        selected = chosen;
        UpdateTrickNames(chosen.tricks);
        foreach (var tab in tabs)
        {
            tab.tween.Play(forward: tab == chosen);
            tab.background.NormalColor = tab == chosen ? enabledColor : disabledColor;
        }
    }
}
