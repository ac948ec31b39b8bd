/*
 * Drives motion clips against a small tree, with `lid` held by `prop`, and reads the result from
 * the objects themselves. The tests climb from bare curves, through `Puppet`, which poses a tree
 * at a given moment, to `ClipPlayer`, which advances clips as the world ticks. `Slide` supplies
 * the player tests with a clip in which the lid's X equals the clip's time, so a position
 * assertion is really a check of the time reached.
 */
namespace Quorvel.Engine.Tests.Animation;

public sealed class ClipTests : TestWorld
{
    readonly SceneObject prop, lid;

    public ClipTests()
    {
        lid = new SceneObject("lid");
        prop = new SceneObject("prop").Holding(lid);
    }

    [Fact]
    public void A_smooth_curve_passes_its_keys_without_stopping_or_overshooting()
    {
        Curve<float> curve = [(0, 0), (1, 1), (1.2f, 5), (3, 5)];
        Assert.Equal([0, 1, 5, 5], new[] { -1, 1, 2, 9 }.Select(time => curve.At(time)));
        // A curve that stopped at the key would barely move here; the gain must beat 0.02, which
        // is a slope of 1 over 0.02 seconds.
        Assert.True(curve.At(1.01f) - curve.At(0.99f) > 0.02f);
        for (float time = 0; time < 3; time += 0.01f) Assert.InRange(curve.At(time + 0.01f), curve.At(time) - 1e-5f, 5.00001f);
    }

    [Fact]
    public void Sampled_rotations_take_the_short_way_whichever_sign_they_are_written_with()
    {
        // From 350 to 30 degrees the short way is 40 degrees, so halfway reads 10. The two
        // quaternions have a negative dot product, and blending them as written would pass through
        // 190 instead.
        var curve = Curve.Sampled(1, [Rotations.FromAngles(0, 350, 0), Rotations.FromAngles(0, 30, 0)]);
        Assert.Equal(10, curve.At(0.5f).ToAngles().Y, 2);
    }

    [Fact]
    public void A_puppet_poses_a_sleeping_tree_by_its_nearest_parts_and_leaves_the_root_where_it_was_put()
    {
        var (face, lips) = (Smiling(), Smiling());
        var camera = new Camera();
        var copy = new SceneObject("bone");
        var bone = new SceneObject("bone");
        // This `bone` lies two levels below the root and `copy` three, under the lid, so the
        // nearer one must win the track although the lid was held first.
        prop.Inactive().At(3, 0).With(face).Holding(new SceneObject("spine").Holding(bone));
        lid.With(lips, camera).Holding(new SceneObject("garment").Holding(copy));
        var clip = new MotionClip("all", 2)
            .Position(ClipTracks.Root, [(0, Vector3.Zero), (2, new(0, 4, 0))])
            .Angles("bone", Curve.Straight((0, Vector3.Zero), (2, new(0, 0, 900))))
            .Size("absent", [(0, 1)])
            .Morph("smile", [(0, 0), (2, 1)])
            .FieldOfView("lid", [(0, 20), (2, 40)]);

        var puppet = new Puppet(prop);
        puppet.Show(clip, 2);
        // Showing time 2 first proves that the root's offset is taken from where it was put: 3,0
        // plus 0,2 gives 3,2, whereas adding to the last pose would give 3,6.
        puppet.Show(clip, 1);

        Near.Equal(new Vector3(3, 2, 0), prop.LocalPosition);
        Assert.Equal(90, bone.LocalAngles.Z, 2);
        Assert.Equal((0, 0.5f, 0.5f, 30), (copy.LocalAngles.Z, face.GetMorph("smile"), lips.GetMorph("smile"), camera.FieldOfView));

        static SkinnedRenderer Smiling() => new() { Mesh = new() { Morphs = [new("smile", [], [])] } };
    }

    /// <summary>
    /// After 3.25 laps of one second, Loop stands at 0.25, while ToAndFro is on its way back, at 1
    /// - 0.25 = 0.75, and meets only one end at each turn.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Once, 1, false, "start end")]
    [InlineData(Wrap.Hold, 1, true, "start end")]
    [InlineData(Wrap.Loop, 0.25f, true, "start end start end start end start")]
    [InlineData(Wrap.ToAndFro, 0.75f, true, "start end start end")]
    public void A_clip_ends_as_its_wrap_says_and_makes_each_call_once_a_lap(Wrap wrap, float x, bool playsOn, string calls)
    {
        var made = new List<string>();
        var clip = Slide("open", wrap).Event(1, _ => made.Add("end")).Event<ClipPlayer>(0, _ => made.Add("start"));
        var player = prop.Add(new ClipPlayer(clip) { PlaysAtOnce = true });
        Play(3.25f);
        Assert.Equal(x, lid.LocalPosition.X, 3);
        Assert.Equal((playsOn, calls), (player.IsPlaying("open"), string.Join(' ', made)));
    }

    [Fact]
    public void Asking_for_the_playing_clip_does_not_restart_it_and_its_time_and_speed_can_be_set()
    {
        var player = prop.Add(new ClipPlayer(Slide("tap"), new MotionClip("rest", 1, Wrap.Hold)));
        // 75 ticks are 1.25 seconds, so the loop stands at 0.25; a restart on each call would hold
        // the lid near 0.
        for (int i = 0; i < 75; i++, Tick()) player.Loop("tap");
        Assert.Equal(0.25f, lid.LocalPosition.X, 3);

        (player["tap"]!.Time, player["tap"]!.Speed) = (0.8f, 0);
        player.Play("rest", blendSeconds: 1);
        Play(0.5f);
        // Halfway through the blend the frozen clip has half the weight: 0.8 * 0.5 = 0.4. Looping
        // null then leaves the lid there.
        Assert.Equal(0.4f, lid.LocalPosition.X, 3);
        player.Loop(null);
        Play(1);
        Assert.Equal(0.4f, lid.LocalPosition.X, 3);
    }

    static MotionClip Slide(string name, Wrap wrap = Wrap.Once) =>
        new MotionClip(name, 1, wrap).Position("lid", Curve.Straight((0, Vector3.Zero), (1, Vector3.UnitX)));
}
