/*
 * Writes one kind of contact sheet into a folder, choosing the writer from a table by the kind
 * given on the command line.
 */
using System.CommandLine;

namespace Dirtline.Workshop.Verbs;

static class SheetVerb
{
    /// <summary>From a kind of sheet to what writes its PNG files into a folder.</summary>
    static readonly Dictionary<string, Action<string>> Kinds = new()
    {
        ["tricks"] = Pictures.TrickSheets.Write,
        ["screens"] = Pictures.ScreenSheets.Write,
        ["levels"] = Pictures.LevelSheets.Write,
    };

    public static Command Create()
    {
        // The table's keys are also the accepted values, so an unknown kind is refused in parsing
        // and the lookup below finds its entry.
        var kind = new Argument<string>("kind").AcceptOnlyFromAmong([.. Kinds.Keys]);
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var command = new Command("sheet", "Makes labelled contact sheets, as PNG.") { kind, folder };
        command.SetAction(given => Kinds[given.GetRequiredValue(kind)](given.GetRequiredValue(folder)));
        return command;
    }
}
