namespace QVIK;

/// <summary>
/// Turns a head and two eyes towards the target within angle limits, fading in while it plays and out when it stops. The bones
/// are the head, a point ahead of it, the first eye, a point ahead of that, and the second eye with its point.
/// </summary>
public sealed class IKLookAt : IKProcessor
{
    const float Speed = 10, ImmediateSpeed = 100000;

    /// <summary>The largest turn of the head in a frame's step, in degrees.</summary>
    public float AngleLimit = 45;

    public float EyesAngleLimit = 30;

    /// <summary>How far, in degrees, the head may stay off the target.</summary>
    public float Tolerance;

    public float EyesTolerance = 15;

    /// <summary>How fast, a share a second, the look fades in and out.</summary>
    public float IKTransitionSpeed = 5;

    public bool HeadIKUpdate = true;

    public bool EyesIKUpdate;

    public float mLookAtIKWeight;

    /// <summary>Keeps looking where the target was while the look fades out.</summary>
    public override void Stop()
    {
        mIsPlaying = false;
        if (IKTailTarget.IfExists() is not { } target) return;
        IKTailPos = target.Position;
        IKTailTarget = null;
    }

    public override IKSolver? GetIKSolver() => null;

    public override void OnUpdateIK()
    {
        Look(mLookAtIKWeight, Speed);
        float fade = Clock.Delta * IKTransitionSpeed;
        mLookAtIKWeight = mIsPlaying ? MathF.Min(mLookAtIKWeight + fade, 1) : MathF.Max(mLookAtIKWeight - fade, 0);
    }

    /// <summary>Turns the head and eyes onto the target at once.</summary>
    public void LookAtImmediate() => Look(1, ImmediateSpeed);

    protected override void OnStart()
    {
        for (int i = 0; i <= 4 && i < Bones.Length; i += 2)
            if (Bones[i].Trans is { } part) Bones[i].LastRotation = part.Rotation;
    }

    void Look(float weight, float speed)
    {
        var tail = GetTailPos();
        if (HeadIKUpdate) UpdateLocation(0, tail, weight, AngleLimit, Tolerance, speed);
        if (!EyesIKUpdate) return;
        UpdateLocation(2, tail, weight, EyesAngleLimit, EyesTolerance, speed);
        UpdateLocation(4, tail, weight, EyesAngleLimit, EyesTolerance, speed);
    }

    /// <summary>Turns one part, whose aim point is the bone after it, towards the tail.</summary>
    void UpdateLocation(int index, Vector3 tail, float weight, float angleLimit, float tolerance, float speed)
    {
        if (index + 1 >= Bones.Length || Bones[index].Trans is not { } part || Bones[index + 1].Trans is not { } aim) return;
        Vector3 from = aim.Position - part.Position, to = tail - part.Position;
        float step = MathF.Min(MathF.Max(Vectors.Angle(from, to) - tolerance, 0), angleLimit);
        var goal = Rotations.Between(from, to) * part.Rotation;
        var turned = Turning.Towards(part.Rotation, Rotations.Blend(part.Rotation, goal, weight), step);
        part.Rotation = Bones[index].LastRotation = Rotations.Blend(Bones[index].LastRotation, turned, Weight * Clock.Delta * speed);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (IKLookAt)source;
        (AngleLimit, EyesAngleLimit, Tolerance, EyesTolerance) = (from.AngleLimit, from.EyesAngleLimit, from.Tolerance, from.EyesTolerance);
        (IKTransitionSpeed, HeadIKUpdate, EyesIKUpdate) = (from.IKTransitionSpeed, from.HeadIKUpdate, from.EyesIKUpdate);
    }
}
