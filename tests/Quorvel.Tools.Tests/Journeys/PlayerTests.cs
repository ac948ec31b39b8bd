/*
 * Tests that a journey is repeatable and that a failing one explains itself. Play runs the steps
 * in a one-object scene and returns the saved progress as text. The object, a Diarist, turns
 * touches into saved entries and the Escape key into a logged error, which gives the journeys
 * something to check.
 */
using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Journeys;

public sealed class PlayerTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_same_seed_and_journey_give_the_same_saved_data()
    {
        // Taps starts at 4; the tap makes it 5 and the whole drag, being one touch, makes it 6.
        const string Journey = "given Taps 4; tap 0.25,0.5; wait 1.5; drag 0.1,0.1 0.9,0.5 0.3 # a comment; expect saved Taps 6";
        string first = Play(Journey, seed: 7);
        Assert.Equal(first, Play(Journey, seed: 7));
        Assert.NotEqual(first, Play(Journey, seed: 8));
    }

    /// <summary>
    /// In the last case the first expectation uses up the one logged error, so the second, which is
    /// step 3, finds none.
    /// </summary>
    [Theory]
    [InlineData("wait 1; jump", "test:2 (jump): this is not a step")]
    [InlineData("tap 0.5,0.5; expect saved Taps 2", "it is \"1\"")]
    [InlineData("until scene Elsewhere", "the scene is Gym")]
    [InlineData("key Escape; wait 1", "logged an error: Ouch")]
    [InlineData("key Escape", "logged an error: Ouch")]
    [InlineData("key Escape; expect error Ouch; expect error Ouch", "test:3")]
    public void A_journey_that_goes_wrong_says_where_and_why(string journey, string message) =>
        Assert.Contains(message, Assert.Throws<ToolFailure>(() => Play(journey)).Message, StringComparison.Ordinal);

    string Play(string journey, int seed = 1)
    {
        // A new folder for each play keeps the saves of one run from feeding the next.
        string data = Path.Combine(folder, Path.GetRandomFileName());
        using var rehearsal = new Rehearsal(WindowSize.Usual, seed, data);
        Journey.Parse("test", journey.Split("; ")).Play(new(rehearsal, _ =>
        {
            SceneLoader.Register("Gym", () => [new SceneObject().With<Diarist>()]);
            SceneLoader.Load("Gym");
        }));
        // The text is read before the rehearsal is disposed, because a using declaration ends only
        // after the return value is computed.
        return File.ReadAllText(Path.Combine(data, "progress.json"));
    }

    sealed class Diarist : Component
    {
        protected override void OnUpdate()
        {
            if (Keys.WasReleased(Key.Escape)) Log.Error("Ouch");
            if (Touches.First is not { Phase: TouchPhase.Ended } touch) return;
            Saves.Store.SetInt("Taps", Saves.Store.GetInt("Taps") + 1);
            // Time, place and a random number all go into the file, so two runs match only if the
            // clock, the touches and the dice all repeat.
            Saves.Store.SetText($"Tap at {Clock.LocalNow:O}", $"{touch.Position} {Dice.Below(1_000_000)}");
        }
    }
}
