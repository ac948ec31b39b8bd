using System.Diagnostics;
using Quorvel.Desktop;

namespace Quorvel.Tools.Benching;

/// <summary>
/// Starts the real program as a player does, in a window that nobody sees, and times it from the start of its process to the
/// moment that it says it has shown its first frame, which is the splash.
/// </summary>
static class LaunchMeter
{
    const int Launches = 3;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The JSON line: the median and the slowest of a few launches, in milliseconds.</summary>
    public static string Measure()
    {
        double[] times = [.. Enumerable.Range(0, Launches).Select(_ => Once()).Order()];
        return System.Text.Json.JsonSerializer.Serialize(new
        {
            scene = "launch",
            splash_ms = Math.Round(times[Launches / 2]),
            splash_slowest_ms = Math.Round(times[^1]),
        });
    }

    static double Once()
    {
        string data = Directory.CreateTempSubdirectory("quorvel-launch-").FullName;
        try
        {
            var start = Program();
            start.ArgumentList.Add("--data");
            start.ArgumentList.Add(data);
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            var watch = Stopwatch.StartNew();
            using var game = Process.Start(start) ?? throw new ToolFailure("The game could not be started.");
            game.ErrorDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            try
            {
                var shown = ShownAt(game, watch);
                return shown.Wait(Patience)
                    ? shown.Result
                    : throw new ToolFailure($"The game showed nothing within {Patience.TotalSeconds} s.");
            }
            finally
            {
                if (!game.HasExited) game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static async Task<double> ShownAt(Process game, Stopwatch watch)
    {
        while (await game.StandardOutput.ReadLineAsync() is { } line)
            if (line.StartsWith(Launch.FirstFrameShown, StringComparison.Ordinal)) return watch.Elapsed.TotalMilliseconds;
        throw new ToolFailure($"The game ended before it showed anything (exit code {game.ExitCode}).");
    }

    // The program's own launcher where it has one, as a player starts it.
    static ProcessStartInfo Program()
    {
        string folder = AppContext.BaseDirectory, launcher = Path.Combine(folder, OperatingSystem.IsWindows() ? "Quorvel.exe" : "Quorvel");
        return File.Exists(launcher) ? new(launcher) : new("dotnet", [Path.Combine(folder, "Quorvel.dll")]);
    }
}
