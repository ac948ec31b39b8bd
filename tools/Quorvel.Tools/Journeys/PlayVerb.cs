/*
 * Defines the "play" command, which reads a journey, plays it through a Rehearsal of the game and
 * prints its name at the end.
 */
using System.CommandLine;
using Quorvel.Desktop;
using Quorvel.Engine.Platform;

namespace Quorvel.Tools.Journeys;

static class PlayVerb
{
    public static Command Command()
    {
        var file = new Argument<string>("FILE") { Description = "The journey" };
        var data = new Option<string>(
            "--data")
        { Description = "The data folder; otherwise an empty one, removed afterwards", HelpName = "DIR" };
        var pictures = new Option<string>("--out") { Description = "Where shots go", HelpName = "DIR", DefaultValueFactory = _ => "out" };
        var seed = new Option<int>(
            "--seed")
        { Description = "The seed of the game's chance", HelpName = "N", DefaultValueFactory = _ => 1 };
        var size = WindowSize.Option();
        var command = new Command("play", "Plays a journey through the real game, off screen") { file, data, pictures, seed, size };
        command.SetAction(given =>
        {
            // Parsed before the rehearsal is made, so a journey with a bad step fails without one.
            var journey = Journey.Parse(given.GetRequiredValue(file), File.ReadAllLines(given.GetRequiredValue(file)));
            using var rehearsal = new Rehearsal(given.GetValue(size), given.GetValue(seed), given.GetValue(data));
            using var soundTrack = SoundTrack.OpenIfAsked();
            // The folder option has a default, so ShotFolder is set here and "shot" steps do write
            // pictures.
            journey.Play(new(rehearsal, Launch.Game) { ShotFolder = given.GetRequiredValue(pictures) });
            // Reached only if no step and no error on the way out threw; a ToolFailure leaves
            // through both usings instead.
            Console.WriteLine($"Played {journey.Name}.");
        });
        return command;
    }
}
