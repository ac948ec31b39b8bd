using System.Text.RegularExpressions;

namespace Quorvel.Tools.Journeys;

/// <summary>What a player does and sees, one step a line. It is read whole first, so a misspelt step fails before any playing.</summary>
sealed partial class Journey(string name, IReadOnlyList<(int Line, string Text, Action<Player> Step)> steps)
{
    public string Name => name;

    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment { get; }

    public static Journey Parse(string name, IEnumerable<string> lines) => new(name,
    [
        .. lines.Select((line, index) => (Line: index + 1, Text: Comment.Replace(line, "").Trim()))
            .Where(line => line.Text != "")
            .Select(line => (line.Line, line.Text, At(name, line.Line, line.Text, () => Steps.Parse(line.Text)))),
    ]);

    public void Play(Player player)
    {
        foreach (var (line, text, step) in steps)
            At(name, line, text, () =>
            {
                // An error is forgiven only by the step that comes straight after it.
                if (!text.StartsWith(Steps.ExpectError, StringComparison.Ordinal)) player.Rehearsal.FailOnError();
                step(player);
                return true;
            });
        At(name, steps.Count == 0 ? 0 : steps[^1].Line, "the end", () =>
        {
            player.Finish();
            return true;
        });
    }

    static T At<T>(string name, int line, string text, Func<T> act)
    {
        try
        {
            return act();
        }
        catch (ToolFailure failure)
        {
            throw new ToolFailure($"{name}:{line} ({text}): {failure.Message}");
        }
    }
}
