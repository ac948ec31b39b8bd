namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>
/// Splits a mesh by a plane into the piece behind it and the piece in front of it, and closes each with a flat cap whose
/// texture coordinates fill a chosen rectangle. The cap is a fan about the middle of the cut, so sections must be convex.
/// Everything is in the mesh's own space; the source mesh is left as it is.
/// </summary>
public sealed class QVMeshCutter
{
    readonly List<VertexInfo>[] mSideVertexInfo = [[], []];
    List<VertexMapping> mVertiesMappings = [];
    Vector3[] mVerties = [];
    Vector2[] mUvs = [];
    int[] mTriangles = [];
    Plane mLocalPlane;

    /// <summary>
    /// The piece behind the plane (on it counts as behind) and the piece in front, both new, either perhaps empty. False, with
    /// an error logged and two empty pieces, for a mesh that lacks a texture coordinate for each vertex.
    /// </summary>
    public bool CutMesh(Mesh mesh, Plane localPlane, out Mesh mesh1, out Mesh mesh2, Vector2 uvOffset, Vector2 uvSize, bool isQuad,
        bool isCenter)
    {
        (mesh1, mesh2) = (new Mesh(), new Mesh());
        if (mesh.Uvs.Count != mesh.Positions.Count)
        {
            Log.Error($"[QVMeshCutter]: \"{mesh.Name}\" has {mesh.Uvs.Count} texture coordinates for {mesh.Positions.Count} vertices.");
            return false;
        }
        mLocalPlane = localPlane;
        PreVertex(mesh);
        var section = new CutSection(uvOffset, uvSize, isQuad, isCenter);
        (mesh1, mesh2) = (CalcMesh(0, section), CalcMesh(1, section));
        return true;
    }

    /// <summary>A plane through a point, facing along a direction, which need not be of unit length.</summary>
    public static Plane PlaneThrough(Vector3 point, Vector3 normal)
    {
        var unit = normal.Unit();
        return new(unit, -Vector3.Dot(unit, point));
    }

    /// <summary>1 in front of the plane, 0 behind it or on it.</summary>
    public static int SideOf(Plane plane, Vector3 point) => Plane.DotCoordinate(plane, point) > 0 ? 1 : 0;

    void PreVertex(Mesh mesh)
    {
        (mVerties, mUvs) = ([.. mesh.Positions], [.. mesh.Uvs]);
        mTriangles = [.. mesh.Parts.SelectMany(part => part)];
        mVertiesMappings = new(mVerties.Length);
        foreach (var list in mSideVertexInfo) list.Clear();
        for (int i = 0; i < mVerties.Length; i++)
        {
            int side = SideOf(mLocalPlane, mVerties[i]);
            mSideVertexInfo[side].Add(new(mVerties[i], mUvs[i]));
            mVertiesMappings.Add(new(side, mSideVertexInfo[side].Count - 1));
        }
    }

    Mesh CalcMesh(int side, CutSection section)
    {
        var piece = new CutSide(side, mVertiesMappings, mSideVertexInfo[side], CalcCutPoint);
        for (int t = 0; t < mTriangles.Length; t += 3) piece.AddTriangle(mTriangles[t], mTriangles[t + 1], mTriangles[t + 2]);
        var vertices = mSideVertexInfo[side];
        if (piece.CapPoints.Count >= 3) section.Close(vertices, piece.CapPoints, piece.Indices, mLocalPlane, side);
        var mesh = new Mesh { Positions = [.. vertices.Select(vertex => vertex.Pos)] };
        mesh.Triangles.AddRange(piece.Indices);
        mesh.Uvs.AddRange(vertices.Select(vertex => vertex.Uv));
        return mesh;
    }

    /// <summary>Where the edge from vertex A to vertex B crosses the plane; A itself when A lies on it.</summary>
    VertexInfo CalcCutPoint(int vIndex1, int vIndex2)
    {
        Vector3 a = mVerties[vIndex1], b = mVerties[vIndex2], direction = (b - a).Unit();
        float length = Vector3.Distance(a, b), facing = Vector3.Dot(direction, mLocalPlane.Normal);

        // A distance of exactly 0 is a hit: the edge leaves the plane from A.
        float distance = facing == 0 ? float.NaN : (-Vector3.Dot(a, mLocalPlane.Normal) - mLocalPlane.D) / facing;
        if (!(distance >= 0))
        {
            Log.Error("Must hit!");
            return new(Vector3.Zero, Vector2.Zero);
        }
        float t = distance / length;
        return new(Vectors.Blend(a, b, t), Vectors.Blend(mUvs[vIndex1], mUvs[vIndex2], t));
    }

    /// <summary>A vertex of a piece, its own copy.</summary>
    public sealed record VertexInfo(Vector3 Pos, Vector2 Uv)
    {
        public Vector2 Uv { get; set; } = Uv;
    }

}
