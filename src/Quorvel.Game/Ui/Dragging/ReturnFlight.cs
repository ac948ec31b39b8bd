namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Where a carried thing was picked up, and its flight back there. Its drawing depth is raised while it is held and lowered when it has
/// come back, once for each raise, so that a return that is cut short leaves nothing behind.
/// </summary>
sealed class ReturnFlight
{
    int depthRaises;

    public Vector3 mStartPos;
    public Quaternion mStartRotation;
    public Vector3 mStartScale = Vector3.One;

    /// <summary>It was picked up, or was given a place to go back to.</summary>
    public bool HasStart { get; private set; }

    /// <summary>The rotation to go back to, which is none until one is given.</summary>
    public Quaternion KeptRotation => HasStart ? mStartRotation : Quaternion.Identity;

    /// <summary>False while it is on its way back.</summary>
    public bool mIsGobackEnd = true;

    public void Set(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (mStartPos, mStartRotation, mStartScale, HasStart) = (position, rotation, scale, true);

    /// <summary>Flies back; what has nowhere to go stays.</summary>
    public void Fly(SceneObject carried, float duration, float delay, Action landed)
    {
        if (!HasStart) return;
        mIsGobackEnd = false;
        carried.TurnTo(mStartRotation, duration).After(delay);
        carried.ScaleTo(mStartScale, duration).After(delay);
        carried.MoveTo(mStartPos, duration).After(delay).Then(landed);
    }

    public void Raise() => depthRaises++;

    /// <summary>It is back. True when a raise of its depth is to be undone.</summary>
    public bool Land()
    {
        mIsGobackEnd = true;
        if (depthRaises == 0) return false;
        depthRaises--;
        return true;
    }
}
