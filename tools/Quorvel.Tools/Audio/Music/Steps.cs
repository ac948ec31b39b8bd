namespace Quorvel.Tools.Audio.Music;

/// <summary>A word of the notation with its time, and the semitones by which its phrase is transposed.</summary>
readonly record struct Step(string Word, double Start, double Length, int Shift);

readonly record struct Bar(string Text, int Shift = 0);

/// <summary>Rhythm: the words of a bar share it equally, commas split a word's share, "-" holds and "." rests.</summary>
static class Steps
{
    const string Hold = "-";
    const string Rest = ".";

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static List<Step> Read(IEnumerable<Bar> bars, double start, double barLength)
    {
        List<Step> steps = [];
        foreach (Step step in bars.SelectMany((bar, index) => Divide(bar, start + index * barLength, barLength)))
        {
            if (step.Word != Hold) steps.Add(step);
            else if (steps.Count > 0) steps[^1] = steps[^1] with { Length = steps[^1].Length + step.Length };
            else throw new FormatException("A line begins with a hold.");
        }
        steps.RemoveAll(step => step.Word == Rest);
        return steps;
    }

    static IEnumerable<Step> Divide(Bar bar, double start, double length)
    {
        string[] words = Words(bar.Text);
        double share = length / words.Length;
        foreach ((int index, string word) in words.Index())
        {
            string[] pieces = word.Split(',');
            foreach ((int place, string piece) in pieces.Index())
                yield return new(piece, start + share * (index + (double)place / pieces.Length), share / pieces.Length, bar.Shift);
        }
    }
}
