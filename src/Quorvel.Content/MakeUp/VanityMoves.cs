/*
 * Builds the chart of acts for the vanity, each pairing a name with a function that makes its
 * Move. Every pose is written as a change to Still, so an edit there reaches all the moves.
 * Settling and Breathing take a face and serve several acts, while the other three moves are
 * written out key by key.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.MakeUp;

/// <summary>
/// What she does at the vanity. Her everyday sway would carry her face from under the brush, so she has an idle of her own.
/// </summary>
static class VanityMoves
{
    const float Promptly = 0.2f;

    /// <summary>
    /// Then finds the next act by name, so the two strings must stay alike. Checkface_04_b sets no
    /// BlendIn: Checkface_04_a ends in the very pose in which it begins.
    /// </summary>
    public static readonly StateChart Chart = new(new Act[]
    {
        new("Idle", () => Breathing(Expression.Calm with { Smile = 0.8f, Twinkle = 0.25f })) { BlendIn = Promptly },
        new("Checkface_01", TurnCheeks) { BlendIn = Promptly },
        new("Checkface_02", Delight) { BlendIn = Promptly },
        new("Checkface_03", LookAbout) { BlendIn = Promptly },
        new("Checkface_04_a", () => Settling(Expression.Resting)) { BlendIn = Promptly, Then = "Checkface_04_b" },
        new("Checkface_04_b", () => Breathing(Expression.Resting)),
        new("Checkface_04_c", () => Settling(Expression.Friendly)) { BlendIn = Promptly },
        new("Checkface_05", () => Settling(Expression.LookingDown)) { BlendIn = Promptly },
    }.Select(act => act.State));

    static Pose Still => Poses.Stand with { Head = new(0) };

    /// <summary>
    /// Both keys are one pose, so nothing moves within it; the new face arrives through the act's
    /// BlendIn.
    /// </summary>
    static Move Settling(Expression face) => new Move(Still with { Face = face }).To(0.5f, Still with { Face = face });

    /// <summary>
    /// The last key repeats the first, so the loop closes without a jump after 1.8 + 1.8 = 3.6. A
    /// key that left out the face would fall back to that of Still.
    /// </summary>
    static Move Breathing(Expression face) => new Move(Still with { Face = face }) { Loops = true }
        .To(1.8f, Still with { Arms = Arms.Easy with { Shrug = 2.5f }, Head = new(-0.6f, 0.8f), Face = face })
        .To(1.8f, Still with { Face = face });

    /// <summary>One cheek to the mirror, then the other.</summary>
    static Move TurnCheeks() => new Move(Still)
        .To(0.5f, Still with { Head = new(-2, 3, 16), Face = Expression.Friendly with { Gaze = new(-0.6f, 0) } })
        .To(0.8f, Still with { Head = new(-2, -3, -16), Face = Expression.Friendly with { Gaze = new(0.6f, 0) } })
        .To(0.5f, Still with { Face = Expression.Beaming })
        .Hold(0.3f);

    /// <summary>Her eyes stay open, for it may be they that are new.</summary>
    static Move Delight() => new Move(Still)
        .To(0.35f, Still with { Head = new(-3, 7, 4), Arms = Arms.Low with { Shrug = 8 }, Face = Expression.Beaming })
        .To(0.6f, Still with { Head = new(1, -6, -4), Arms = Arms.Low with { Shrug = 4 }, Face = Expression.Beaming })
        .To(0.55f, Still);

    /// <summary>
    /// The last key names no face, so the wink gives way to Still's own.
    /// </summary>
    static Move LookAbout() => new Move(Still)
        .To(0.6f, Still with { Head = new(2, 2, -14), Face = Expression.Friendly with { Gaze = new(-0.9f, -0.2f), Brows = 0.6f } })
        .Hold(0.7f)
        .To(0.5f, Still with { Head = new(0, 8, 2), Face = Expression.Winking })
        .Hold(0.4f)
        .To(0.5f, Still);
}
