using System.Text.Json;

namespace Dirtline.Gameplay.Platform;

/// <summary>All that the games service keeps, by its own identifiers.</summary>
sealed class GamesAccount
{
    static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, RespectNullableAnnotations = true };

    public bool IsSignedIn { get; set; }

    /// <summary>Each board's best scores, the highest first.</summary>
    public required Dictionary<string, long[]> Scores { get; init; }

    /// <summary>In percent.</summary>
    public required Dictionary<string, double> Progress { get; init; }

    public static GamesAccount Empty() => new() { Scores = [], Progress = [] };

    /// <returns>Null for a damaged text.</returns>
    public static GamesAccount? Parse(string text)
    {
        try
        {
            var account = JsonSerializer.Deserialize<GamesAccount>(text, Format);
            return account?.Scores.Values.All(scores => scores is not null) == true ? account : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToText() => JsonSerializer.Serialize(this, Format);

    public GamesAccount Copy() => new() { IsSignedIn = IsSignedIn, Scores = new(Scores), Progress = new(Progress) };
}
