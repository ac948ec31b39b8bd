/*
 * Films the floor clips on a posed model and measures her joints, to show that the moves are sound
 * alone and fit together into routines. Film carries the model along and poses her, then yields,
 * so a measurement holds until the next step and must be taken inside the loop or query. Joints
 * and Place read world positions, and Gap, Slide and DeepestOverlap turn them into metres for the
 * limits. Since the model keeps the place where a clip leaves her, clips filmed one after another
 * join up as in a routine.
 */
using Quorvel.Content.Arena;
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Floor;
using Quorvel.Game.Career.Routines;
using MoveNumbers = Quorvel.Game.Career.Routines.Moves;

namespace Quorvel.Content.Tests.Moves;

public class FloorMoveTests : TestWorld
{
    const float OneTick = 1f / Clock.TicksPerSecond, HeadRadius = 0.14f;

    /// <summary>The metres by which a joint may miss, in a tick, the place that it was heading for: a change of 6 m/s.</summary>
    const float HardestLanding = 0.1f;

    readonly SceneObject model;
    readonly SkinnedRenderer body;

    public FloorMoveTests()
    {
        ContentCatalogue.Register();
        model = GymnastModel.Build();
        body = model.Child("body")!.Require<SkinnedRenderer>();
    }

    public static TheoryData<string> Names => [.. FloorMoves.Acts.Select(act => act.Name)];

