namespace Quorvel.Game.Characters.Animation;

/// <summary>
/// Plays the states of its object's animator by name, and reports when one has run its course or has been left. The report is
/// repeated in every frame while the finished state stays, so a listener unsubscribes or plays something else.
/// </summary>
public class AnimatorEntity : Component
{
    /// <summary>The usual blend, in lengths of the state that is left.</summary>
    public const float UsualTransition = 0.1f;

    Animator? mAnimator;
    string[] mLastStateName = [];
    bool[] mLayerStateIsInTranslated = [];

    /// <summary>For each layer, the state that a transition is leaving.</summary>
    StateInfo[] mLastAnimatorStateInfo = [];
    int mLoopCount;
    float mAniOverProgress = 0.9f;
    bool mOpenStateTest;
    string mDelayAniName = "";

    public delegate void AnimationStateCompleted();

    public delegate void AnimationStateCompletedWithName(string name, AnimatorEntity sender);

    public event AnimationStateCompleted? OnAnimationCompleted;

    public event AnimationStateCompletedWithName? OnAnimationCompletedWithName;

    /// <summary>Blends to a state, or restarts the one that was last asked for.</summary>
    /// <param name="aniOverProgress">Times <paramref name="loopCount"/>, the progress beyond which the state is complete.</param>
    /// <param name="canOverplay">If false, a state that is playing already is refused.</param>
    public virtual bool PlayAnimation(
        string name, float transitionDuration = UsualTransition, int loopCount = 1, float aniOverProgress = 1, bool canOverplay = true,
        int layerIndex = 0)
    {
        if (!mAnimator.Exists() || (!canOverplay && IsPlaying(name, layerIndex))) return false;
        if (name == mLastStateName[layerIndex]) mAnimator.Play(name, layerIndex);
        else mAnimator.BlendTo(name, transitionDuration, layerIndex);
        (mLastStateName[layerIndex], mLayerStateIsInTranslated[layerIndex]) = (name, false);
        (mAniOverProgress, mLoopCount, mOpenStateTest) = (aniOverProgress, loopCount, true);
        return true;
    }

    public void DelayPlayAnimation(float delay, string name)
    {
        mDelayAniName = name;
        CallLater(DelayPlay, delay);
    }

    public bool IsPlaying(string name, int layerIndex = 0) => mAnimator.Exists() && mAnimator.IsIn(name, layerIndex);

    public void PauseAnimation() => mAnimator?.Speed = 0;

    public void ResumeAnimation() => mAnimator?.Speed = 1;

    public virtual void StopAnimation() { }

    protected virtual void InitAnimator()
    {
        mAnimator = Owner.Get<Animator>();
        mLastStateName = [.. Enumerable.Repeat("", mAnimator?.Layers.Count ?? 0)];
        mLayerStateIsInTranslated = new bool[mLastStateName.Length];
        mLastAnimatorStateInfo = new StateInfo[mLastStateName.Length];
    }

    protected virtual void OnPreTick() { }

    protected virtual void OnTick() { }

    protected virtual void OnNotifyAnimationCompleted(string name) { }

    protected override void OnWake() => InitAnimator();

    protected override void OnUpdate()
    {
        OnPreTick();
        for (int i = 0; mOpenStateTest && mAnimator.Exists() && i < mLastStateName.Length; i++) Watch(mAnimator.Layers[i], i);
        OnTick();
    }

    void DelayPlay() => PlayAnimation(mDelayAniName);

    void Watch(AnimatorLayer layer, int index)
    {
        string watched = mLastStateName[index];
        if (layer.Next is { } next)
        {
            if (mLayerStateIsInTranslated[index] || next.Name == watched) return;
            mLastAnimatorStateInfo[index] = layer.Current;
            mLayerStateIsInTranslated[index] = mLastAnimatorStateInfo[index].Name == watched;
        }
        else if (mLayerStateIsInTranslated[index]
            || (layer.Current.Name == watched && layer.Current.Progress > mAniOverProgress * mLoopCount))
        {
            mLayerStateIsInTranslated[index] = false;
            OnAnimationCompleted?.Invoke();
            OnAnimationCompletedWithName?.Invoke(watched, this);
            OnNotifyAnimationCompleted(watched);
        }
    }
}
