namespace Quorvel.Tools.Audio.Voice;

/// <param name="Limit">The seconds that the line's moment allows.</param>
/// <param name="Bubble">The key of the text that is on the screen meanwhile, whose words these must be.</param>
sealed record Line(string Clip, Mood Mood, string Words, double Limit = 3.5, string? Bubble = null);
