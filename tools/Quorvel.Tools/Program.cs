/*
 * Gathers the verbs under one root command, runs the one that the arguments name, and turns an
 * exception into a message on the error output and exit code 1.
 */
using System.CommandLine;
using Quorvel.Tools;

// Measured and played as the game itself runs.
Quorvel.Engine.Platform.NativeLimits.StartWithinThem();

RootCommand tools = new("Quorvel's workshop: plays, examines and makes the game's content.")
{
    Quorvel.Tools.Journeys.PlayVerb.Command(),
    Quorvel.Tools.Sheets.SheetVerb.Command(),
    Quorvel.Tools.Checking.CheckVerb.Command(),
    Quorvel.Tools.Monkeys.MonkeyVerb.Command(),
    Quorvel.Tools.Benching.BenchVerb.Command(),
    Quorvel.Tools.Kills.KillVerb.Command(),
    Quorvel.Tools.Audio.AudioVerb.Command(),
};

var parsed = tools.Parse(args);
try
{
    if (parsed.Errors is [var error, ..]) throw new ToolFailure(error.Message + " See --help.");
    // With its default handler on, the library would deal with a verb's exception itself and the
    // catch below would not see it.
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    // Expected failures show their message alone; others are first printed whole, with the stack
    // trace.
    if (error is not (ToolFailure or StartupException or IOException or UnauthorizedAccessException)) Console.Error.WriteLine(error);
    Console.Error.WriteLine(error.Message);
    return 1;
}
