namespace Quorvel.Tools.Audio.Music;

/// <summary>Note names as MIDI keys: "C4" is middle C, 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    /// <summary>The semitones above C of a name without an octave, such as "F#" or "Bb".</summary>
    public static int Class(string name) => name switch
    {
        [>= 'A' and <= 'G'] => "C.D.EF.G.A.B".IndexOf(name[0]),
        [var letter, '#'] => Class($"{letter}") + 1,
        [var letter, 'b'] => Class($"{letter}") - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    public static int Key(string name) => name is [_, .., >= '0' and <= '8']
        ? Class(name[..^1]) + Octave * (name[^1] - '0' + 1)
        : throw new FormatException($"\"{name}\" is not a note with an octave.");

    /// <summary>The semitones from one note up to the next one that is named like the other: 0 to 11.</summary>
    public static int Rise(int from, int to) => ((to - from) % Octave + Octave) % Octave;
}
