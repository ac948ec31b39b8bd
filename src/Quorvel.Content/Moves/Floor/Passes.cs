using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves.Floor;

/// <summary>
/// The tumbling passes. A first half takes her to the middle of the diagonal, and a second half, which is the same card's skill made
/// harder, from there to the far corner.
/// </summary>
static class Passes
{
    static readonly Pose Setting = Stand with { Arms = Arms.Up, Face = Expression.Focused };

    public static Move Cartwheel() => FirstHalf((move, longer) => move.StepUp(2, longer).Lunge(0.36f).Cartwheel(pace: 1.3f).Closing());

    public static Move Walkover() =>
        FirstHalf((move, longer) => move.StepUp(2, longer).Lunge(0.36f).Walkover(pace: 1.4f).StepOut().Closing());

    public static Move Handspring() =>
        FirstHalf((move, longer) => move.Gather().Run(0).Hurdle(longer).Lunge(0.18f).FrontHandspring().Rest());

    public static Move FrontTuck() => FirstHalf((move, longer) =>
        move.Gather().Run(1, longer).Punch(Setting with { Tilt = new(12), Spine = new(10) }).Somersault(1).Rest());

    public static Move CartwheelAndAerial() => SecondHalf((move, longer) => move
        .StepUp(1, longer).Lunge(0.3f).Cartwheel(pace: 1).Aerial().Saluting().StepRound(180, Arms.Easy));

    public static Move TwoWalkovers() => SecondHalf((move, longer) => move
        .StepUp(1, longer).Lunge(0.28f).Walkover(pace: 1.05f).Lunge(0.28f).Walkover(pace: 1.05f)
        .StepOut().Saluting().StepRound(180, Arms.Easy));

    public static Move RoundOffBackHandspring() => SecondHalf((move, longer) => move
        .Gather().Run(0).Hurdle(longer).Lunge(0.17f).RoundOff().BackHandspring().Stick(-0.06f).Rest());

    public static Move RoundOffBackTuck() => SecondHalf((move, longer) => move
        .Gather().Run(0).Hurdle(longer).Lunge(0.17f).RoundOff()
        .Go(-0.16f).To(0.09f, Setting with { Legs = Leg.Stay.Raised(15), Sink = 0.1f, Tilt = new(12) })
        .Go(-0.12f).To(0.09f, Setting with { Legs = Leg.Stay.Raised(55), Tilt = new(-8), Spine = new(-10) })
        .Somersault(-1).Rest());

    static Move FirstHalf(Func<Move, float, Move> skill) => FloorPlan.Covering(FloorPlan.FirstHalf, skill);

    static Move SecondHalf(Func<Move, float, Move> skill) => FloorPlan.Covering(FloorPlan.SecondHalf, skill);

    /// <summary>Rises on her toes and takes a breath.</summary>
    static Move Gather(this Move move) => move.To(0.45f, Tiptoe with { Arms = Arms.Wide, Face = Expression.Focused });

    /// <summary>A step or two, and her right leg lifts for the lunge.</summary>
    static Move StepUp(this Move move, int steps, float longer)
    {
        float stride = 0.5f + longer / steps;
        return move.Walk(steps, stride).Go(stride / 2).To(0.4f, Acrobatics.Poised);
    }

    static Move StepOut(this Move move) =>
        move.Go(0.2f).To(0.28f, Salute with { RightLeg = Footwork.Foot(Acrobatics.LungeLength), LeftLeg = Leg.Stay.Raised(35) });

    static Move Saluting(this Move move) => move.Close(Acrobatics.LungeLength, Salute).Hold(0.25f);

    /// <summary>
    /// Halfway along the diagonal the pass goes on, so she only brings her feet together, and saves the salute for its end.
    /// </summary>
    static Move Closing(this Move move) => move.Close(Acrobatics.LungeLength, Stand with { Arms = Arms.Easy }).To(0.2f, Stand);
}
