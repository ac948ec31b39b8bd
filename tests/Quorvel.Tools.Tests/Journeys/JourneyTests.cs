/*
 * Runs the tools program's play command on each .play file in a child process and requires every
 * exit code to be 0. All runs are started together, but each waits for a seat before its process
 * starts.
 */
namespace Quorvel.Tools.Tests.Journeys;

/// <summary>Plays every journey through the real game, each in a process of its own and a few at a time.</summary>
public class JourneyTests
{
    static readonly string Folder = Path.Combine(ChildProcess.Repository, "tests", "journeys");
    /// <summary>
    /// Half the processors, but at least one seat: 8 give 4, and 1 gives 1 where the bare division
    /// would give 0.
    /// </summary>
    static readonly SemaphoreSlim Seats = new(Math.Max(1, Environment.ProcessorCount / 2));

    [Fact]
    public async Task Every_journey_plays_to_its_end()
    {
        var played = await Task.WhenAll(Directory.GetFiles(Folder, "*.play").Select(Play));
        // All is true of an empty array, so a folder without journeys would otherwise pass.
        Assert.NotEmpty(played);
        Assert.True(played.All(journey => journey.ExitCode == 0), string.Concat(played.Select(journey => journey.Errors)));
    }

    static async Task<ChildProcess> Play(string journey)
    {
        await Seats.WaitAsync();
        try
        {
            string shots = Path.Combine(ChildProcess.Repository, "out", Path.GetFileNameWithoutExtension(journey));
            return await ChildProcess.Run("Quorvel.Tools", ["play", journey, "--out", shots]);
        }
        finally
        {
            Seats.Release();
        }
    }
}
