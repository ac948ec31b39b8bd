using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Stages.Runner;

/// <summary>
/// The first run's lesson. From the jump's mark the run waits, and once she is past it the finger asks for the tap that makes her jump;
/// over the bars' mark the finger shows as well.
/// </summary>
sealed class JumpGuide(RunnerSigns signs)
{
    /// <summary>She is on the jump's mark, where a tap is not taken.</summary>
    public bool IsGuide { get; private set; }

    /// <summary>The finger is asking for the tap.</summary>
    public bool CanGuideClickJump { get; private set; }

    /// <summary>She has come to a trigger. True when it is the jump's mark, still ahead of her, and the lesson begins.</summary>
    public bool Enter(SceneObject place, SceneObject runner)
    {
        if (place.Name == RoadSpawn.BarsGuide) signs.ShowsFinger = true;
        if (place.Name != RoadSpawn.JumpGuide || place.Position.X <= runner.Position.X) return false;
        (IsGuide, CanGuideClickJump) = (true, false);
        return true;
    }

    /// <summary>She has left a trigger. True when it is the jump's mark during play, and the finger asks for the tap.</summary>
    public bool Leave(SceneObject place)
    {
        if (place.Name == RoadSpawn.BarsGuide) signs.ShowsFinger = false;
        if (place.Name != RoadSpawn.JumpGuide || P006Scenes.IsGameOver || P006Scenes.IsPause) return false;
        (IsGuide, CanGuideClickJump, signs.ShowsFinger) = (false, true, true);
        return true;
    }

    /// <summary>True when the tap is the one that the finger asked for.</summary>
    public bool TakeTap()
    {
        if (!CanGuideClickJump) return false;
        CanGuideClickJump = signs.ShowsFinger = false;
        return true;
    }
}
