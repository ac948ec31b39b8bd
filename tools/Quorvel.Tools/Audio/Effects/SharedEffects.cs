using static Quorvel.Tools.Audio.Effects.Foley;
using static Quorvel.Tools.Audio.Music.Instrument;

namespace Quorvel.Tools.Audio.Effects;

/// <summary>
/// The sounds of buttons, dialogs and rewards. Like all the effects they keep to the notes C, D, E, G and A,
/// which belong to the key of every tune.
/// </summary>
static class SharedEffects
{
    public static readonly Recipe[] All =
    [
        // Over the splash: the opening of the waltz.
        Effect("titlesound", 2.9, band =>
        [
            band.Play(Harp, 0.05, "C4 E4 G4 C5 E5 G5 - - - -").Louder(-4),
            band.Play(Celesta, 0.15, "E5 - G5 C6 - G5 E6 - - - - -").At(0.3),
            band.Play(SlowStrings, 1.9, "C3+G3+E4+C5").Louder(-9).At(0.2),
            band.Play(Glockenspiel, 0.07, "G5 A5 C6 E6 G6 C7 - -").Louder(-10).At(1.3),
        ]),

        // A tap, and going back.
        Quiet("common_click_01", 0.2, band => [band.Play(Marimba, 0.1, "G5"), Bubble(600).Louder(-5)]),
        Quiet("common_clickback", 0.32, band => [band.Play(Marimba, 0.08, "E5 C5"), Thud(500, 0.08).Louder(-8)]),

        // The heart bar: one step, and full.
        Quiet("common_prodown", 0.6, band => [band.Play(Celesta, 0.07, "G5 A5 C6 -")]),
        Effect("common_prodowns", 1.9, band =>
        [
            band.Play(Marimba, 0.09, "C5 E5 G5 C6 . G5 C6+E6 - -"),
            band.Play(Glockenspiel, 0.09, "C6 E6 G6 C7 - -").Louder(-5).At(0.54),
            band.Play(Strings, 0.8, "C4+G4+E5").Louder(-7).At(0.5),
        ]),

        Effect("common_count", 0.4, band => [band.Play(Vibraphone, 0.2, "A5"), band.Play(WoodBlock, 0.1, "x").Louder(-4)]),
        Effect("common_unlock", 1.2, band =>
            [Tick(0.04, 2400), Tick(0.07, 1300).At(0.09), band.Play(MusicBox, 0.09, "D5 G5 A5 D6 - - -").At(0.2)]),
        Effect("common_coin", 0.7, band => [band.Play(Glockenspiel, 0.07, "A5 E6 - -"), Tick(0.03, 5000).Louder(-12)]),

        // A camera's shutter opens and closes, and its motor winds on.
        Effect("common_shot", 0.5, _ =>
        [
            Tick(0.05, 2800),
            Tick(0.08, 1500).At(0.08),
            Thud(260, 0.06).Louder(-6).At(0.08),
            Whoosh(0.25, 1400, 2000, 5).Fluttering(70, 0.8).Louder(-11).At(0.17),
        ]),

        // A score bar fills for one second.
        Loop("common_increase", 1.2, band => [band.Play(Marimba, 0.075, "C5 E5 D5 G5 E5 A5 G5 C6 A5 D6 C6 E6 D6 G6 E6 A6")]),

        // A dialog appears; something is clean and shining; a tray flies in; a picker slides in.
        Quiet("common_pop", 0.3, band => [Bubble(330, 0.13), band.Play(Kalimba, 0.1, "C6").Louder(-8).At(0.05)]),
        Effect("common_atmo", 2, band =>
        [
            band.Play(Celesta, 0.06, "A6 E6 G6 D6 E6 C6 D6 G6 A6 C7 - - - -"),
            band.Play(Harp, 0.12, "C5 G5 D6 E6 - - - -").Louder(-5),
            Whoosh(1.2, 5000, 8000).Louder(-16),
        ]),
        Quiet("common_flyin", 0.5, _ => [Whoosh(0.42, 450, 2600), Whistle(0.25, 520, 1050).Louder(-14).At(0.1)]),
        Quiet("common_016", 0.9, band => [band.Play(Harp, 0.04, "G4 A4 C5 D5 E5 G5 A5 - - -"), Whoosh(0.4, 900, 3000).Louder(-10)]),
    ];
}
