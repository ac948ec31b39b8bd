using static Quorvel.Tools.Audio.Effects.Foley;
using static Quorvel.Tools.Audio.Music.Instrument;

namespace Quorvel.Tools.Audio.Effects;

/// <summary>The sounds of the training track. Falls are comic, never painful.</summary>
static class TrackEffects
{
    public static readonly Recipe[] All =
    [
        // The goal is reached; a distance is announced.
        Effect("common_pro_01", 1.7, band =>
        [
            band.Play(SteelDrums, 0.1, "D5 G5 A5 D6 - A5 D6+G5 - - -"),
            band.Play(Glockenspiel, 0.05, "D6 G6 A6 D7 - - - -").Louder(-7).At(0.6),
        ]),
        Effect("p006_warn", 0.8, band => [band.Play(Vibraphone, 0.09, "D6 A5 D6 - -")]),

        Quiet("p006_jump", 0.3, _ => [Whistle(0.22, 294, 784), Whoosh(0.2, 700, 2000).Louder(-9)]),

        // Pick-ups: a heart, the shield, the burst of speed, and passing the best distance so far.
        Quiet("p006_get_01", 0.35, band => [band.Play(Celesta, 0.05, "D6 G6 -"), Bubble(780, 0.04).Louder(-9)]),
        Effect("p006_get_02", 1.2, band =>
        [
            band.Play(Celesta, 0.05, "G4 D5 G5 A4 E5 A5 D5 A5 D6 G6 - - -"),
            Whistle(0.6, 196, 784).Fluttering(18, 0.6).Louder(-8),
        ]),
        Effect("P006_007", 0.9, band =>
        [
            Whoosh(0.8, 300, 4500, 3),
            Whistle(0.55, 330, 1760).Louder(-6),
            band.Play(Xylophone, 0.04, "D5 E5 G5 A5 D6 E6 G6").Louder(-4).At(0.2),
        ]),
        Effect("p006_get_04", 1.3, band =>
            [band.Play(Trumpet, 0.09, "D5 D5 G5 - - -"), band.Play(Glockenspiel, 0.09, ". . G6 D6 G6 -").Louder(-5)]),

        // A bump, which is also the trampoline's bounce; dropping into a gap; swinging round the bars.
        Effect("p006_falldown_01", 0.7, _ => [Thud(190).Louder(-2), Spring(0.65, 170, 330).At(0.02)]),
        Effect("p006_falldown_02", 1.1, _ => [Whistle(0.65, 1175, 294), Thud(200, 0.25).At(0.66), Tick(0.2, 500).Louder(-6).At(0.66)]),
        Effect("p006_highlow", 1.2, band =>
            [Whoosh(0.35, 400, 1500), Whoosh(0.35, 500, 2200).At(0.35), band.Play(Harp, 0.05, "D5 G5 A5 D6 - - -").Louder(-2).At(0.6)]),

        // A new record.
        Effect("p006_break", 2.4, band =>
        [
            band.Play(Brass, 0.11, "D4+G4 D4+G4 E4+A4 G4+D5 - E4+A4 D4+G4+D5 - - - - -"),
            band.Play(Snare, 0.11, "o,o o,o o,o x . o x").Louder(-8),
            band.Play(Crash, 1, "x").Louder(-11).At(0.66),
            band.Play(Glockenspiel, 0.06, "G5 A5 D6 E6 G6 A6 D7 - - -").Louder(-5).At(0.7),
        ]),
    ];
}
