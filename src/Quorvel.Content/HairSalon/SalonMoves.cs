/*
 * Defines two state charts, one for the basin and one for the chair, out of named acts. Each act
 * makes its move through Rocking, a loop, or Tilting, a single nod to one side, and both start
 * from and return to the same still pose. Chart gives the acts one blend time and turns them into
 * states.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.HairSalon;

/// <summary>What she does in the salon. She keeps her head nearly still, so that it stays under the foam and the brush.</summary>
static class SalonMoves
{
    static readonly Expression Smiling = Expression.Friendly, Enjoying = Expression.Joy;

    public static readonly StateChart AtBasin = Chart(
        new("WashIdle_01", () => Rocking(Smiling, degrees: 0.8f, seconds: 1.8f)),
        new("WashIdle", () => Rocking(Enjoying, degrees: 2, seconds: 0.7f)));

    public static readonly StateChart InChair = Chart(
        new("Idle", () => Rocking(Smiling, degrees: 0.6f, seconds: 1.8f), ("hair", 100)),
        new("Dry_a", () => Rocking(Enjoying, degrees: 1.5f, seconds: 0.9f)),
        new("Blown", () => Rocking(Enjoying, degrees: 4, seconds: 0.6f), ("hair", 12)),
        new("CombedLeft", () => Tilting(5), ("hair", 4)),
        new("CombedRight", () => Tilting(-5), ("hair", 5)),
        new("Combed", () => Tilting(10), ("hair", 1)),
        new("Pleased", () => Tilting(-7), ("hair", 2)));

    static Pose Still => Poses.Stand with { Head = new(0) };

    /// <summary>
    /// Replaces any BlendIn an act came with, and must do so before State is read.
    /// </summary>
    static StateChart Chart(params Act[] acts) => new(acts.Select(act => (act with { BlendIn = 0.2f }).State));

    /// <summary>
    /// Times are lengths of steps, not moments: WashIdle takes 0.35, 0.7 and 0.35 seconds, a loop
    /// of 1.4. The middle step covers twice the angle in twice the time, which keeps the speed
    /// even. Face is repeated because each pose starts afresh from Still.
    /// </summary>
    static Move Rocking(Expression face, float degrees, float seconds) => new Move(Still with { Face = face }) { Loops = true }
        .To(seconds / 2, Still with { Head = new(0, degrees), Face = face })
        .To(seconds, Still with { Head = new(0, -degrees), Face = face })
        .To(seconds / 2, Still with { Face = face });

    static Move Tilting(float degrees) => new Move(Still)
        .To(0.45f, Still with { Head = new(-2, degrees, degrees), Arms = Arms.Low with { Shrug = 6 }, Face = Expression.Beaming })
        .To(0.55f, Still);
}
