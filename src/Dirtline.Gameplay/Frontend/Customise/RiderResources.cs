namespace Dirtline.Gameplay.Frontend;

/// <summary>The stored rider choice, and the meshes and materials that show a rider.</summary>
public static class RiderResources
{
    public const string Folder = "Characters/";
    public const string MaterialFolder = Folder + "_Mats/";

    /// <summary>What the special rider wears until it is earned.</summary>
    public const string LockedMaterial = "quessa_mat_locked";

    extension(Preferences prefs)
    {
        /// <summary>Counts from 1. A stored choice that names no rider reads as 1.</summary>
        public int RiderChoice
        {
            get
            {
                var choice = prefs.GetInt(PrefKeys.CharacterNumber, 1);
                return choice >= 1 && choice <= GameManager.Instance.characterOrder.Length ? choice : 1;
            }
        }
    }

    extension(SkinnedMeshView view)
    {
        /// <summary>A missing resource leaves the view without that mesh or material.</summary>
        public void Dress(string meshName, string materialName)
        {
            view.Mesh = view.Runtime.Resources.Load<Mesh>(Folder + meshName);
            view.Material = view.Runtime.Resources.Load<Material>(MaterialFolder + materialName);
        }
    }
}
