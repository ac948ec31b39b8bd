namespace Quorvel.Engine.Audio;

/// <summary>Turns the mix down just before it would clip, and slowly up again. To see ahead it delays the sound by one block.</summary>
sealed class Limiter
{
    const float Ceiling = 0.98f;

    // From half the loudness back to all of it in half a second.
    const float RecoveryPerBlock = (float)Mixer.BlockFrames / Mixer.Rate;

    readonly Vector2[] held = new Vector2[Mixer.BlockFrames];
    float gain = 1, heldLimit = 1, lastVolume;

    /// <param name="volume">The master volume, which is reached as gently as the limit is.</param>
    public void Apply(Span<Vector2> block, float volume)
    {
        float peak = Ceiling;
        foreach (var frame in block) peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        float comingLimit = Ceiling / peak, goal = MathF.Min(gain + RecoveryPerBlock, MathF.Min(heldLimit, comingLimit));
        for (int i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain * lastVolume, goal * volume, (i + 1f) / block.Length), block[i]);
        (gain, heldLimit, lastVolume) = (goal, comingLimit, volume);
    }
}
