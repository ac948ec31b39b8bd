/*
 * Keeps the name of one current clip and looks its playback up in the object's player whenever it
 * is needed. PlayAnimation sets the name, the completion share and a fresh lap count, and OnUpdate
 * then checks that clip between the two tick hooks. When the share is reached, or the clip is no
 * longer playing, listeners hear of it first and the subclass hook last.
 */
namespace Quorvel.Game.Characters.Animation;

/// <summary>Plays the clips of its object's <see cref="ClipPlayer"/> by name, and reports once a lap when a clip is nearly over.</summary>
public class Entity : Component
{
    const float UsualFadeSeconds = 0.1f, UsualCompletion = 0.9f;

    string mCurrentAnimationName = "", mDelayAniName = "";
    float mMaxAniCompletedProcess = UsualCompletion, mAnimationSpeed = 1;
    Wrap mDelayMode = Wrap.Loop;
    int mLoopTimes;
    bool mIsCompleted;

    public delegate void AnimationCompleted();

    public delegate void AnimationCompletedWithName(string name, Entity sender, int loopTimes);

    public event AnimationCompleted? OnAnimationCompleted;

    public event AnimationCompletedWithName? OnAnimationCompletedWithName;

    /// <summary>For the present clip and all later ones.</summary>
    public float AnimationSpeed
    {
        get => mAnimationSpeed;
        set
        {
            mAnimationSpeed = value;
            CurrentClip?.Speed = value;
        }
    }

    /// <summary>The share of the clip that has played; 1 when nothing plays.</summary>
    public float AnimationSchedule => IsPlaying() && CurrentClip is { } clip ? clip.Progress : 1;

    ClipPlayer? Player => Owner?.Get<ClipPlayer>();

    Playback? CurrentClip => Player?[mCurrentAnimationName];

    public virtual void PlayAnimation(string name, float fadelength, float maxAniCompletedProcess) =>
        PlayAnimation(name, Wrap.Once, fadelength, maxAniCompletedProcess);

    /// <param name="fadelength">Seconds.</param>
    /// <param name="maxAniCompletedProcess">The share of the clip at which it counts as complete.</param>
    public virtual void PlayAnimation(string name, Wrap wm, float fadelength, float maxAniCompletedProcess)
    {
        if (Player is not { } player) return;
        (mCurrentAnimationName, mMaxAniCompletedProcess, mIsCompleted, mLoopTimes) = (name, maxAniCompletedProcess, false, 0);
        // The speed is kept here and applied at every start, so one that was set while no clip was
        // current still takes effect.
        if (CurrentClip is { } clip) (clip.Wrap, clip.Speed) = (wm, mAnimationSpeed);
        player.Play(name, fadelength);
    }

    public void DelayPlayAnimation(float delay, string name, Wrap wm)
    {
        (mDelayAniName, mDelayMode) = (name, wm);
        // DelayPlay reads the name and mode only when it runs, so a later request also changes
        // what a pending one plays.
        CallLater(DelayPlay, delay);
    }

    public virtual void StopAnimation() => Player?.Stop();

    /// <summary>
    /// A suspended clip counts as not playing, so AnimationSchedule then gives 1 however far it has
    /// got.
    /// </summary>
    public bool IsPlaying() => Player?.Playing is { IsSuspended: false };

    public bool IsPlaying(string name) => Player?.IsPlaying(name) ?? false;

    protected virtual void OnPreTick() { }

    protected virtual void OnTick() { }

    protected virtual void OnNotifyAnimationCompleted(string name) { }

    protected override void OnUpdate()
    {
        OnPreTick();
        // Looked up after OnPreTick, so a clip started there is watched in the same frame.
        if (CurrentClip is { } clip) Watch(clip);
        OnTick();
    }

    protected override void CopySettings(Component source, CloneMap copies) => mAnimationSpeed = ((Entity)source).mAnimationSpeed;

    void DelayPlay() => PlayAnimation(mDelayAniName, mDelayMode, UsualFadeSeconds, UsualCompletion);

    void Watch(Playback clip)
    {
        if (mIsCompleted)
        {
            // Arms the next lap: with a share of 0.9, a two-second clip reports at 1.8 seconds and
            // can report again only after its time has passed 2 and been rewound.
            if (clip.Time == 0 || clip.Time > clip.Length) (clip.Time, mIsCompleted) = (0, false);
        }
        else if (!IsPlaying(clip.Name) || clip.Progress >= mMaxAniCompletedProcess)
        {
            // Set before the listeners run, because one that calls PlayAnimation clears the flag
            // and the count for its new clip; the local copy keeps this lap's number for the rest.
            mIsCompleted = true;
            int loops = ++mLoopTimes;
            OnAnimationCompleted?.Invoke();
            OnAnimationCompletedWithName?.Invoke(clip.Name, this, loops);
            OnNotifyAnimationCompleted(clip.Name);
        }
    }
}
