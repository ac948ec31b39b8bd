using Quorvel.Content.Gymnast;
using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.Moves.Floor;

/// <summary>The cards from which a routine is built: each move's key pose, seen from the side as in a coaching chart.</summary>
static class MoveCards
{
    const float Size = 104;

    static readonly Pose[] KeyPoses =
    [
        Leaps.SplitInFlight, Leaps.KneesUp, Leaps.Stag, Leaps.Pike,
        Balances.Turning, Balances.Scale, Balances.Wolf, Balances.OnHands,
        Wheels.Spokes, Acrobatics.SplitOnHands, Acrobatics.Arched, Acrobatics.Tucked,
        FloorWork.Splits, FloorWork.Backbend, FloorWork.Vee, FloorWork.Candle,
    ];

    public static void Register()
    {
        foreach (var (index, pose) in KeyPoses.Index())
            Atlas.Named("Gym").Add(FormattableString.Invariant($"gym_{index + 1:00}"), new(Size, Size),
                (width, height) => new Portrait(width, height) { Angles = new(0, -90, 0) }.Take(new Figurine { Pose = pose }.Build));
    }
}
