using static Quorvel.Game.Shell.PageNumber;

namespace Quorvel.Game.Career.Hub;

/// <summary>The hub's row of buildings: what each leads to, and the places along x at which the row comes to rest.</summary>
public static class Street
{
    /// <summary>Every pan goes this far down the street first, to show how much there is.</summary>
    public const float FarStop = -4.15f;

    /// <summary>With the guide's finger over that building.</summary>
    public const float OutfitStop = -0.9188f, CompetitionStop = -3.1f, RunnerStop = -4;

    /// <summary>Where the guide's first hearts set off, and where any flight of hearts leaves the row.</summary>
    public const float FirstHeartsStop = -1, AfterHeartsStop = -2.93f;

    /// <summary>
    /// After an arrival without hearts, with the competition a little right of the middle, so that the gymnast on the left of
    /// the screen stands clear of the nail bar's door.
    /// </summary>
    public const float UsualStop = -2.93f;

    const float FarSeconds = 2;

    /// <summary>From left to right.</summary>
    public static IReadOnlyList<PageNumber> Stages { get; } = [P002, P005, P003, P004, P007, P001, P006, P008, P009];

    /// <summary>-1 for a page that has no building.</summary>
    public static int IndexOf(PageNumber page) => Stages.ToList().IndexOf(page);

    /// <summary>Pans far down the street and then back to a stop.</summary>
    public static void Tour(SceneObject row, float stop, float secondsBack, Action then) =>
        row.MoveWorldXTo(FarStop, FarSeconds).Eased(Ease.InOutSine)
            .Then(() => row.MoveWorldXTo(stop, secondsBack).Eased(Ease.InOutSine).Then(then));
}
