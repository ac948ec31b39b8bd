namespace Quorvel.Game.Career.Routines;

/// <summary>The music of the move being performed: each move stops the one before.</summary>
sealed class RoutineMusic
{
    /// <summary>The sound table's key of the last music started.</summary>
    public string? Playing { get; private set; }

    public void Play(int move)
    {
        Stop();
        if (Moves.MusicKey(move) is not { } key) return;
        Common.PlaySoundEffect(key);
        Playing = key;
    }

    public void Stop()
    {
        if (Playing != null && Common.IsPlaySoundEffect(Playing)) Common.StopSoundEffect(Playing);
    }
}
