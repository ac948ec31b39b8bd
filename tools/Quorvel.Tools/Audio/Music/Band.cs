using MeltySynth;
using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Audio.Music;

/// <summary>Plays notes on the sound font's instruments.</summary>
sealed class Band(SoundFont font)
{
    /// <summary>Seconds allowed for the last notes and the room to die away.</summary>
    const double RingOut = 3;

    /// <summary>The share of its written length for which a note is held.</summary>
    const double Legato = 0.94;

    /// <summary>In hertz: the glockenspiel's overtones are piercing to young ears.</summary>
    const double ShrillAbove = 4000;

    const double Unevenness = 0.04;
    const int DrumChannel = 9;
    const int Controller = 0xB0;
    const int ProgramChange = 0xC0;
    const int PanControl = 10;
    const int ReverbControl = 91;
    const int MidiMax = 127;

    /// <summary>
    /// A score as a stereo loop. Each player is recorded alone and brought to the level that the score gives,
    /// so the balance does not depend on how loud the font's samples happen to be.
    /// </summary>
    public Sound Loop(Score score)
    {
        Random hands = new(1);
        Sound Record(Track track)
        {
            List<Note> notes = track.Notes.ConvertAll(note => note with
            {
                Start = score.SecondsAt(note.Start),
                Length = Legato * (score.SecondsAt(note.Start + note.Length) - score.SecondsAt(note.Start)),
                Force = note.Force + Unevenness * (2 * hands.NextDouble() - 1),
            });
            return Play(track.Player.Instrument, notes, track.Player.Pan).Levelled().Louder(track.Player.Decibels);
        }
        return score.Tracks.Select(Record).Aggregate((mix, next) => Sound.Mix(mix, next)).Wrapped(score.Seconds);
    }

    /// <summary>
    /// A line in the score notation, in mono, each word lasting <paramref name="step"/> seconds; "+" joins notes struck together.
    /// </summary>
    public Sound Play(Instrument instrument, double step, string line)
    {
        IEnumerable<Note> notes =
            from word in Steps.Read([new(line)], 0, step * Steps.Words(line).Length)
            from name in word.Word.Split('+')
            select new Note(word.Start, word.Length, name is "x" or "o" ? 0 : Pitch.Key(name), name is "o" ? 0.55 : 0.8);
        return Play(instrument, [.. notes], pan: 0).Mono().Levelled();
    }

    /// <summary>Notes whose times are in seconds.</summary>
    Sound Play(Instrument instrument, List<Note> notes, double pan)
    {
        bool isDrum = instrument > Instrument.DrumKit;
        bool isLow = instrument is Instrument.AcousticBass or Instrument.FingeredBass or Instrument.Kick;
        int channel = isDrum ? DrumChannel : 0;
        Synthesizer synthesizer = new(font, Sound.Rate);
        synthesizer.ProcessMidiMessage(channel, ProgramChange, isDrum ? 0 : (int)instrument, 0);
        synthesizer.ProcessMidiMessage(channel, Controller, PanControl, (int)Math.Round(MidiMax * (pan + 1) / 2));
        synthesizer.ProcessMidiMessage(channel, Controller, ReverbControl, isLow ? 5 : 50);

        // A velocity of 0 lets a key go, and sorts before a new stroke at the same moment.
        var events = notes
            .SelectMany(note => new[]
            {
                (Frame: Sound.FramesIn(note.Start), Velocity: (int)(MidiMax * note.Force), note.Key),
                (Frame: Sound.FramesIn(note.Start + note.Length), Velocity: 0, note.Key),
            })
            .Where(happening => !isDrum || happening.Velocity > 0)
            .Order();
        float[] left = new float[Sound.FramesIn(notes.Max(note => note.Start + note.Length) + RingOut)];
        float[] right = new float[left.Length];
        int done = 0;
        foreach ((int frame, int velocity, int key) in events)
        {
            synthesizer.Render(left.AsSpan(done..frame), right.AsSpan(done..frame));
            synthesizer.NoteOn(channel, isDrum ? instrument - Instrument.DrumKit : key, velocity);
            done = frame;
        }
        synthesizer.Render(left.AsSpan(done), right.AsSpan(done));
        return instrument == Instrument.Glockenspiel ? new Sound(left, right).Mellowed(ShrillAbove) : new(left, right);
    }
}
