using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Stages.Spa;

namespace Quorvel.Content.Spa;

/// <summary>
/// How she lies back in the treatment room. The treatments are drawn over her face, so her head barely moves: she answers with her face.
/// </summary>
static class SpaMoves
{
    const float Promptly = 0.12f;

    public static readonly StateChart Chart = new(new Act[]
    {
        new(SpaGuest.Idle, () => Breathing(Expression.Calm with { Smile = 0.75f, Twinkle = 0.3f })) { BlendIn = 0.25f },
        new(SpaGuest.Closing, () => Settling(Expression.Resting with { Smile = 0.8f })) { BlendIn = 0.3f, Then = SpaGuest.Closed },
        new(SpaGuest.Closed, () => Breathing(Expression.Resting with { Smile = 0.85f })),
        new(SpaGuest.Wince, Wince) { BlendIn = 0.06f, Then = SpaGuest.Idle },
        new(SpaGuest.Shiver, Shiver) { BlendIn = Promptly, Then = SpaGuest.Idle },
        new(SpaGuest.Pleased, Pleased) { BlendIn = Promptly, Then = SpaGuest.Idle },
    }.Select(act => act.State));

    static Pose Still => Poses.Stand with { Head = new(0) };

    static Move Settling(Expression face) => new Move(Still with { Face = face }).To(0.45f, Still with { Face = face });

    static Move Breathing(Expression face) => new Move(Still with { Face = face }) { Loops = true }
        .To(1.8f, Still with { Arms = Arms.Easy with { Shrug = 2.5f }, Head = new(-0.5f, 0.6f), Face = face })
        .To(1.8f, Still with { Face = face });

    /// <summary>A little prick: her eyes squeeze shut and her brows go up, then she smiles that it was nothing.</summary>
    static Move Wince()
    {
        var ouch = new Expression { Smile = -0.2f, Pucker = 0.35f, Shut = 0.95f, Brows = 0.9f, Worry = 0.8f };
        return new Move(Still)
            .To(0.08f, Still with { Head = new(-1.4f, 0, 0.6f), Arms = Arms.Easy with { Shrug = 6 }, Face = ouch })
            .Hold(0.22f)
            .To(0.35f, Still with { Face = Expression.Friendly with { Smile = 0.5f, Brows = 0.4f, Worry = 0.3f } })
            .Hold(0.15f);
    }

    /// <summary>Something cold: a quick scrunch and a giggle.</summary>
    static Move Shiver()
    {
        var brr = new Expression { Smile = 0.6f, Shut = 0.85f, Pucker = 0.2f, Brows = 0.7f, Twinkle = 0.5f };
        return new Move(Still)
            .To(0.1f, Still with { Head = new(0, 0.8f, -0.5f), Arms = Arms.Easy with { Shrug = 9 }, Face = brr })
            .To(0.1f, Still with { Head = new(0, -0.8f, 0.5f), Arms = Arms.Easy with { Shrug = 7 }, Face = brr })
            .To(0.1f, Still with { Head = new(0, 0.6f, -0.3f), Arms = Arms.Easy with { Shrug = 8 }, Face = brr })
            .To(0.35f, Still with { Face = Expression.Beaming });
    }

    /// <summary>A tool is done: a beam and a happy wiggle of the shoulders.</summary>
    static Move Pleased() => new Move(Still)
        .To(0.3f, Still with { Arms = Arms.Easy with { Shrug = 7 }, Face = Expression.Joy with { Open = 0.7f } })
        .To(0.35f, Still with { Arms = Arms.Easy with { Shrug = 3 }, Face = Expression.Beaming })
        .Hold(0.5f)
        .To(0.4f, Still with { Face = Expression.Friendly });
}
