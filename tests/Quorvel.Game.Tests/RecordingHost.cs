namespace Quorvel.Game.Tests;

/// <summary>A host that does nothing but note what it is asked, and answers what the test has set.</summary>
public sealed class RecordingHost : IHost
{
    /// <summary>Every action and question, in order.</summary>
    public List<(int Action, string Param)> Calls { get; } = [];

    /// <summary>By action or channel query; all others are answered with the empty text.</summary>
    public Dictionary<int, string> Answers { get; } = [];

    public int? LastCallbackTag { get; private set; }

    /// <summary>The texts that an action has been sent with.</summary>
    public string[] Sent(int action) => [.. Calls.Where(call => call.Action == action).Select(call => call.Param)];

    public void Do(int action, string param) => Calls.Add((action, param));

    public string Answer(int action, string param)
    {
        Do(action, param);
        return Answers.GetValueOrDefault(action, "");
    }

    public void DoAndReply(int action, int callbackTag, string param)
    {
        Do(action, param);
        LastCallbackTag = callbackTag;
    }

    public string AnswerForChannel(int action, string param) => Answer(action, param);
}
