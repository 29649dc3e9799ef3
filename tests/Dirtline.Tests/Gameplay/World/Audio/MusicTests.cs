/*
 * Follows music and ambience as scenes change between menus and levels, and checks the button that
 * switches sound off and on. OpenMenu and OpenLevel load small scenes with just the sound parts,
 * while the MusicManager instance carries the playing tracks from one scene to the next. The tests
 * read its sources directly or record the mixed output through a Listener.
 */
using Dirtline.Content.Sound;

namespace Dirtline.Tests.Gameplay.World.Audio;

public sealed class MusicTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one has its own game, and
    /// Dispose ends it.
    /// </summary>
    readonly TestGame game = TestGame.With(_ => { });

    static MusicManager Manager => MusicManager.Instance;

    public void Dispose() => game.Dispose();

    SFXOptionsController OpenMenu(string name = SceneNames.MainMenu)
    {
        game.Scene.LoadNow(name, scene =>
        {
            var button = scene.Create("Button");
            button.Add<menuMusicInit>();
            button.Add<Label>();
            // The label is added while the controller is being built, so it is on the button
            // before the controller is.
            button.Add(new SFXOptionsController { localise = button.Add<LocalisedLabel>() });
        });
        return game.Frames(1).Find<SFXOptionsController>("Button");
    }

    void OpenLevel(int world)
    {
        // The world number is set before the scene loads, so that the level's music can go by it.
        GameManager.Instance.currentWorldNumber = world;
        game.Scene.LoadNow(SceneNames.Level(world, 2), SoundSources.AddLevelMusic);
        game.Frames(1);
    }

    [Fact]
    public void The_menu_track_runs_on_between_menus_and_gives_way_to_the_worlds_own()
    {
        // With the flag for world 4 set, the menu plays that world's ambience.
        game.Prefs.SetFlag(PrefKeys.World(4));
        OpenMenu();
        game.Seconds(2);
        OpenMenu(SceneNames.LevelSelect);
        Assert.Equal((SoundPaths.MenuMusic, "Ambience/4. Desert"), (Manager.music.Clip?.Name, Manager.ambience.Clip?.Name));
        // The menu track starts two seconds in, so two seconds of play give 4. Had the second menu
        // restarted it, this would be about 2.
        Assert.Equal(4, Manager.music.Position, 0.1f);
        Assert.Equal(0.1f, Manager.music.Volume, 0.001f);

        Manager.StopMenuMusic();
        // At 60 frames a second the fade takes about 75 frames, or 1.25 seconds: still on after
        // 74, over after 76.
        game.Frames(74);
        Assert.True(GameManager.Instance.menuMusicIsFading);
        game.Frames(2);
        Assert.False(GameManager.Instance.menuMusicIsFading || Manager.music.IsPlaying);

        OpenLevel(2);
        // The level's music waits about five seconds while its ambience plays at once. After 12.1
        // seconds in all, its position is therefore 7.1.
        game.Seconds(4.9f);
        Assert.Equal((false, true), (Manager.music.IsPlaying, Manager.ambience.IsPlaying));
        game.Seconds(7.2f);
        // The list counts from zero, so world 2 is at index 1.
        Assert.Equal(SoundPaths.Worlds[1], (Manager.music.Clip!.Name, Manager.ambience.Clip!.Name));
        Assert.Equal(0.1f, Manager.music.Volume, 0.001f);

        OpenLevel(2);
        // Loading the same world again must not restart its track.
        Assert.Equal(7.1f, Manager.music.Position, 0.1f);
    }

    [Fact]
    public void A_short_visit_to_a_level_that_skipped_the_fade_leaves_the_menu_its_music()
    {
        OpenMenu(SceneNames.LevelSelect);
        OpenLevel(1);
        game.Seconds(1);
        Manager.StopMusicAndAmbience();
        OpenMenu();
        game.Seconds(6);
        // The track began anew two seconds in when the menu came back, and six seconds later it
        // stands at 8. The level's delayed music must not have cut in.
        Assert.Equal(8, Manager.music.Position, 0.1f);
        Assert.Equal(0.1f, Manager.music.Volume, 0.001f);
    }

    [Fact]
    public void The_button_drops_the_music_then_every_sound_and_then_brings_them_back()
    {
        var listener = new Listener(game);
        var button = OpenMenu();
        var bell = button.Owner.AddSound(SoundPaths.Cowbell);
        Expect("Music and effects", -26, -17);
        button.OnClick();
        Expect("Effects only", -44, -32);
        button.OnClick();
        game.Seconds(0.2f);
        // A scene sound and an interface sound are both started, as mute has to silence the two
        // paths alike.
        bell.Play();
        game.Runtime.Audio.PlayInterfaceSound(SoundLibrary.Find(SoundPaths.Click));
        Assert.All(listener.Record(0.5f), sample => Assert.Equal(0, sample));

        // A visit to a level between the clicks shows that mute outlasts a change of scene.
        OpenLevel(1);
        Manager.StopMusicAndAmbience();
        button = OpenMenu();
        Expect("Mute", float.NegativeInfinity, float.NegativeInfinity);
        button.OnClick();
        Expect("Music and effects", -26, -17);

        void Expect(string label, float fromDecibels, float toDecibels)
        {
            // The wait lets the change settle before two seconds are recorded. Silence measures as
            // negative infinity, which is why mute has that for both bounds.
            game.Seconds(1.5f);
            Assert.InRange(Listener.Decibels(listener.Record(2)), fromDecibels, toDecibels);
            Assert.Equal(label, button.Owner.Get<Label>().Text);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void Sound_returns_when_a_reset_or_a_stray_number_takes_the_place_of_mute(int stored)
    {
        game.Prefs.SoundOption = SoundOption.Mute;
        var button = OpenMenu();
        // The stored number changes behind the open menu's back, without a click, and one frame
        // must be enough to notice it.
        game.Prefs.SetInt(PrefKeys.SoundOption, stored);
        game.Frames(1);
        Assert.Equal(
            (true, 1, 1), (Manager.music.IsPlaying, game.Runtime.Audio.ListenerVolume, game.Runtime.Audio.InterfaceVolume));
        button.OnClick();
        // A click moves on to effects only, so the stray number counted as the first option, with
        // all sound on.
        Assert.Equal(SoundOption.EffectsOnly, game.Prefs.SoundOption);
    }
}
