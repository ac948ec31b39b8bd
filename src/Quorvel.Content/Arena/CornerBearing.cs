namespace Quorvel.Content.Arena;

/// <summary>Turns a rig, as it is cut to, the way the gymnast faces in her corner, so that a move is filmed alike from all four.</summary>
sealed class CornerBearing : Component
{
    protected override void OnEnabled()
    {
        if (SceneTree.Find<UserControlAI>()?.role is not { } gymnast) return;
        int corner = Enumerable.Range(0, 4).MinBy(corner => Vector3.Distance(ArenaSet.PlaceIn(corner), gymnast.Position));
        Owner.Turned(y: ArenaSet.HeadingIn(corner));
    }
}
