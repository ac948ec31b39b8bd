using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Arena;

/// <summary>
/// Carries a camera rig after the gymnast, a little late, as a hand would. Where she is put somewhere else, it cuts. When it takes over,
/// it turns the way that she faces in the corner that she is in, so any rig can film any move.
/// </summary>
sealed class Dolly : Component
{
    /// <summary>Over the floor, while she stands.</summary>
    public const float Height = 0.94f;

    // Of her rising and falling only a share is followed, or a leap would not look like one.
    const float Keenness = 7, ShareOfRise = 0.5f, Cut = 1.6f;

    SceneObject? hips;

    /// <summary>Whom it follows; without one, the gymnast who competes.</summary>
    public SceneObject? Subject { get; init; }

    protected override void OnEnabled()
    {
        Follow(share: 1);
        int corner = Enumerable.Range(0, 4).MinBy(i => Vector3.Distance(ArenaSet.PlaceIn(i), Owner.Position));
        Owner.LocalAngles = new(0, ArenaSet.HeadingIn(corner), 0);
    }

    protected override void OnLateUpdate() => Follow(1 - MathF.Exp(-Keenness * Clock.Delta));

    void Follow(float share)
    {
        hips ??= (Subject ?? SceneTree.Find<UserControlAI>()?.role)?.Part(Rig.Pelvis.Name);
        if (hips == null) return;
        var goal = hips.Position with { Y = float.Lerp(ArenaSet.Level + Height, hips.Position.Y, ShareOfRise) };
        Owner.Position = Vector3.Distance(Owner.Position, goal) > Cut ? goal : Vector3.Lerp(Owner.Position, goal, share);
    }
}
