namespace Quorvel.Tools.Audio.Music;

/// <summary>A chord symbol such as "Dm7" or "C/G".</summary>
sealed record Chord(string Name, int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Parse(string name)
    {
        string[] halves = name.Split('/', 2);
        int rootLength = halves[0] is [_, '#' or 'b', ..] ? 2 : 1;
        int root = Pitch.Class(name[..rootLength]);
        int[] intervals = Qualities.GetValueOrDefault(halves[0][rootLength..]) ?? throw new FormatException($"\"{name}\" is not a chord.");
        return new(name, root, halves is [_, var bass] ? Pitch.Class(bass) : root, intervals);
    }

    /// <summary>
    /// The chord's notes in the octave above a key, so that one chord moves to the next by small steps.
    /// A chord of four notes leaves its root to the bass.
    /// </summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.TakeLast(3).Select(step => lowest + Pitch.Rise(lowest, Root + step)).Order();

    public int Degree(string degree, int lowest)
    {
        int root = lowest + Pitch.Rise(lowest, Root);
        return degree switch
        {
            "1" => lowest + Pitch.Rise(lowest, Bass),
            "3" => root + Intervals[1],
            "5" => root + Intervals[2],
            "8" => root + Pitch.Octave,
            "10" => root + Pitch.Octave + Intervals[1],
            "12" => root + Pitch.Octave + Intervals[2],
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };
    }
}
