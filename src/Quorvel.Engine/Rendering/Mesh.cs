using System.Runtime.InteropServices;
using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Triangles, whose front faces wind clockwise. Each list of vertex values is as long as <see cref="Positions"/>, or empty.
/// It needs no graphics card until it is drawn, so any thread can make one.
/// </summary>
public sealed class Mesh : Asset
{
    GpuMesh? uploaded;
    Box? bounds;

    public List<Vector3> Positions { get; init; } = [];

    public List<Vector3> Normals { get; init; } = [];

    public List<Vector2> Uvs { get; init; } = [];

    public List<Pixel> Colours { get; init; } = [];

    public List<BoneWeights> Weights { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's in the pose that the mesh was made in.</summary>
    public List<Matrix4x4> BindPoses { get; init; } = [];

    public List<Morph> Morphs { get; init; } = [];

    /// <summary>Three indices a triangle, in one list for each material.</summary>
    public List<List<int>> Parts { get; init; } = [[]];

    /// <summary>The first part, which is the only one of most meshes.</summary>
    public List<int> Triangles
    {
        get => Parts[0];
        init => Parts[0] = value;
    }

    public int TriangleCount => Parts.Sum(part => part.Count) / 3;

    public Box Bounds => bounds ??= Box.Holding(CollectionsMarshal.AsSpan(Positions));

    /// <summary>Grows with every change, so that whoever keeps something made from the mesh knows when to make it again.</summary>
    public int Version { get; private set; }

    /// <summary>Grows only with changes of more than positions and normals.</summary>
    internal int LayoutVersion { get; private set; }

    internal GpuMesh Uploaded => (uploaded ??= new()).Refreshed(this);

    /// <summary>To be called after changing a mesh that is in use.</summary>
    public void Changed()
    {
        LayoutVersion++;
        Moved();
    }

    /// <summary>As <see cref="Changed"/>, but cheaper, when only the values of positions and normals have changed.</summary>
    public void Moved()
    {
        Version++;
        bounds = null;
    }

    /// <summary>Empties it for filling again, keeping its memory.</summary>
    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Uvs.Clear();
        Colours.Clear();
        Weights.Clear();
        foreach (var part in Parts) part.Clear();
        Changed();
    }

    /// <summary>Gives each vertex the mean direction of the faces that share it.</summary>
    public Mesh ComputeNormals()
    {
        CollectionsMarshal.SetCount(Normals, Positions.Count);
        var normals = CollectionsMarshal.AsSpan(Normals);
        normals.Clear();
        foreach (var part in Parts)
            for (int i = 0; i < part.Count; i += 3)
            {
                var face = Vector3.Cross(Positions[part[i + 1]] - Positions[part[i]], Positions[part[i + 2]] - Positions[part[i]]);
                for (int corner = 0; corner < 3; corner++) normals[part[i + corner]] += face;
            }
        foreach (ref var normal in normals) normal = normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.UnitY;
        Moved();
        return this;
    }

    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Colours = [.. Colours],
        Weights = [.. Weights],
        BindPoses = [.. BindPoses],
        Morphs = [.. Morphs],
        Parts = [.. Parts.Select(part => part.ToList())],
    };

    /// <summary>A rectangle about the origin that faces a camera looking along +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) => new()
    {
        Positions = [new(-width / 2, -height / 2, 0), new(-width / 2, height / 2, 0), new(width / 2, height / 2, 0),
            new(width / 2, -height / 2, 0)],
        Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    protected override void OnDestroy() => uploaded?.Dispose();
}
