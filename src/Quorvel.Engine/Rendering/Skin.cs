using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Poses one mesh. This is done by the processor, once for all passes: it costs far less than a software renderer's vertex
/// shader would, sets no limit on bones, and leaves the posed mesh at hand for rays.
/// </summary>
sealed class Skin(Mesh rest)
{
    readonly Mesh posed =
        new() { Positions = [.. rest.Positions], Normals = [.. rest.Normals], Uvs = rest.Uvs, Colours = rest.Colours, Parts = rest.Parts };
    readonly Matrix4x4[] matrices = new Matrix4x4[rest.BindPoses.Count];
    readonly Joint[] joints = new Joint[rest.BindPoses.Count];
    readonly float[] morphWeights = new float[rest.Morphs.Count];
    readonly int version = rest.Version;

    bool isBehind;

    public bool Fits(Mesh mesh) => mesh == rest && mesh.Version == version;

    public Mesh Pose(SceneObject[] bones, SceneObject owner, Dictionary<string, float> morphs)
    {
        if (Read(bones, owner, morphs)) Bend();
        return posed;
    }

    /// <summary>
    /// Takes in the bones and morphs as they are now, which only the game's thread may do; true if the mesh must be bent again.
    /// </summary>
    public bool Read(SceneObject[] bones, SceneObject owner, Dictionary<string, float> morphs) =>
        isBehind |= ReadBones(bones, owner) | ReadMorphs(morphs);

    /// <summary>Bends the mesh to what was last read. It touches nothing but this skin, so skins can be bent side by side.</summary>
    public void Bend()
    {
        isBehind = false;
        Span<Vector3> positions = CollectionsMarshal.AsSpan(posed.Positions), normals = CollectionsMarshal.AsSpan(posed.Normals);
        rest.Positions.CopyTo(positions);
        rest.Normals.CopyTo(normals);
        for (int i = 0; i < morphWeights.Length; i++)
            if (morphWeights[i] != 0) Apply(rest.Morphs[i], morphWeights[i], positions, normals);
        if (joints.Length > 0) BendVertices(CollectionsMarshal.AsSpan(rest.Weights), positions, normals);
        posed.Moved();
    }

    bool ReadBones(SceneObject[] bones, SceneObject owner)
    {
        // A figure that is scaled to nothing has no pose to be read, and nothing of it shows.
        if (owner.WorldScale is { X: 0 } or { Y: 0 } or { Z: 0 }) return false;
        var worldToMesh = owner.WorldToLocal;
        bool hasChanged = false;
        for (int i = 0; i < matrices.Length; i++)
        {
            var matrix = i < bones.Length
                && bones[i].Exists() ? rest.BindPoses[i] * (bones[i].LocalToWorld * worldToMesh) : Matrix4x4.Identity;
            if (matrix == matrices[i]) continue;
            (matrices[i], joints[i], hasChanged) = (matrix, Joint.From(matrix), true);
        }
        return hasChanged;
    }

    bool ReadMorphs(Dictionary<string, float> morphs)
    {
        bool hasChanged = false;
        for (int i = 0; i < morphWeights.Length; i++)
        {
            float weight = morphs.GetValueOrDefault(rest.Morphs[i].Name);
            hasChanged |= weight != morphWeights[i];
            morphWeights[i] = weight;
        }
        return hasChanged;
    }

    static void Apply(Morph morph, float weight, Span<Vector3> positions, Span<Vector3> normals)
    {
        for (int i = 0; i < morph.Vertices.Length; i++)
        {
            positions[morph.Vertices[i]] += morph.Offsets[i] * weight;
            if (morph.NormalOffsets != null) normals[morph.Vertices[i]] += morph.NormalOffsets[i] * weight;
        }
    }

    // Blending dual quaternions, not matrices, keeps the volume of hips and shoulders in splits and raised arms.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BendVertices(ReadOnlySpan<BoneWeights> weights, Span<Vector3> positions, Span<Vector3> normals)
    {
        for (int v = 0; v < weights.Length; v++)
        {
            Vector4 real = default, dual = default, lead = joints[weights[v].Bone0].Real;
            Vector3 point = default;
            for (int i = 0; i < 4 && weights[v][i] is (var bone, > 0 and var weight); i++)
            {
                ref var joint = ref joints[bone];
                point += weight * Vector3.TransformNormal(positions[v], joint.Stretch);
                if (Vector4.Dot(lead, joint.Real) < 0) weight = -weight;
                real += weight * joint.Real;
                dual += weight * joint.Dual;
            }
            float scale = 1 / real.Length();
            (real, dual) = (real * scale, dual * scale);
            Vector3 axis = real.AsVector3(), shift = dual.AsVector3();
            positions[v] = Turn(point, axis, real.W) + 2 * (real.W * shift - dual.W * axis + Vector3.Cross(axis, shift));
            if (!normals.IsEmpty) normals[v] = Turn(normals[v], axis, real.W);
        }
    }

    static Vector3 Turn(Vector3 v, Vector3 axis, float w) => v + 2 * Vector3.Cross(axis, Vector3.Cross(axis, v) + w * v);

    /// <summary>A bone's matrix as a stretch, followed by the rigid motion of a dual quaternion.</summary>
    readonly record struct Joint(Matrix4x4 Stretch, Vector4 Real, Vector4 Dual)
    {
        public static Joint From(Matrix4x4 matrix)
        {
            var rotation = Quaternion.Normalize(Rotations.Facing(matrix.Z.AsVector3(), matrix.Y.AsVector3()));
            var stretch = matrix * Matrix4x4.CreateFromQuaternion(rotation.Inverse());
            return new(stretch, rotation.AsVector4(), (new Quaternion(matrix.Translation, 0) * rotation).AsVector4() / 2);
        }
    }
}
