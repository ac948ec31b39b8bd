namespace Quorvel.Content.Gymnast.Face;

/// <summary>The meshes that lie on the head beside its own layers: the mouth, and the canvases for make-up.</summary>
static class LayerMeshes
{
    /// <summary>The middle of her right cheek.</summary>
    public static readonly Vector2 Cheek = new(69, -49);

    static readonly float[] AcrossLips = [-1.35f, -1, -0.88f, -0.65f, -0.35f, 0, 0.35f, 0.65f, 0.88f, 1, 1.35f];

    /// <summary>Millimetres above the lips' inner edges. The rows for the two edges meet when the mouth is closed.</summary>
    static readonly float[] AboveLips = [-17, -9, -0.01f, 0.01f, 10.5f];

    /// <summary>Her own lips, and over them the opening with its teeth.</summary>
    public static Mesh Mouth { get; } = Make(mesh => mesh.Part(LipGrid(mesh)).Part(mesh.Grid(7, 5, Opening)));

    public static Mesh Lipstick { get; } = Make(mesh => mesh.Part(LipGrid(mesh)));

    /// <summary>Each canvas's name and mesh, in the order in which they are drawn.</summary>
    public static IReadOnlyList<(string Name, Mesh Mesh, Patch Patch)> Canvases { get; } =
    [
        .. Pair("blusher", Patch.Cheek, (mesh, side) => mesh.Grid(7, 5, Blusher, side)),
        .. Pair("eyeshadow", Patch.Eye, LidRing.Shadow),
        .. Pair("eyeline", Patch.Eye, LidRing.Liner),
        ("lipstick", Lipstick, Patch.Mouth),
    ];

    static (string, Mesh, Patch)[] Pair(string name, Patch patch, Func<FaceMesh, int, List<int>> grid) =>
        [(name + "_R", Make(mesh => mesh.Part(grid(mesh, 1))), patch), (name + "_L", Make(mesh => mesh.Part(grid(mesh, -1))), patch)];

    static Mesh Make(Func<FaceMesh, FaceMesh> fill) => fill(new()).Build();

    static List<int> LipGrid(FaceMesh mesh) => mesh.Grid(AcrossLips.Length, AboveLips.Length, (column, row) =>
    {
        var (across, above) = (AcrossLips[column], AboveLips[row]);
        Vector2 Place(FacePose pose) => (above > 0 ? pose.Lips.Upper(across) : pose.Lips.Lower(across)) + Vector2.UnitY * above;

        return FaceVertex.OnSkin(pose => Lips.Centre + Place(pose), Patch.Mouth.Uv(Place(FacePose.Rest)), lift: 1.2f);
    });

    static FaceVertex Opening(int column, int row)
    {
        var place = new Vector2(float.Lerp(-36, 36, column / 6f), float.Lerp(-23, 15, row / 4f));
        return FaceVertex.OnSkin(_ => Lips.Centre + place, place, lift: 1.2f);
    }

    static FaceVertex Blusher(int column, int row)
    {
        // The corners are drawn in, since the jaw falls away under them.
        var square = new Vector2(column / 3f - 1, row / 2f - 1);
        var place = square * new Vector2(Patch.Cheek.Width, Patch.Cheek.Height) / 2
            * Vector2.SquareRoot(Vector2.One - new Vector2(square.Y * square.Y, square.X * square.X) / 2);
        return FaceVertex.OnSkin(_ => Cheek + place, Patch.Cheek.Uv(place), lift: 1.2f);
    }
}
