namespace Dirtline.Gameplay.Frontend;

/// <summary>What the main menu shows of one world.</summary>
/// <param name="SetName">The resource that holds its landscape.</param>
public sealed record MenuWorld(string SetName, Blueprint Light, Material Skybox, Material JumpTop, Material JumpSide);

/// <summary>Sets the main menu in the highest world that the player has unlocked.</summary>
public sealed class MainMenuEnvController : Component, IProgressResetListener
{
    SceneObject?[] placed = [];

    /// <summary>0 leaves the choice to the unlocks.</summary>
    public int world { get; set; }

    public required MeshView jump1 { get; init; }
    public required MeshView jump2 { get; init; }
    public required IReadOnlyList<MenuWorld> worlds { get; init; }

    public void UpdateScene()
    {
        if (worlds.ElementAtOrDefault(world - 1) is not { } shown) return;
        foreach (var piece in placed) piece?.DestroyNow();
        placed = [shown.Light.Place(Scene), Resources.Load<Blueprint>(shown.SetName)?.Place(Scene)];
        Scene.Atmosphere.SkyMaterial = shown.Skybox;
        jump1.Materials = jump2.Materials = [shown.JumpTop, shown.JumpSide];
    }

    public void OnProgressReset()
    {
        world = Prefs.HighestUnlockedWorld;
        UpdateScene();
    }

    protected override void OnEnable()
    {
        if (world == 0) world = Prefs.HighestUnlockedWorld;
        UpdateScene();
    }
}
