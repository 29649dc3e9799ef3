namespace Dirtline.Workshop;

public partial class GameDriver
{
    public GameDriver WithFlags(params IEnumerable<string> flags)
    {
        Prefs.SetFlags(flags);
        return this;
    }

    /// <summary>Gives the save every challenge and every unlock. For use before a scene is opened.</summary>
    public GameDriver UnlockEverything()
    {
        using (var catalogue = new Runtime(GameContent.Setup))
        {
            GameContent.AddRegistries(catalogue);
            var manager = GameManager.Instance;
            Prefs.SetFlags(manager.gameUnlocks.Select(unlock => unlock.unlockName));
            Prefs.SetFlags(manager.challengeDictionary.Keys.SelectMany(PrefKeys.Completions));
        }
        Runtime.MakeCurrent();
        return this;
    }
}
