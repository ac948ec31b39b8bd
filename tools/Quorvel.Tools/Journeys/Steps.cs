using System.Globalization;

namespace Quorvel.Tools.Journeys;

/// <summary>The steps that a journey can take. None reaches past the player's own input to move the game on.</summary>
static class Steps
{
    public const string ExpectError = "expect error";

    public static Action<Player> Parse(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["given", var key, .. var value] => player => player.Give(key, Joined(value)),
        ["start", var scene] => player => player.Start(scene),
        ["wait", var seconds] when IsNumber(seconds, out float time) => player => player.Wait(time),
        ["until", "scene", var scene] => player => player.Until(() => Sight.IsInScene(scene), () => $"the scene is {SceneLoader.Current}"),
        ["tap", _, ..] => player => player.Hand.Tap(line["tap".Length..].Trim()),
        ["drag", var from, var to, var seconds] when IsNumber(seconds, out float time) => player => player.Hand.Drag(from, to, time),
        ["key", var name] when Enum.TryParse(name, out Key key) => player => player.Hit(key),
        ["type", _, ..] => player => player.Type(line["type ".Length..]),
        ["shot", var name] when name == Path.GetFileName(name) => player => player.Shoot(name),
        ["expect", "saved", var key, .. var value] => player => player.ExpectSaved(key, Joined(value)),
        ["expect", "error", .. var text] when text.Length > 0 => player => player.ExpectError(Joined(text)),
        _ => throw new ToolFailure("this is not a step."),
    };

    public static bool IsNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    static string Joined(string[] words) => string.Join(' ', words);
}
