/*
 * Holds one GamesAccount, loaded from the data folder at creation. Later alterations go through
 * Change, which applies them, saves and optionally logs. Reports need a signed-in player and a
 * known identifier, and done receives the verdict before the method returns.
 */
namespace Dirtline.Gameplay.Platform;

/// <summary>The games service, on this computer: it keeps the sign-in, best scores and achievements beside the save.</summary>
public sealed class GamesClient : Registry<GamesClient>
{
    public const string FileName = "games-service.json";
    public const int ScoresKept = 8;
    public const double Complete = 100;

    GamesAccount account = GamesAccount.Empty();
    SafeFile? file;

    /// <summary>The identifiers that the service knows. A report under any other fails.</summary>
    public required IEnumerable<string> Leaderboards { get; init; }

    public required IEnumerable<string> Achievements { get; init; }
    public required IGamesScreens Screens { get; init; }

    public bool WritesLog { get; set; }
    public bool IsSignedIn => account.IsSignedIn;

    /// <summary>The highest first.</summary>
    public IReadOnlyList<long> ScoresOn(string leaderboard) => account.Scores.GetValueOrDefault(leaderboard, []);

    public double ProgressOf(string achievement) => account.Progress.GetValueOrDefault(achievement);

    public void SignIn(Action<bool> done)
    {
        // A repeated sign-in saves nothing but still reports success.
        if (!IsSignedIn) Change("signed in", () => account.IsSignedIn = true);
        done(true);
    }

    public void SignOut() => Change("signed out", () => account.IsSignedIn = false);

    public void ReportScore(long score, string leaderboard, Action<bool> done)
    {
        var accepted = IsSignedIn && Leaderboards.Contains(leaderboard);
        if (accepted)
        {
            // With eight scores kept, a new distinct one pushes out the lowest, possibly itself,
            // and is still accepted. A new array is built because Copy shares the arrays.
            long[] best = [.. ScoresOn(leaderboard).Append(score).Distinct().OrderDescending().Take(ScoresKept)];
            Change($"{score} on {leaderboard}", () => account.Scores[leaderboard] = best);
        }
        done(accepted);
    }

    /// <summary>Progress never goes back.</summary>
    public void ReportProgress(string achievement, double percent, Action<bool> done)
    {
        var accepted = IsSignedIn && Achievements.Contains(achievement);
        // A report that is no higher counts as accepted but changes nothing. One of 120 is stored
        // as 100.
        if (accepted && percent > ProgressOf(achievement))
            Change($"{percent}% of {achievement}", () => account.Progress[achievement] = Math.Min(percent, Complete));
        done(accepted);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Checked after the base call, so that a destroyed instance opens no file. Without a data
        // folder the account lives in memory only.
        if (IsDestroyed || Runtime.Setup.DataFolder is not { } folder) return;
        file = new SafeFile(Path.Combine(folder, FileName), Log);
        account = file.Load(GamesAccount.Parse) ?? account;
    }

    protected override void OnDestroy() => file?.Dispose();

    void Change(string what, Action change)
    {
        change();
        // Save receives a method, not a text; the copy keeps later changes out of it whenever it
        // runs.
        file?.Save(account.Copy().ToText);
        if (WritesLog) Log.Info($"Games service: {what}");
    }
}
