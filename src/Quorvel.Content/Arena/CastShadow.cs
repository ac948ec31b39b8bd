using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Arena;

/// <summary>Keeps a shadow on the floor under the performer's hips, and shrinks it as she leaves the ground.</summary>
sealed class CastShadow : Component
{
    const float Standing = 0.9f, Highest = 2, Smallest = 0.55f;

    SceneObject? hips;

    protected override void OnLateUpdate()
    {
        hips ??= SceneTree.Find<UserControlAI>()?.role.Part(Rig.Pelvis.Name);
        if (hips == null) return;
        Owner.Position = hips.Position with { Y = ArenaSet.Level };
        Owner.Scaled(float.Lerp(1, Smallest, Scalar.Share(Standing, Highest, hips.Position.Y - ArenaSet.Level)));
    }
}
