namespace Quorvel.Content.Gymnast.Face;

/// <summary>The mesh of "head": skin with ears, then the layers for brows, eyes, lashes and face paint.</summary>
static class HeadMesh
{
    /// <summary>Degrees from the nose. Like the heights, they crowd where the nose and the line of the cheek need them.</summary>
    static readonly float[] Bearings = [0, 2.5f, 5.5f, 10, 19, 29, 39, 44, 49, 54.5f, 60, 66, 72, 79, 86, 94, 102, 113, 124, 150, 180];

    static readonly float[] Heights =
        [Skull.Chin, -115, -110, -102, -92, -80, -66, -53, -45, -39, -33, -25, -13, 4, 28, 58, 88, 118, 150, 180, Skull.Top];

    /// <summary>From the rim of the ear's back to the bottom of its hollow, as (size, how far forward, how deeply tinted).</summary>
    static readonly Vector3[] EarRings =
        [new(0.5f, -13, 0), new(0.97f, -5, 0), new(1, 1.5f, 0), new(0.8f, 5, 0), new(0.58f, 0, 0.75f), new(0, -3, 1)];

    static readonly int[] Sides = [1, -1];

    /// <summary>Where her right ear is joined on.</summary>
    public static readonly Vector3 EarRoot = new(133, -12, 4);

    public static Mesh Shared { get; } = Build();

    static Mesh Build()
    {
        var mesh = new FaceMesh();
        var skin = mesh.Grid(2 * Bearings.Length - 1, Heights.Length, Skin);
        return mesh
            .Part(skin.Concat(Sides.SelectMany(side => mesh.Grid(13, EarRings.Length, Ear, side))))
            .Part(Sides.SelectMany(side => mesh.Grid(7, 3, Brow, side)))
            .Part(Sides.SelectMany(side => mesh.Grid(6, 5, (column, row) => Eye(column, row, side), side)))
            .Part(Sides.SelectMany(side => LidRing.Lashes(mesh, side)))
            .Part(skin.Chunk(3).Where(corners => corners.All(corner => IsFace(mesh.AtRest(corner)))).SelectMany(corners => corners))
            .Build();
    }

    static bool IsFace(Vector3 point) => point is { Z: > 10, Y: > -112 and < 160 };

    static FaceVertex Skin(int column, int row)
    {
        int fromNose = column - (Bearings.Length - 1);
        float bearing = MathF.CopySign(Bearings[Math.Abs(fromNose)], fromNose);
        var point = Skull.Around(bearing, Heights[row]);

        // The back of the head takes the plain skin at the edge of the picture.
        var place = MathF.Abs(bearing) < 90 ? point.XY() : new(MathF.CopySign(Patch.Face.Left, bearing), point.Y);
        return new(_ => point, Patch.Face.Uv(place));
    }

    static FaceVertex Ear(int column, int row)
    {
        var ring = EarRings[row];
        Vector3 root = EarRoot, outwards = new Vector3(0.74f, 0, -0.67f).Unit(), facing = Vector3.Cross(outwards, Vector3.UnitY);
        var round = Strokes.Towards(column * 30);
        var rim = outwards * (round.X * 18 + round.Y * 4) * (1 + 0.14f * round.Y) + Vector3.UnitY * round.Y * 24;
        var point = root + rim * ring.X + facing * ring.Y;
        // Tucked, it shrinks into a nub that lies inside hair combed over it.
        var tucked = root + rim * ring.X * 0.3f - Vector3.UnitX * 6 + facing * ring.Y * 0.3f;
        return new(pose => Vector3.Lerp(point, tucked, pose.EarTuck), Vector2.Zero)
        {
            Normal = (rim.Unit() * (row < 3 ? 1 : 0.2f) + facing * (row < 2 ? -0.6f : row == 2 ? 0.4f : 1)).Unit(),
            Tint = Colour.Blend(Colour.Hex(0xFFF4F2), Colour.Hex(0xE8B0A8), ring.Z),
        };
    }

    static FaceVertex Brow(int column, int row)
    {
        float across = column / 6f;
        var place = Patch.Brow.Place(across, row / 2f);
        return FaceVertex.OnSkin(
            pose => place + Vector2.UnitY * (pose.BrowLift + pose.BrowSlant * (1 - 1.6f * across)), Patch.Brow.Uv(place), lift: 1.2f);
    }

    static FaceVertex Eye(int column, int row, int side)
    {
        var place = Lids.OnFace(new(float.Lerp(-33, 33, column / 5f), float.Lerp(-25, 42, row / 4f)));
        return FaceVertex.OnSkin(_ => place, FaceShaders.EyesUv(place with { X = place.X * side }), lift: 1);
    }
}
