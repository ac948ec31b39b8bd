using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>A hair style as it is being put together: its mesh, its spring chains and the surface that headwear rests on.</summary>
sealed class Hairdo
{
    const int FrontColumns = 4;

    /// <summary>
    /// Across the front of a lock and then across its back. The back has edges of its own, so that its outline shows beside
    /// the lock and never comes through it.
    /// </summary>
    static readonly float[] RoundLock = [-1, -0.4f, 0.4f, 1, 1, 0, -1];

    readonly List<Vector3> bearingPoints = [];
    int locksMade;

    /// <summary>Its parts are the hair, the ties and the shadow of the fringe. Bone 0 is the head.</summary>
    public Mesh Mesh { get; } = new() { Parts = [[], [], []], BindPoses = [Matrix4x4.Identity] };

    public List<Swing> Swings { get; } = [];

    /// <summary>Whether it falls over her ears, which then lie flat beneath it rather than poke through.</summary>
    public bool CoversEars { get; set; }

    public Swing AddSwing(IEnumerable<Vector3> joints, float freedom = 1)
    {
        var swing = new Swing(Mesh.BindPoses.Count, [.. joints], freedom);
        Mesh.BindPoses.AddRange(swing.Joints[..^1].Select(joint => Matrix4x4.CreateTranslation(-Skull.ToBone(joint))));
        Swings.Add(swing);
        return swing;
    }

    public void Add(Tress tress)
    {
        int columns = tress.PartsAt < 1 ? RoundLock.Length : FrontColumns;
        for (int index = 0; index < tress.Locks; index++)
        {
            float seed = NextSeed();
            AddGrid(columns, tress.Rows + 1, part: 0, tress.Bears, (column, row) =>
                LockVertex(tress, index, column, tress.Spacing((float)row / tress.Rows), seed));
            if (index < tress.ShadingLocks) AddShadow(tress, index);
        }
    }

    /// <summary>A number from 0 to 1 that tells a lock's strands from its neighbours'.</summary>
    public float NextSeed() => locksMade++ * 0.618f % 1;

    /// <summary>Adds a grid whose triangles face the way its normals do.</summary>
    public void AddGrid(int columns, int rows, int part, bool bears, Func<int, int, HairVertex> vertex)
    {
        int first = Mesh.Positions.Count;
        for (int i = 0; i < columns * rows; i++)
        {
            var made = vertex(i % columns, i / columns);
            Mesh.Positions.Add(Skull.ToBone(made.Position));
            Mesh.Normals.Add(made.Normal.Unit());
            Mesh.Uvs.Add(Scalp.BoardUv(made.Position));
            Mesh.Colours.Add(made.Tint.ToPixel());
            Mesh.Weights.Add(made.Weights);
            if (bears) bearingPoints.Add(made.Position - Skull.Centre);
        }
        Mesh.Parts[part].AddRange(Mesh.Weave(first, columns));
    }

    /// <summary>How far from the middle of the cranium headwear comes to rest in a direction, in millimetres.</summary>
    public float Reach(Vector3 direction) => bearingPoints
        .Where(point => Vector3.Dot(point.Unit(), direction) > Scalar.Cos(10))
        .Select(point => point.Length())
        .Append(Skull.Reach(direction) + 4)
        .Max();

    /// <summary>The lock's own outline, laid on the skin a little lower down and fading towards its lower edge.</summary>
    void AddShadow(Tress tress, int index)
    {
        int firstRow = tress.ShadingLocks > 1 ? tress.Rows / 2 : 0;
        AddGrid(2, tress.Rows + 1 - firstRow, part: 2, bears: false, (column, row) =>
        {
            float along = tress.Spacing((float)(firstRow + row) / tress.Rows);
            var edge = LockVertex(tress, index, column * (FrontColumns - 1), along, seed: 0);
            var way = edge.Position - Vector3.UnitY * 12 - Skull.Centre;
            float strength = tress.ShadingLocks > 1 ? 0.5f * Scalar.Share(1, 0.85f, along) : column;
            return new(Scalp.Above(way, 3), way, Colour.White.WithAlpha(strength), BoneWeights.Only(0));
        });
    }

    static HairVertex LockVertex(Tress tress, int index, int column, float along, float seed)
    {
        const float step = 0.01f;
        bool isBack = column >= FrontColumns;
        float across = RoundLock[column];
        float parted = Scalar.Share(tress.PartsAt, 1, along), width = MathF.Pow(1 - parted * parted, tress.Point);
        float u = (index + 0.5f + across * width / 2) / tress.Locks, t = along * tress.Lengths[index % tress.Lengths.Length];

        var point = tress.Surface(u, t);
        var sideways = (tress.Surface(MathF.Min(1, u + step), t) - tress.Surface(MathF.Max(0, u - step), t)).Unit();
        var onwards = (tress.Surface(u, MathF.Min(1, t + step)) - tress.Surface(u, MathF.Max(0, t - step))).Unit();
        Vector3 away = (point - tress.Core(t)).Unit(), outwards = Vector3.Cross(sideways, onwards);
        outwards = (outwards * MathF.CopySign(1, Vector3.Dot(outwards, away)) + away * 0.3f).Unit();

        float definition = tress.Definition(t), bulge = tress.Bulge * definition * MathF.Sqrt(width);
        float roundness = MathF.Min(tress.Bulge * 0.07f, 0.45f) * definition + parted * 0.9f;
        return new(
            point + outwards * bulge * (1 - across * across) * (isBack ? -0.6f : 1),
            (isBack ? sideways * across - outwards * 0.5f : outwards + sideways * across * width * roundness) + onwards * parted * parted,
            new((across + 1) / 2, isBack ? 0.4f : tress.Light(t), seed, 1 - definition),
            tress.Weights(t));
    }
}

/// <param name="Tint">For hair, how it is combed (see the hair shader); for ties, their colour.</param>
readonly record struct HairVertex(Vector3 Position, Vector3 Normal, Colour Tint, BoneWeights Weights);
