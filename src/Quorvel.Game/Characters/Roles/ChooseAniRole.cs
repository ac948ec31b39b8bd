using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Roles;

/// <summary>The player's gymnast as she performs.</summary>
public sealed class ChooseAniRole : VessaRole
{
    public CustomAnimator? Ani => Owner.Get<CustomAnimator>();
}
