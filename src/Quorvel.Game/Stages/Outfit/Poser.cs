using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Outfit;

/// <summary>How she behaves in the dressing room: she shows off what she has put on, and fidgets in between.</summary>
sealed class Poser
{
    const string Idle = "Idle";

    static readonly string[] Fidgets = ["Spec_01", "Spec_02"];

    readonly P004Role role;
    readonly RandomIdleController randomIdleController;

    public Poser(P004Role role, RandomIdleController idleTimer)
    {
        (this.role, randomIdleController) = (role, idleTimer);
        idleTimer.OnTrigger += RandomAnimation;
        idleTimer.isEnable = true;
    }

    AnimatorEntity Animator => role.OldAnimatorEntity;

    /// <summary>Shows off a garment of a type, with no fidgeting until she is back at rest.</summary>
    public void ShowOff(string type)
    {
        Perform(type is "Clothes" or "Cuff" ? "Show_01" : "Show_02", overplay: false);
        randomIdleController.isEnable = false;
    }

    /// <summary>Goes back to rest and fidgets no more, while the guide speaks.</summary>
    public void StandStill()
    {
        randomIdleController.OnTrigger -= RandomAnimation;
        GoBackNormalIdle();
    }

    void RandomAnimation()
    {
        if (Animator.IsPlaying(Idle)) Perform(Dice.Pick(Fidgets), overplay: true);
    }

    void Perform(string state, bool overplay)
    {
        if (!Animator.PlayAnimation(state, canOverplay: overplay)) return;
        Animator.OnAnimationCompleted -= GoBackNormalIdle;
        Animator.OnAnimationCompleted += GoBackNormalIdle;
    }

    void GoBackNormalIdle()
    {
        Animator.OnAnimationCompleted -= GoBackNormalIdle;
        Animator.PlayAnimation(Idle, canOverplay: true);
        randomIdleController.isEnable = true;
    }
}
