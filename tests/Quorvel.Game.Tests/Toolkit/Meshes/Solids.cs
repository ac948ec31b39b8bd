namespace Quorvel.Game.Tests.Toolkit.Meshes;

/// <summary>Small closed meshes about the origin, and what must hold of a closed mesh.</summary>
static class Solids
{
    /// <summary>Corners at 1 along each axis; its volume is 4/3.</summary>
    public static Mesh Octahedron()
    {
        Vector3[] corners = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        List<int> faces = [];
        foreach (int x in new[] { 0, 1 })
            foreach (int y in new[] { 2, 3 })
                foreach (int z in new[] { 4, 5 }) faces.AddRange([x, y, z]);
        return Outward(corners, faces);
    }

    /// <summary>A box of 8 shared corners, or of 24 when each face has its own.</summary>
    public static Mesh Box(Vector3 size, bool sharesCorners = true)
    {
        var corners = Enumerable.Range(0, 8).Select(i => Quorvel.Engine.Maths.Box.Around(Vector3.Zero, size).Corner(i)).ToArray();
        int[][] sides = [[0, 1, 3, 2], [4, 5, 7, 6], [0, 1, 5, 4], [2, 3, 7, 6], [0, 2, 6, 4], [1, 3, 7, 5]];
        if (sharesCorners) return Outward(corners, [.. sides.SelectMany(s => new[] { s[0], s[1], s[2], s[0], s[2], s[3] })]);
        var own = sides.SelectMany(s => s.Select(i => corners[i])).ToArray();
        return Outward(own, [.. Enumerable.Range(0, 6)
            .SelectMany(f => new[] { 4 * f, 4 * f + 1, 4 * f + 2, 4 * f, 4 * f + 2, 4 * f + 3 })]);
    }

    /// <summary>The volume enclosed, positive when the faces wind as front faces seen from outside.</summary>
    public static float Volume(Mesh mesh)
    {
        float sixfold = 0;
        var p = mesh.Positions;
        for (int i = 0; i < mesh.Triangles.Count; i += 3)
            sixfold += Vector3.Dot(p[mesh.Triangles[i]], Vector3.Cross(p[mesh.Triangles[i + 1]], p[mesh.Triangles[i + 2]]));
        return sixfold / 6;
    }

    /// <summary>
    /// Whether every edge, with corners at one place taken as one, is crossed once each way: no hole and no flipped face.
    /// </summary>
    public static bool IsClosed(Mesh mesh)
    {
        var balance = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < mesh.Triangles.Count; i += 3)
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 a = Welded(mesh.Positions[mesh.Triangles[i + corner]]),
                    b = Welded(mesh.Positions[mesh.Triangles[i + (corner + 1) % 3]]);
                if (a == b) continue;
                balance[(a, b)] = balance.GetValueOrDefault((a, b)) + 1;
                balance[(b, a)] = balance.GetValueOrDefault((b, a)) - 1;
            }
        return balance.Values.All(count => count == 0);
    }

    static Vector3 Welded(Vector3 point) => new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4), MathF.Round(point.Z, 4));

    // Winds each face of a convex solid about the origin as a front face seen from outside.
    static Mesh Outward(Vector3[] corners, List<int> faces)
    {
        for (int i = 0; i < faces.Count; i += 3)
        {
            Vector3 a = corners[faces[i]], b = corners[faces[i + 1]], c = corners[faces[i + 2]];
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) < 0) (faces[i + 1], faces[i + 2]) = (faces[i + 2], faces[i + 1]);
        }
        return new Mesh
        {
            Positions = [.. corners],
            Uvs = [.. corners.Select(corner => new Vector2(corner.X, corner.Z) / 2 + new Vector2(0.5f))],
            Triangles = faces,
        };
    }
}
