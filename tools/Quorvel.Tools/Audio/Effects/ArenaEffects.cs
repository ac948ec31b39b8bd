/*
 * Builds the recipes for the competition by layering played instruments, synthesised noises and
 * spoken calls. Each recipe holds a function from the band to its layers, so nothing sounds until
 * the recipe is made; Foley's Effect then mixes, fades and trims the result. Ovation and Crowd
 * supply the layers that several recipes share, and both level their mix, so that the Louder
 * values in the list count from the same loudness.
 */
using Quorvel.Tools.Audio.Music;
using Quorvel.Tools.Audio.Signals;
using Quorvel.Tools.Audio.Voice;
using static Quorvel.Tools.Audio.Effects.Foley;
using static Quorvel.Tools.Audio.Music.Instrument;

namespace Quorvel.Tools.Audio.Effects;

/// <summary>The competition: the crowd, a flourish for each move, and the ceremony.</summary>
static class ArenaEffects
{
    /// <summary>Seconds; no move is over sooner.</summary>
    const double Flourish = 2.8;

    /// <summary>
    /// Offsets given to At are tied by hand to the steps of the patterns, so a change of step
    /// length or pattern must move them too. In p001_award the crash enters at 1.17 s, which is 9
    /// steps of 0.13 s, on the last chord of the brass. In p001_cheer_04 the claps come every 0.4 s
    /// and "Go!" every 0.8 s, two and four drum steps of 0.2 s.
    /// </summary>
    public static readonly Recipe[] All =
    [
        // The crowd: applause, whistles, a hooray, and a drum to clap to.
        Effect("p001_cheer_01", 3.5, band => [Ovation(band, 3.5), Crowd(24, 1.2, "Yay!", "Wow!").Louder(-2).At(0.1)]),
        Effect("p001_cheer_02", 3.2, band =>
        [
            Ovation(band, 3.2),
            Crowd(14, 1.4, "Woohoo!").Louder(-3),
            Whistle(0.25, 1400, 2500).Louder(-3).At(0.2),
            Whistle(0.55, 2500, 1500).Louder(-3).At(0.5),
            Whistle(0.2, 1700, 2700).Repeated(2, 0.26).Louder(-6).At(1.4),
        ]),
        Effect("p001_cheer_03", 4, band =>
            [Crowd(30, 0.2, "Hooray!"), Crowd(22, 1.3, "Yay!", "Bravo!").Louder(-5).At(0.8), Ovation(band, 4).Louder(-5)]),
        Effect("p001_cheer_04", 3.6, band =>
        [
            band.Play(LowTom, 0.2, "x . x . x x x . x x x").Louder(-5),
            Scatter(9, 0.04, -3, -0.1, semitones => band.Play(Clap, 0.2, "x").Bent(_ => semitones)).Repeated(6, 0.4),
            Crowd(16, 0.08, "Go!").Repeated(3, 0.8).Louder(-2),
            Ovation(band, 1.8).Louder(-5).At(1.8),
        ]),

        // The flourishes start at any moment of any of three tunes, so they are runs and ripples with no beat of their own.
        Effect("p001_tread_1", Flourish, band =>
        [
            band.Play(Harp, 0.065, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 - - - D6 C6 A5 G5 E5 G5 A5 C6 - - - - - -"),
            band.Play(Glockenspiel, 0.6, "E6").Louder(-9).At(0.78),
        ]),
        Effect("p001_tread_2", Flourish, band =>
            [band.Play(Celesta, 0.075, "E6 D6 C6 D6 G6 E6 D6 E6 A6 G6 E6 G6 C7 A6 G6 A6 C7 - - - - - - -")]),
        Effect("p001_tread_3", Flourish, band =>
        [
            band.Play(Flute, 0.14, "G5,A5 C6,D6 E6 - - D6,E6 D6,C6 A5 - G5,A5 C6,D6 G6 - - -"),
            band.Play(Harp, 0.06, "A4 C5 E5 G5 - - - - - -").Louder(-7),
        ]),
        Effect("p001_tread_4", Flourish, band =>
            [band.Play(Vibraphone, 0.08, "A4 D5 E5 A5 - - - C5 E5 G5 C6 - - - D5 G5 A5 D6 E6 - - - - - - -")]),
        Effect("p001_tread_5", Flourish, band =>
        [
            band.Play(Xylophone, 0.06, "C5 D5 E5 G5 D5 E5 G5 A5 E5 G5 A5 C6 G5 A5 C6 D6 E6 . . . . G5 C6"),
            band.Play(Triangle, 0.6, "x").Louder(-10).At(1.32),
        ]),
        Effect("p001_tread_6", Flourish, band =>
        [
            band.Play(Pizzicato, 0.11, "C4 E4 G4 A4,C5 D5,E5 G5,A5 C6"),
            band.Play(Glockenspiel, 0.07, "C7 A6 G6 E6 D6 C6 A5 G5 C6 - - - - -").Louder(-2).At(0.8),
        ]),
        Effect("p001_tread_7", Flourish, band =>
        [
            band.Play(Piano, 0.06, "A3 C4 E4 A4 C5 E5 A5 C6 E6 A6 - - - G6 E6 D6 C6 A5 G5 E5 D5 E5 G5 A5 - - - - - - - -"),
            Whoosh(0.7, 1500, 6000).Louder(-14),
        ]),
        Effect("p001_tread_8", Flourish, band =>
        [
            band.Play(Marimba, 0.06, "G4 C5 G4 C5 A4 D5 A4 D5 C5 E5 C5 E5 D5 G5 D5 G5 E5 A5 E5 A5"),
            band.Play(Harp, 0.04, "G5 A5 C6 D6 E6 G6 - - - - - - - - - -").At(1.2),
            band.Play(Crash, 1, "o").Louder(-12).At(1.4),
        ]),

        // A burst of sparkles, and the fanfare at the podium.
        Effect("p001_gfx", 1.6, band =>
        [
            Whoosh(0.45, 700, 6000).Louder(-4),
            band.Play(Glockenspiel, 0.045, "C6 G6 D6 A6 E6 C7 G6 D7 A6 E6 C7 G6 - -").At(0.2),
        ]),
        Effect("p001_award", 3.6, band =>
        [
            band.Play(Trumpet, 0.13, "G4 C5 E5 G5 - E5 A5 - G5 E5+G5 - - - - - -"),
            band.Play(FrenchHorn, 0.13, "E4 G4 C5 E4+C5 - G4 C4+A4 - D4+G4 C4+G4 - - - - - -").Louder(-5),
            band.Play(Timpani, 0.13, "G2 . . C3 . . G2,G2 G2,G2 G2,G2 C3 - -").Louder(-6),
            band.Play(Crash, 1, "x").Louder(-10).At(1.17),
            Ovation(band, 2.5).Louder(-6).At(1.1),
        ]),
    ];

    /// <summary>
    /// Lays 45 short ticks a second over the sampled applause as single claps: 3.5 seconds give
    /// 157, the fraction being cut off. Scatter seeds its dice with that count, so a given length
    /// repeats the same claps, and another length usually deals them differently.
    /// </summary>
    static Sound Ovation(Band band, double seconds) => Sound.Mix(
        band.Play(Applause, seconds, "C4"),
        Scatter((int)(45 * seconds), seconds, 900, 2600, hertz => Tick(0.04, hertz)).Louder(-2)).Levelled();

    /// <summary>Voices of all ages calling within so many seconds of each other, and the hall's echo of them.</summary>
    static Sound Crowd(int voices, double spread, params string[] calls)
    {
        // Each call is spoken just once, and all the voices are bent from these takes.
        Sound[] takes = Array.ConvertAll(calls, call => Speaker.Say(call, new Mood(Semitones: 6, Lilt: 3, Pace: 0.5)));
        // Deals the takes out in rotation: 24 voices over two calls make 12 of each.
        int turn = 0;
        // The pitch starts 3 semitones under the voice's own, reaches it halfway and sinks back. A
        // voice given 4 goes from 1 to 4 and down to 1 again.
        Sound Call(double semitones) => takes[turn++ % takes.Length].Bent(progress => semitones + 3 * Math.Sin(Math.PI * progress) - 3);
        // Scatter picks between its bounds by ratio, so they must be nonzero and of one sign. A
        // range of -2 to 3 would give NaN, which is why Call takes off the 3 semitones itself.
        Sound crowd = Scatter(voices, spread, 1, 6, Call);
        // The two echoes, 83 and 191 ms late, are mixed in before levelling, so they do not make
        // the crowd louder as a whole.
        return Sound.Mix(crowd, crowd.Louder(-7).At(0.083), crowd.Louder(-12).At(0.191)).Levelled();
    }
}
