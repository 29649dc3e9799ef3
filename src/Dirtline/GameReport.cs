/*
 * Builds a JSON object from the running game and prints it without line breaks. The scene, frame
 * and visible texts are in every report; the ride's position, speed, score and flags are added
 * only when the scene has a player with a bikeState.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dirtline.Desktop;

/// <summary>The state of a game as one line of JSON, for whatever watches it from outside.</summary>
public static class GameReport
{
    const int Decimals = 3;

    /// <summary>
    /// Leaves letters such as é as they are, where the default encoder would write an escape.
    /// </summary>
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of(Runtime runtime)
    {
        var report = new JsonObject
        {
            ["scene"] = runtime.Scene.Name,
            ["frame"] = runtime.Time.Frame,
            ["texts"] = ListOf(VisibleTexts(runtime.Scene)),
        };
        // Without a ride the keys below are absent, not null, so a reader must test for them.
        if (runtime.Scene.Find(ObjectNames.Player)?.TryGet<bikeState>() is { } ride)
        {
            report["x"] = Math.Round(ride.Owner.Position.X, Decimals);
            report["y"] = Math.Round(ride.Owner.Position.Y, Decimals);
            report["speed"] = Math.Round(ride.Owner.Get<Body>().Velocity.Length(), Decimals);
            // Single throws unless the scene holds exactly one ScoreController.
            report["levelScore"] = runtime.Scene.FindAll<ScoreController>().Single().GetLevelScore();
            report["flags"] = ListOf(TrueFlags(ride));
        }
        return report.ToJsonString(Readable);
    }

    /// <summary>The text of every label that a player can see, as printed, in drawing order.</summary>
    public static IEnumerable<string> VisibleTexts(Scene scene) =>
        scene.FindAll<Label>().Where(label => label.Text != "" && label.IsVisible).Select(label => string.Join(' ', label.Lines));

    /// <summary>
    /// Reads public properties by reflection, so a new settable bool on bikeState is reported with
    /// no change here. Inherited and get-only properties are left out.
    /// </summary>
    static IEnumerable<string> TrueFlags(bikeState ride) =>
        from flag in typeof(bikeState).GetProperties()
        where flag.DeclaringType == typeof(bikeState) && flag.CanWrite && flag.GetValue(ride) is true
        select flag.Name;

    static JsonArray ListOf(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];
}
