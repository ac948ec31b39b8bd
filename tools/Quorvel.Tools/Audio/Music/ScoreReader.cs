/*
 * Turns the text of a score into a Score in one pass from top to bottom. ReadLine matches the
 * words of each line: settings are overwritten, while players, phrases and sections are stored by
 * name. Names are looked up as a line is read, so each must be written above its first use, and
 * "beats" above the bars that it governs. Only "play" lines put sections into the form, which Read
 * then hands in order to an Arrangement that makes the Score.
 */
using System.Globalization;

namespace Quorvel.Tools.Audio.Music;

/// <summary>Reads the score notation, which docs/sound.md describes.</summary>
sealed class ScoreReader
{
    readonly Dictionary<string, Player> players = [];
    readonly Dictionary<string, List<Bar>> phrases = [];
    readonly Dictionary<string, Section> sections = [];
    readonly List<Section> form = [];
    Section? section;
    double tempo = 120;
    double swing = 0.5;
    int beats = 4;

    public static Score Read(string text)
    {
        ScoreReader reader = new();
        foreach ((int index, string line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // Skipped lines still count towards the index, so the number in a fault matches the
            // text.
            if (line is "" or ['#', ..]) continue;
            try
            {
                reader.ReadLine(Steps.Words(line));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"Line {index + 1}: {fault.Message}", fault);
            }
        }
        Arrangement arrangement = new(reader.players.Values, reader.beats);
        reader.form.ForEach(arrangement.Append);
        return arrangement.ToScore(reader.tempo, reader.swing);
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["tempo", var value]:
                tempo = Number(value);
                break;
            case ["beats", var value]:
                beats = (int)Number(value);
                break;
            case ["swing", var value]:
                swing = Number(value);
                break;
            case ["player", var name, var sound, var decibels, var pan, .. var lowest]:
                if (!Enum.TryParse(sound, out Instrument instrument)) throw new FormatException($"There is no instrument \"{sound}\".");
                players[name] = new(name, instrument, Number(decibels), Number(pan), Pitch.Key(lowest.FirstOrDefault("C4")));
                break;
            case ["phrase", var name, .. var music]:
                // A phrase written again grows by the new bars, whereas a section written again
                // starts afresh.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. Bars(music)];
                break;
            case ["section", var name]:
                sections[name] = section = new(name, null);
                break;
            case ["section", var name, "like", var model]:
                sections[name] = section = new(name, Find(sections, model));
                break;
            case ["play", .. var names]:
                // The form holds the section itself, so lines added to it further down still
                // count.
                form.AddRange(names.Select(name => Find(sections, name)));
                break;
            case [var name, .. var music] when section != null && (name == Section.Chords || players.ContainsKey(name)):
                section.Add(name, Bars(music));
                break;
            default:
                throw new FormatException($"\"{words[0]}\" is not understood here.");
        }
    }

    /// <summary>
    /// A bar line only separates: one at either end leaves an empty bar, which Expand rejects.
    /// </summary>
    IEnumerable<Bar> Bars(string[] words) => string.Join(' ', words).Split('|', StringSplitOptions.TrimEntries).SelectMany(Expand);

    IEnumerable<Bar> Expand(string text)
    {
        if (text is ['@', .. var use])
        {
            int sign = use.IndexOfAny(['+', '-']);
            int shift = sign < 0 ? 0 : (int)Number(use[sign..]);
            return Find(phrases, sign < 0 ? use : use[..sign]).Select(bar => bar with { Shift = bar.Shift + shift });
        }
        // A word too many or too few would quietly turn the bar into a tuplet.
        int count = Steps.Words(text).Length;
        // With 4 beats, 1, 2, 4, 8 or 16 words pass and 3, 6 or 12 do not; pieces split by commas
        // are not counted.
        if (count == 0 || (2 * beats % count != 0 && count != 4 * beats))
            throw new FormatException($"The bar \"{text}\" does not divide into {beats} beats.");
        return [new(text)];
    }

    static T Find<T>(Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out T? found) ? found : throw new FormatException($"\"{name}\" has not been written yet.");

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
