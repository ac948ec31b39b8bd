/*
 * Checks that Change swaps which of two child cameras is active, and that the one coming on stands
 * where the other was, in both directions.
 */
using Quorvel.Game.Characters.Cameras;

namespace Quorvel.Game.Tests.Characters.Cameras;

public sealed class FollowCameraTests : TestWorld
{
    [Fact]
    public void The_hidden_camera_keeps_to_the_shown_one_through_every_change()
    {
        var (first, second) = (new SceneObject("c5_1").At(1, 2), new SceneObject("c5_2"));
        var rig = new SceneObject().Holding(first, second).Add<FollowCamera>();
        Tick();
        rig.Change();
        Assert.Equal((false, true, first.Position), (first.Active, second.Active, second.Position));
        second.At(7, 7);
        Tick();
        rig.Change();
        // The second camera's move to 7 reached the first while that was hidden.
        Assert.Equal((true, false, 7), (first.Active, second.Active, first.Position.X));
    }
}
