/*
 * Builds the panel that shows a level's name, scores, skill challenges and star tiers. Add creates
 * the root and the card, fills the card through AddSkill and AddTierLine, and gives the bursts
 * they return to the detailsController that runs the panel. It then adds notes in a level or a
 * play button in the level select, and the top bar last. Positions are measured from the card's
 * centre with y up, and most derive from Width, Inset and TiersLeft, so a change to one of these
 * moves several parts.
 */
using Dirtline.Content.Interface.Hud;
using Dirtline.Content.Sound;

namespace Dirtline.Content.Interface;

/// <summary>The level details panel, for the level select and for the HUD. The card's centre is the panel's origin.</summary>
/// <param name="Card">The challenges. It rests at the origin, inside a parent of its own, so that both may be tweened.</param>
/// <param name="TopBar">The name and the scores, resting at <see cref="TopBarPosition"/>.</param>
public sealed record DetailsPanel(detailsController Controller, SceneObject Card, SceneObject TopBar)
{
    public const float Width = 1800;
    public const float CardHeight = 510;
    public const float TopBarHeight = 132;

    const float Inset = 64;
    const float TiersWidth = 590;
    /// <summary>
    /// The left edge of the right-hand column: 900 - 64 - 590 = 246.
    /// </summary>
    const float TiersLeft = Width / 2 - Inset - TiersWidth;

    /// <summary>
    /// Half of both heights plus 20 gives y = 341, which leaves a gap of 20 between card and bar.
    /// </summary>
    public static readonly Vector2 TopBarPosition = new(0, (CardHeight + TopBarHeight) / 2 + 20);

    /// <summary>
    /// Indexed by tier - 1, so there must be a colour for each of PrefKeys.Slots.
    /// </summary>
    static readonly Color[] TierColors = [Color.Hex(0xf18729), Color.Hex(0xc4c8cf), Color.Hex(0xf1d229), Color.Hex(0x74c4d4)];

    public SceneObject Root => Controller.Owner;

    /// <param name="inLevel">In a level the panel shows the run's score; in the level select it has a play button.</param>
    public static DetailsPanel Add(SceneObject parent, bool inLevel)
    {
        var root = parent.Panel(detailsController.ObjectName).Owner.Add<LevelDetails>().Owner;
        var card = root.Group("Details Slide").Card("Details Card", default, new(Width, CardHeight)).Owner;
        card.Box("Divider", new(TiersLeft - Inset + 8, 0), new(4, CardHeight - 96), Palette.Blue.Faded(0.55f));
        // The level select keeps its two lines higher and closer together, with smaller stars, to
        // leave room for the play button at -160.
        var (upperLine, lowerLine) = inLevel ? (180f, -50f) : (196f, 42f);
        var starSize = inLevel ? 104f : 76;
        // The initialiser builds the sounds, rows and stars before root.Add receives the
        // controller, so its arrays are full by the time it joins the scene.
        var controller = root.Add(new detailsController
        {
            updateSoundSources = [.. PrefKeys.Slots.Select(tier => root.AddSound(SoundPaths.Reveal(tier)))],
            skillParticles = [.. detailsController.SlotNames.Select((slot, row) => AddSkill(card, slot, row))],
            trickScoreParticles = AddTierLine<TrickScoreTapController>(card, "5. ", "Trick Score", upperLine, starSize),
            levelScoreParticles = AddTierLine<LevelScoreTapController>(card, "4. ", "Level Score", lowerLine, starSize),
        });
        if (inLevel)
            AddNotes(card);
        else
            card.MainButton(
                "Play Button", "Level Details/play", new(TiersLeft + TiersWidth / 2, -160),
                controller.PlayLevelClicked, TiersWidth, "play").WithKey();
        return new DetailsPanel(controller, card, AddTopBar(root, inLevel));
    }

    // The rules that a player could otherwise learn only by losing a run to them.
    static void AddNotes(SceneObject card)
    {
        const float LineHeight = 50;
        // The notes are 128 high and centred at -335, so their top at -271 lies 16 below the
        // card's edge at -255.
        var notes = card.Card("Notes", new(0, -CardHeight / 2 - 80), new(Width, 2 * LineHeight + 28)).Owner;
        var line = new Vector2(Width - Inset, LineHeight);
        notes.Text("Scores Note", "Level Details/scores_note", new(0, LineHeight / 2), line, 31, color: Palette.Muted);
        notes.Text("Lines Note", "Level Details/lines_note", new(0, -LineHeight / 2), line, 31, color: Palette.Muted);
    }

