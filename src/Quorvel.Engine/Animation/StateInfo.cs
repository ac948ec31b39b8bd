namespace Quorvel.Engine.Animation;

/// <summary>A state of an animator as it was at one moment.</summary>
/// <param name="Length">The clip's, in seconds.</param>
/// <param name="Progress">The time in the state, in lengths: it passes 1 whether the clip loops or not.</param>
public readonly record struct StateInfo(string Name, float Length, float Progress)
{
    internal static StateInfo Of(Playback playback) => new(playback.Name, playback.Length, playback.Progress);
}
