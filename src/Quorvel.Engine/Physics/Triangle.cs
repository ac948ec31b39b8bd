namespace Quorvel.Engine.Physics;

/// <summary>Three corners, which run clockwise when seen from the front.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Lets no ray slip between two triangles along the edge that they share.
    const float EdgeSlack = 1e-4f;

    /// <summary>Points to the front; not of unit length.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Box Bounds => new Box(A, A).Including(B).Including(C);

    public Triangle Moved(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <param name="shares">How much of B and of C there is in the point that was hit.</param>
    public bool IsHitFromFront(Vector3 origin, Vector3 direction, out float distance, out Vector2 shares)
    {
        (distance, shares) = (0, default);
        var normal = Normal;
        float approach = -Vector3.Dot(direction, normal);
        if (!(approach > 0)) return false;
        Vector3 fromA = origin - A, sweep = Vector3.Cross(fromA, direction);
        shares = new Vector2(Vector3.Dot(C - A, sweep), -Vector3.Dot(B - A, sweep)) / approach;
        distance = Vector3.Dot(fromA, normal) / approach;
        return distance >= 0 && shares.X >= -EdgeSlack && shares.Y >= -EdgeSlack && shares.X + shares.Y <= 1 + EdgeSlack;
    }

    public float DistanceTo(Vector3 point)
    {
        var normal = Normal;
        return IsInside(A, B) && IsInside(B, C) && IsInside(C, A)
            ? MathF.Abs(Vector3.Dot(point - A, Vector3.Normalize(normal)))
            : MathF.Min(ToEdge(A, B), MathF.Min(ToEdge(B, C), ToEdge(C, A)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        float ToEdge(Vector3 from, Vector3 to) => Vector3.Distance(point,
            Vectors.Blend(from, to, Scalar.Share(0, Vector3.DistanceSquared(from, to), Vector3.Dot(point - from, to - from))));
    }
}
