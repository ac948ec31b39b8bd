namespace QVIK;

/// <summary>One slice of a polygonal limit: the tetrahedron of the origin, the axis and two neighbouring corners.</summary>
public sealed class ReachCone
{
    public Vector3[] tetrahedron;

    public float volume;

    /// <summary>The normals of the slice's side through the first corner, and of its outer face.</summary>
    public Vector3 S, B;

    public ReachCone(Vector3 _o, Vector3 _a, Vector3 _b, Vector3 _c) => tetrahedron = [_o, _a, _b, _c];

    public Vector3 o => tetrahedron[0];

    public Vector3 a => tetrahedron[1];

    public Vector3 b => tetrahedron[2];

    public Vector3 c => tetrahedron[3];

    /// <summary>Whether the slice is sound, as it is when the polygon is convex and holds the axis.</summary>
    public bool isValid => volume > 0;

    public void Calculate()
    {
        var ab = Vector3.Cross(a, b);
        volume = Vector3.Dot(ab, c) / 6;
        S = ab.Unit();
        B = Vector3.Cross(b, c).Unit();
    }
}
