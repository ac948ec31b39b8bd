/*
 * Checks when an Entity that plays plain clips through a ClipPlayer reports completion, with one
 * clip of 2 seconds and a list of report times and lap counts.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Tests.Characters.Animation;

public sealed class EntityTests : TestWorld
{
    readonly Entity entity;
    readonly List<(double Time, int Loops)> reports = [];

    public EntityTests()
    {
        entity = new SceneObject().With(new ClipPlayer(new MotionClip("wave", 2))).Add<Entity>();
        entity.OnAnimationCompletedWithName += (_, _, loops) => reports.Add((Math.Round(Clock.Time, 1), loops));
    }

    [Fact]
    public void A_looping_clip_is_reported_once_a_lap_at_the_speed_that_is_set_meanwhile()
    {
        entity.DelayPlayAnimation(1, "wave", Wrap.Loop);
        Play(3);
        entity.AnimationSpeed = 2;
        Play(2);
        // A lap is reported at 0.9 of its length: 1 + 1.8 = 2.8. The second lap begins at 3, just
        // as the speed doubles, so the next reports come after 0.9 second at 3.9, and a lap of 1
        // second later at 4.9.
        Assert.Equal([(2.8, 1), (3.9, 2), (4.9, 3)], reports);
    }

    [Fact]
    public void A_stopped_clip_is_reported_in_every_second_frame()
    {
        entity.PlayAnimation("wave", 0, 0.9f);
        Play(0.5f);
        Assert.Equal(0.25f, entity.AnimationSchedule, 2);
        entity.StopAnimation();
        Tick(6);
        Assert.Equal((3, 1, false), (reports.Count, entity.AnimationSchedule, entity.IsPlaying()));
    }
}
