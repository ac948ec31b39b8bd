using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Roles;

/// <summary>The player's gymnast, who says something as soon as she appears.</summary>
public sealed class PopoRole : VessaRole
{
    const string Speak = "speak";
    const int Silent = 100;

    protected override void SuperStart()
    {
        base.SuperStart();
        Owner.Require<CustomAnimator>().PlayAnimation(Speak, 1 + TZUtils.RandomInt(2), speaker => speaker.PlayAnimation(Speak, Silent));
    }
}
