using System.Globalization;

namespace Quorvel.Tools.Journeys;

/// <summary>Stands in for the child: lets time pass, presses keys and looks.</summary>
/// <param name="launch">Starts the game, at a scene or from the beginning.</param>
sealed class Player(Rehearsal rehearsal, Action<string?> launch)
{
    const float Patience = 120;

    // Drawing changes nothing in the game, so it is done only often enough to find what cannot be drawn.
    const int TicksBetweenDraws = 2 * Clock.TicksPerSecond;

    bool hasStarted;

    public Rehearsal Rehearsal => rehearsal;

    public Hand Hand => field ??= new(this);

    public string ShotFolder { get; init; } = "out";

    public static int TicksIn(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);

    public void Give(string key, string value)
    {
        if (hasStarted) throw new ToolFailure("saved values can be given only before the game starts.");
        if (int.TryParse(value, CultureInfo.InvariantCulture, out int whole)) Saves.Store.SetInt(key, whole);
        else if (Steps.IsNumber(value, out float number)) Saves.Store.SetFloat(key, number);
        else Saves.Store.SetText(key, value.Trim('"'));
    }

    public void Start(string? scene)
    {
        if (hasStarted) throw new ToolFailure("the game has started already.");
        hasStarted = true;
        launch(scene);
        rehearsal.Tick();
    }

    public void Tick()
    {
        if (!hasStarted) Start(null);
        if (World.IsQuitting) return;
        rehearsal.Tick();
        if (Clock.Ticks % TicksBetweenDraws == 0) Display.Draw();
    }

    public void Wait(float seconds)
    {
        for (int i = TicksIn(seconds); i > 0; i--) Tick();
    }

    /// <param name="instead">Says what is so when patience runs out.</param>
    public void Until(Func<bool> isSo, Func<string> instead)
    {
        if (!hasStarted) Start(null);
        for (int waited = 0; !isSo(); waited++)
        {
            rehearsal.FailOnError();
            if (waited >= TicksIn(Patience)) throw new ToolFailure($"after {Patience} seconds {instead()}.");
            Tick();
        }
    }

    public void Do(InputEvent input)
    {
        if (!hasStarted) Start(null);
        input.Post();
        Tick();
    }

    public void Hit(Key key)
    {
        Do(new InputEvent.KeyChange(key, IsDown: true));
        Do(new InputEvent.KeyChange(key, IsDown: false));
    }

    public void Type(string text) => Do(new InputEvent.Text(text));

    public void Shoot(string name)
    {
        if (!hasStarted) Start(null);
        Directory.CreateDirectory(ShotFolder);
        File.WriteAllBytes(Path.Combine(ShotFolder, name + ".png"), Display.Capture().ToPng());
    }

    public void ExpectSaved(string key, string value)
    {
        var store = Saves.Store;
        if (!store.Has(key)) throw new ToolFailure("nothing is saved under that key.");
        string saved = store.GetFloat(key, float.NaN) is var number && float.IsNaN(number) ? store.GetText(key) : $"{number}";
        if (saved != value.Trim('"') && !(Steps.IsNumber(value, out float wanted) && wanted == number)) throw new ToolFailure($"it is \"{saved}\".");
    }

    public void ExpectError(string text)
    {
        Saves.Files.Drain();
        var (expected, others) = (false, new List<string>());
        while (rehearsal.Errors.TryDequeue(out string? error))
        {
            if (error.Contains(text, StringComparison.Ordinal)) expected = true;
            else others.Add(error);
        }
        others.ForEach(rehearsal.Errors.Enqueue);
        if (!expected) throw new ToolFailure("no such error was logged.");
    }

    /// <summary>Quits as a player would, so that errors on the way out count too.</summary>
    public void Finish()
    {
        rehearsal.Quit();
        rehearsal.FailOnError();
    }
}
