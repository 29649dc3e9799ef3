/*
 * Sets up one level tile and answers its clicks. OnStart builds the level's id from the world and
 * the tile number, lets the tile take up the selection, then shows either progress or a lock. The
 * tiles share Manager.levelIdentifier: Select writes a tile's id there, and a click on a tile
 * whose id it already holds starts the level. Highlight moves the frame, and the reminder follows
 * the selected tile.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>A level's tile. A first click selects it, a second starts the level.</summary>
public sealed class LevelSelectButton : ProgressTile, IClickReceiver, IDragStartReceiver
{
    public const float Spacing = 540;

    /// <summary>The scroll at which the last tile is in view.</summary>
    public const float FurthestScroll = 3309;

    string levelID = "";
    bool levelUnlocked = true;
    detailsController details = null!;
    HighlightController highlightController = null!;
    TapToPlayReminderController tapToPlayReminder = null!;

    public required int levelNum { get; init; }

    public static string PictureOf(int world) => $"w{world}bg_small";

    public void UpdateWorldbackground(int worldNum)
    {
        if (worldNum is >= 1 and <= GameManager.Worlds) Get<Sprite>().SpriteName = PictureOf(worldNum);
    }

    public void FocusOnThisItem()
    {
        var panel = Owner.FindAbove<Panel>()!;
        // Tile 1 scrolls by 0 and tile 4 by 1620. Tile 8 would give 3780, which is cut to 3309 so
        // the list does not run past its end.
        var distance = MathF.Min(Spacing * (levelNum - 1), FurthestScroll);
        // The panel moves left and its clip window right by the same distance, so the window stays
        // put on screen while the tiles pass beneath it. Both changes are relative, so a second
        // call scrolls further.
        panel.Owner.LocalPosition -= Vector3.Right * distance;
        panel.ClipOffset += Vector2.UnitX * distance;
        Highlight();
    }

    public void OnClick()
    {
        if (!levelUnlocked) return;
        if (Manager.levelIdentifier != levelID)
        {
            Select();
            tapToPlayReminder.UpdateTarget(Owner);
        }
        else if (Manager.ReturnChallengesForLevel(levelID) is { } level)
        {
            // Must come before the fade, which ends in the loading scene and relies on the target
            // set here.
            MenuExit.HeadFor(level, Scene);
            MusicManager.Instance.StopMenuMusic();
            FadeThenLoad();
        }
    }

    public void OnDragStart() => tapToPlayReminder.Reset();

    protected override void OnStart()
    {
        FindParts("Level Progress", "Lock");
        details = Find<detailsController>(detailsController.ObjectName);
        highlightController = Find<HighlightController>("Scroll View");
        tapToPlayReminder = Find<TapToPlayReminderController>("tap_to_play_wrapper");

        UpdateWorldbackground(Manager.currentWorldNumber);
        // Without a current world, the number being 0 or less, the test world is used instead. The
        // background call above ignores such a number and keeps the picture as it is.
        var worldNum = Manager.currentWorldNumber > 0 ? Manager.currentWorldNumber : Manager.targetTestWorld;
        levelID = PrefKeys.LevelId(worldNum, levelNum);
        Child<Label>("Bottom Level Name").Text = Texts[$"Level Names/{levelID}_name"];
        // Needs levelID from above, since it compares that with the level currently selected.
        TakeUpSelection(worldNum);

        // The first tile is open in each world, and so are all tiles of worlds numbered above
        // TutorialWorlds. The others wait until the world's tutorial value is non-zero.
        levelUnlocked = levelNum == 1 || worldNum > SceneNames.TutorialWorlds || Prefs.GetInt(PrefKeys.Tutorial(worldNum)) != 0;
        if (levelUnlocked)
        {
            StartRoutine(AnimateProgressText(Manager.ReturnPercentageCompletionForLevel(levelID)));
            return;
        }
        ShowLocked();
        Get<Button>().Enabled = Get<PressScale>().Enabled = false;
    }

    void TakeUpSelection(int worldNum)
    {
        if (Manager.levelIdentifier == levelID)
        {
            Select();
            FocusOnThisItem();
            tapToPlayReminder.UpdateTarget(Owner);
        }
        // A player who left a level for the main menu may come here with another world's level still current.
        else if (levelNum == 1 && Manager.ReturnChallengesForLevel(Manager.levelIdentifier)?.levelWorld != worldNum)
        {
            Select();
        }
    }

    void Select()
    {
        Manager.levelIdentifier = levelID;
        details.UpdateDisplayedLevel(levelID, shouldUpdateText: true);
        Highlight();
    }

    void Highlight()
    {
        // All frames go off first, this tile's own among them, so the order of these two steps
        // matters.
        highlightController.TurnOffAllHighlights();
        Child<Sprite>(HighlightController.Tag).Enabled = true;
    }
}
