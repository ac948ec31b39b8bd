namespace QVIK;

/// <summary>A corner of a polygonal limit: a direction in the bone's local space.</summary>
public sealed class LimitPoint
{
    public Vector3 point = Vector3.UnitZ;

    /// <summary>How strongly smoothing bulges the edges beside this corner.</summary>
    public float tangentWeight = 1;
}
