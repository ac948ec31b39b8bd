using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Floor;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Stages.Photo;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Photo;

/// <summary>The poses of the cards, seen as the cards show them, and held for long enough that a child can reach the shutter.</summary>
static class StudioPoses
{
    const float HoldSeconds = 3.2f, Profile = -84, HalfProfile = -35;
    const int AtEase = 100;

    static readonly (string Name, Func<Move> Make)[] All =
    [
        ("Passe", () => Posing(HalfProfile, Balances.Turning, Stand with { Arms = Arms.Round, Sink = 0.05f })),
        ("SplitLeap", () => Jumping(ToUs(Leaps.SplitInFlight), height: 0.45f)),
        ("Pike", () => Jumping(ToUs(Leaps.Pike), height: 0.45f)),
        ("Tuck", () => Jumping(Acrobatics.Tucked with { Tilt = new(110), Face = Expression.Beaming }, height: 0.5f)),
        ("Scale", () => Posing(Profile, ToUs(Balances.Scale), Stand with { Arms = Arms.Wide, Sink = 0.04f })),
        ("SplitHandstand", () => Posing(Profile, SplitOnHands, Reaching, SplitOnHands with { Tilt = new(130) })),
        ("Layout", () => Jumping(Layout, height: 0.4f)),
        ("Bridge", () => Posing(Profile, FloorWork.Backbend, Stand with { Arms = Arms.Up }, Arching)),
        ("Splits", () => Posing(Profile, ToUs(FloorWork.Splits), Squat)),
        ("Candle", () => Posing(Profile, FloorWork.Candle, Squat, Tuck with { Tilt = new(-80) })),
    ];

    public static readonly StateChart Chart = new(All
        .Select((pose, index) => new Act(pose.Name, pose.Make, ("photo", index + 1)) { BlendIn = 0.35f })
        .Prepend(Everyday.Acts[0] with { When = [("photo", AtEase)] })
        .Select(act => act.State));

    public static string[] Names => [.. All.Select(pose => pose.Name)];

    static Pose SplitOnHands => Acrobatics.SplitOnHands with
    {
        RightLeg = new(88),
        LeftLeg = new(56, 180),
        Arms = Acrobatics.Hands(0),
        Face = Expression.Beaming,
    };

    static Pose Layout => Acrobatics.Arched with { Tilt = new(-102), Spine = new(-56), Shift = new(0, -0.12f), Arms = Arms.Up };

    static Pose Reaching => Stand with { Tilt = new(60), Spine = new(20), Sink = 0.12f, Arms = Arms.Up };

    static Pose Arching => Stand with { Tilt = new(-38), Spine = new(-62), Head = new(-24), Shift = new(0, 0.1f), Arms = Arms.Up };

    static Pose Squat => Stand with { HipHeight = 0.3f, Tilt = new(22), Spine = new(16), Head = new(-22), Arms = Arms.Ahead };

    static Pose ToUs(Pose pose) => pose with { Head = pose.Head with { Twist = 55 } };

    /// <summary>
    /// Jumps twice while the card is shown: down into a plié, up through the air into the shape, and down to the plié. The flights
    /// are long and the floor is brief, so that nearly every press of the shutter finds her in the air.
    /// </summary>
    static Move Jumping(Pose pose, float height)
    {
        const int Jumps = 2;
        const float Crouch = 0.25f, Spring = 0.1f, Rise = 0.35f, Top = 0.8f, Fall = 0.35f, Rebound = 0.12f;
        var takeOff = Stand with { Legs = new(2), Arms = Arms.High };
        var move = new Move(Stand).Cue(Tell(role => role.Leaps(Jumps))).Turn(Profile).To(Crouch, Plie);
        for (int jump = 0; jump < Jumps; jump++)
            move.To(Spring, takeOff).Jump(height).To(Rise, pose).Cue(Tell(role => role.ReachPeak())).Hold(Top)
                .Cue(Tell(role => role.LeavePeak())).Land(Fall, Plie).To(Rebound, Plie);
        return move.To(Crouch, Stand).Turn(-Profile).To(0.4f, Salute).To(0.4f, Stand);
    }

    static Action<SceneObject> Tell(Action<P008Role> call) => model =>
    {
        if (model.Get<P008Role>() is { } role) call(role);
    };

    /// <param name="way">What she passes through to get there, and again to get back.</param>
    static Move Posing(float turn, Pose pose, params Pose[] way)
    {
        const float Step = 0.3f;
        var move = new Move(Stand).Turn(turn);
        foreach (var between in way) move.To(Step, between);
        move.To(Step, pose).Hold(HoldSeconds);
        foreach (var between in Enumerable.Reverse(way)) move.To(Step, between);
        return move.Turn(-turn).To(0.4f, Salute).To(0.4f, Stand);
    }
}
