/*
 * Registers a factory for each hair style and piece of headwear under a path that ends in its
 * number, and turns finished meshes into scene objects. A style becomes a skinned mesh that
 * carries an anchor for each piece of headwear; if it has swings, they hang from it as nested
 * joints driven by a spring skeleton. Numbers count from 1 in paths and names but from 0 in the
 * lists behind them, so the order of those lists decides what a path yields.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>The templates of the hair styles and of the headwear.</summary>
public static class HairCatalogue
{
    const string Folder = "Entities/DressUp/Prefab/";

    /// <summary>The colour of hair whose board is bare, as in an icon.</summary>
    static readonly Colour Undyed = Colour.Bytes(255, 110, 0);

    static readonly Colour ForeheadShadow = Colour.Hex(0xA03038, 0.5f);

    public static int StyleCount => HairStyles.Count;

    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, StyleCount))
            Assets.RegisterTemplate(StylePath(number), () => Build(HairStyles.Numbered(number)));
        foreach (var (index, piece) in Headwear.All.Index()) Assets.RegisterTemplate(HeadwearPath(index + 1), () => Build(piece));
    }

    /// <summary>
    /// Makes the mesh of a style, by the name of its template, on this thread, and measures it for its headwear; the first to build it
    /// finds that done.
    /// </summary>
    public static void MakeAhead(string name)
    {
        // The digits after the last underscore give the number, so CH_Hair_07 yields 7. Without an
        // underscore LastIndexOf gives -1 and the whole name is parsed. A name that yields no
        // style's number is passed over quietly.
        if (!int.TryParse(name.AsSpan(name.LastIndexOf('_') + 1), out int number) || number < 1 || number > StyleCount) return;
        var hair = HairStyles.Numbered(number);
        foreach (var piece in Headwear.All) Seats.Place(piece.Seat, hair);
    }

    public static string StylePath(int number) => FormattableString.Invariant($"{Folder}CH_Hair_{number:00}");

    public static string HeadwearPath(int number) => FormattableString.Invariant($"{Folder}SC_PR_Headwear_{number:00}");

    /// <summary>The name of the object, below every hair, that a piece of headwear goes under.</summary>
    public static string AnchorName(int number) => FormattableString.Invariant($"location_Hea_{number:00}");

    static SceneObject Build(Headwear piece) =>
        new SceneObject().With(new MeshRenderer(piece.Mesh, new Material(Shaders.Lit) { Outline = 0.0012f, Gloss = 0.14f }));

    static SceneObject Build(Hairdo hair)
    {
        var root = new SceneObject { Tag = "P003Hair" };
        var chains = hair.Swings.Select((swing, index) => Chain(root, swing, index)).ToList();
        // The bones must come in the order of the mesh's bind poses: the head first, then the
        // joints of each swing except its last, which has no bind pose and only ends the chain.
        // Two swings of four joints make 1 + 2 * 3 = 7 bones. The three materials likewise follow
        // the mesh's parts.
        var renderer = new SkinnedRenderer(
            hair.Mesh,
            [root, .. chains.SelectMany(chain => chain[..^1])],
            new Material(PaintShaders.Hair) { Colour = Undyed, Outline = 0.0014f },
            new Material(Shaders.Lit) { Outline = 0.0015f, Gloss = 0.1f },
            new Material(Shaders.Transparent) { Colour = ForeheadShadow, Queue = FaceQueues.HairShadow });
        root.Holding(Headwear.All.Select((piece, index) => Seats.Anchor(piece.Seat, hair).Named(AnchorName(index + 1))));
        root.With(renderer, new MeshCollider(hair.Mesh), new HairCanvas { TextureWide = 512, TextureHeight = 512 });
        if (hair.CoversEars) root.Holding(new SceneObject(GymnastHead.EarCover));
        return chains.Count == 0 ? root : root.With(Springs(root, hair, chains));
    }

    /// <summary>
    /// Pairs each joint with the next as its tip, so a chain of four joints gives three spring
    /// bones, which take the freedom of their swing. The sphere at the middle of the cranium is
    /// what they collide with.
    /// </summary>
    static SpringSkeleton Springs(SceneObject root, Hairdo hair, List<SceneObject[]> chains)
    {
        var cranium = new SceneObject("Hair_cranium").At(Skull.ToBone(Skull.Centre));
        root.Holding(cranium);
        return new()
        {
            Gravity = new(0, -0.005f, 0),
            RestsUnderGravity = true,
            DragsWithOwner = true,
            RandomGravity = new(0.0005f, 0, 0.0003f),
            StiffnessScale = 0.006f,
            DragScale = 0.25f,
            SpringColliders = [new() { transform = cranium, Radius = Skull.Radius * Skull.Metres }],
            SpringBones =
            [
                .. chains.SelectMany((chain, index) => chain.Zip(chain[1..], (bone, tip) =>
                    new SpringBone { transform = bone, FixTransform = tip, Radius = 0.012f, DynamicRatio = hair.Swings[index].Freedom })),
            ],
        };
    }

    /// <summary>
    /// Each joint hangs from the one before, so it is placed by the step from its parent: joints at
    /// heights 10, 7 and 3 are stored as 10, -3 and -4. The places must match those that
    /// Hairdo.AddSwing put in the bind poses, or the mesh would be bent at rest.
    /// </summary>
    static SceneObject[] Chain(SceneObject root, Swing swing, int index)
    {
        var (parent, parentPlace) = (root, Vector3.Zero);
        var joints = new SceneObject[swing.Joints.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            var place = Skull.ToBone(swing.Joints[i]);
            joints[i] = new SceneObject(FormattableString.Invariant($"Hair_{index}_{i}")).At(place - parentPlace);
            parent.Holding(joints[i]);
            (parent, parentPlace) = (joints[i], place);
        }
        return joints;
    }
}
