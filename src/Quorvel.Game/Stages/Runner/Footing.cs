using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Stages.Runner;

/// <summary>
/// What is under her feet: a road that she may jump from, the pit that ends the run, and the planks, which she lands on or, where one
/// is too high to step onto, runs into.
/// </summary>
sealed class Footing(SceneObject runner, RigidBody body, RunnerMoves moves, Scrollers scroll, RunnerSigns signs)
{
    const float HighestStep = 0.2f, Reach = 0.2f;

    readonly List<RayHit> underfoot = [];

    /// <summary>Looks just below her feet. True when she stands on a road.</summary>
    /// <param name="isOverPit">She has reached the bottom of a gap in the track.</param>
    public bool IsOnRoad(out bool isOverPit)
    {
        (bool isOnRoad, isOverPit) = (false, false);
        foreach (var hit in Rays.CastAll(new(runner.Position + Vector3.UnitY * 0.1f, -Vector3.UnitY), underfoot, length: Reach))
        {
            isOnRoad |= RunnerShadow.IsGround(hit.Collider);
            isOverPit |= hit.Collider.Owner.Name == "GoDie";
        }
        return isOnRoad;
    }

    public void Meet(Collider other)
    {
        if (other.Owner.Tag != "Plank") return;
        if (other.Owner.Position.Y - runner.Position.Y > HighestStep)
        {
            other.Enabled = false;
            scroll.StopMove();
        }
        else if (moves.IsThrown && body.Velocity.Y <= 0)
        {
            // On a fast track she is down before her flight has been played, and may have to jump at once.
            moves.GoBackRun();
        }
        signs.ShowsFinger = other.Owner.Get<StealthRoad>() != null;
    }
}
