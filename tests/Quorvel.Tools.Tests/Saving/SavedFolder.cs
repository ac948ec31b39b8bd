using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Saving;

/// <summary>A data folder with a file of every kind that the game keeps, made by playing, once for all the tests that damage it.</summary>
static class SavedFolder
{
    /// <summary>
    /// A career with a recorded video; the stages that keep pictures of her make-up, nails, hair and photos; and a video in which she
    /// wears them.
    /// </summary>
    static readonly string[] Journeys = ["first-medal", "makeup", "hands", "hair", "photo", "competition"];

    static readonly Lazy<string> Made = new(Make);

    public const string Settings = """{ "feedbackMail": "hello@example.org" }""";

    /// <summary>A copy for one test, which is removed with <paramref name="cleaner"/>; the folder itself goes when the tests end.</summary>
    public static string Copy(out IDisposable cleaner)
    {
        string copy = Directory.CreateTempSubdirectory("quorvel-damaged-").FullName;
        foreach (string file in Directory.EnumerateFiles(Made.Value, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(copy, Path.GetRelativePath(Made.Value, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        cleaner = new Remover(copy);
        return copy;
    }

    static string Make()
    {
        string folder = Directory.CreateTempSubdirectory("quorvel-saved-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        foreach (string name in Journeys)
        {
            // Each stage pays its own reward, which those before it have already raised.
            string[] lines = File.ReadAllLines(Path.Combine(ChildProcess.Repository, "tests", "journeys", name + ".play"));
            using var rehearsal = new Rehearsal(WindowSize.Usual, dataFolder: folder);
            var steps = lines.Where(line => !line.StartsWith("expect saved", StringComparison.Ordinal));
            Journey.Parse(name, steps).Play(new(rehearsal, Launch.Game));
        }
        File.WriteAllText(Path.Combine(folder, "settings.json"), Settings);
        foreach (string leftOver in new[] { "log.txt", "in-use.lock" }) File.Delete(Path.Combine(folder, leftOver));
        return folder;
    }

    sealed class Remover(string folder) : IDisposable
    {
        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}
