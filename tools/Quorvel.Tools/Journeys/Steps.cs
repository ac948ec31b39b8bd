/*
 * Turns one line of a journey into an action on a Player, without running anything, so that
 * wording is judged before play begins. Parse picks the step by its words; ConditionOf does the
 * same for the conditions within "until", "when", "repeat until" and "expect". Compound steps hand
 * their bodies to Series, which calls Parse again for each part and chains the resulting actions.
 */
using System.Globalization;
using Quorvel.Desktop;

namespace Quorvel.Tools.Journeys;

/// <summary>The steps that a journey can take. None reaches past the player's own input to move the game on.</summary>
static class Steps
{
    /// <summary>
    /// Journey compares the start of a line with this too, to hold back its own error check for
    /// that step.
    /// </summary>
    public const string ExpectError = "expect error";

    /// <summary>
    /// The first arm that fits wins, so "expect saved" and "expect error" must stand above the
    /// general "expect". A failed guard falls through: "repeat until" is not a number and reaches
    /// the next arm, and a bad number or condition ends at the throw. Where seconds come last, the
    /// words before them form the target, but "drag" takes just one word for each end. "tap",
    /// "press" and "type" cut from the line itself, which keeps runs of blanks.
    /// </summary>
    public static Action<Player> Parse(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["given", var key, .. var value] => player => player.Give(key, Joined(value)),
        ["start", var scene] => player => player.Start(scene),
        ["wait", var seconds] when IsNumber(seconds, out float time) => player => player.Wait(time),
        ["until", .. var words] when ConditionOf(words) is { } condition => player => player.Until(condition),
        ["tap", _, ..] => player => player.Hand.Tap(line["tap".Length..].Trim()),
        ["press", _, ..] => player => player.Hand.Press(line["press".Length..].Trim()),
        ["move", .. var to, var seconds] when IsNumber(seconds, out float time) => player => player.Hand.Move(Joined(to), time),
        ["rub", .. var on, var seconds] when IsNumber(seconds, out float time) => player => player.Hand.Rub(Joined(on), time),
        ["release"] => player => player.Hand.Release(),
        ["repeat", var count, .. var body] when int.TryParse(count, CultureInfo.InvariantCulture, out int times) =>
            Repeat(times, Series(body)),
        ["repeat", "until", .. var words]
            when Array.IndexOf(words, "do") is > 0 and var split && ConditionOf(words[..split]) is { } condition =>
            RepeatUntil(condition, Series(words[(split + 1)..])),
        ["when", .. var words]
            when Array.IndexOf(words, "do") is > 0 and var split && ConditionOf(words[..split]) is { } condition =>
            When(condition, Series(words[(split + 1)..])),
        ["drag", var from, var to, var seconds] when IsNumber(seconds, out float time) => player => player.Hand.Drag(from, to, time),
        ["key", var name] when Enum.TryParse(name, out Key key) => player => player.Hit(key),
        ["resize", var text] when WindowSize.Parse(text) is { } size => player => player.Resize(size),
        ["type", _, ..] => player => player.Type(line["type ".Length..]),
        ["shot", var name] when name == Path.GetFileName(name) => player => player.Shoot(name),
        ["expect", "saved", var key, .. var value] => player => player.ExpectSaved(key, Joined(value)),
        ["expect", "error", .. var text] when text.Length > 0 => player => player.ExpectError(Joined(text)),
        ["expect", .. var words] when ConditionOf(words) is { } condition => player => player.Expect(condition),
        _ => throw new ToolFailure("this is not a step."),
    };

    /// <summary>
    /// The decimal sign is a point whatever the machine's culture, and "1,5", NaN and infinity are
    /// refused.
    /// </summary>
    public static bool IsNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>
    /// Null for unknown words makes the guard in Parse fail, so a misspelt condition is reported as
    /// no step.
    /// </summary>
    static Condition? ConditionOf(string[] words) => words switch
    {
        ["scene", var scene] => Sight.Scene(scene),
        ["quit"] => new(() => World.IsQuitting, () => "the game is still running"),
        ["visible", _, ..] => Sight.Visible(Joined(words[1..])),
        ["gone", _, ..] => Sight.Gone(Joined(words[1..])),
        ["touchable", _, ..] => Sight.Touchable(Joined(words[1..])),
        ["text", _, ..] => Sight.Text(Joined(words[1..])),
        _ => null,
    };

    /// <summary>Steps that are joined by "then".</summary>
    static Action<Player> Series(string[] words) => Joined(words).Split(" then ").Select(Parse).Aggregate((first, next) => first + next);

    /// <summary>
    /// A body reaches to the end of its line, but Series cuts it at each " then ", so a nested
    /// repeat holds one step: in "repeat 2 tap A then repeat 3 tap B then tap C", only B is tapped
    /// three times a round. A count of 0 or less does nothing.
    /// </summary>
    static Action<Player> Repeat(int times, Action<Player> steps) => player =>
    {
        for (int i = 0; i < times; i++) steps(player);
    };

    /// <summary>Steps taken only if the condition holds at that moment, for what the game's chance decides.</summary>
    static Action<Player> When(Condition condition, Action<Player> steps) => player =>
    {
        if (player.Holds(condition)) steps(player);
    };

    /// <summary>
    /// Until tests the condition before each round, adds a tick after it, and applies its time
    /// limit and error check.
    /// </summary>
    static Action<Player> RepeatUntil(Condition condition, Action<Player> steps) => player => player.Until(condition, steps);

    /// <summary>
    /// Runs of blanks were lost in the split, so "a  b" comes back with a single blank.
    /// </summary>
    static string Joined(string[] words) => string.Join(' ', words);
}
