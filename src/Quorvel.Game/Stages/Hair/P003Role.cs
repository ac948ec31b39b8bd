using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Hair;

/// <summary>The gymnast in the salon's chair.</summary>
public sealed class P003Role : TurnableRole
{
    CustomAnimator mAnimator = null!;

    /// <summary>The values of her animator's "hair".</summary>
    public enum Mood { Combed = 1, Pleased = 2, CombedLeft = 4, CombedRight = 5, BeingDried = 12, Rest = 100 }

    public bool CanBeTurned { set => Owner.Require<BoxCollider>().Enabled = value; }

    public void Keep(Mood mood) => mAnimator.PlayAnimation("hair", (int)mood);

    public void ShowOnce(Mood mood) => mAnimator.PlayAnimation("hair", (int)mood, _ => Keep(Mood.Rest));

    /// <summary>Headwear hangs on the hair and goes with it, so a new style needs it put on again.</summary>
    public void RestoreHeadwear() => PutOnSaved(E_DressUpTye.Headwear);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mAnimator = Owner.Add<CustomAnimator>();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        Owner.At(-0.08f, -1.38f, 1.5f);
        InitTouchEvent(centre: new(0, 1.5f, 0), size: new(0.4f, 2.5f, 0.4f));
    }
}
