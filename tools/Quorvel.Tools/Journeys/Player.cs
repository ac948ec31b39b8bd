/*
 * Carries out the steps of a journey on the running game, and owns the passing of time. Waits and
 * inputs go through Tick, which starts the game if need be and advances the rehearsal by one tick.
 * Hand keeps the state of the finger and calls back into Do and Wait. Saved values must be given
 * before the first step that starts the game. A step that fails throws a ToolFailure, to which
 * Journey adds the line.
 */
using System.Globalization;
using Quorvel.Desktop;

namespace Quorvel.Tools.Journeys;

/// <summary>Stands in for the child: lets time pass, presses keys and looks.</summary>
/// <param name="launch">Starts the game, at a scene or from the beginning.</param>
sealed class Player(Rehearsal rehearsal, Action<string?> launch)
{
    /// <summary>
    /// Counted in ticks of the game's clock, not in real time.
    /// </summary>
    const float Patience = 120;

    // Drawing changes nothing in the game, so it is done only often enough to find what cannot be drawn.
    const int TicksBetweenDraws = 2 * Clock.TicksPerSecond;

    /// <summary>
    /// Set before launch is called and never cleared, so a player starts one game at most, and Give
    /// is refused from then on.
    /// </summary>
    bool hasStarted;

    public Rehearsal Rehearsal => rehearsal;

    /// <summary>
    /// Made once and kept, because a finger pressed in one step is moved and released in later
    /// ones.
    /// </summary>
    public Hand Hand => field ??= new(this);

    /// <summary>Without one no shots are taken.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>
    /// Less than half a tick rounds to 0, for which Wait does nothing; Hand raises it to 1 for its
    /// own moves.
    /// </summary>
    public static int TicksIn(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);

    public void Give(string key, string value)
    {
        if (hasStarted) throw new ToolFailure("saved values can be given only before the game starts.");
        // The first type that fits wins: 5 is stored as a whole number and 0.5 as a float. Quotes
        // defeat both parses, so "5" in quotes is stored as the text 5.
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

    /// <summary>Starts the game from the beginning, unless it is running.</summary>
    public void Begin()
    {
        if (!hasStarted) Start(null);
    }

    public void Tick()
    {
        Begin();
        // After quitting, time stands still, so a Wait that is under way runs out at once.
        if (World.IsQuitting) return;
        rehearsal.Tick();
        if (Clock.Ticks % TicksBetweenDraws == 0) Display.Draw();
    }

    public void Wait(float seconds)
    {
        for (int i = TicksIn(seconds); i > 0; i--) Tick();
    }

    /// <param name="meanwhile">What she does again and again while she waits.</param>
    public void Until(Condition condition, Action<Player>? meanwhile = null)
    {
        Begin();
        // The condition is tested before the first tick, so one that already holds costs no time.
        // It is also tested before the check for quitting, which lets "until quit" succeed. Ticks
        // spent in meanwhile count towards the limit.
        for (long end = Clock.Ticks + TicksIn(Patience); !condition.IsSo(); Tick())
        {
            rehearsal.FailOnError();
            if (World.IsQuitting) throw new ToolFailure($"the game has quit, and {condition.Instead()}.");
            if (Clock.Ticks >= end) throw new ToolFailure($"after {Patience} seconds {condition.Instead()}.");
            meanwhile?.Invoke(this);
        }
    }

    public bool Holds(Condition condition)
    {
        Begin();
        return condition.IsSo();
    }

    public void Expect(Condition condition)
    {
        Begin();
        if (!condition.IsSo()) throw new ToolFailure($"{condition.Instead()}.");
    }

    public void Do(InputEvent input)
    {
        Begin();
        // Posted before the tick, so that this tick can take it in; each input therefore costs one
        // tick, and a key hit two.
        input.Post();
        Tick();
    }

    public void Hit(Key key)
    {
        Do(new InputEvent.KeyChange(key, IsDown: true));
        Do(new InputEvent.KeyChange(key, IsDown: false));
    }

    public void Type(string text) => Do(new InputEvent.Text(text));

    public void Resize(WindowSize size)
    {
        // Fitted before Tick, which may start the game, so a resize as the first step is in force
        // at launch.
        Display.Fit(size.Width, size.Height);
        Tick();
    }

    public void Shoot(string name)
    {
        Begin();
        if (ShotFolder == null) return;
        Directory.CreateDirectory(ShotFolder);
        File.WriteAllBytes(Path.Combine(ShotFolder, name + ".png"), Display.Capture().ToPng());
    }

    public void ExpectSaved(string key, string value)
    {
        var store = Saves.Store;
        if (!store.Has(key)) throw new ToolFailure("nothing is saved under that key.");
        // NaN marks a value that cannot be had as a number, and the text is compared instead. A
        // number also passes by value: a saved 1 meets "1.0".
        string saved = store.GetFloat(key, float.NaN) is var number && float.IsNaN(number) ? store.GetText(key) : $"{number}";
        if (saved != value.Trim('"') && !(Steps.IsNumber(value, out float wanted) && wanted == number))
            throw new ToolFailure($"it is \"{saved}\".");
    }

    public void ExpectError(string text)
    {
        // Drained before the queue is read, so that an error logged by it is found too.
        Saves.Files.Drain();
        var (expected, others) = (false, new List<string>());
        // Empties the queue and drops each match; the others go back in their order, to fail a
        // later step.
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
