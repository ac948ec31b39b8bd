namespace Quorvel.Game.Career.Competition;

/// <summary>Keeps its object, with the child "shadow", under the gymnast of the live view or of the replay, whichever is on.</summary>
public sealed class BodyParticle : Component
{
    SceneObject? shadow;

    public SceneObject manual { get; set; } = null!;

    public SceneObject auto { get; set; } = null!;

    protected override void OnStart() => shadow = Owner.Child("shadow");

    protected override void OnLateUpdate()
    {
        if (!manual.Active && !auto.Active) return;
        shadow?.Active = true;
        if ((manual.Active ? manual : auto).Descendant("1001") is not { } target) return;
        (Owner.Position, Owner.Rotation) = (target.Position, Quaternion.Identity);
    }
}
