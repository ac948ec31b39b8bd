/*
 * Supplies the working layer over her face in two steps. Register names a paint routine for each
 * texture, and Build assembles the "ToolsWork" tree, with one group for each of the nine tools and
 * the sliding hand. The two meet only through names: Picture asks for the texture that Add
 * registered under the same name, so a name must change in both places. All nine tool groups are
 * built inactive, and code elsewhere has to switch them on.
 */
using Quorvel.Game.Stages.Spa;

namespace Quorvel.Content.Spa;

/// <summary>"ToolsWork": what each tool works on, laid over her face. Its origin is between her eyes.</summary>
static class FaceWork
{
    /// <summary>UI units to a millimetre of her face.</summary>
    const float Zoom = 1.27f, PixelsPerUnit = 2;

    /// <summary>
    /// These places are in UI units, because their groups are not scaled by Zoom as the towel and
    /// the lotions are. A patch at x = 102 is thus about 80 mm from the middle of her face.
    /// </summary>
    static readonly Vector2[] Patches = [new(-102, -66), new(102, -66), new(14, 66), new(0, -132)];
    static readonly Vector2[] Spots = [new(-112, -56), new(-70, -92), new(18, 60), new(76, -62), new(108, -88)];
    static readonly Vector2[] Stones = [new(6, 62), new(-122, -54), new(122, -54), new(-72, -106), new(72, -106), new(0, -142)];

    public static void Register()
    {
        Add("towel001", 268, 233, FacePictures.FoldedTowel);
        Add("towel002", 268, 233, FacePictures.DrapedTowel);
        Add("towel003", 297, 347, FacePictures.WrappedTowel);
        Add("flush", 84, 84, FacePictures.Flush);
        Add("ice001", 72, 72, SpaTools.Cube);
        Add("water", 72, 72, FacePictures.Water);
        Add("spot", 44, 44, FacePictures.Spot);
        Add("POO2_PR_India01", 44, 44, FacePictures.Mark);
        Add("Clean", 44, 44, canvas => canvas.Twinkle(0, 0, 24));
        Add("place", 76, 60, FacePictures.StonePlace);
        foreach (var (look, warmth) in new[] { ("Stonehot", 0.9f), ("Stonemid", 0.45f), ("Stone", 0) })
            for (int stone = 1; stone <= Stones.Length; stone++)
            {
                // Gives the six stones the turns -3, 15, -9, 9, -15 and 3 degrees, so that they
                // don't look stamped. The turn depends on the number alone, so a stone keeps its
                // angle in all three heats. It is declared inside the loop because the painter
                // runs later and must capture its own value.
                float turn = stone * 3 % 7 * 6 - 21;
                Add($"POO2_PR_{look}00{stone}", 80, 68, canvas =>
                {
                    canvas.RotateDegrees(turn);
                    SpaTools.Stone(canvas, SpaTools.Slate.Mix(Palette.Coral, warmth));
                });
            }
        foreach (var (name, colour) in new[] { ("attar", Palette.Blush), ("oil", SpaTools.Clay), ("milk", Palette.Cream) })
        {
            Add(name + "01", 280, 280, canvas => FacePictures.Dabs(canvas, colour));
            Add(name + "02", 280, 280, canvas => FacePictures.Swirls(canvas, colour));
            Add(name + "03", 280, 280, canvas => FacePictures.Mask(canvas, colour, isThick: name == "oil"));
        }
    }

    public static SceneObject Build() => Kit.Group("ToolsWork",
        Held(Picture("SpaTool01", "towel001").Scaled(Zoom).At(0, 16), isReady: true),
        Kit.Group("SpaTool02", Patches.Select(at => Picture("patch", "flush").Holding(Blank("ice"), Blank("water"))
            .With<IceInformation>().At(at.X, at.Y))).Inactive(),
        Kit.Group("SpaTool03", Spots.Select((at, i) => Picture($"spot0{i + 1}", "spot").At(at.X, at.Y))).Inactive(),
        Kit.Group("SpaTool04").Inactive(),
        Kit.Group("SpaTool05", Stones.Select((at, i) => Picture($"stone0{i + 1}", "place")
            .Holding(Blank("hot"), Blank("mid"), Blank("cold"))
            .With(new BoxCollider(84, 72), new StoneInformation()).At(at.X, at.Y))).Inactive(),
        Lotion("SpaTool06", "attar"),
        Lotion("SpaTool07", "oil"),
        Kit.Group("SpaTool08").Inactive(),
        Lotion("SpaTool09", "milk"),
        Hand.Sliding(new FingerToolsWork { intervalTime = 1.5f }, FingerToolsWork.Sliding));

    /// <summary>
    /// The painter runs inside the factory, not at registration. The texture has two pixels to a
    /// unit and is told so, which keeps its size on screen: 268 by 233 units become 536 by 466
    /// pixels.
    /// </summary>
    static void Add(string name, float width, float height, Action<SKCanvas> paint) =>
        Assets.Register<Texture>(SpaTextures.spaTexturePath + name, () =>
        {
            var picture = Art.Centred(width, height, paint).Rasterise(PixelsPerUnit);
            picture.PixelsPerUnit = PixelsPerUnit;
            return picture;
        });

    /// <summary>
    /// Unlike Picture, this sets no texture, so the ice, water and stone-heat children are built
    /// without one.
    /// </summary>
    static SceneObject Blank(string name) => new SceneObject(name).With(new TextureWidget());

    static SceneObject Picture(string name, string texture, float alpha = 1)
    {
        var widget = new TextureWidget { Alpha = alpha };
        SpaTextures.Show(widget, texture);
        return new SceneObject(name).With(widget);
    }

    /// <summary>
    /// Stacks the dabs, swirls and mask, all fully transparent at first. The layer number gives
    /// both the object's name and its texture, such as "oil02". The collider starts disabled,
    /// unlike the towel's.
    /// </summary>
    static SceneObject Lotion(string name, string kind) => Held(
        Kit.Group(name, Enumerable.Range(1, 3).Select(layer => Picture($"{kind}0{layer}", $"{kind}0{layer}", alpha: 0))).Scaled(Zoom),
        isReady: false);

    /// <summary>It feels a finger anywhere on her face, and stays where it is.</summary>
    static SceneObject Held(SceneObject work, bool isReady) => work.With(
        new BoxCollider(290, 290) { Enabled = isReady },
        new DragObject { CanDragMove = false, NoTouchEffect = true, TouchIncreaseZorder = 0 }).Inactive();
}
