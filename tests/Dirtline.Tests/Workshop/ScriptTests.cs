/*
 * Checks that a play script gives repeatable output and errors that name the line. Play writes the
 * script to a temporary file, runs the workshop's play command on it in a child process and hands
 * back the outcome for the tests to compare. The test of faulty lines needs no process and gives
 * them straight to a Script. One test opens a window, which is why the class belongs to the
 * on-screen collection.
 */
using System.Text.Json.Nodes;
using Dirtline.Workshop.Scripts;

namespace Dirtline.Tests.Workshop;

[Collection(WindowFactAttribute.OnScreen)]
public sealed class ScriptTests : IDisposable
{
    static readonly string[] Ride =
    [
        "wait 60", "down Enter", "wait 1", "up Enter", "wait 40", "print",
        "down Space", "wait 200", "print", "down Left", "down J", "wait 200", "print",
    ];

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_same_script_prints_the_same_lines_twice()
    {
        var played = Play(Ride);
        // Each line has to parse as JSON, so the output must not end in a line break: an empty
        // last line would throw.
        var places = played.Output.Split('\n').Select(line => (double)JsonNode.Parse(line)!["x"]!).ToList();
        // Equal outputs prove little if the bike stands still, so the second print must lie more
        // than 10 further along than the first.
        Assert.True(places[1] > places[0] + 10, played.Output);
        Assert.Equal(played, Play(Ride));
    }

    [WindowFact]
    public void A_window_and_its_pictures_change_nothing_in_the_play()
    {
        var picture = folder.PathOf("shots/end.png");
        Assert.Equal(Play(Ride).Output, Play([.. Ride, $"shot {picture}"], "--window", "--size", "1280x720").Output);
        Assert.True(new FileInfo(picture).Length > 10_000, "The picture is all but blank.");
    }

    [Theory]
    [InlineData("jump", "There is no command \"jump\"")]
    [InlineData("wait", "Write it as: wait FRAMES")]
    [InlineData("wait -1", "\"-1\" is not a number of frames")]
    [InlineData("down 999", "There is no key \"999\"")]
    [InlineData("size 0x0", "\"0x0\" is not a size")]
    [InlineData("click No Such Button", "no active object \"No Such Button\"")]
    public void A_line_that_cannot_be_played_is_named(string line, string complaint)
    {
        using var game = TestGame.With(_ => { });
        var failure = Assert.Throws<PlayException>(
            () => new Script(game, TextWriter.Null).Play(["# a note", "", line], "run.txt"));
        // The note and the blank line are counted too, which makes the faulty line the third.
        Assert.StartsWith("run.txt, line 3: ", failure.Message);
        Assert.Contains(complaint, failure.Message);
    }

    ChildProcess.Outcome Play(string[] script, params string[] options)
    {
        File.WriteAllLines(folder.PathOf("script.txt"), script);
        var outcome = ChildProcess.Workshop(["play", folder.PathOf("script.txt"), "--scene", "1_2", .. options]);
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        return outcome;
    }
}