    [Fact]
    public void Each_entry_of_a_routine_starts_the_clip_that_it_is_timed_by_and_lasts_three_to_six_seconds()
    {
        var clips = FloorMoves.ClipList;
        // Entries may be negative: the range runs from -Count to Count - 1, and IsEntry picks the
        // numbers that stand for a clip.
        int[] entries = [.. Enumerable.Range(-MoveNumbers.Count, 2 * MoveNumbers.Count).Where(MoveNumbers.IsEntry)];

        Assert.Equal(entries.Length, clips.Count);
        Assert.All(entries, entry => Assert.Equal(clips[MoveNumbers.ClipIndex(entry)].Name, Started(MoveNumbers.AnimatorValue(entry))));
        Assert.All(clips, clip => Assert.InRange(clip.Length, 3, 6));
        Assert.Distinct(((int[])[21, 22, 23, 24, 25, 26, 99, 100]).Select(Started));

        string Started(int value)
        {
            // The animator is not reset between values, so half a second must be enough to get
            // from the clip of the last value to that of this one.
            model.Require<Animator>().Set("dance", value);
            Play(0.5f);
            return model.Require<Animator>().Current.Name;
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_move_is_sound_from_the_common_stand_to_the_common_stand(string name)
    {
        // The stand is struck while the model is still where it was built, so these world
        // positions can be compared later with positions local to the model.
        Poses.Stand.Strike(model);
        var stand = Joints();
        var clip = Repertoire.Clip(name);
        var faults = new List<(string Kind, float Time, float Metres)>();
        Vector3[]? before = null, earlier = null;
        foreach (float time in Film(clip))
        {
            var now = Joints();
            Limit("sinks", -body.Bounds.Min.Y, 0.015f);
            Limit("has her head in the floor", HeadRadius - HeadCentre.Y, 0.015f);
            Limit("passes a limb through herself", DeepestOverlap(now), 0.025f);
            if (before == null) Limit("starts out of the stand", Gap(stand, now), 0.004f);
            else
            {
                // A joint is expected to go on as it went: from 0.10 to 0.14 m it is heading for
                // 0.18, and the miss is counted from there. Steady speed, however high, is no
                // jerk. On the second frame there is no earlier one, and the joint is expected to
                // stay put.
                Limit("jerks", Gap([.. before.Zip(earlier ?? before, (last, first) => 2 * last - first)], now), HardestLanding);
                Limit("slides", Slide(before, now), 0.01f);
            }
            (earlier, before) = (before, now);

            void Limit(string kind, float metres, float most)
            {
                if (metres > most) faults.Add((kind, time, metres));
            }
        }

        // The clip may have carried her off, so her last joints are brought back into the model's
        // space before they are compared with the stand.
        Assert.InRange(Gap(stand, Array.ConvertAll(Joints(), model.ToLocal)), 0, 0.004f);
        // Faults are gathered rather than thrown at once, and the message gives the worst of a
        // kind in a quarter of a second. Those at 1.30 and 1.45 s, for example, share a spell.
        Assert.True(faults.Count == 0, string.Join("; ", faults.GroupBy(fault => (fault.Kind, (int)(fault.Time * 4)))
            .Select(spell => spell.MaxBy(fault => fault.Metres))
            .Select(fault => FormattableString.Invariant($"{fault.Kind} by {fault.Metres:0.000} m at {fault.Time:0.00} s"))));
    }

    // Whatever can come between two corners is tried from every corner, so this holds for routines of any length.
    [Fact]
    public void Every_card_and_every_pair_keeps_to_the_floor_and_leaves_her_in_a_corner_facing_the_middle()
    {
        const float HalfFloor = 6, ArmsReach = 1;
        var clips = FloorMoves.ClipList;
        int[] cards = [.. Enumerable.Range(0, MoveNumbers.Count)], pairs = Array.FindAll(cards, MoveNumbers.IsPair);
        // Cards that are no pairs go alone, while pairs are tried in both orders and after
        // themselves: two of them, A and B, give AA, AB, BA and BB.
        int[][] phrases =
            [.. cards.Except(pairs).Select(card => new[] { card }), .. pairs.SelectMany(_ => pairs, (a, b) => new[] { a, b })];
        int[] corners = [0, 1, 2, 3];
        foreach (var (start, phrase) in corners.SelectMany(_ => phrases, (corner, phrase) => (corner, phrase)))
        {
            // Resets her for the new phrase. Within a phrase she is not put back, so the errors of
            // its entries add up, as they would on the floor.
            model.At(ArenaSet.PlaceIn(start)).Turned(y: ArenaSet.HeadingIn(start));
            foreach (int entry in new Choreography(phrase).reArrange)
                foreach (float _ in Film(clips[MoveNumbers.ClipIndex(entry)], step: 0.2f))
                {
                    var hips = Place(Rig.Root);
                    // Her hips stay within 5 m of the middle along both axes, which leaves an
                    // arm's reach before the edge at 6.
                    Assert.InRange(MathF.Max(MathF.Abs(hips.X), MathF.Abs(hips.Z)), 0, HalfFloor - ArmsReach);
                }

            int end = Assert.Single(corners, corner => Vector3.Distance(ArenaSet.PlaceIn(corner), model.Position) < 0.01f);
            Assert.Equal(0, Scalar.Turn(ArenaSet.HeadingIn(end), model.Angles.Y), 0.1f);
        }
    }

    [Theory]
    [InlineData("pos01", 1.792f)]
    [InlineData("pos02", 3.458f)]
    public void She_claps_where_and_when_the_chalk_flies_and_walks_on_to_her_mark(string anchor, float seconds)
    {
        var art = ArenaSet.Art(FloorMoves.ClipList);
        var start = art.Part(DirectorBase.StartMark);
        (model.Position, model.Rotation) = (start.Position, start.Rotation);

        // The hands are read while the frame is shown. MinBy runs the film to its end, which is
        // what brings the model to the mark checked last.
        var clap = Film(Repertoire.Clip("Floor_WalkIn"))
            .Select(time => (Time: time, Right: Place(Rig.Right.Hand), Left: Place(Rig.Left.Hand)))
            .MinBy(frame => MathF.Abs(frame.Time - seconds));

        Assert.InRange(Vector3.Distance(clap.Right, clap.Left), 0, 0.08f);
        Assert.InRange(Vector3.Distance(clap.Right, art.Part(anchor).Position), 0, 0.15f);
        Assert.InRange(Vector3.Distance(model.Position, art.Part(DirectorBase.ShowMark).Position), 0, 0.005f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, FloorBearings.Presenting)]
    public void Turned_on_the_spot_she_comes_round_gradually_but_put_elsewhere_she_is_there_at_once(float moved, float yawAtOnce)
    {
        var hips = body.Bones[Rig.Root.Index];
        model.Add<Swivel>();
        model.Require<Animator>().Set("dance", 25);
        Tick(2);

        // The model itself turns at once in both cases. On the spot the hips must still face yaw 0
        // after a tick, so Swivel has to hold them back, but after a move of 5 m they must face
        // the new way immediately.
        model.At(moved, 0).Turned(y: FloorBearings.Presenting);
        Tick();
        Assert.InRange(Scalar.Turn(yawAtOnce, hips.Angles.Y), -2, 2);

        Play(0.5f);
        Assert.InRange(Scalar.Turn(FloorBearings.Presenting, hips.Angles.Y), -2, 2);
    }

    /// <summary>
    /// Taking Rig.Head.Place away makes the point an offset from the head bone, so the centre
    /// follows her head as it tips.
    /// </summary>
    Vector3 HeadCentre => body.Bones[Rig.Head.Index].ToWorld(new Vector3(0, 1.52f, 0) - Rig.Head.Place);

    static float Gap(Vector3[] a, Vector3[] b) => a.Zip(b, Vector3.Distance).Max();

    /// <summary>How far, in a tick, the ball of a foot or a palm that is on the floor has moved along it.</summary>
    static float Slide(Vector3[] before, Vector3[] now) => Rig.Flanks
        .SelectMany(flank => new[] { (flank.Toes.Index, Resting: Physique.Ball.Y + 0.003f), (flank.Hand.Index, Resting: 0.024f) })
        .Where(part => before[part.Index].Y < part.Resting && now[part.Index].Y < part.Resting)
        .Select(part => Vector3.Distance(before[part.Index], now[part.Index]))
        .DefaultIfEmpty().Max();

    /// <summary>Of her limbs with her head and trunk, and of one shin with the other, all taken as rows of balls.</summary>
    float DeepestOverlap(Vector3[] joints)
    {
        (Vector3 Centre, float Radius)[] core = [(HeadCentre, HeadRadius), .. Balls(Rig.Spine, Rig.Chest, 0.065f)];
        var limbs = Rig.Flanks.SelectMany(flank => Shin(flank).Concat(Balls(flank.Forearm, flank.Hand, 0.025f)));
        // The shins are compared with each other separately, because the core holds just her head
        // and trunk.
        return MathF.Max(Overlap(limbs, core), Overlap(Shin(Rig.Left), [.. Shin(Rig.Right)]));

        IEnumerable<(Vector3, float)> Shin(Flank flank) => Balls(flank.Calf, flank.Foot, 0.035f);

        // Nine balls from step 0 to 8 include both ends of the bone. On a shin of 0.4 m they are
        // 0.05 m apart, so balls of radius 0.035 leave no gap.
        IEnumerable<(Vector3, float)> Balls(Bone from, Bone to, float radius) =>
            Enumerable.Range(0, 9).Select(step => (Vector3.Lerp(joints[from.Index], joints[to.Index], step / 8f), radius));

        // Positive is the depth of an overlap and negative a clearance. Shin balls of 0.035 m with
        // centres 0.05 m apart overlap by 0.02, which the limit of 0.025 lets pass.
        static float Overlap(IEnumerable<(Vector3 Centre, float Radius)> some, (Vector3 Centre, float Radius)[] others) =>
            some.Max(a => others.Max(b => a.Radius + b.Radius - Vector3.Distance(a.Centre, b.Centre)));
    }

    Vector3 Place(Bone bone) => body.Bones[bone.Index].Position;

    Vector3[] Joints() => Array.ConvertAll(body.Bones, bone => bone.Position);

    /// <summary>Shows her at each step of a clip in turn, carried along from where she is.</summary>
    IEnumerable<float> Film(MotionClip clip, float step = OneTick)
    {
        var puppet = new Puppet(model);
        // The count is rounded down and the clip shared out evenly, so the last frame falls on its
        // very end. A clip of 3.5 s at 0.2 gives 17 steps of about 0.206 s. The clip must last at
        // least one step, as steps is a divisor.
        int steps = (int)(clip.Length / step);
        for (int at = 0; at <= steps; at++)
        {
            float time = clip.Length * at / steps;
            clip.Carry(model, clip.Length * Math.Max(at - 1, 0) / steps, time);
            puppet.Show(clip, time);
            yield return time;
        }
    }
}
