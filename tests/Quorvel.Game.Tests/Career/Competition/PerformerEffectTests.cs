/*
 * Checks two effects that belong to a performer: the prints a foot leaves on the floor, and the
 * shadow that follows her view. Each test builds a small scene of its own, lets time run, and
 * compares what stands in the tree with the expected names and places. No real stage is loaded, so
 * names such as "Main_02" and the positions are the only inputs.
 */
using Quorvel.Game.Career.Competition;

namespace Quorvel.Game.Tests.Career.Competition;

public sealed class PerformerEffectTests : HostedWorld
{
    const string Print = "P001_Feet_03(Clone)";

    [Theory]
    [InlineData("Main_02", 0.05f, Print, 3)]
    [InlineData("Main_02", 0.15f, Print, 0)]
    [InlineData("Podium", 0.05f, Print, 0)]
    [InlineData("Main", 0.05f, null, 0)]
    public void AFootWithAnEffectLeavesItOnTheFloorTwiceASecond(string floor, float height, string? effect, int prints)
    {
        AddSceneBasics();
        var art = SceneTree.Build(() => new SceneObject("Art"));
        // The box is one unit high and centred at -0.5, so its top lies at y = 0 and the foot's
        // height is its gap to the floor.
        _ = new SceneObject(floor).At(0, -0.5f).With(new BoxCollider(10, 1, 10));
        var foot = SceneTree.Build(() => new SceneObject("Toe").At(2, height, -1).With<FootColliderTest>());
        if (effect != null) foot.Holding(new SceneObject(effect));

        Play(1.3f);
        Assert.Equal(Enumerable.Repeat((Print, new Vector3(2, 0.7f, -1)), prints),
            art.Children.Select(print => (print.Name, print.Position)));

        foot.Active = false;
        // With the foot off no new prints come, so the empty result shows that the old ones have
        // gone within 2.1 seconds.
        Play(2.1f);
        Assert.Empty(art.Children);
    }

    [Fact]
    public void TheShadowGoesWithTheViewThatIsOnAndStaysWhenNoneIs()
    {
        static SceneObject View(float x) =>
            SceneTree.Build(() => new SceneObject().Holding(new SceneObject("1001").At(x, 1).Turned(y: 40)).Inactive());
        var (manual, auto, shadow) = (View(3), View(-3), new SceneObject("shadow").Inactive());
        var follower = SceneTree.Build(() => new SceneObject().Holding(shadow).With(new BodyParticle { manual = manual, auto = auto }));
        Tick(2);
        Assert.False(shadow.Active);

        // With both views on the live one wins (x = 3). With both off the follower keeps that last
        // place, so the order of the cases matters.
        foreach (var (isLive, isReplay, x) in new[] { (false, true, -3), (true, true, 3), (false, false, 3) })
        {
            (manual.Active, auto.Active) = (isLive, isReplay);
            Tick();
            Assert.Equal((new Vector3(x, 1, 0), Quaternion.Identity, true), (follower.Position, follower.Rotation, shadow.Active));
        }
    }
}
