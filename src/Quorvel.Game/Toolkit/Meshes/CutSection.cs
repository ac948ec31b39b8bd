namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>A cut point of the cap, and its key in the order about the middle of the cut.</summary>
sealed class ConvexHullPoint
{
    /// <summary>Its coordinates in the plane of the cut.</summary>
    public Vector2 SectionPos { get; set; }

    public int SideVertexIndex { get; init; }

    /// <summary>Falls steadily from 1 to -3 as the angle about the middle grows through a turn.</summary>
    public float Dot { get; set; }
}

/// <summary>
/// Closes a piece over its cut: a fan of copies of the cut points, sorted by angle, facing out of the piece, with texture
/// coordinates that fill a rectangle of the texture. <see cref="IsQuad"/> keeps the cap square in the texture, and
/// <see cref="IsCenter"/> puts the plane's own origin at the rectangle's middle.
/// </summary>
readonly record struct CutSection(Vector2 UvOffset, Vector2 UvSize, bool IsQuad, bool IsCenter)
{
    public void Close(List<QVMeshCutter.VertexInfo> vertices, List<ConvexHullPoint> cap, List<int> indices, Plane plane, int side)
    {
        var (u, v) = Basis(plane.Normal);
        SortEdge(vertices, cap, u, v);
        int startIndex = vertices.Count;
        foreach (var point in cap) vertices.Add(vertices[point.SideVertexIndex] with { });
        CalcUvsFromSideVertex(vertices, startIndex, u, v);
        // The points go round one way, so the fan's triangles all face one way. They are judged together, so that a sliver
        // between three points along one edge of the cut faces as its neighbours do.
        var turn = Vector3.Zero;
        for (int k = 1; k < cap.Count - 1; k++)
        {
            Vector3 p0 = vertices[startIndex].Pos, p1 = vertices[startIndex + k].Pos, p2 = vertices[startIndex + k + 1].Pos;
            turn += Vector3.Cross(p1 - p0, p2 - p1);
        }

        // The cap behind the plane faces along its normal, the one in front against it: each faces out of its piece.
        bool swaps = Vector3.Dot(turn, plane.Normal) > 0 != (side == 0);
        for (int k = 1; k < cap.Count - 1; k++)
        {
            indices.Add(startIndex);
            indices.Add(startIndex + (swaps ? k + 1 : k));
            indices.Add(startIndex + (swaps ? k : k + 1));
        }
    }

    /// <summary>Two axes across the plane.</summary>
    static (Vector3 U, Vector3 V) Basis(Vector3 n)
    {
        var u = Vector3.Cross(Vector3.UnitY, n);
        if (u.LengthSquared() < 1e-10f) u = Vector3.Cross(n, Vector3.UnitZ);
        return (u.Unit(), Vector3.Cross(n, u).Unit());
    }

    static Vector2 InSection(Vector3 point, Vector3 u, Vector3 v) => new(Vector3.Dot(point, u), Vector3.Dot(point, v));

    static void SortEdge(List<QVMeshCutter.VertexInfo> vertices, List<ConvexHullPoint> cap, Vector3 u, Vector3 v)
    {
        var centre = Vector2.Zero;
        foreach (var point in cap) centre += point.SectionPos = InSection(vertices[point.SideVertexIndex].Pos, u, v);
        centre /= cap.Count;
        foreach (var point in cap)
        {
            var e = (point.SectionPos - centre).Unit();
            point.Dot = e.Y > 0 ? e.X : -2 - e.X;
        }
        cap.Sort(static (a, b) => a.Dot.CompareTo(b.Dot));
    }

    void CalcUvsFromSideVertex(List<QVMeshCutter.VertexInfo> vertices, int startIndex, Vector3 u, Vector3 v)
    {
        Vector2 lo = new(float.MaxValue), hi = new(-float.MaxValue);
        for (int i = startIndex; i < vertices.Count; i++)
        {
            var uv = vertices[i].Uv = InSection(vertices[i].Pos, u, v);
            (lo, hi) = (Vector2.Min(lo, uv), Vector2.Max(hi, uv));
        }
        if (IsQuad)
        {
            var size = hi - lo;
            float largest = MathF.Max(size.X, size.Y);
            var pad = (new Vector2(largest) - size) / 2;
            (lo, hi) = (lo - pad, hi + pad);
        }
        if (IsCenter)
        {
            hi = Vector2.Max(Vector2.Abs(hi), Vector2.Abs(lo));
            lo = -hi;
        }

        // A cap along a line has no extent across it; its coordinates then lie along the rectangle's low edge.
        var range = hi - lo;
        for (int i = startIndex; i < vertices.Count; i++)
        {
            var share = (vertices[i].Uv - lo) / range;
            share = new(float.IsFinite(share.X) ? share.X : 0, float.IsFinite(share.Y) ? share.Y : 0);
            vertices[i].Uv = share * UvSize + UvOffset;
        }
    }
}
