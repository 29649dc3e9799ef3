using System.CommandLine;

namespace Dirtline.Workshop.Verbs;

/// <summary>The options that say how a game begins. The monkey and the scripts that repeat it share them.</summary>
sealed class StartOptions
{
    readonly Option<string> scene = new("--scene")
    {
        Description = "Where to begin.",
        DefaultValueFactory = _ => SceneNames.Splash,
    };
    readonly Option<int> seed = new("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> unlocked =
        new("--unlocked") { Description = "Begins with every challenge done and everything unlocked." };

    public void AddTo(Command command)
    {
        foreach (var option in (Option[])[scene, seed, unlocked]) command.Add(option);
    }

    public Opening Read(ParseResult given) => new(given.GetRequiredValue(scene), given.GetValue(seed), given.GetValue(unlocked));
}
