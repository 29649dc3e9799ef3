/*
 * Records each plan found in the menu's plan file, one after another, into the run folder under
 * the content folder, and prints the number of samples in each.
 */
using System.CommandLine;
using Dirtline.Content.Menu;
using Dirtline.Workshop.Riding;

namespace Dirtline.Workshop.Verbs;

static class RecordVerb
{
    public static Command Create()
    {
        var command = new Command("record", "Rides the plans of content/menu/runs.plan and records them for the main menu.");
        command.SetAction(_ =>
        {
            foreach (var plan in Plan.AllIn(MenuRamps.Plans))
                Console.WriteLine(
                    $"{plan.Name}: {RunRecording.Make(plan, ContentFolder.PathOf(RunFile.Folder)).SampleCount} samples");
        });
        return command;
    }
}
