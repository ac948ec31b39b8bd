using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Stages.Runner;

/// <summary>The track and the park behind it, which scroll together while she keeps her place on the screen.</summary>
sealed class Scrollers(RoadRootMove track, BackGroundMove park)
{
    public RoadRootMove Track => track;

    public BackGroundMove Park => park;

    /// <summary>In whole metres.</summary>
    public int Distance => (int)MathF.Abs(track.Owner.Position.X);

    /// <summary>Slides both by the same way, and halts them when the track is there.</summary>
    public void MoveBy(float x)
    {
        track.MoveX(x, Stop);
        park.MoveX(x, callback: null);
    }

    public void Stop()
    {
        track.Pause();
        park.Pause();
    }

    public void Start()
    {
        track.Restart();
        park.Restart();
    }
}
