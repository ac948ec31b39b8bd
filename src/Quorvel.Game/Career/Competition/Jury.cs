namespace Quorvel.Game.Career.Competition;

/// <summary>
/// How a performance is judged: the marks and the medal by the groups of moves that it uses, the bars by recent training.
/// </summary>
public static class Jury
{
    public const int Gold = 1, Silver = 2, Bronze = 3;

    /// <summary>The first competition of a career leaves something to strive for.</summary>
    public static int Place(int kinds, bool isFirstRun) => kinds switch
    {
        <= 2 => Bronze,
        3 => Silver,
        _ => isFirstRun ? Silver : Gold,
    };

    /// <summary>One judge's mark, which is never a whole number.</summary>
    public static float Mark(int kinds)
    {
        int tenths = kinds switch
        {
            <= 2 => Dice.Between(65, 70),
            3 => Dice.Between(71, 86),
            _ => Dice.Between(86, 100),
        };
        return (tenths % 10 == 0 ? tenths + 1 : tenths) / 10f;
    }

    /// <summary>How full a bar is after so many stages that train it.</summary>
    public static float Bar(int gains) => gains switch
    {
        <= 0 => 0,
        1 => Dice.Between(4, 7) / 10f,
        2 => Dice.Between(60, 86) / 100f,
        _ => Dice.Between(85, 101) / 100f,
    };

    /// <summary>Fitness is trained in fewer stages, so each counts for more.</summary>
    public static float FitnessBar(int gains) => Bar(gains > 0 ? gains + 1 : 0);

    /// <summary>No child is shown an empty bar: with one, all three are made middling.</summary>
    public static List<float> Shown(List<float> bars) => bars.Contains(0) ? [.. bars.Select(_ => Dice.Between(50, 70) / 100f)] : bars;
}
