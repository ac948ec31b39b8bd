/*
 * Gathers the content's faults in two steps, first missing scenes and resources inside a
 * rehearsal, then scene by scene once that is disposed, and fails the command if there are any.
 */
using System.CommandLine;
using Quorvel.Content;
using Quorvel.Desktop;

namespace Quorvel.Tools.Checking;

static class CheckVerb
{
    public static Command Command()
    {
        var command = new Command("check", "Loads every scene and resource, and lists what is missing, blank, or the same as another");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        List<string> faults;
        string[] scenes;
        int resources;
        using (var rehearsal = new Rehearsal(WindowSize.Usual))
        {
            ContentCatalogue.Register();
            (scenes, resources) = ([.. SceneLoader.Names.Where(name => Pages.Of(name) != PageNumber.None)], Assets.All.Count());
            // The rehearsal's errors come last, after both checks have been called.
            faults = [.. SceneCheck.Missing(), .. ResourceCheck.Faults(), .. rehearsal.Errors];
        }
        faults.AddRange(scenes.SelectMany(SceneCheck.Faults));
        // A fault found twice is printed once, and counted once in the failure.
        foreach (string fault in faults.Distinct()) Console.Error.WriteLine(fault);
        if (faults.Count > 0) throw new ToolFailure($"The content has {faults.Distinct().Count()} faults.");
        Console.WriteLine($"Checked {scenes.Length} scenes and {resources} resources.");
    }
}
