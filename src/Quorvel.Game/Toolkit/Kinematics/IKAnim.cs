namespace QVIK;

/// <summary>
/// Turns a chain to its target as <see cref="IKCCD"/> does, and blends between the animated and the solved pose when it is
/// started and when it is stopped. The solve goes on each frame from the last frame's solved pose.
/// </summary>
public class IKAnim : IKCCD
{
    /// <summary>Seconds since the stop, and the blend time of the stop.</summary>
    protected float mStopElapse, mStopIKTime;

    /// <summary>Seconds since the start, and the blend time of the start.</summary>
    protected float mPlayElapse, mPlayIKTime;

    // The world rotations of the bones, all taken before any is set, since setting one turns those below it.
    Quaternion[] taken = [];

    public override void Play() => Play(0.3f, 0.5f);

    /// <param name="bufferTime">Seconds over which the solved pose takes over from the animated one.</param>
    /// <param name="delay">Seconds after which the solve starts again from the pose of that moment.</param>
    public void Play(float bufferTime, float delay)
    {
        if (mIsPlaying) return;
        (mPlayElapse, mPlayIKTime, mIsPlaying) = (0, bufferTime, true);

        // The solve starts from the present pose at once, or with no blend time the bones would leap from wherever they were left.
        OnStartPlay();
        CancelCalls(OnStartPlay);
        CallLater(OnStartPlay, delay);
    }

    public void OnStartPlay()
    {
        foreach (var bone in Bones)
            if (bone.Trans is { } trans) bone.LastRotation = trans.Rotation;
    }

    public override void Stop() => Stop(0.3f);

    /// <param name="bufferTime">Seconds over which the animation takes the bones back.</param>
    public void Stop(float bufferTime)
    {
        CancelCalls(OnStartPlay);
        if (!mIsPlaying) return;
        (mIsPlaying, mStopIKTime, mStopElapse) = (false, bufferTime, 0);
    }

    public override void OnUpdateIK()
    {
        if (mIsPlaying) Solve();
        else if (mStopElapse < mStopIKTime)
        {
            TakeRotations();
            for (int i = 0; i < Bones.Length; i++)
                if (Bones[i].Trans is { } trans)
                    trans.Rotation = Rotations.Blend(Bones[i].LastRotation, taken[i], mStopElapse / mStopIKTime);
            mStopElapse += Clock.Delta;
        }
    }

    void Solve()
    {
        foreach (var bone in Bones)
            if (bone.Trans is { } trans) bone.MotionRotation = trans.Rotation;
        foreach (var bone in Bones)
            if (bone.Trans is { } trans) trans.Rotation = bone.LastRotation;
        base.OnUpdateIK();
        bool isBlending = mPlayElapse < mPlayIKTime;
        TakeRotations();
        for (int i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Trans is not { } trans) continue;
            if (isBlending) trans.Rotation = Rotations.Blend(Bones[i].MotionRotation, taken[i], mPlayElapse / mPlayIKTime);
            Bones[i].LastRotation = isBlending ? trans.Rotation : taken[i];
        }
        if (isBlending) mPlayElapse += Clock.Delta;
    }

    void TakeRotations()
    {
        if (taken.Length != Bones.Length) taken = new Quaternion[Bones.Length];
        for (int i = 0; i < Bones.Length; i++) taken[i] = Bones[i].Trans?.Rotation ?? Quaternion.Identity;
    }
}
