namespace Quorvel.Game.Characters.Animation;

/// <summary>A bone whose tip swings behind the body, and is drawn back to where it would point at rest.</summary>
public sealed class SpringBone
{
    Quaternion mInitialLocalRotation = Quaternion.Identity;
    Vector3 mInitialLocalRecover, mCurrReferencePos, mPrevReferencePos;
    float mInitialSpringLength;

    /// <summary>The tip, a child of the bone. Only <see cref="ResetPosture"/> reads it: binding to another skeleton clears it.</summary>
    public SceneObject? FixTransform { get; set; }

    /// <summary>The bone that turns.</summary>
    public SceneObject? transform { get; set; }

    public float Stiffness { get; set; } = 1;

    /// <summary>Of the tip, in world units.</summary>
    public float Radius { get; set; } = 0.05f;

    public float Drag { get; set; } = 1;

    /// <summary>How much of the swing is shown; at 0 the bone is left to the animation.</summary>
    public float DynamicRatio { get; set; } = 1;

    /// <summary>While this is off the tip swings on unseen, and the bone keeps its rest pose.</summary>
    public bool IsEnable { get; set; } = true;

    /// <summary>Takes the present pose as the one of rest.</summary>
    public void ResetPosture()
    {
        if (!transform.Exists() || !FixTransform.Exists()) return;
        mInitialLocalRotation = transform.LocalRotation;
        mInitialLocalRecover = FixTransform.LocalPosition.Unit();
        mInitialSpringLength = Vector3.Distance(transform.Position, FixTransform.Position);
        mCurrReferencePos = mPrevReferencePos = FixTransform.Position;
        IsEnable = true;
    }

    /// <summary>One tick of the swing. Forces are distances a tick; the tip stays above the height of the floor.</summary>
    /// <param name="carried">
    /// How far the bones were carried in the last tick: the drag slows the tip towards that motion. By default towards standing still.
    /// </param>
    public void UpdateSpring(
        float dynamicRatio, Vector3 gravity, float dragScale, float stiffnessScale, SpringCollider[] colliders,
        float floor = float.NegativeInfinity, Vector3 carried = default)
    {
        float ratio = DynamicRatio * dynamicRatio;
        if (ratio <= 0 || !transform.Exists()) return;
        transform.LocalRotation = mInitialLocalRotation;
        var (joint, atRest) = (transform.Position, transform.Rotation);
        var restDirection = atRest.Apply(mInitialLocalRecover);

        var motion = mCurrReferencePos - mPrevReferencePos;
        var force = gravity - (motion - carried) * (Drag * dragScale) + restDirection * (Stiffness * stiffnessScale);
        var tip = Tethered(mCurrReferencePos + motion + force, joint);
        foreach (var collider in colliders) tip = PushedOut(tip, collider, joint);
        if (tip.Y < floor + Radius) tip = OnFloor(tip, joint, floor + Radius);
        (mPrevReferencePos, mCurrReferencePos) = (mCurrReferencePos, tip);

        var swung = Rotations.Between(restDirection, tip - joint) * atRest;
        if (IsEnable) transform.Rotation = Quaternion.Lerp(atRest, swung, MathF.Min(ratio, 1));
    }

    /// <summary>Forgets the tip's speed, so that it only falls towards where it comes to rest.</summary>
    internal void Hold() => mPrevReferencePos = mCurrReferencePos;

    internal SpringBone CopyFor(CloneMap copies)
    {
        var copy = (SpringBone)MemberwiseClone();
        (copy.transform, copy.FixTransform) = (copies.Of(transform), copies.Of(FixTransform));
        return copy;
    }

    Vector3 Tethered(Vector3 tip, Vector3 joint) => joint + (tip - joint).Unit() * mInitialSpringLength;

    // Where the tether meets the floor, on the side towards which the tip lies.
    Vector3 OnFloor(Vector3 tip, Vector3 joint, float height)
    {
        float rise = MathF.Min(height - joint.Y, mInitialSpringLength);
        float across = MathF.Sqrt(mInitialSpringLength * mInitialSpringLength - rise * rise);
        return joint + ((tip - joint) with { Y = 0 }).Unit() * across + new Vector3(0, rise, 0);
    }

    Vector3 PushedOut(Vector3 tip, SpringCollider collider, Vector3 joint)
    {
        if (collider.transform.IfExists()?.Position is not { } centre) return tip;
        float reach = Radius + collider.Radius;
        return Vector3.DistanceSquared(tip, centre) < reach * reach ? Tethered(centre + (tip - centre).Unit() * reach, joint) : tip;
    }
}
