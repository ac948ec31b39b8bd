namespace Quorvel.Content.Gymnast.Body;

/// <summary>Her body from the neck down.</summary>
public static class BodyMesh
{
    /// <summary>
    /// The skin without the fingers, in two parts, the front and the back, which share no vertex. Its texture coordinates are
    /// places on the <see cref="PaperDoll"/>.
    /// </summary>
    internal static readonly Mesh Panels = Unfold(BodyCage.Make());

    // Garments come in few combinations at a time: her own, and those of a rival or two.
    const int MostVariants = 12;

    static readonly List<(int[][] Hidden, Mesh Mesh)> Variants = [];

    static readonly Lazy<Mesh> Whole = new(() => Rig.Bind(BodyShell.Skin.Cut()
        .Add(Hands(digit => digit.Flesh().Mapped(_ => default)))
        .Add(Toe.Both().Mapped(_ => default).Weighted(Weighting.Skin))
        .Add(Hands(digit => digit.Nail()), part: 1)));

    /// <summary>
    /// For each foot, the triangles of the panels at the end of the foot, and those of the toes that stand on them. Toes stand out
    /// of the skin, where no shell can cover them, so a garment that covers the end of a foot hides its toes too.
    /// </summary>
    static readonly Lazy<(HashSet<int> End, int[] Toes)[]> Feet = new(() =>
    {
        var triangles = Panels.Parts.SelectMany(part => part.Chunk(3)).ToList();
        int firstToe = Shared.Parts[0].Count / 3 - 2 * Toe.Triangles;
        return [.. Rig.Flanks.Select((flank, side) => (
            Enumerable.Range(0, triangles.Count).Where(triangle => IsEndOfFoot(triangles[triangle], flank)).ToHashSet(),
            Enumerable.Range(firstToe + side * Toe.Triangles, Toe.Triangles).ToArray()))];

        bool IsEndOfFoot(int[] corners, Flank flank)
        {
            var middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + Panels.Positions[corner]) / 3;
            return middle.Z > Toe.All[^1].Root.Z && middle.Y < 0.04f && MathF.Sign(middle.X) == MathF.Sign(flank.Sign);
        }
    });

    /// <summary>Part 0 is her skin, and part 1 her nails. It is made once, by whichever thread asks first.</summary>
    public static Mesh Shared => Whole.Value;

    /// <summary>The skin less the triangles that garments hide, sharing all else with <see cref="Shared"/>.</summary>
    /// <param name="hidden">The triangles that each garment hides.</param>
    public static Mesh Covered(int[][] hidden)
    {
        lock (Variants)
        {
            var match = Variants.Find(variant => variant.Hidden.Length == hidden.Length && variant.Hidden.All(hidden.Contains));
            if (match.Mesh is { } known) return known;
            if (Variants.Count >= MostVariants) Variants.RemoveAt(0);
            var (left, skin) = (hidden.SelectMany(triangles => triangles).ToHashSet(), Shared.Parts[0]);
            foreach (var (end, toes) in Feet.Value)
                if (end.Overlaps(left)) left.UnionWith(toes);
            List<int> kept = [.. Enumerable.Range(0, skin.Count / 3).Where(triangle => !left.Contains(triangle))
                .SelectMany(triangle => skin.Skip(3 * triangle).Take(3))];
            var mesh = new Mesh
            {
                Positions = Shared.Positions,
                Normals = Shared.Normals,
                Uvs = Shared.Uvs,
                Colours = Shared.Colours,
                Weights = Shared.Weights,
                BindPoses = Shared.BindPoses,
                Morphs = Shared.Morphs,
                Parts = [kept, .. Shared.Parts.Skip(1)],
            };
            Variants.Add((hidden, mesh));
            return mesh;
        }
    }

    /// <summary>Whether a mesh is one that <see cref="Covered"/> made, also one that it no longer keeps.</summary>
    public static bool IsCovered(Mesh? mesh) => mesh != null && mesh != Shared && mesh.Positions == Shared.Positions;

    /// <summary>
    /// The point of her skin at rest that lies under a place on the paper doll, and the way that it faces; null beside her.
    /// </summary>
    public static (Vector3 Point, Vector3 Normal)? Under(Vector2 place, bool onBack = false)
    {
        var triangles = Panels.Parts[onBack ? BodyCage.Back : BodyCage.Front];
        for (int i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            Vector2 toA = Panels.Uvs[a] - place, toB = Panels.Uvs[b] - place, toC = Panels.Uvs[c] - place;
            var shares = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB));
            shares /= Vector3.Sum(shares);
            if (!Vector3.GreaterThanOrEqualAll(shares, new(-1e-4f))) continue;
            Vector3 Mix(List<Vector3> values) => values[a] * shares.X + values[b] * shares.Y + values[c] * shares.Z;
            return (Mix(Panels.Positions), Mix(Panels.Normals).Unit());
        }
        return null;
    }

    static Mesh Unfold(Cage cage)
    {
        var whole = new Mesh { Positions = [.. cage.Points.Select(point => point with { Y = MathF.Max(point.Y, 0) })] };
        foreach (var (corners, _) in cage.Quads) whole.AddQuad(corners[0], corners[1], corners[2], corners[3]);
        whole.ComputeNormals().Weighted(Weighting.Skin);
        var panels = new Mesh { Parts = [[], []] };
        var vertices = new Dictionary<(int Point, int Side), int>();
        foreach (var (index, point) in whole.Triangles.Index())
        {
            int side = cage.Quads[index / 6].Label;
            if (vertices.TryAdd((point, side), panels.Positions.Count))
            {
                panels.Positions.Add(whole.Positions[point]);
                panels.Normals.Add(Evened(whole.Positions[point], whole.Normals[point]));
                panels.Weights.Add(whole.Weights[point]);
                panels.Uvs.Add(PaperDoll.Place(cage.Flats[point], side == BodyCage.Back));
            }
            panels.Parts[side].Add(vertices[(point, side)]);
        }
        return panels;
    }

    /// <summary>Shades her hips as one smooth form, as a doll's are, with no crease where the legs are joined on.</summary>
    static Vector3 Evened(Vector3 point, Vector3 normal)
    {
        float share = Scalar.SmoothShare(0.06f, 0.02f, MathF.Abs(point.X)) * Scalar.SmoothShare(0.06f, 0.03f, MathF.Abs(point.Y - 0.83f));
        return Vector3.Lerp(normal, new Vector3(point.X * 0.4f, -0.01f, point.Z).Unit(), share).Unit();
    }

    static Mesh Hands(Func<Digit, Mesh> model) => MeshJoining.Merge(Rig.Flanks.SelectMany(flank => Digit.All.Select((digit, number) =>
        model(digit).Weighted(point => digit.Weights(point, flank.Hand, flank.Fingers[number])).Scaled(flank.Sign, 1, 1))));
}
