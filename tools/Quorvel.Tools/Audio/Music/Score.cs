namespace Quorvel.Tools.Audio.Music;

/// <summary>A piece written out in full. Times are in beats.</summary>
/// <param name="Swing">The share of a beat that its first half takes: 0.5 is straight.</param>
sealed record Score(double Tempo, double Swing, double Beats, IReadOnlyList<Track> Tracks, IReadOnlyList<ChordChange> Chords)
{
    public double Seconds => SecondsAt(Beats);

    public double SecondsAt(double beat)
    {
        double whole = Math.Floor(beat);
        double part = beat - whole;
        double swung = part < 0.5 ? 2 * part * Swing : Swing + (2 * part - 1) * (1 - Swing);
        return (whole + swung) * 60 / Tempo;
    }
}

/// <param name="Decibels">How loud the player is while playing, against the others.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Lowest">The key from which chords and their degrees are built upwards.</param>
sealed record Player(string Name, Instrument Instrument, double Decibels, double Pan, int Lowest);

sealed record Track(Player Player, List<Note> Notes);

/// <param name="Force">How hard the note is struck, from 0 to 1.</param>
readonly record struct Note(double Start, double Length, int Key, double Force);

readonly record struct ChordChange(double Start, Chord Chord);
