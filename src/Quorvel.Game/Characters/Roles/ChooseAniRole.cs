/*
 * Fetches the owner's animator once, after the base class's own waking, so Ani is null until then
 * and isn't refreshed later.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Roles;

/// <summary>The player's gymnast as she performs.</summary>
public sealed class ChooseAniRole : VessaRole
{
    CustomAnimator? mCustomAnimator;

    public CustomAnimator? Ani => mCustomAnimator;

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mCustomAnimator = Owner.Get<CustomAnimator>();
    }
}
