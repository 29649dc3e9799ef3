/*
 * Fills the sheets that GamesSheet opens with achievements, the table of levels or the scores of
 * one level. Scores and progress come from the client, while levels, names and texts come from the
 * catalogues. A level's board can be reached from the table, and then closing it opens the table
 * again, or straight from an identifier, and then closing it returns to the scene.
 */
using Dirtline.Content.Challenges;
using Dirtline.Content.Interface.Menu;
using Dirtline.Content.Scenes;

namespace Dirtline.Content.Interface.Games;

/// <summary>The games service's three screens.</summary>
sealed class GamesScreens : IGamesScreens
{
    const float Gap = 14;

    public void ShowAchievements(GamesClient client) =>
        GamesSheet.Open(client.Runtime.Scene, "Games Service/achievements", list => AddAchievements(list, client));

    public void ShowLeaderboards(GamesClient client) =>
        GamesSheet.Open(client.Runtime.Scene, "Games Service/leaderboards", list => AddLeaderboards(list, client));

    public void ShowLeaderboard(GamesClient client, string identifier)
    {
        // Identifiers are not stored with the levels, so each level's file name is converted until
        // one matches. An identifier without a level opens nothing.
        if (LevelCatalogue.All.FirstOrDefault(level => IdentifierOf(level) == identifier) is { } known)
            ShowBoard(client, known, back: null);
    }

    static string IdentifierOf(LevelChallenge level) => GPGSHelper.ConvertLeaderboardName(level.levelFileName);

    static void ShowBoard(GamesClient client, LevelChallenge level, Action? back)
    {
        var scores = client.ScoresOn(IdentifierOf(level));
        GamesSheet.Open(client.Runtime.Scene, "Games Service/leaderboard", list => AddScores(list, level, scores), back);
    }

    // A column for each world, and a row for each level.
    void AddLeaderboards(SceneObject list, GamesClient client)
    {
        // The added gap makes the columns fill the sheet: with six worlds the pitch is 2014 / 6,
        // about 336, and a cell is 14 narrower.
        var pitch = new Vector2((GamesSheet.Width + Gap) / GameManager.Worlds, 92);
        var size = pitch - new Vector2(Gap, 8);
        foreach (var level in LevelCatalogue.All)
        {
            // The 3.5 is the middle of worlds 1 to 6, so world 1 stands 2.5 columns to the left;
            // it has to change along with the number of worlds. Level 1 lies one row down, which
            // leaves room for the caption above it.
            var at = new Vector2(level.levelWorld - 3.5f, -level.levelNumber) * pitch;
            if (level.levelNumber == 1)
                list.Caption(SelectScreens.WorldTerm(level.levelWorld), at + new Vector2(-size.X / 2, 80), size.X - 16);

            var scores = client.ScoresOn(IdentifierOf(level));
            // Closing the board builds the table anew, so its scores are read again.
            void Open() => ShowBoard(client, level, back: () => ShowLeaderboards(client));
            var cell = list.RowButton($"Leaderboard {level.levelFileName}", at, size, Open).Owner;
            cell.Line("Level", "", new(22 - size.X / 2, 0), 90, 32, color: Palette.Muted)
                .Saying($"{level.levelWorld}-{level.levelNumber}");
            // Takes the first score as the best, so the client must list the best first. A level
            // without scores shows a faint dash.
            var best = cell.Heading("Best", "", new(size.X / 2 - 22, 0), size.X - 130, 40, Pivot.Right);
            (best.Text, best.Alpha) = scores.Count > 0 ? ($"{scores[0]}", 1) : ("-", 0.3f);
        }
    }

    static void AddScores(SceneObject list, LevelChallenge level, IReadOnlyList<long> scores)
    {
        var size = new Vector2(1100, 88);
        list.Heading("World", SelectScreens.WorldTerm(level.levelWorld), default, size.X, 40, color: Palette.LightBlue);
        list.Heading("Level", level.NameTerm, new(0, -72), size.X, 72);
        if (scores.Count == 0)
            list.Text("Empty", "Games Service/no_scores", new(0, -300), new(size.X, 140), color: Palette.Muted);

        // The position in the list is the rank, and the scores are not sorted here. Rows are 102
        // apart, so rank 1 stands at -190 and rank 2 at -292, below the two headings.
        foreach (var (rank, score) in scores.Index())
        {
            var row = list.Row($"Rank {rank + 1}", new(0, -190 - rank * (size.Y + Gap)), size).Owner;
            var color = rank == 0 ? Palette.Yellow : Palette.OffWhite;
            row.Heading("Rank", "", new(40 - size.X / 2, 0), 100, 48, Pivot.Left, color).Saying($"{rank + 1}");
            if (rank == 0) row.Icon("Trophy", "trophy", new(130 - size.X / 2, 0), 50, color);
            row.Heading("Score", "", new(size.X / 2 - 40, 0), 600, 56, Pivot.Right, color).Saying($"{score}");
        }
    }

    static void AddAchievements(SceneObject list, GamesClient client)
    {
        var size = new Vector2((GamesSheet.Width - Gap) / 2, 204);
        // The sort is stable, so achievements with equal progress keep the order of
        // AchievementKeys.
        var earnedFirst = GPGSHelper.AchievementKeys
            .Select(key => (Key: key, Progress: client.ProgressOf(GPGSHelper.Achievements[key])))
            .OrderByDescending(achievement => achievement.Progress);
        foreach (var (index, (key, progress)) in earnedFirst.Index())
        {
            // Two columns, filled row by row: index 3 gives row 1 and column 1, which is half a
            // pitch right of the centre and one pitch down.
            var (row, column) = int.DivRem(index, 2);
            AddAchievement(list.Row(key, new Vector2(column - 0.5f, -row) * (size + new Vector2(Gap)), size), key, progress);
        }
    }

    static void AddAchievement(Sprite card, string key, double progress)
    {
        var (row, left, isEarned) = (card.Owner, -card.Width / 2, progress >= GamesClient.Complete);
        row.Icon("Badge", "disc", new(left + 90, 0), 124, isEarned ? Palette.Yellow : Palette.DarkBlue).Owner
            .Icon("Trophy", "trophy", default, 70, isEarned ? Palette.Ink : Palette.Blue);
        row.Heading("Name", TrickRunAchievements.NameTerm(key), new(left + 180, 58), 540, 46, Pivot.Left);
        // The text starts 180 from the left edge, so taking 210 from the width leaves 30 free on
        // the right, the same margin as the state's corner.
        var box = new Vector2(card.Width - 210, 110);
        row.Text(
            "Description", TrickRunAchievements.DescriptionTerm(key), new(left + 180, 20), box, 32, Pivot.TopLeft, Palette.Muted);

        var corner = new Vector2(-left - 30, 58);
        // Three cases: an earned card says so, one under way shows its percentage, and one at zero
        // shows nothing. The cast drops the fraction, so 66.7 reads 66%.
        if (isEarned) row.Line("State", "Games Service/earned", corner, 230, 34, Pivot.Right, Palette.Yellow);
        else if (progress > 0) row.Line("State", "", corner, 230, 34, Pivot.Right, Palette.Orange).Saying($"{(int)progress}%");
    }
}
