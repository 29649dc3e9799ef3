namespace Dirtline.Content.Track.Building;

/// <summary>
/// Leads the bike along the level's lane. A hip or a turn leaves it heading slightly across the track, so once the lane
/// has moved at all, every later stretch has a transfer that holds the bike to it.
/// </summary>
static class LaneChanges
{
    const float GateLength = 1;

    // A transfer stops a hair short of its lane; a short one after it makes that good before any rail.
    const float SettleLength = 5;

    // A hip turns the rider only a little each frame.
    const float StraighteningLength = 55;

    public static void Add(SceneObject track, Level level)
    {
        var corners = level.Lane.Points.Append(new Vector2(level.MaxX, level.LaneAt(level.MaxX))).ToList();
        var loops = level.Features.Select(feature => feature.Loop).OfType<Loop>().ToList();
        foreach (var (from, to) in corners.Zip(corners.Skip(1)).SkipWhile(stretch => stretch.First.Y == stretch.Second.Y))
        {
            if (loops.Exists(loop => loop.Center.X > from.X && loop.Center.X < to.X)) continue;

            var settles = from.Y == to.Y && to.X - from.X > 2 * SettleLength;
            if (settles) AddTransfer(track, level, from.X, from.X + SettleLength);
            AddTransfer(track, level, settles ? from.X + SettleLength : from.X, to.X);
        }

        foreach (var feature in level.Features)
        {
            if (feature is { Bend: { } hip, Flight: { } flight })
            {
                AddHip(track, level, flight.Lip.X, hip.FromX, hip.Yaw);
                AddHip(track, level, (hip.FromX + hip.ToX) / 2, hip.ToX + StraighteningLength, 0);
            }
            else if (feature.Bend is { } turn)
            {
                Gate(track, "Turn", level, turn.FromX).Add(new directionTrigger { angleChange = turn.Yaw });
                Gate(track, "Turn back", level, turn.ToX).Add(new directionTrigger { angleChange = -turn.Yaw });
            }
        }
    }

    static void AddTransfer(SceneObject track, Level level, float fromX, float toX) =>
        Gate(track, "Transfer", level, fromX)
            .Add(new transitionTrigger { endPoint = track.AddChild("Transfer end", level.GroundAt(toX)) });

    static void AddHip(SceneObject track, Level level, float fromX, float toX, float yaw)
    {
        var end = track.AddChild("Hip end", level.GroundAt(toX));
        end.Euler = new Vector3(0, yaw, 0);
        Gate(track, "Hip", level, fromX).Add(new hipTrigger { endPoint = end });
    }

    static SceneObject Gate(SceneObject track, string name, Level level, float x) =>
        track.AddZone(name, level, x + GateLength / 2, x + GateLength * 1.5f);
}
