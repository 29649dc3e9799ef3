using Dirtline.Content.Interface.Hud;
using Dirtline.Content.Scenery;
using Dirtline.Content.Track;
using Dirtline.Content.Track.Building;

namespace Dirtline.Content.Tutorials;

/// <summary>Builds a tutorial level's four sections from its file's [lessons], a line to each skill challenge.</summary>
sealed class TutorialBuilder
{
    const string Section = "lessons";
    const float StartZoneReach = 3;
    const float GateLength = 2;

    // Room behind a lesson's last feature, in which to put both wheels down and so end the line.
    const float VerdictDistance = 12;

    // The cards at the first lip come this far before it, and the reminder to let go this far behind the second.
    const float ReleaseLead = 3;
    const float ReleaseGrace = 7;

    // A rider must be diving by this far down the first landing.
    const float DiveShare = 0.2f;

    readonly Level level;
    readonly SceneObject root;
    readonly tutorialDismissButton okay;

    TutorialBuilder(Scene scene, Level level, SceneObject hud)
    {
        this.level = level;
        root = scene.Create(ObjectNames.Tutorials);
        okay = hud.FindDescendant(TutorialPanel.OkayButtonName)!.Get<tutorialDismissButton>();
    }

    public static void Add(Scene scene, Level level, SceneObject hud)
    {
        var lines = level.File.Section(Section).ToList();
        if (SceneNames.TutorialWorld(scene.Name) == 0 || lines.Count == 0) return;

        var builder = new TutorialBuilder(scene, level, hud);
        TutorialSign.Add(scene, builder.SignPlace(builder.Named(lines[0], "from")));
        // The selector comes first, so that a reset reaches the script that it has just switched on.
        List<TutorialSection> sections = [];
        builder.root.Add(new TutorialsController { sections = sections });
        sections.AddRange(lines.Select((line, index) => builder.AddSection(line, index + 1)));
    }

    TutorialSection AddSection(DataLine line, int slot)
    {
        var (first, last) = (Named(line, "from"), Named(line, "to"));
        line.RejectUnknownFields();
        var holder = root.AddChild($"Section {slot}").Hidden();
        Component script = line.Keyword switch
        {
            "pump" => AddPumpLesson(holder, first, last),
            "trick" => AddTrickLesson(holder, first, last, slot),
            _ => throw line.Error("a lesson is \"pump\" or \"trick\""),
        };
        return new TutorialSection(holder, PrefKeys.SkillChallenge(PrefKeys.LevelId(level.World, 1), slot), script);
    }

    // The first jump teaches, and the second reminds.
    tutorialOneController AddPumpLesson(SceneObject holder, Feature first, Feature second)
    {
        var (flight, secondLip) = (first.Flight!, second.Flight!.Lip.X);
        var diveFrom = float.Lerp(flight.Knuckle.X, flight.LandingEnd.X, DiveShare);
        Zone(holder, "PumpCollider", -StartZoneReach, first.Start.X).Add(new pumpColliderController { isAReminder = false });
        Zone(holder, tutorialOneController.ReleaseColliderName, flight.Lip.X - ReleaseLead, flight.Lip.X)
            .Add<releaseColliderController>();
        Zone(holder, "DiveCollider", diveFrom, flight.LandingEnd.X).Add<diveColliderController>();
        Gate(holder, "PumpReminder", (first.End.X + second.Start.X) / 2).Add(new pumpColliderController { isAReminder = true });
        Gate(holder, "ReleaseReminder", secondLip + ReleaseGrace)
            .Add(new releaseColliderController2 { onlyDisplayIfPumpIsHeld = true });
        Gate(holder, "End", second.End.X).Add<endOfTutorialOneCollider>();
        return root.Add(new tutorialOneController { Enabled = false, dismissButton = okay });
    }

    trickTutorialController AddTrickLesson(SceneObject holder, Feature first, Feature last, int slot)
    {
        var script = root.Add(new trickTutorialController
        {
            Enabled = false,
            dismissButton = okay,
            challengeNumber = slot,
            panelNames = [.. TutorialCards.NamesOf(level.World, slot)],
            tutorialSignPosition = SignPlace(first),
        });
        Zone(holder, "Start", -StartZoneReach, StartZoneReach)
            .Add(new trickTutorialStartCollider { trickTutorialController = script });
        Gate(holder, "EndOfJump", last.End.X + VerdictDistance)
            .Add(new trickTutorialEndCollider { trickTutorialController = script });
        Gate(holder, "End", level.FinishX - VerdictDistance)
            .Add(new endOfTrickTutorialCollider { trickTutorialController = script });
        return script;
    }

    Feature Named(DataLine line, string field) =>
        level.Features.FirstOrDefault(feature => feature.Flight is not null && $"{feature}" == line.String(field))
        ?? throw line.Error($"\"{field}\" must name a jump, a rail or a pad, such as \"jump 1\"");

    // Behind the track, at the foot of the ramp.
    Vector3 SignPlace(Feature feature) => level.GroundAt(feature.Start.X) + Vector3.Forward * (Level.HalfWidth + 1);

    SceneObject Gate(SceneObject holder, string name, float x) => Zone(holder, name, x, x + GateLength);

    SceneObject Zone(SceneObject holder, string name, float fromX, float toX)
    {
        var zone = holder.AddZone(name, level, fromX, toX);
        zone.Layer = Layers.TutorialZones;
        return zone;
    }
}
