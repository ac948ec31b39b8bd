/*
 * Lays sections end to end as one list of notes for each player, placed by a running count of
 * beats that Append moves on. Sections must therefore be appended in playing order, before ToScore
 * gathers the result and leaves out players without notes.
 */
namespace Quorvel.Tools.Audio.Music;

/// <summary>Writes sections out one after another as notes, fitting each accompaniment figure to the chord of its moment.</summary>
sealed class Arrangement(IEnumerable<Player> players, int beatsInBar)
{
    const double Strong = 0.8;
    const double Medium = 0.72;
    const double Weak = 0.65;
    const double Ghost = 0.55;

    /// <summary>Beats between the notes of a chord, which no hand strikes quite together.</summary>
    const double Strum = 0.012;

    readonly List<Track> tracks = [.. players.Select(player => new Track(player, []))];
    readonly List<ChordChange> chords = [];
    double beats;

    public void Append(Section section)
    {
        try
        {
            // The chords go in before the notes, which look them up by their start.
            chords.AddRange(StepsOf(section, Section.Chords).Select(step => new ChordChange(step.Start, Chord.Parse(step.Word))));
            foreach (Track track in tracks)
                track.Notes.AddRange(StepsOf(section, track.Player.Name).SelectMany(step => Notes(step, track.Player)));
            beats += section.BarCount * beatsInBar;
        }
        catch (FormatException fault)
        {
            throw new FormatException($"Section \"{section.Name}\": {fault.Message}", fault);
        }
    }

    public Score ToScore(double tempo, double swing) => new(tempo, swing, beats, tracks.FindAll(track => track.Notes.Count > 0), chords);

    List<Step> StepsOf(Section section, string line) => Steps.Read(section.Line(line), beats, beatsInBar);

    IEnumerable<Note> Notes(Step step, Player player)
    {
        // A chord holds until the next one, even across sections, so one must have started by the
        // very first note.
        Chord chord = chords.Last(change => change.Start <= step.Start).Chord;
        Note note = new(step.Start, step.Length, player.Lowest, Stress(step.Start));
        // For "*", the third key of a chord at beat 4 starts at 4.024.
        return step.Word switch
        {
            "x" => [note with { Force = Strong }],
            "o" => [note with { Force = Ghost }],
            "*" => chord.Voicing(player.Lowest).Select((key, index) => note with { Key = key, Start = step.Start + index * Strum }),
            [>= '1' and <= '9', ..] => [note with { Key = chord.Degree(step.Word, player.Lowest) }],
            _ => [note with { Key = Pitch.Key(step.Word) + step.Shift }],
        };
    }

    /// <summary>
    /// With four beats in a bar, beat 8 is strong, 9 medium and 9.5 weak.
    /// </summary>
    double Stress(double beat) => beat % beatsInBar == 0 ? Strong : beat % 1 == 0 ? Medium : Weak;
}
