using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Spa;

/// <summary>How she feels the treatments: she winces at the needle, shivers at the cold, shuts her eyes while she is pampered
/// and beams when a tool is done.</summary>
public sealed class SpaGuest(SceneObject vess)
{
    public const string Idle = "Idle", Closing = "EyesClosing", Closed = "EyesClosed", Wince = "Wince", Shiver = "Shiver";
    public const string Pleased = "Pleased";

    // Her eyes open again this long after the last touch that soothed her.
    const float OpenAfter = 0.9f;

    Tween? opening;

    AnimatorEntity Animator => vess.Require<P002Role>().OldAnimatorEntity;

    bool AreEyesClosed => Animator.IsPlaying(Closing) || Animator.IsPlaying(Closed);

    /// <summary>A sharp little touch.</summary>
    public void Flinch() => React(Wince);

    /// <summary>Something cold.</summary>
    public void Shudder() => React(Shiver);

    /// <summary>A tool has done its work.</summary>
    public void Beam() => React(Pleased);

    /// <summary>Something warm or soft: her eyes stay shut while it goes on.</summary>
    public void Relax()
    {
        if (Animator.IsPlaying(Wince) || Animator.IsPlaying(Shiver)) return;
        opening?.Kill();
        if (!AreEyesClosed) Animator.PlayAnimation(Closing);
        opening = Tween.Pause(vess, OpenAfter).Then(() =>
        {
            if (AreEyesClosed) Animator.PlayAnimation(Idle);
        });
    }

    void React(string state)
    {
        opening?.Kill();
        Animator.PlayAnimation(state, canOverplay: false);
    }
}
