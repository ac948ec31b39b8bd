using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Floor;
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
    public const float FieldOfView = 34;

    const string Boom = "location_Camera", Lens = "Camera_01";

    // A shot is followed by the next about two fixed steps after its end.
    const float Handover = 0.04f;

    static readonly View AtRest = new(-56, 9, 5.7f), Closing = new(-60, 10, 5.4f), Entering = new(-90, 7, 9.8f);

    static readonly StateChart OverviewChart = new(
        new AnimatorState("Idle", () => Tour(1, Entering, Entering)) { When = [(CameraCrew.Parameter, CameraCrew.Neutral)] },
        Shot(-12, () => Tour(12, Entering, new(-40, 11, 9.8f), new(20, 6, 8.5f), new(80, 2, 7))),
        Shot(-11, () => Tour(12, Entering, new(-135, 2, 7.5f), new(-190, 6, 8.5f), new(-250, 11, 9.8f))),
        Shot(-2, () => WalkingIn(new(56, 16, 8), new(-11, 9, 5.7f))),
        Shot(-1, () => WalkingIn(new(90, 5, 4.8f), new(-11, 9, 5.7f))))
    { BlendTime = 0 };

    /// <summary>The scene's own camera, which shows the hall and the walk-in.</summary>
    public static SceneObject Overview() => Crane("Camera", OverviewChart).At(0, ArenaSet.Level, 0);

    /// <param name="moves">Her clips, whose lengths the shots share out.</param>
    public static IEnumerable<SceneObject> Rigs(IReadOnlyList<MotionClip> moves)
    {
        var shots = Enumerable.Range(-MoveNumbers.Count, MoveNumbers.Count * 2).Where(MoveNumbers.IsEntry)
            .SelectMany(entry => ShotsOf(entry, moves));
        var chart = new StateChart([Still("Idle", CameraCrew.Neutral, AtRest), Still("Idle_a", 101, Closing), .. shots]) { BlendTime = 0 };
        foreach (int corner in Enumerable.Range(0, 4))
        {
            var rig = Crane(FormattableString.Invariant($"c5_{corner + 1}"), chart).At(ArenaSet.PlaceIn(corner)).With<Dolly>();
            rig.Part(Lens).Add<BuilderZoom>();
            yield return rig;
        }
    }

    public static SceneObject Eye(string name)
    {
        var eye = Skeleton.Camera(name, FieldOfView);
        eye.Require<Camera>().Near = 0.3f;
        return eye;
    }

    public static SceneObject Crane(string name, StateChart chart) =>
        Kit.Group(name, Kit.Group(Boom, Eye(Lens).At(AtRest.Reach)).Turned(AtRest.Angles.X, AtRest.Angles.Y))
            .With(new Animator(chart), new CustomAnimator());

    static IEnumerable<AnimatorState> ShotsOf(int entry, IReadOnlyList<MotionClip> moves)
    {
        int clip = MoveNumbers.ClipIndex(entry);
        int[] shots = CameraCrew.ShotsOf(MoveNumbers.AnimatorValue(entry));
        var stations = ShotList.Stations[clip];
        float seconds = moves[clip].Length / shots.Length - Handover;
        return shots.Select((number, i) => Shot(number, () => Swing(seconds, stations[i], stations[i + 1])));
    }

    public static AnimatorState Shot(int number, Func<MotionClip> make) =>
        new(FormattableString.Invariant($"Shot {number}"), make) { When = [(CameraCrew.Parameter, number)] };

    static AnimatorState Still(string name, int number, View view) =>
        new(name, () => Swing(1, view, view)) { When = [(CameraCrew.Parameter, number)] };

    public static MotionClip Swing(float seconds, params View[] views)
    {
        float step = seconds / (views.Length - 1);
        return new MotionClip("Shot", seconds)
            .Angles(Boom, Curve.Smooth([.. views.Select((view, i) => (step * i, view.Angles))]))
            .Position(Lens, Curve.Smooth([.. views.Select((view, i) => (step * i, view.Reach))]));
    }

    static MotionClip Tour(float seconds, params View[] views) =>
        Swing(seconds, views).Position(Boom, Curve.Constant(Vector3.UnitY * 1.5f));

    static MotionClip WalkingIn(View from, View to)
    {
        float seconds = Repertoire.Clip("Floor_WalkIn").Length;
        var waist = Vector3.UnitY * (Dolly.Height - ArenaSet.Level);
        return Swing(seconds, from, to)
            .Position(Boom, [(0, ArenaSet.PlaceIn(0, -FloorPlan.WalkIn) + waist), (seconds, ArenaSet.PlaceIn(0) + waist)]);
    }

    /// <summary>Where the camera is, seen from what it looks at.</summary>
    /// <param name="Bearing">Degrees to the right of straight ahead.</param>
    /// <param name="Rise">Degrees over the level.</param>
    public readonly record struct View(float Bearing, float Rise, float Metres)
    {
        public Vector3 Angles => new(Rise, Bearing + 180, 0);

        public Vector3 Reach => new(0, 0, -Metres);
    }
}
