using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Spa;

/// <summary>The gymnast at the spa, in a bathrobe. What she has chosen to wear stays saved.</summary>
public sealed class P002Role : VessaRole
{
    public AnimatorEntity OldAnimatorEntity { get; private set; } = null!;

    protected override void SuperAwake()
    {
        base.SuperAwake();
        OldAnimatorEntity = Owner.Add<AnimatorEntity>();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        foreach (var garment in new[] { mClothes, mSkirt, mCuff }) garment?.Active = false;
        Wear(Garments + "SC_PR_Bathrobe");
    }
}
