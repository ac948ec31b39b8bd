namespace Quorvel.Game.Characters.Animation;

/// <summary>
/// Drives an animator, and calls back once the state that is current has had time to play. Each request stops every timer on the
/// object, so only the latest callback is ever made.
/// </summary>
public class CustomAnimator : Component
{
    public delegate void AnimatorCallBack(CustomAnimator sender);

    /// <summary>Seconds that are allowed for the blend, on top of the state's length.</summary>
    public float transtionTime { get; set; }

    /// <summary>The parameter or state of the last request.</summary>
    public string currentName { get; private set; } = "";

    /// <summary>The layer whose state is timed.</summary>
    public int currentLayer { get; set; }

    public Animator? animator { get; private set; }

    /// <summary>Sets a parameter, whole or not.</summary>
    public void PlayAnimation(string name, float value, AnimatorCallBack? callBack = null)
    {
        animator?.Set(name, value);
        Arm(name, callBack);
    }

    public void PlayAnimation(string name, bool value, AnimatorCallBack? callBack = null)
    {
        animator?.Set(name, value);
        Arm(name, callBack);
    }

    /// <param name="transitionDuration">In lengths of the state that is left.</param>
    public void CrossFade(string name, float transitionDuration, AnimatorCallBack? callBack = null)
    {
        animator?.BlendTo(name, transitionDuration);
        Arm(name, callBack);
    }

    public void Play(string name, AnimatorCallBack? callBack = null)
    {
        animator?.Play(name);
        Arm(name, callBack);
    }

    public void PauseAnimation()
    {
        animator?.Speed = 0;
        Schedule.pauseAllSchedule(Owner);
    }

    public void ResumeAnimation()
    {
        animator?.Speed = 1;
        Schedule.resumeAllAction(Owner);
    }

    /// <summary>Without an animator the state has no name and no length, so whoever waits for it is not kept waiting.</summary>
    public StateInfo getCurrentInfo() => animator?.Layers[currentLayer].Current ?? new("", 0, 0);

    public bool IsPlaying(string name, int layerIndex = 0) => animator.Exists() && animator.IsIn(name, layerIndex);

    protected override void OnWake()
    {
        animator = Owner.GetInTree<Animator>();
        GameUtils.ASSERT(animator != null, "animtor null");
    }

    protected override void CopySettings(Component source, CloneMap copies) =>
        (transtionTime, currentLayer) = (((CustomAnimator)source).transtionTime, ((CustomAnimator)source).currentLayer);

    void Arm(string name, AnimatorCallBack? callBack)
    {
        currentName = name;
        Schedule.stopAllSchedule(Owner);
        if (callBack == null) return;
        Schedule? timer = null;
        timer = Schedule.schedule(Owner, elapsed =>
        {
            if (elapsed < getCurrentInfo().Length + transtionTime) return;
            timer!.Run = false;
            callBack(this);
        });
    }
}
