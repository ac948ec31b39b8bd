namespace QVIK;

/// <summary>
/// A cone whose cross-section is a convex polygon about the axis, and a twist. Smoothing rounds the polygon, doubling its
/// corners each pass.
/// </summary>
public sealed class RotationLimitPolygonal : RotationLimit
{
    public float twistLimit = 180;

    /// <summary>Passes of smoothing, 0 to 3.</summary>
    public int smoothIterations;

    /// <summary>The corners, in order about the axis.</summary>
    public LimitPoint[] points = [];

    /// <summary>The corner directions after smoothing.</summary>
    public Vector3[] P = [];

    public ReachCone[] reachCones = [];

    public void SetLimitPoints(LimitPoint[] points)
    {
        if (points.Length < 3) return;
        this.points = [.. points];
        BuildReachCones();
    }

    /// <summary>A square of 45 degrees to each side of the axis.</summary>
    public void ResetToDefault()
    {
        Quaternion s1 = Rotations.About(Vector3.UnitX, 45), s2 = Rotations.About(Vector3.UnitY, 45);
        points =
        [
            new() { point = (s1 * s2).Apply(axis) },
            new() { point = (s1.Inverse() * s2).Apply(axis) },
            new() { point = (s1.Inverse() * s2.Inverse()).Apply(axis) },
            new() { point = (s1 * s2.Inverse()).Apply(axis) },
        ];
        BuildReachCones();
    }

    public void BuildReachCones()
    {
        smoothIterations = Math.Clamp(smoothIterations, 0, 3);
        P = [.. points.Select(corner => corner.point.Unit())];
        for (int pass = 0; pass < smoothIterations; pass++) P = SmoothPoints();
        reachCones = new ReachCone[P.Length];
        for (int i = 0; i < P.Length; i++)
        {
            reachCones[i] = new(Vector3.Zero, axis.Unit(), P[i], P[(i + 1) % P.Length]);
            reachCones[i].Calculate();
        }
    }

    public override Quaternion LimitRotation(Quaternion rotation)
    {
        if (reachCones.Length == 0) Prepare();
        return LimitTwist(LimitSwing(rotation), axis, secondaryAxis, twistLimit);
    }

    protected override void OnStart() => Prepare();

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (RotationLimitPolygonal)source;
        (axis, twistLimit, smoothIterations) = (from.axis, from.twistLimit, from.smoothIterations);
        points = [.. from.points.Select(corner => new LimitPoint { point = corner.point, tangentWeight = corner.tangentWeight })];
    }

    void Prepare()
    {
        if (points.Length <= 2) ResetToDefault();
        axis = axis.Unit();
        BuildReachCones();
    }

    Quaternion LimitSwing(Quaternion rotation)
    {
        if (IsSame(rotation, Quaternion.Identity)) return rotation;
        var swung = rotation.Apply(axis);
        int cone = GetReachCone(swung);
        if (cone == -1 || Vector3.Dot(reachCones[cone].B, swung) > 0) return rotation;

        // Pulled back onto the slice's outer face, in the plane of the axis and the swing.
        var rotationAxis = Vector3.Cross(axis, swung);
        var onFace = Vector3.Cross(-reachCones[cone].B, rotationAxis);
        return Rotations.Between(swung, onFace) * rotation;
    }

    int GetReachCone(Vector3 direction)
    {
        for (int i = 0; i < reachCones.Length; i++)
        {
            float p0 = Vector3.Dot(reachCones[i].S, direction), p1 = Vector3.Dot(reachCones[(i + 1) % reachCones.Length].S, direction);
            if (p0 >= 0 && p1 < 0) return i;
        }
        return -1;
    }

    /// <summary>Puts a corner between each two, bulging out as far as the corners' tangent weights say.</summary>
    Vector3[] SmoothPoints()
    {
        int n = P.Length, count = 2 * n;
        float scalar = GetScalar(n);
        var Q = new Vector3[count];
        for (int k = 0; k < n; k++) Q[2 * k] = PointToTangentPlane(P[k], 1);

        // Each new corner uses the one made just before it; the uneven neighbours shape the bulge.
        for (int i = 1; i < count; i += 2)
        {
            Vector3 prev = Q[i - 1], next = i + 1 < count ? Q[i + 1] : Q[0], minus = i == 1 ? Q[count - 2] : Q[i - 2], plus = next;
            float w = points[Math.Min(i / Math.Max(count / points.Length, 1), points.Length - 1)].tangentWeight;
            Q[i] = 0.5f * (prev + next) + scalar * w * (next - minus) + scalar * w * (prev - plus);
        }
        for (int i = 0; i < count; i++) Q[i] = TangentPointToSphere(Q[i], 1);
        return Q;
    }

    /// <summary>How far smoothing bulges an edge, by the number of corners.</summary>
    public static float GetScalar(int corners) => corners switch
    {
        < 4 => 0.1667f,
        4 => 0.1036f,
        5 => 0.085f,
        6 => 0.0773f,
        7 => 0.07f,
        _ => 0.0625f,
    };

    Vector3 PointToTangentPlane(Vector3 p, float r)
    {
        float d = Vector3.Dot(axis, p), u = 2 * r * r / (r * r + d);
        return u * p + (1 - u) * -axis;
    }

    Vector3 TangentPointToSphere(Vector3 q, float r)
    {
        float d = Vector3.Dot(q - axis, q - axis), u = 4 * r * r / (4 * r * r + d);
        return u * q + (1 - u) * -axis;
    }
}
