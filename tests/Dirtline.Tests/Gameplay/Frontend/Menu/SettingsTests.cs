/*
 * Checks the settings screen: what it stores, what a reset wipes, and which switches, languages
 * and practice scenes it offers. Tests about saving share the temporary folder in data, and launch
 * the game on it twice, closing the first before the second opens, so a choice can only come back
 * from disk. Dispose removes the folder handle after each test, for which xUnit makes a new
 * instance of the class.
 */
using Dirtline.Content.Rig;
using static Dirtline.Tests.Gameplay.Frontend.MenuPlay;

namespace Dirtline.Tests.Gameplay.Frontend;

public sealed class SettingsTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Must start on the first screen with big heads unlocked, and ends with the settings open,
    /// which the reset test relies on. It leaves the third rider (two steps right, entry 2), the
    /// fifth colourway (entry 4), the sound on Mute after two presses, and big heads on.
    /// </summary>
    static GameDriver ChangeEverything(GameDriver game) => game
        .Clicks("Rider Button", "Right Arrow", "Right Arrow", "Menu Button", "Bike Button", "Colourway 5", "Menu Button")
        .Clicks("Settings Button", "Sound Button", "Sound Button", "Big Head Switch");

    [Fact]
    public void Choices_survive_a_relaunch_and_show_in_the_level()
    {
        ChangeEverything(Launch(data, PrefKeys.BigHeadUnlocked, PrefKeys.Tutorial(1))).Dispose();

        // No flags are passed this time, so the unlocks too must come from the folder.
        using var game = Launch(data).Clicks("Settings Button");
        Assert.Contains("Mute", game.VisibleTexts);
        Assert.True(game.Find<Toggle>("Big Head Switch").Value);
        game.Escape().ChooseSecondLevel().PlayChosenLevel();

        var chosenRider = game.Runtime.Resources.Load<Mesh>(RiderResources.Folder + Riders.All[2].MeshName);
        Assert.Same(chosenRider, game.RiderOn(ObjectNames.Rig).Mesh);
        Assert.Equal(Riders.All[4].Colourway[BikePart.Frame], game.PaintOf(ObjectNames.Rig, BikePart.Frame));
        Assert.True(game.Find(ObjectNames.Rig).FindDescendant(RiderShape.Head)!.LocalScale.X > 1.5f);
        // Mute is checked on the sound itself: each recorded sample must be exactly zero.
        Assert.All(new Listener(game).Record(1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_reset_asks_first_and_leaves_a_fresh_game()
    {
        using var game = ChangeEverything(
            Launch(data, PrefKeys.BigHeadUnlocked, PrefKeys.BikeCustomisation, PrefKeys.World(4), "Tutorial 1"));
        // ToList takes a copy now, since the query would otherwise read the keys again after the
        // clicks below.
        var saved = game.Prefs.Keys.Order().ToList();
        // The question is turned down in two ways, first with No and then by leaving the screen
        // while it is open. Neither may add or remove a key.
        game.Clicks("Reset Button", "Reset No Button", "Reset Button", "Menu Button", "Settings Button");
        Assert.Equal(saved, game.Prefs.Keys.Order());

        game.Clicks("Reset Button", "Reset Yes Button");

        // These four keys may remain after a reset, but need not; any other key fails the test.
        Assert.Empty(game.Prefs.Keys.Except([PrefKeys.BikeColors, PrefKeys.Language, PrefKeys.RecordReplays, "Sound"]));
        Assert.False(GameManager.Instance.bigHeadModeEnabled);
        Assert.False(game.CanClick("Big Head Switch"));
        Assert.False(game.Find<Sprite>("Tutorial 1/Tick").Enabled);
        // The game was on Mute before the reset, so a level above -50 decibels shows that sound is
        // back without a relaunch. The set, the paint and the rider below are likewise checked in
        // the same running game.
        Assert.InRange(Listener.Decibels(new Listener(game).Record(3)), -50, 0);
        Assert.Equal("World 1 set(Clone)", game.Scene.Roots.Single(root => root.Name.Contains(" set")).Name);
        Assert.Equal(Colourways.Default[BikePart.Frame], game.PaintOf("mainMenuIdle", BikePart.Frame));
        Assert.Contains(Riders.All[0].Name.ToUpperInvariant(), game.Escape().Clicks("Rider Button").VisibleTexts);
        Assert.Null(game.Escape().Clicks("Bike Button").Scene.Find("Customs Tab Button"));
    }

    [Theory]
    [InlineData("Slow Motion", PrefKeys.SlowMoUnlocked, PrefKeys.SlowMoEnabled)]
    [InlineData("180s", PrefKeys.OneEightiesUnlocked, PrefKeys.OneEightiesEnabled)]
    [InlineData("Mega Spin", PrefKeys.MegaSpinUnlocked, PrefKeys.MegaSpinEnabled)]
    [InlineData("Mega Flip", PrefKeys.MegaFlipUnlocked, PrefKeys.MegaFlipEnabled)]
    [InlineData("Mega Boost", PrefKeys.MegaBoostUnlocked, PrefKeys.MegaBoostEnabled)]
    public void An_unlock_offers_its_own_switch_and_no_other(string name, string unlock, string option)
    {
        using var game = AtMenu(unlock).Clicks("Settings Button");
        // Single throws when no switch or more than one can be clicked, so this also proves that
        // the other options stay shut.
        Assert.Equal($"{name} Switch", game.Scene.FindAll<Toggle>().Select(toggle => toggle.Owner.Name).Single(game.CanClick));
        Assert.True(game.Clicks($"{name} Switch").Prefs.IsSet(option));
        Assert.False(game.Clicks($"{name} Switch").Prefs.IsSet(option));
    }

    /// <summary>
    /// Japanese has no case of its own here and falls back to English. One press then moves on:
    /// German to Russian, Russian to English, English to French.
    /// </summary>
    [Theory]
    [InlineData("German", "ge", "German", "Russian")]
    [InlineData("Russian", "ru", "Russian", "English")]
    [InlineData("Japanese", "en", "English", "French")]
    public void The_first_language_is_the_systems_and_the_next_one_survives_a_relaunch(
        string system, string code, string first, string next)
    {
        var setup = GameContent.Setup with { DataFolder = data.Root, SystemLanguage = system };
        // The block closes the first game before the second opens on the same folder. Both get the
        // same system language, so the second can only show the next one if the stored choice
        // wins.
        using (var game = new TestGame(setup).Open(SceneNames.MainMenu).Seconds(1.2f))
        {
            Assert.Equal((code, first), (game.Prefs.GetString(PrefKeys.Language), game.Runtime.Texts.Language));
            game.Clicks("Settings Button", "Language Button");
        }

        using var relaunched = new TestGame(setup).Open(SceneNames.MainMenu);
        Assert.Equal(next, relaunched.Runtime.Texts.Language);
    }

    [Fact]
    public void A_practice_button_opens_its_scene()
    {
        using var game = AtMenu().Clicks("Settings Button").Click("Tutorial 3");
        Assert.True(game.Reaches(() => game.Scene.Name == SceneNames.Practice(3), withinSeconds: 5));
    }

    [Fact]
    public void A_reset_leaves_no_locked_level_selected_and_playable()
    {
        using var game = AtMenu(PrefKeys.Tutorial(1));
        // The fifth level is planted as the selection, to stand for one left over from before the
        // reset. Play must then load 1_1 instead.
        GameManager.Instance.levelIdentifier = "lvl_1_5";

        game.Clicks("Settings Button", "Reset Button", "Reset Yes Button").Escape().Clicks("Play Button", "World 1");
        game.Click("Play Button");

        Assert.Equal("1_1", GameManager.Instance.levelToLoad);
    }
}
