/*
 * Plays clips and calls the AER_ methods directly to check how a receiver moves its FollowTarget
 * between parents, starts and stops an effect, and logs what it can't find. The constructor gives
 * each test a fresh juggler that holds one hand. The first test reaches the receiver through clip
 * events, and the others call it without a clip.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Tests.Characters.Animation;

public sealed class AniEventReceiverTests : TestWorld
{
    readonly AniEventReceiver receiver;

    public AniEventReceiverTests() => receiver = new SceneObject("juggler").Holding(new SceneObject("hand")).Add<AniEventReceiver>();

    [Fact]
    public void A_clip_picks_a_prop_up_and_hands_it_back_to_its_own_clip_at_a_time_in_frames()
    {
        var roll = new MotionClip("roll", 10).Position(ClipTracks.Root, Curve.Straight((0, Vector3.Zero), (10, new(10, 0, 0))));
        var ball = receiver.FollowTarget = new SceneObject("ball", new("table")).With(new ClipPlayer(roll) { PlaysAtOnce = true });
        receiver.Owner.With(new ClipPlayer(new MotionClip("act", 3)
            .Position("hand", [(1, Vector3.Zero), (1.5f, new(0, 4, 0))])
            .Event<AniEventReceiver>(1, it => it.AER_ChangeFollowTargetParent("hand"))
            .Event<AniEventReceiver>(2, it => it.AER_RestoreFollowTargetParent(2.45f))));
        AniEventReceiver.Replay("juggler");
        Play(1.75f);
        // The ball has rolled to x = 1 when the hand takes it at 1 second; its own clip then
        // stands still while the hand lifts it by 4.
        Near.Equal(new Vector3(1, 4, 0), ball.Position);
        Play(1.25f);
        // The receiver reads 2.45 as 2 seconds and 45 sixtieths, so the ball's clip goes on from
        // 2.75 and stands at 3.75 one second after the event.
        Near.Equal(new Vector3(3.75f, 0, 0), ball.Position);
        Assert.Equal("table/ball", ball.Path);
    }

    [Fact]
    public void A_stopped_effect_is_announced_and_removed_five_seconds_later()
    {
        // The emitter doesn't start by itself, so IsPlaying below shows that the receiver started
        // it.
        Assets.RegisterTemplate("Particles/AnimationEffects/dust", () =>
            new SceneObject().With(new ParticleEmitter { PlaysAtOnce = false }));
        SceneObject? stopped = null;
        AniEventReceiver.OnEffectStop += target => stopped = target;
        receiver.AER_PlayEffect("dust");
        var dust = receiver.Owner.GetInTree<ParticleEmitter>()!;
        Assert.True(dust.IsPlaying);
        receiver.AER_StopEffect();
        Play(4.9f);
        Assert.Equal((receiver.Owner, 0, true), (stopped, dust.StartColour.A, dust.Exists()));
        Play(0.3f);
        Assert.False(dust.Exists());
    }

    [Fact]
    public void What_is_missing_is_logged()
    {
        receiver.AER_PlayEffect("nothing");
        receiver.AER_RestoreFollowTargetParent(1);
        ExpectError("nothing");
        ExpectError("FollowTargetOriginParent");
        receiver.AER_ChangeFollowTargetParent("foot");
        ExpectError("没有找到 foot结点");
        ExpectError("FollowTarget 为空");
    }
}
