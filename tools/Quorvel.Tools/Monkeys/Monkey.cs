using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Monkeys;

/// <summary>
/// Plays without any sense. All that it does is steps of a journey, which it writes down so that they can be played again.
/// </summary>
sealed class Monkey(Player player, int seed)
{
    /// <summary>Game seconds in one scene after which the monkey starts looking for the way out, and after which there is none.</summary>
    const double Restless = 150, Trapped = 450;

    static readonly string[] Sizes = ["1280x720", "1024x768", "1584x720", "800x900", "2000x700", "640x400"];

    readonly Random chance = new(seed);

    public List<string> Journey { get; } = [];

    /// <summary>Returns the game seconds that were played, which are fewer if it was to stay in a scene and has left it.</summary>
    public double Play(double seconds, string? onlyScene)
    {
        if (onlyScene != null) Do("given IsFirstRunMainScene 0", $"start {onlyScene}", $"until scene {onlyScene}");
        player.Begin();
        var (scene, entered) = (SceneLoader.Current, Clock.RealTime);
        while (Clock.RealTime < seconds && !World.IsQuitting && (onlyScene == null || scene == onlyScene))
        {
            Do(NextSteps(wantsOut: Clock.RealTime - entered > Restless, isKeptIn: onlyScene != null));
            if (SceneLoader.Current != scene) (scene, entered) = (SceneLoader.Current, Clock.RealTime);
            if (Clock.RealTime - entered > Trapped) throw new ToolFailure($"\"{scene}\" can no longer be left.");
        }
        double played = Clock.RealTime;
        player.Finish();
        return played;
    }

    void Do(params string[] steps)
    {
        foreach (string step in steps)
        {
            Journey.Add(step);
            Steps.Parse(step)(player);
            player.Rehearsal.FailOnError();
        }
    }

    string[] NextSteps(bool wantsOut, bool isKeptIn)
    {
        string place = Place();
        return chance.Next(100) switch
        {
            < 20 when wantsOut => ["key Escape", "wait 0.5"],
            < 1 => [isKeptIn && chance.Next(4) > 0 ? "wait 1" : "key Escape"],
            < 2 => [$"resize {Sizes[chance.Next(Sizes.Length)]}"],
            < 3 => ["type Zoë 小", "key Backspace"],
            < 8 => [$"wait {Seconds(6)}"],
            < 16 => [$"tap {place}", $"tap {place}"],
            < 34 => [$"drag {place} {Place()} {Seconds(0.8)}"],
            < 42 => [$"press {place}", $"move {Anywhere(0.25)} {Seconds(0.5)}", $"rub {Anywhere(0.3)} {Seconds(3)}", "release"],
            < 43 => [$"press {place}", $"move {Anywhere()} 0.2", "key Escape", $"wait {Seconds(3)}", "release"],
            _ => [$"tap {place}", $"wait {Seconds(0.7)}"],
        };
    }

    /// <summary>Mostly on something that takes touches, since few places do; but never on the button that ends the game.</summary>
    string Place()
    {
        const int Tries = 12;
        var things = SceneTree.FindAll<Collider>().FindAll(collider => collider.IsRunning);
        for (int i = 0; i < Tries; i++)
        {
            var pixel = things.Count > 0 && chance.Next(5) > 0
                ? Aim.At(things[chance.Next(things.Count)].Owner)
                : new Vector2(chance.NextSingle(), chance.NextSingle()) * Display.Size;
            if (pixel is { } at && TouchRouter.At(at)?.Name != "Btn_Quit") return Written(at.X / Display.Width, 1 - at.Y / Display.Height);
        }
        return Written(0, 0.5);
    }

    string Anywhere(double margin = 0) =>
        Written(double.Lerp(margin, 1 - margin, chance.NextDouble()), double.Lerp(margin, 1 - margin, chance.NextDouble()));

    string Seconds(double most) => $"{chance.NextDouble() * most:0.00}";

    static string Written(double x, double y) => $"{Math.Clamp(x, 0, 0.999):0.000},{Math.Clamp(y, 0.001, 0.999):0.000}";
}
