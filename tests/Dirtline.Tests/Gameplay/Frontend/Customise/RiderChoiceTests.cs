/*
 * Checks which rider a level shows for the stored number, and that the rider's mesh, material and
 * shirt are the right ones. OpenWith stores the number, opens a level and returns the rider's
 * renderer. The language tests swap in their own word tables, since a translated word decides
 * whether the sponsor stays on a shirt. The last test goes through the rider data without opening
 * a level.
 */
using Dirtline.Content.Rig;

namespace Dirtline.Tests.Gameplay.Frontend.Customise;

public sealed class RiderChoiceTests
{
    /// <summary>
    /// Stored numbers count from 1, and 16 is the last rider. Both 17 and 0 are out of range and
    /// fall back to the first.
    /// </summary>
    [Theory]
    [InlineData(2, "Mira Vandro", "vandro")]
    [InlineData(16, "Ada Quessa", "quessa")]
    [InlineData(17, "Jax Purno", "purno")]
    [InlineData(0, "Jax Purno", "purno")]
    public void The_level_shows_the_stored_rider_or_else_the_first(int stored, string name, string key)
    {
        using var game = new TestGame();
        var renderer = OpenWith(game, stored);
        Assert.Equal(name, GameManager.Instance.currentCharacterName);
        Assert.Same(game.Runtime.Resources.Load<Mesh>($"Characters/{key}_mesh"), renderer.Mesh);

        game.Find<Q3RagdollController>(ObjectNames.Player).EnableRagdoll();
        var ragdoll = game.Find<SkinnedMeshView>(RiderShape.Geometry + "_");
        // The ragdoll has a renderer of its own, which must wear the same mesh and material or the
        // rider would change in a fall.
        Assert.Equal((renderer.Mesh, renderer.Material), (ragdoll.Mesh, ragdoll.Material));
    }

    /// <summary>
    /// The answer must match exactly: "no" in small letters leaves the sponsor on.
    /// </summary>
    [Theory]
    [InlineData("NO", true)]
    [InlineData("no", false)]
    public void A_language_can_take_the_sponsor_off_a_shirt(string answer, bool isReplaced)
    {
        var texts = new Dictionary<string, string> { ["Main Menu/morlet_should_be_glintar"] = answer };
        using var game = new TestGame(GameContent.Setup with { Languages = _ => texts });
        var texture = OpenWith(game, 12).Material!.Texture;
        Assert.NotNull(texture);
        Assert.Equal(isReplaced, texture == game.Runtime.Resources.Load<Texture>("Characters/morlet_tex"));
        Assert.Equal(isReplaced, game.LogLines.Contains("NO GLINTAR ON MORLET"));
    }

    [Fact]
    public void The_sponsor_is_back_on_the_shirt_in_a_language_that_allows_it()
    {
        var texts = new Dictionary<string, string> { ["Main Menu/morlet_should_be_glintar"] = "NO" };
        using var game = new TestGame(GameContent.Setup with { Languages = name => name == "German" ? texts : [] });
        // Read before a level is opened, so that a replaced texture cannot pass for the rider's
        // own.
        var own = game.Runtime.Resources.Load<Material>("Characters/_Mats/morlet_mat")!.Texture;
        game.Prefs.SetString(PrefKeys.Language, "ge");
        Assert.NotSame(own, OpenWith(game, 12).Material!.Texture);

        game.Prefs.SetString(PrefKeys.Language, "en");
        // Both levels run in one game, so this fails if the German texture was written into the
        // material that the resources hand out again.
        Assert.Same(own, OpenWith(game, 12).Material!.Texture);
    }

    [Fact]
    public void Every_rider_has_all_that_the_menu_shows()
    {
        using var game = new TestGame();
        var resources = game.Runtime.Resources;
        Assert.Equal(16, Riders.All.Count);
        Assert.NotNull(resources.Load<Material>("Characters/_Mats/quessa_mat_locked"));
        Assert.Distinct(Riders.All.Select(rider => rider.Colourway[BikePart.Frame]));
        // The paths are put together from names in the rider data, so a misspelt name shows up
        // here as null.
        Assert.All(Riders.All, rider =>
        {
            Assert.NotNull(resources.Load<Mesh>("Characters/" + rider.MeshName));
            Assert.NotNull(resources.Load<Material>("Characters/_Mats/" + rider.MaterialName));
            Assert.NotNull(resources.Load<Figure>(Sprite.Folder + rider.SponsorLogo));
            Assert.Equal(Playback.Loop, ClipLibrary.Clips[rider.IdleClip].Playback);
        });
    }

    static SkinnedMeshView OpenWith(TestGame game, int choice)
    {
        // Must come before Open, as the rider is chosen while the level loads.
        game.Prefs.SetInt(PrefKeys.CharacterNumber, choice);
        return game.Open("1_2").Find<SkinnedMeshView>(RiderShape.Geometry);
    }
}
