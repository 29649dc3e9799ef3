namespace Dirtline.Gameplay.Frontend;

/// <summary>Two riders wear Glintar's badge, unless the current language's texts say that they may not.</summary>
public static class SponsorTexture
{
    static readonly Dictionary<string, string> SurnameByMesh = new() { ["morlet_mesh"] = "morlet", ["tavrin_mesh"] = "tavrin" };

    public static bool AppliesTo(string meshName) => SurnameByMesh.ContainsKey(meshName);

    /// <returns>The rider's surname if the badge was replaced.</returns>
    public static string? Apply(MeshView view, string meshName)
    {
        var runtime = view.Runtime;
        if (!SurnameByMesh.TryGetValue(meshName, out var surname)) return null;
        if (runtime.Texts[$"Main Menu/{surname}_should_be_glintar"] != "NO") return null;
        // A copy: the loaded material is shared, and has to keep the badge for a language that allows it.
        if (view.Material is { } material)
            view.Material = material with { Texture = runtime.Resources.Load<Texture>($"{RiderResources.Folder}{surname}_tex") };
        return surname;
    }
}
