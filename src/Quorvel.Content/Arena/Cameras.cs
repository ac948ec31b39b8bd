using Quorvel.Game.Career.Routines;
using Quorvel.Game.Characters.Animation;
using MoveNumbers = Quorvel.Game.Career.Routines.Moves;

namespace Quorvel.Content.Arena;

/// <summary>
/// The competition's cameras. Each is a boom that looks at its own foot, and a shot says only how the boom swings. A rig's foot goes
/// with the gymnast, so she stays whole in the picture wherever a move takes her.
/// </summary>
static class Cameras
{
    const string Boom = "location_Camera", Lens = "Camera_01";
    const float FieldOfView = 34;

    // A shot is followed by the next about two fixed steps after its end.
    const float Handover = 0.04f;

    static readonly View AtRest = new(-52, 7, 6.2f), Closing = new(-30, 9, 5.4f);

    /// <summary>The four stations of a move's three shots. Moves take these ways in turn, and keep to her left as a broadcast would.</summary>
    static readonly View[][] Ways =
    [
        [new(-48, 6, 5.6f), new(-72, 5, 5.8f), new(-92, 6, 5.8f), new(-118, 8, 5.6f)],
        [new(-70, 16, 6), new(-84, 9, 5.8f), new(-90, 2, 5.6f), new(-112, 5, 5.4f)],
        [new(-30, 4, 5.2f), new(-64, 3, 5.8f), new(-86, 8, 6), new(-104, 15, 6)],
        [new(-96, 7, 6.2f), new(-84, 5, 5.8f), new(-80, 4, 5.6f), new(-110, 7, 5.4f)],
    ];

    /// <summary>Floor work is seen from nearer and higher.</summary>
    static readonly (View From, View To)[] FloorShots =
    [
        (new(-84, 9, 5.6f), new(-48, 14, 5)), (new(-50, 16, 5.4f), new(-92, 8, 5)),
        (new(-96, 12, 5.2f), new(-62, 7, 5.2f)), (new(-40, 10, 5.6f), new(-80, 17, 5)),
    ];

    static readonly StateChart OverviewChart = new(
        new AnimatorState("Idle", () => Flight(new(0, 1.2f, 0), 1, new View(-90, 7, 9.8f), new View(-90, 7, 9.8f))) { When = [(CameraCrew.Parameter, CameraCrew.Neutral)] },
        Shot(-12, () => Flight(new(0, 1.4f, 0), 12, new(-90, 7, 9.8f), new(-40, 11, 9.8f), new(20, 6, 8.5f), new(80, 2, 7))),
        Shot(-11, () => Flight(new(0, 1.4f, 0), 12, new(-90, 7, 9.8f), new(-135, 2, 7.5f), new(-190, 6, 8.5f), new(-250, 11, 9.8f))),
        Shot(-2, () => WalkingIn(new(20, 16, 9), new(8, 6, 5.4f))),
        Shot(-1, () => WalkingIn(new(84, 4, 5.2f), new(18, 7, 5.6f))))
    { BlendTime = 0 };

    /// <summary>The scene's own camera, which shows the hall and the walk-in.</summary>
    public static SceneObject Overview() => Crane("Camera", OverviewChart).At(0, ArenaSet.Level, 0);

    /// <param name="moves">Her clips, whose lengths the shots share out.</param>
    public static IEnumerable<SceneObject> Rigs(IReadOnlyList<MotionClip> moves)
    {
        var shots = Enumerable.Range(-MoveNumbers.Count, MoveNumbers.Count * 2).Where(MoveNumbers.IsEntry).SelectMany(entry => ShotsOf(entry, moves));
        var chart = new StateChart([Still("Idle", CameraCrew.Neutral, AtRest), Still("Idle_a", 101, Closing), .. shots]) { BlendTime = 0 };
        return Enumerable.Range(0, 4).Select(corner => Crane(FormattableString.Invariant($"c5_{corner + 1}"), chart)
            .At(ArenaSet.PlaceIn(corner)).Turned(y: ArenaSet.HeadingIn(corner)).With<Dolly>().With<CornerBearing>());
    }

    public static SceneObject Eye(string name)
    {
        var eye = Skeleton.Camera(name, FieldOfView);
        eye.Require<Camera>().Near = 0.3f;
        return eye;
    }

    static SceneObject Crane(string name, StateChart chart) =>
        Kit.Group(name, Kit.Group(Boom, Eye(Lens).At(AtRest.Reach)).Turned(AtRest.Angles.X, AtRest.Angles.Y))
            .With(new Animator(chart), new CustomAnimator());

    static IEnumerable<AnimatorState> ShotsOf(int entry, IReadOnlyList<MotionClip> moves)
    {
        int clip = MoveNumbers.ClipIndex(entry);
        int[] shots = CameraCrew.ShotsOf(MoveNumbers.AnimatorValue(entry));
        var (from, to) = FloorShots[clip % FloorShots.Length];
        var stations = shots.Length == 1 ? [from, to] : Ways[clip % Ways.Length];

        // Leaps go along the side of the floor, half left of the way she stood, and are seen in profile from its middle.
        if (MoveNumbers.GroupOf(entry) == 0) stations = Array.ConvertAll(stations, view => view with { Bearing = -view.Bearing - 45 });
        return shots.Select((number, i) =>
            Shot(number, () => Swing(moves[clip].Length / shots.Length - Handover, stations[i], stations[i + 1])));
    }

    static AnimatorState Shot(int number, Func<MotionClip> make) =>
        new(FormattableString.Invariant($"Shot {number}"), make) { When = [(CameraCrew.Parameter, number)] };

    static AnimatorState Still(string name, int number, View view) => new(name, () => Swing(1, view, view)) { When = [(CameraCrew.Parameter, number)] };

    static MotionClip Swing(float seconds, params View[] views)
    {
        float step = seconds / (views.Length - 1);
        return new MotionClip("Shot", seconds)
            .Angles(Boom, Curve.Smooth([.. views.Select((view, i) => (step * i, view.Angles))]))
            .Position(Lens, Curve.Smooth([.. views.Select((view, i) => (step * i, view.Reach))]));
    }

    static MotionClip Flight(Vector3 subject, float seconds, params View[] views) => Swing(seconds, views).Position(Boom, Curve.Constant(subject));

    static MotionClip WalkingIn(View from, View to)
    {
        const float Seconds = 4.6f;
        var waist = Vector3.UnitY * (Dolly.Height - ArenaSet.Level);
        return Swing(Seconds, from, to).Position(Boom, [(0, ArenaSet.PlaceIn(0, -ArenaSet.WalkIn) + waist), (Seconds, ArenaSet.PlaceIn(0) + waist)]);
    }

    /// <summary>Where the camera is, seen from what it looks at.</summary>
    /// <param name="Bearing">Degrees to the right of straight ahead.</param>
    /// <param name="Rise">Degrees over the level.</param>
    readonly record struct View(float Bearing, float Rise, float Metres)
    {
        public Vector3 Angles => new(Rise, Bearing + 180, 0);

        public Vector3 Reach => new(0, 0, -Metres);
    }
}
