namespace Quorvel.Game.Framework.Host;

/// <summary>
/// The program around the game. It is asked by numbered actions with one text, and replies through <see cref="HostLink"/>.
/// </summary>
public interface IHost
{
    void Do(int action, string param);

    string Answer(int action, string param);

    /// <summary>An action whose reply, if it gets one, carries the tag.</summary>
    void DoAndReply(int action, int callbackTag, string param);

    /// <summary>A question to the distribution channel.</summary>
    string AnswerForChannel(int action, string param);
}
