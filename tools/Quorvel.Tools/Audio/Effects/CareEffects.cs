using Quorvel.Tools.Audio.Signals;
using static Quorvel.Tools.Audio.Effects.Foley;
using static Quorvel.Tools.Audio.Music.Instrument;

namespace Quorvel.Tools.Audio.Effects;

/// <summary>The sounds of the spa, the salons, the studio and the restaurant.</summary>
static class CareEffects
{
    public static readonly Recipe[] All =
    [
        // The spa. A wrong drop is a friendly shrug, not a buzzer.
        Effect("p002_putright", 0.9, band => [band.Play(Vibraphone, 0.1, "G5 C6+E6 - - -"), Bubble(700).Louder(-8)]),
        Quiet("p002_putmistake", 0.6, band => [band.Play(Bassoon, 0.11, "G3 . E3 -"), band.Play(Marimba, 0.11, "G4 . E4 -").Louder(-3)]),
        Quiet("p002_smear", 0.7, _ =>
        [
            Whoosh(0.38, 500, 1100, 3),
            Whoosh(0.38, 1000, 450, 3).At(0.3),
            Scatter(14, 0.6, 900, 2200, hertz => Bubble(hertz, 0.02)).Louder(-10),
        ]),
        Effect("p002_crack", 0.25, _ => [Tick(0.02, 3200).Louder(-5), Bubble(880, 0.09).At(0.015), Bubble(1320, 0.05).Louder(-8).At(0.09)]),
        Effect("p002_put", 0.4, band => [Thud(380, 0.12), Tick(0.03, 1800).Louder(-8), band.Play(Kalimba, 0.2, "A4").Louder(-4)]),

        // The hair salon.
        Loop("p003_sprinkler", 3, _ =>
        [
            SteadyAir(3, 3800, 0.8),
            SteadyAir(3, 900, 1).Louder(-7),
            Scatter(260, 3, 900, 3600, hertz => Bubble(hertz, 0.025)).Louder(-2),
        ]),
        Quiet("p003_shampoo", 0.9, _ =>
        [
            Scatter(60, 0.8, 1200, 4200, hertz => Bubble(hertz, 0.018)),
            Whoosh(0.4, 1600, 2600).Repeated(2, 0.4).Louder(-3),
            Scatter(5, 0.7, 350, 700, hertz => Bubble(hertz)).Louder(-4),
        ]),
        // The motor's pitches fit the loop a whole number of times.
        Loop("p003_drier", 3, _ =>
            [SteadyAir(3, 700, 0.7), SteadyAir(3, 2300, 2).Louder(-7), Tone(3, _ => 196).Louder(-9), Tone(3, _ => 1176).Louder(-22)]),
        Quiet("p003_comb", 0.6, _ => [Whoosh(0.55, 3600, 1700).Fluttering(42, 0.7)]),

        // Make-up: a stroke of the brush, and picking something up.
        Quiet("p005_draw", 0.5, _ => [Whoosh(0.26, 2000, 3400, 1.3), Whoosh(0.26, 3200, 1900, 1.3).Louder(-2).At(0.22)]),
        Quiet("p005_pickup", 0.35, band => [band.Play(Kalimba, 0.06, "D5 A5 -")]),

        // Nails. The first is also heard whenever something is tried on.
        Quiet("p007_exchange", 0.7, band => [band.Play(MusicBox, 0.05, "E5 A5 D6 E6 - -"), Whoosh(0.2, 2500, 6000).Louder(-10)]),
        Quiet("p007_washing", 1.3, _ =>
        [
            Scatter(45, 1.15, 350, 1500, hertz => Bubble(hertz)),
            Whoosh(0.6, 700, 2200, 1).Louder(-3),
            Whoosh(0.8, 2400, 1000, 1).Louder(-5).At(0.45),
        ]),
        Quiet("p007_cleannail", 0.45, _ =>
            [Whoosh(0.35, 1300, 2400, 3).Louder(-3), Bubble(520, 0.1), Whistle(0.12, 1300, 1760).Louder(-7).At(0.2)]),
        Effect("p007_buff", 0.9, band =>
            [Whoosh(0.1, 2600, 4200).Repeated(4, 0.1), band.Play(Glockenspiel, 0.3, "A6").Louder(-3).At(0.4)]),

        // The studio: a photograph spins through the air.
        Effect("p008_rolling", 1, band =>
            [Whoosh(0.9, 600, 2400).Fluttering(11, 0.8), band.Play(Celesta, 0.09, "C5 G5 D5 A5 E5 C6 G5 D6").Louder(-5)]),

        // The restaurant. Eating is listed among the voices, and stopped after two seconds.
        Quiet("p009_pickup", 0.5, band =>
            [Tick(0.02, 3600).Louder(-4), Thud(300, 0.07).Louder(-5), band.Play(Glockenspiel, 0.04, "D7 A6").Louder(-2)]),
        Effect("p009_eat", 1.8, _ =>
            [Crunch(30), Crunch(22).Louder(-2).At(0.42), Crunch(16).Louder(-3).At(0.82), Crunch(11).Louder(-5).At(1.2)])
            with { Kind = ClipKind.Voice, Trim = -1 },
        Effect("p009_drink", 1.2, _ => [Whoosh(0.3, 1200, 2600, 6).Fluttering(31, 0.8).Louder(-6), Gulp().Repeated(3, 0.3).At(0.25)]),
    ];

    static Sound Crunch(int crumbs) => Sound.Mix(
        Scatter(crumbs, 0.18, 700, 3000, hertz => Tick(0.03, hertz)),
        Thud(220, 0.14).Louder(-3),
        Whoosh(0.24, 700, 400, 3).Louder(-3));

    static Sound Gulp() => Sound.Mix(Thud(330, 0.07).Louder(-4), Bubble(210, 0.14).At(0.05));
}
