namespace Quorvel.Tools.Audio.Music;

/// <summary>Some bars of chords with a line for each player. Lines that it does not write come from the section that it is like.</summary>
sealed class Section(string name, Section? model)
{
    public const string Chords = "chords";

    readonly Dictionary<string, List<Bar>> lines = [];

    public string Name => name;

    public int BarCount => Written(Chords)?.Count ?? throw new FormatException("It has no chords.");

    public void Add(string line, IEnumerable<Bar> bars) => lines[line] = [.. lines.GetValueOrDefault(line, []), .. bars];

    /// <summary>A line, repeated until it fills the section.</summary>
    public IEnumerable<Bar> Line(string line)
    {
        if (Written(line) is not { } bars) return [];
        if (BarCount % bars.Count != 0) throw new FormatException($"The {bars.Count} bars of \"{line}\" do not fit its {BarCount}.");
        return Enumerable.Range(0, BarCount).Select(index => bars[index % bars.Count]);
    }

    List<Bar>? Written(string line) => lines.GetValueOrDefault(line) ?? model?.Written(line);
}
