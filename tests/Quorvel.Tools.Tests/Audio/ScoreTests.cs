/*
 * Tests the written music at two levels. Every stored tune is loaded and searched for notes that
 * clash with the chords beneath them, and small scores written here check how ScoreReader places
 * notes, fills in borrowed parts and reports mistakes.
 */
using Quorvel.Tools.Audio.Music;

namespace Quorvel.Tools.Tests.Audio;

public class ScoreTests
{
    const string Players = "player tune Flute 0 0\nplayer bass Cello -6 0 C2\n";

    public static TheoryData<string> Tunes => [.. Scores.Names];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void Notes_that_are_held_or_open_a_chord_agree_with_it(string tune)
    {
        Score score = Scores.Load(tune);

        // A note is judged against the chord it starts in and any later one it lasts over half a
        // beat into. Starting at 3.5 with a change at 4, a length of 1 ends at 4.5 and escapes the
        // new chord; a length of 2 does not. Short notes count only when they start on the change.
        // Last needs a chord at or before every note.
        IEnumerable<string> clashes =
            from track in score.Tracks
            where track.Player.Instrument < Instrument.DrumKit
            from note in track.Notes
            from change in score.Chords.Where(change => change.Start > note.Start && change.Start + 0.5 < note.Start + note.Length)
                .Append(score.Chords.Last(change => change.Start <= note.Start))
            where (note.Length >= 1 || note.Start == change.Start) && Clashes(change.Chord, note.Key)
            select $"{track.Player.Name}: key {note.Key} over {change.Chord.Name} at beat {note.Start}";

        Assert.Equal("", string.Join('\n', clashes));
    }

    [Fact]
    public void Figures_follow_the_chords_and_sections_borrow_what_they_do_not_write()
    {
        Score score = ScoreReader.Read(Players + """
            phrase call C5 - . D5,E5 | - . . .
            section one
              chords Am | C/G F
              tune   @call
              bass   1 3
            section two like one
              tune   @call-12
            play two one
            """);

        // Section two plays first, an octave down. C5 is held by "-" for 2 beats, "." is silent,
        // and "D5,E5" shares beat 3; the "-" after the bar line stretches E5 to 1.5. Section one
        // repeats it 8 beats later at written pitch.
        Assert.Equal(
            [(0, 2, 60), (3, 0.5, 62), (3.5, 1.5, 64), (8, 2, 72), (11, 0.5, 74), (11.5, 1.5, 76)],
            score.Tracks[0].Notes.Select(note => (note.Start, note.Length, note.Key)));
        // Figures are chord steps: 1 and 3 of Am give A and C (45, 48), then C/G gives its bass G
        // (43) and the third of F gives A (45). Section two writes no bass, so it borrows the same
        // four.
        Assert.Equal([45, 48, 43, 45, 45, 48, 43, 45], score.Tracks[1].Notes.Select(note => note.Key));
        // Four bars of four beats in 8 seconds, two beats to the second.
        Assert.Equal(8, score.Seconds);
    }

    [Theory]
    [InlineData("tune C5 D5 E5", "Line 5: The bar \"C5 D5 E5\" does not divide")]
    [InlineData("tuba C3", "Line 5: \"tuba\" is not understood")]
    [InlineData("tune @lost", "Line 5: \"lost\" has not been written")]
    [InlineData("tune C5 | H5", "Section \"one\": \"H\" is not a note")]
    [InlineData("tune C5 | D5 | E5", "Section \"one\": The 3 bars of \"tune\" do not fit")]
    public void A_slip_of_the_pen_is_pointed_out(string line, string message)
    {
        string text = $"{Players}section one\nchords C | G\n{line}\nplay one";

        Assert.StartsWith(message, Assert.Throws<FormatException>(() => ScoreReader.Read(text)).Message, StringComparison.Ordinal);
    }

    /// <summary>A note outside the chord sounds wrong a semitone above one of its notes, as the other third, or as the tritone.</summary>
    static bool Clashes(Chord chord, int key)
    {
        // Over C major (0, 4, 7), F is step 5, a semitone above the third, and clashes; D is step
        // 2 and passes. E flat, step 3, clashes as the other third.
        int step = Pitch.Rise(chord.Root, key);
        return !chord.Intervals.Contains(step) && (chord.Intervals.Contains(step - 1) || step is 3 or 4 or 6);
    }
}
