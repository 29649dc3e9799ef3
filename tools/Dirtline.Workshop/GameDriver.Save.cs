namespace Dirtline.Workshop;

public partial class GameDriver
{
    /// <summary>Gives the save every challenge and every unlock. For use before a scene is opened.</summary>
    public GameDriver UnlockEverything()
    {
        using (var catalogue = new Runtime(GameContent.Setup))
        {
            GameContent.AddRegistries(catalogue);
            var manager = GameManager.Instance;
            foreach (var unlock in manager.gameUnlocks) Prefs.SetFlag(unlock.unlockName);
            foreach (var key in manager.challengeDictionary.Keys.SelectMany(PrefKeys.Completions)) Prefs.SetFlag(key);
        }
        Runtime.MakeCurrent();
        return this;
    }
}
