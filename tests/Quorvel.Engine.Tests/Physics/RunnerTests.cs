/*
 * Plays a runner who can move only in y while roads and triggers pass beneath or through her. The
 * constructor builds her and an empty track, and a handler in the Tweens phase shifts the track
 * towards -x. OnTrack hangs things on it, so they move without a body of their own. Witnesses on
 * either side write down what they are told, and the tests compare these notes with her height and
 * speed.
 */
namespace Quorvel.Engine.Tests.Physics;

/// <summary>A body that moves only up and down, over a track that is moved by its pose at 11 units a second.</summary>
public class RunnerTests : BodyWorld
{
    const float TrackSpeed = 11;

    readonly SceneObject runner, track;
    readonly RigidBody body;
    readonly Witness witness;

    public RunnerTests()
    {
        RigidBody.Gravity = new(0, -20, 0);
        // The centre at half the height puts her feet at the object's origin, so her Position.Y is
        // the height of her feet.
        runner = new SceneObject("runner").Turned(y: 90).With(new BoxCollider(0.4f, 1.4f, 0.4f) { Centre = new(0, 0.7f, 0) });
        body = runner.Add(new RigidBody { Mass = 3, Freedom = Freedom.MoveY });
        witness = runner.Add<Witness>();
        track = new SceneObject("track");
        World.On(Phase.Tweens, () => track.LocalPosition -= Vector3.UnitX * TrackSpeed * Clock.Delta);
    }

    [Fact]
    public void She_rests_on_a_moving_road_which_hears_of_her_in_every_step_and_nothing_is_allocated()
    {
        // The road reaches 100 units each way and moves 44 in the 200 steps, so it stays under her
        // throughout.
        var road = OnTrack(Floor("road"), x: 0).Add<Witness>();
        Step(200);

        Near.Equal(Vector3.Zero, runner.Position, within: 0.011f);
        Assert.Equal(90, runner.Angles.Y, tolerance: 1e-3);
        Assert.Equal(["began road"], witness.Heard);
        Assert.Equal(["began runner"], road.Heard);
        // The first step reports that the contact began, and the other 199 that it stayed.
        Assert.Equal(199, road.Stays);
        Assert.Equal(0, SteadyAllocation());
    }

    [Fact]
    public void A_force_outlasts_a_zeroed_velocity_acts_for_one_step_and_the_jump_can_be_paused()
    {
        OnTrack(Floor("road"), x: 0);
        Step(10);
        // Divided by the step, the force adds 7.5 within one step. Gravity takes 20 × 0.02 = 0.4
        // from it, which gives 7.1, and 6.7 a step later when the force is spent.
        body.Push(Vector3.UnitY * body.Mass * 7.5f / Clock.FixedStep);
        body.Velocity = Vector3.Zero;
        Step();
        Assert.Equal(7.1, body.Velocity.Y, tolerance: 1e-3);
        Step();
        Assert.Equal(6.7, body.Velocity.Y, tolerance: 1e-3);

        var (place, velocity, gravity) = (runner.Position, body.Velocity, RigidBody.Gravity);
        // Both must be zeroed, as either one alone would move her during the pause.
        body.Velocity = RigidBody.Gravity = Vector3.Zero;
        Step(50);
        Assert.Equal(place, runner.Position);
        (body.Velocity, RigidBody.Gravity) = (velocity, gravity);
        // The whole jump lasts about 2 × 7.5 / 20 = 0.75 seconds, so one second is enough to land
        // again.
        Step(50);

        Assert.Equal(["began road", "ended road", "began road"], witness.Heard);
    }

    /// <summary>
    /// From a height of 3 she arrives at about 11 units a second, or 0.22 a step, eleven times the
    /// thinnest solid road. From 9 it is 0.38 a step, onto a road with no thickness.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 3.0f)]
    [InlineData(0.5f, 3.1f)]
    [InlineData(0.5f, 3.2f)]
    [InlineData(0, 9)]
    public void A_fast_fall_stops_on_the_road_without_sinking_or_bouncing(float thickness, float height)
    {
        OnTrack(Floor("road", thickness: thickness), x: 0);
        runner.At(0, height);
        PlayUntil(() => witness.Heard.Count > 0, mostSeconds: 2);

        for (int i = 0; i < 30; i++, Step()) Assert.InRange(runner.Position.Y, -0.02f, 0.02f);
        Assert.Equal(["began road"], witness.Heard);
    }

    [Fact]
    public void A_road_that_meets_her_just_above_her_feet_lifts_her_without_throwing_her()
    {
        // The road's near edge starts at x 0.3 and her side is at 0.2. At 0.22 a step it is under
        // her at once, with its top 0.12 above her feet.
        OnTrack(Floor("road", length: 40).At(0, 0.12f), x: 20.3f);
        float highest = 0;
        for (int i = 0; i < 40; i++, Step()) highest = MathF.Max(highest, runner.Position.Y);

        Assert.Equal(0.12, runner.Position.Y, tolerance: 0.015);
        Assert.InRange(highest, 0.1f, 0.14f);
    }

    [Fact]
    public void A_road_that_hits_her_side_and_is_switched_off_lets_her_fall_on_without_another_word()
    {
        // The edge is 2.8 units from her side and takes about 0.25 seconds. By then she has fallen
        // about 0.65, so the road meets her side and not her feet.
        OnTrack(Floor("road", length: 40), x: 23);
        witness.OnMeeting = road => road.Enabled = false;
        Step(30);

        Assert.Equal(["began road"], witness.Heard);
        Assert.Equal(0, witness.Stays);
        // Thirty steps at 20 × 0.02 give 12, so the hit took nothing from her fall.
        Assert.Equal(-12, body.Velocity.Y, tolerance: 0.1);
    }

    [Fact]
    public void Thin_triggers_are_entered_and_left_and_both_sides_hear_though_one_switches_itself_off()
    {
        var prize = Trigger("prize", x: 6);
        // The prize is told first and switches itself off, yet she must still hear that she
        // entered it. No leaving follows.
        prize.OnMeeting = _ => prize.Owner.Active = false;
        Trigger("gate", x: 3);

        // Switched on last, she is the second to be told.
        runner.Active = false;
        runner.Active = true;
        body.HasGravity = false;
        Step(50);

        Assert.Equal(["entered gate", "left gate", "entered prize"], witness.Heard);
        Assert.Equal(["entered runner"], prize.Heard);
        Near.Equal(Vector3.Zero, runner.Position);
    }

    SceneObject OnTrack(SceneObject thing, float x)
    {
        thing.SetParent(track);
        return thing.At(x, thing.LocalPosition.Y);
    }

    Witness Trigger(string name, float x) =>
        OnTrack(new SceneObject(name).At(0, 1).With(new BoxCollider(0, 1, 1) { IsTrigger = true }), x).Add<Witness>();
}
