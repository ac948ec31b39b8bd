namespace Quorvel.Game.Stages.Spa;

/// <summary>The gymnast at the spa, in a bathrobe. What she has chosen to wear stays saved.</summary>
public sealed class P002Role : VessaRole
{
    protected override void SuperStart()
    {
        base.SuperStart();
        foreach (var garment in new[] { mClothes, mSkirt, mCuff }) garment?.Active = false;
        Wear(Garments + "SC_PR_Bathrobe");
    }
}
