using Quorvel.Game.Stages.Restaurant;
using static Quorvel.Content.Hub.Town.Masonry;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Restaurant;

/// <summary>Her table and chair, and where things lie. She sits over the origin facing +z; all is in metres.</summary>
static class Table
{
    /// <summary>How much lower she is than when she stands.</summary>
    public const float SeatDrop = 0.33f;

    public const float Top = 0.7f;

    /// <summary>Where the camera looks at her from. Nothing on the table moves, so what faces away from here is never seen.</summary>
    public static readonly Vector3 Eye = new(0, 1.45f, 2.6f);

    public static readonly Vector3 Place = new(0, Top, 0.33f), Fork = new(0.3f, Top + 0.014f, 0.33f), Spoon = Fork with { Z = 0.27f };

    /// <summary>From her hand to the end of her cutlery, and to the foot of what she has in her fingers.</summary>
    public static readonly Vector3 ToTip = new(-0.125f, 0, 0), ToMorsel = new(-0.04f, -0.035f, 0.03f);

    /// <summary>The three pieces on a plate, from its middle.</summary>
    public static readonly Vector3[] Pieces = [new(0.078f, 0.014f, 0.02f), new(-0.078f, 0.014f, 0.02f), new(0, 0.014f, -0.055f)];

    static readonly Colour Brass = Outfit.DressingRoom.Brass;

    public static SceneObject Model(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, new Material(Shaders.Lit) { Gloss = 0.2f, Outline = 0.0012f }));

    public static SceneObject[] Laid() =>
    [
        new BakedLight { From = new(0.3f, 0.85f, 0.45f) }.Scenery("Table",
            new[] { Cloth(), Chair(), Posy().At(-0.4f, Top, 0.42f) }.Select(WithoutBack)),
        Utensil("PR_Fork", Fork, Box(0.012f, 0.005f, 0.034f, Brass, 0.002f).At(-0.105f, 0)
            .Add(Box(0.042f, 0.004f, 0.006f, Brass, 0.002f).At(-0.128f, 0, -0.014f).Repeated(3, new(0, 0, 0.014f)))),
        Utensil("PR_Spoon", Spoon, Egg(0.031f, 0.006f, 0.022f, Brass).At(ToTip)),
    ];

    static SceneObject Utensil(string name, Vector3 place, Mesh head)
    {
        var whole = MeshJoining.Merge(head, Pipe(0.004f, Brass, new(-0.105f, 0.002f, 0), default), Egg(0.055f, 0.009f, 0.011f, Pink));
        return Kit.Group(name, Hold.Pinch.Wrap(Serving.HeldPart, Model("Shape", whole), place, fromHand: default));
    }

    /// <summary>Drops the faces that turn their backs on the camera, which would be culled in every frame.</summary>
    static Mesh WithoutBack(Mesh mesh)
    {
        int[] seen = [.. mesh.Triangles.Chunk(3).Where(Faces).SelectMany(corners => corners)];
        mesh.Triangles.Clear();
        mesh.Triangles.AddRange(seen);
        mesh.Changed();
        return mesh;

        bool Faces(int[] corners)
        {
            var first = mesh.Positions[corners[0]];
            var normal = Vector3.Cross(mesh.Positions[corners[1]] - first, mesh.Positions[corners[2]] - first);
            return Vector3.Dot(normal, Eye - first) > -1e-9f;
        }
    }

    static Mesh Cloth()
    {
        const float Radius = 0.62f, Depth = 0.42f, Middle = 0.4f;
        var round = MeshJoining.Merge(
            Drum(Radius + 0.06f, Top - 0.016f, Pink, top: Radius, sides: 144).Pleated(folds: 36, depth: 0.012f),
            Drum(Radius + 0.012f, 0.012f, Blush.Lighter(0.25f), sides: 64).At(0, Top - 0.014f),
            Hoop(Radius + 0.012f, 0.014f, White, sides: 64).At(0, Top - 0.008f),
            Egg(0.04f, 0.03f, 0.016f, White).At(0, Top - 0.034f, Radius + 0.016f).Around(48),
            Drum(0.014f, 0.001f, White, sides: 10).At(0, Top - 0.002f, Radius - 0.07f).Around(40));
        var mat = Drum(0.17f, 0.002f, Mint.Lighter(0.55f), sides: 32)
            .Add(Drum(0.024f, 0.002f, Mint.Lighter(0.55f)).At(0, 0, 0.168f).Around(24));
        return round.Scaled(1, 1, Depth).At(0, 0, Middle).Add(mat.Scaled(1, 1, 0.9f).At(Place - Vector3.UnitY * 0.0015f));
    }

    static Mesh Chair() => MeshJoining.Merge(
        Biscuit(Shapes.Heart, 0.68f, Brass, thickness: 0.04f, sides: 60).Scaled(1, 1, 0.3f).At(0, 0.8f, -0.2f),
        Biscuit(Shapes.Heart, 0.61f, Violet.Lighter(0.2f), thickness: 0.08f, sides: 60).Scaled(1, 1, 0.5f).At(0, 0.805f, -0.18f),
        Drum(0.22f, 0.44f, Violet));

    static Mesh Posy() => Vase(Sky, 16, new(0.025f, 0), new(0.04f, 0.035f), new(0.016f, 0.085f), new(0.024f, 0.11f))
        .Add(MeshJoining.Merge(new[] { Pink, Gold, Coral }.Select((colour, stem) => MeshJoining.Merge(
            Drum(0.003f, 0.1f, Leaf, sides: 5),
            Egg(0.013f, 0.007f, 0.018f, colour).At(0, 0, 0.02f).Around(5).Add(Ball(0.011f, White)).Turned(x: 65).At(0, 0.1f, 0.006f))
            .Turned(z: 32 * (stem - 1)).At(0, 0.08f))));
}
