using System.Runtime.InteropServices;
using System.Text;
using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Audio.Voice;

/// <summary>
/// Speaks English: Festival works out the phones, the HTS engine voices them and SoX polishes the result. The engine is run
/// apart from Festival because only then can it raise and enliven the pitch; shifting the finished sound blurs the vowels.
/// </summary>
static class Speaker
{
    /// <summary>In decibels; the engine writes 16 bits and would clip a high voice.</summary>
    const string Headroom = "-6";

    /// <summary>Takes out the boom, softens the hiss and evens the syllables.</summary>
    const string Polish = "gain -3 highpass 110 treble -4 6000 compand 0.005,0.08 6:-60,-60,-35,-30,0,-14 0 -40 0.005";

    /// <summary>Words that Festival's dictionary lacks or says oddly, as syllables of phones with their stress.</summary>
    static readonly (string Word, string Syllables)[] Pronunciations =
    [
        ("gymnast", "((jh ih m) 1) ((n ae s t) 1)"),
        ("woohoo", "((w uw) 1) ((hh uw) 1)"),
        ("yippee", "((y ih) 1) ((p iy) 1)"),
    ];

    public static Sound Say(string words, Mood mood)
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("quorvel-voice");
        try
        {
            string phones = Path.Combine(scratch.FullName, "phones.lab");
            string speech = Path.Combine(scratch.FullName, "speech.wav");
            (string voice, string[] labels) = Pronounce(words);
            File.WriteAllLines(phones, labels);
            string[] manner = ["-fm", $"{mood.Semitones}", "-jf", $"{mood.Lilt}", "-r", $"{mood.Pace}", "-g", Headroom];
            OutsideProgram.SpeechEngine.Run([], ["-m", voice, .. manner, "-ow", speech, phones]);
            byte[] polished = OutsideProgram.Sox.Run([], ["-R", speech, "-t", "f32", "-r", $"{Sound.Rate}", "-", .. Polish.Split(' ')]);
            return Mastering.Trimmed(new(MemoryMarshal.Cast<byte, float>(polished).ToArray())).Faded(0.008, 0.04).Levelled();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The file of the voice's model, and a label for each phone of the words.</summary>
    static (string Voice, string[] Labels) Pronounce(string words)
    {
        string program = $"""
            (begin
              (voice_cmu_us_slt_arctic_hts)
              {string.Concat(Pronunciations.Select(entry => $"(lex.add.entry '(\"{entry.Word}\" nil ({entry.Syllables})))"))}
              (format t "%s\n" (cadr (assoc_string "-m" hts_engine_params)))
              (mapcar (lambda (phone) (format t "%s" (hts_feats_output_string phone)))
                      (utt.relation.items (SynthText "{words.Replace('~', '!')}") 'Segment)))
            """;
        string printed = Encoding.UTF8.GetString(OutsideProgram.Festival.Run(Encoding.UTF8.GetBytes(program), "--pipe"));

        // Festival reports success even when it lacks the voice.
        return printed.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var voice, .. var labels] && File.Exists(voice)
            ? (voice, labels)
            : throw new IOException($"Festival said nothing; it needs the packages {OutsideProgram.Festival.Packages}.");
    }
}