    static SceneObject AddTopBar(SceneObject root, bool inLevel)
    {
        const float ScoreWidth = 340;
        var bar = root.Card("Top Bar", TopBarPosition, new(Width, TopBarHeight)).Owner;
        // In a level the name is 678 wide and ends at -158, just short of the score, which fills
        // -146 to 194. Without a score it is 1018 wide and ends at 182.
        var nameWidth = Width / 2 + TiersLeft - 2 * Inset - (inLevel ? ScoreWidth : 0);
        bar.Heading("Level Name", "", new(Inset - Width / 2, 0), nameWidth, 76, Pivot.Left);
        if (inLevel) bar.Heading("Level Score", "", new(TiersLeft - Inset + 12, 0), ScoreWidth, 88, Pivot.Right, Palette.Yellow);

        var best = bar.Slab(
            "High Score Leaderboard Button", new(TiersLeft + TiersWidth / 2, 0), new(TiersWidth, 84), Palette.OffWhite);
        best.Owner.Icon("Icon", "trophy", new(62 - TiersWidth / 2, 0), 50, Palette.Ink);
        best.Owner.Heading("High Score", "", new(36, 0), TiersWidth - 140, 42, color: Palette.Ink);
        best.Clickable().Pulsing(scale: 1.07f, seconds: 0.4f).Owner.Add<DisplayHighScore>();
        return bar;
    }

    static Burst AddSkill(SceneObject card, string slot, int row)
    {
        const float TickRoom = 100;
        const float RowHeight = detailsController.SkillTextsHeight / 4f;
        const float RowPitch = RowHeight + detailsController.SkillTextGap;
        // Centres four rows on the card: the first row's top is as far above the middle as the
        // last row's bottom is below it. The x of -736 leaves TickRoom free on the left for the
        // tick.
        var corner = new Vector2(Inset + TickRoom - Width / 2, (3 * RowPitch + RowHeight) / 2 - row * RowPitch);
        var text = card.Text(
            $"3. Skill {slot} Text", "", corner, new(TiersLeft - corner.X - 1.5f * Inset, RowHeight), 38, Pivot.TopLeft);
        (text.Alignment, text.LineSpacing) = (Pivot.Left, 1.1f);

        var tick = text.Owner.Icon($"Skill {slot} Tick", "circle_empty", default, 68, Color.White).Owner;
        // The offset of -66 is to the tick's centre; as the tick is 68 wide, its left edge lies
        // 100 from the text and so lines up with the card's inset.
        tick.Add(new Pin { Side = Pivot.Left, Offset = new(34 - TickRoom, 0) });
        return tick.Sparks("Sparks", default, Palette.Green);
    }

    static Burst[] AddTierLine<TRelay>(SceneObject card, string prefix, string name, float y, float starSize)
        where TRelay : Component, new()
    {
        var line = card.Text(prefix + name, "", new(TiersLeft, y), new(TiersWidth, 56), 42, Pivot.Left);
        line.MaxLines = 1;
        // Widens the target from the text to the stars under it: it reaches from 32 above the
        // line's centre to starSize + 32 below.
        line.Owner.Add(new HitArea { Region = new UiRect(TiersWidth / 2, -starSize / 2, TiersWidth, starSize + 64) });
        line.Owner.Add(new Button { HoverColor = Palette.LightBlue });
        line.Owner.Add<TRelay>();
        return [.. PrefKeys.Slots.Select(AddStar)];

        Burst AddStar(int tier)
        {
            // Tiers count from 1. With stars of 104 the centres fall at 52, 187.2, 322.4 and
            // 457.6, and the last star ends near 510, inside the column's 590.
            var at = new Vector2((tier - 1) * starSize * 1.3f + starSize / 2, -starSize * 0.9f);
            line.Owner.Icon($"{name} Tick{tier}_off", "star", at, starSize, Palette.Blue.Faded(0.6f));
            // The lit star shares the dim one's place and is held at the start of its tween, so
            // that it can grow over it when the tier is shown as reached.
            line.Owner.Icon($"{name} Tick{tier}_on", "star", at, starSize, TierColors[tier - 1]).Owner
                .Add(new ScaleTweener { Duration = 0.35f, Curve = Ease.OutBack }).StopAtStart();
            return line.Owner.Sparks($"{name} Sparks {tier}", at, TierColors[tier - 1], 3 * starSize);
        }
    }
}
