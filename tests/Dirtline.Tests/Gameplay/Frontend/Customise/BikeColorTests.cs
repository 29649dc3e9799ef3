/*
 * Checks that bike colours reach the mesh, are stored under bikeColors and come back when the
 * scene is loaded again. The controller paints the vertices that GameManager's bikeVerts lists for
 * a part, and AssertShows compares both with a colourway. Reload stands for entering the next
 * scene: the preferences outlive it, the scene's objects do not.
 */
using Dirtline.Content.Rig;

namespace Dirtline.Tests.Gameplay.Frontend.Customise;

public sealed class BikeColorTests : IDisposable
{
    static readonly Color8 Pink = new(255, 20, 147);

    readonly TestGame game = TestGame.With(scene => RigBuilder.Add(scene.Create("Stand")));

    /// <summary>
    /// Looked up at each use, because Reload replaces the objects.
    /// </summary>
    BikeColorController Controller => game.Find<BikeColorController>(ObjectNames.Rig);
    Mesh Mesh => game.Find<SkinnedMeshView>(BikeShape.Geometry).Mesh!;

    /// <summary>
    /// A full value has 1 tag byte and 17 colours of 16 bytes, 273 in all. So 272 breaks off inside
    /// a colour, and 257 = 1 + 16 * 16 is one whole colour short. A tag with no colours gives the
    /// default without an error.
    /// </summary>
    public static TheoryData<string, string?> UnusableValues => new()
    {
        { Stored(tag: 7, length: 1), null },
        { "not Base64!", "Corrupt preference file for bikeColors" },
        { "", "Corrupt preference file for bikeColors" },
        { Stored(tag: 7, length: 272), "Corrupt preference file for bikeColors" },
        { Stored(tag: 6, length: 273), "bikeColors is not a Color array" },
        { Stored(tag: 7, length: 257), "bikeColors holds 16 of 17 colours" },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_recoloured_part_is_still_there_in_the_next_scene_until_the_reset()
    {
        var expected = Colourways.Default;
        AssertShows(expected);

        expected[BikePart.TireWall] = Pink;
        Controller.ChangeSingleColor("tire_walls", Pink);
        // "Frame" with a capital matches no part, so the expected colours do not change for it.
        Controller.ChangeSingleColor("Frame", Pink);
        AssertShows(expected);

        // ApplyColor shows colours without storing them, so the reload brings back the pink tire
        // walls.
        Controller.ApplyColor(Riders.All[3].Colourway);
        AssertShows(Riders.All[3].Colourway);
        Reload();
        AssertShows(expected);

        Controller.ResetColor();
        Controller.ChangeSingleColor("seat", Pink);
        Controller.ResetColor();
        Reload();
        AssertShows(Colourways.Default);
    }

    [Fact]
    public void The_stored_value_is_a_tag_and_little_endian_floats()
    {
        Controller.ApplyColorAndSave(new BikeColorway());
        // One tag byte, then the same four floats of four bytes for each of the 17 parts.
        Assert.Equal(
            "07" + string.Concat(Enumerable.Repeat("B5B4343EB5B4343EB5B4343E0000803F", 17)),
            Convert.ToHexString(Convert.FromBase64String(game.Prefs.GetString("bikeColors"))));
    }

    [Fact]
    public void Every_channel_value_survives_the_store()
    {
        for (var value = 0; value < 256; value++)
        {
            // Sends every byte value through the floats and back. For 200 the colour is (200, 55,
            // 100, 200).
            var colour = new Color8((byte)value, (byte)(255 - value), (byte)(value / 2), (byte)value);
            StoredColorway.Write(game.Prefs, new BikeColorway { [BikePart.Pegs] = colour });
            Assert.Equal(colour, StoredColorway.Read(game.Prefs, game.Runtime.Log)![BikePart.Pegs]);
        }
    }

    [Theory]
    [MemberData(nameof(UnusableValues))]
    public void An_unusable_stored_value_gives_the_default_colourway(string stored, string? error)
    {
        game.Prefs.SetString("bikeColors", stored);
        Reload();
        AssertShows(Colourways.Default);
        // SingleOrDefault gives null for an empty log and throws on a second line, so an error
        // must be logged exactly once.
        Assert.Equal(error, game.LogLines.SingleOrDefault());
    }

    [Fact]
    public void The_vertex_tool_leaves_unkeyed_vertices_to_the_hardware()
    {
        var unpainted = RigBuilder.AddBike(game.Scene.Create("Workbench"), RigResources.ShowcaseBike);
        // A colour that is no part's key, so the tool has to put vertex 0 among the miscVerts,
        // which "hardware" then paints.
        unpainted.Get<SkinnedMeshView>().Mesh!.Colors[0] = new Color8(1, 2, 3);
        unpainted.Add<bikeCustomiserVertexTool>();
        game.Frames(1);
        Assert.Equal([0], GameManager.Instance.bikeVerts.miscVerts);

        Controller.ChangeSingleColor("hardware", Pink);
        Assert.Equal(Pink, Mesh.Colors[0]);
    }

    /// <summary>
    /// The length includes the tag; the rest is zeros.
    /// </summary>
    static string Stored(byte tag, int length) => Convert.ToBase64String([tag, .. new byte[length - 1]]);

    void Reload() => game.Scene.LoadNow(game.Scene.Name);

    void AssertShows(BikeColorway colourway)
    {
        var (colors, verts) = (Mesh.Colors, GameManager.Instance.bikeVerts);
        // Together the parts must list as many vertices as the mesh has, or an unlisted vertex
        // could keep a wrong colour unnoticed.
        Assert.Equal(colors.Length, BikeColorway.Parts.Sum(part => verts[part].Count));
        Assert.All(
            BikeColorway.Parts, part => Assert.Equal([colourway[part]], verts[part].Select(vertex => colors[vertex]).Distinct()));
    }
}
