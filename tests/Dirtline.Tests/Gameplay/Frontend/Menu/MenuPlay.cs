namespace Dirtline.Tests.Gameplay.Frontend;

/// <summary>Steps that the tests of the main menu share.</summary>
static class MenuPlay
{
    /// <summary>On the first screen, with its buttons at rest.</summary>
    public static GameDriver AtMenu(params string[] flags) => TestGame.In(SceneNames.MainMenu, flags).Seconds(1.2f);

    /// <summary>A launch that keeps its files in a folder.</summary>
    public static GameDriver Launch(TempFolder data, params string[] flags) =>
        new TestGame(GameContent.Setup with { DataFolder = data.Root }).WithFlags(flags).Open(SceneNames.MainMenu).Seconds(1.2f);

    public static menuState Screen(this GameDriver game) => game.Find<mmController>(ObjectNames.MenuUiRoot).menuState;

    /// <summary>Clicks each in turn, and lets what it opens settle.</summary>
    public static GameDriver Clicks(this GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons) game.Click(button).Seconds(1);
        return game;
    }

    public static GameDriver Escape(this GameDriver game) => game.Tap(Key.Escape).Seconds(1);

    /// <summary>From the first screen to the second level's details, in the level select.</summary>
    public static GameDriver ChooseSecondLevel(this GameDriver game) => game.Clicks("Play Button", "World 1", "Level 2");

    public static GameDriver PlayChosenLevel(this GameDriver game) =>
        game.Click("Play Button").Until(() => game.Scene.Name == "1_2").Seconds(1.5f);

    public static Color8 PaintOf(this GameDriver game, string bike, BikePart part) =>
        game.Find(bike).FindDescendant("Bike_geo")!.Get<SkinnedMeshView>()
            .Mesh!.Colors[GameManager.Instance.bikeVerts[part][0]];

    public static SkinnedMeshView RiderOn(this GameDriver game, string rig) =>
        game.Find(rig).FindDescendant("Rider_geo")!.Get<SkinnedMeshView>();
}
