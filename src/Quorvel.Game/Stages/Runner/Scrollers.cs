using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Stages.Runner;

/// <summary>The track and the park behind it, which scroll together while she keeps her place on the screen.</summary>
sealed class Scrollers(RoadRootMove mRoadRootMove, BackGroundMove mBackGroundMove)
{
    public RoadRootMove Track => mRoadRootMove;

    public BackGroundMove Park => mBackGroundMove;

    /// <summary>In whole metres.</summary>
    public int Distance => (int)MathF.Abs(mRoadRootMove.Owner.Position.X);

    /// <summary>Slides both by the same way, and halts them when the track is there.</summary>
    public void MoveBackground(float x)
    {
        mRoadRootMove.MoveX(x, StopMove);
        mBackGroundMove.MoveX(x, callback: null);
    }

    public void StopMove()
    {
        mRoadRootMove.Pause();
        mBackGroundMove.Pause();
    }

    public void StartMove()
    {
        mRoadRootMove.Restart();
        mBackGroundMove.Restart();
    }
}
