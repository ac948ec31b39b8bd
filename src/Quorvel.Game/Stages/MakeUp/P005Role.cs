/*
 * Sets up the box in which she can be touched, and hands out the head's lash material, which
 * Sitter fades.
 */
namespace Quorvel.Game.Stages.MakeUp;

/// <summary>The gymnast at the vanity.</summary>
public sealed class P005Role : TurnableRole
{
    const int LashSlot = 3;

    public Material GetEyelashMaterial() => Head.OwnMaterial(LashSlot);

    protected override void SuperStart()
    {
        base.SuperStart();
        InitTouchEvent(centre: Vector3.UnitY, size: new(0.188f, 1.5f, 0.2f));
    }
}
