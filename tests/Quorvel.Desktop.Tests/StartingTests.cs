/*
 * Starts the real program as a child process and judges it by its exit code and what it prints. A
 * start that cannot succeed must end with a nonzero code and a single line of error. The temporary
 * folder belongs to one test case and is deleted with its contents afterwards.
 */
namespace Quorvel.Desktop.Tests;

public sealed class StartingTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--wibble", null, "--wibble")]
    [InlineData("--size 12", null, "1280x720")]
    [InlineData("--data FOLDER/file/below", null, "cannot be made")]
    [InlineData("--data FOLDER/busy", null, "already running")]
    [InlineData("--data FOLDER", "none-such", "no display")]
    [InlineData("--data FOLDER", "dummy", "OpenGL 3.3")]
    public async Task What_stops_the_game_from_starting_is_said_in_one_sentence(string arguments, string? videoDriver, string said)
    {
        await File.WriteAllTextAsync(Path.Combine(folder, "file"), "");
        // Holds the "busy" folder for as long as the child runs, so that the child finds it in
        // use. The plain file above serves the case where a folder cannot be made, since nothing
        // can lie below a file.
        using var otherGame = new DataFolder(Path.Combine(folder, "busy"));
        // The folder's path is put in after the split, so a path with spaces in it stays one
        // argument.
        string[] given = [.. arguments.Split(' ').Select(argument => argument.Replace("FOLDER", folder))];
        var game = await ChildProcess.Run("Quorvel", given, ("SDL_VIDEO_DRIVER", videoDriver));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(said, Assert.Single(game.Errors.Trim().Split('\n')), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--help", "--data")]
    [InlineData("--version", "1.0")]
    public async Task Questions_are_answered_without_starting(string argument, string answer)
    {
        var game = await ChildProcess.Run("Quorvel", [argument]);
        Assert.Equal(0, game.ExitCode);
        Assert.Contains(answer, game.Output, StringComparison.Ordinal);
    }
}
