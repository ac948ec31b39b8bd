/*
 * Parses the command line, then builds the data folder, window, world and speakers, launches the
 * game in them and runs the loop until it ends. Bad arguments and a StartupException each become
 * one sentence on the error stream and an exit code of their own.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvel.Desktop.Host;
using Quorvel.Engine.Platform;

namespace Quorvel.Desktop;

static class Program
{
    const string Title = "Quorvel";
    const int CannotStart = 1, BadArguments = 2;

    static int Main(string[] arguments)
    {
        NativeLimits.StartWithinThem();
        var data = new Option<string>(
            "--data")
        { Description = "The folder for saved games and photos, in place of the usual ones", HelpName = "DIR" };
        var size = WindowSize.Option();
        var command = new RootCommand("A gymnastics game for young children.") { data, size };
        // Without this, the library's built-in directives, words in square brackets, would be
        // accepted as a first argument.
        command.Directives.Clear();
        command.SetAction(given => Play(given.GetValue(data), given.GetValue(size)));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..]) return Refuse(error.Message, BadArguments);
        try
        {
            // The library's own handler would catch a StartupException first, and the catch below
            // would never see it.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            return Refuse(problem.Message, CannotStart);
        }
    }

    static void Play(string? chosenFolder, WindowSize size)
    {
        // Connected before anything is built, so that messages from the start-up are written too.
        Log.Written += (level, text) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(text);
        // The using declarations are disposed in reverse: speakers, world, window and last the
        // folder, so each outlives what was made after it.
        using var folder = new DataFolder(chosenFolder ?? UsualFolder());
        using var window = new Window(Title, size.Width, size.Height) { Bars = Colour.Hex(0x6B2C7A) };
        WindowIcon.PaintFor(window);
        using var world = new World(new(new(new Disk()), folder.Location, Seed: Environment.TickCount, TimeProvider.System));
        using var speakers = Speakers.Open();
        window.Shown += FirstFrameShown;
        // A chosen folder also keeps the album out of the user's pictures.
        Launch.Game(Surroundings.OfPlayer(keepsToDataFolder: chosenFolder != null));
        GameLoop.Run(world, window);

        // The first frame is the splash.
        void FirstFrameShown()
        {
            // Unsubscribes at once, so only the first frame is timed.
            window.Shown -= FirstFrameShown;
            double seconds = (TimeProvider.System.GetUtcNow() - new DateTimeOffset(Process.GetCurrentProcess().StartTime)).TotalSeconds;
            Log.Info(FormattableString.Invariant($"{Launch.FirstFrameShown} {seconds:0.00} s after the program started."));
        }
    }

    static string UsualFolder() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    static int Refuse(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
