/*
 * Registers the nail bar's scene with its sprites and pictures, and builds that scene when it is
 * loaded. Register has to finish before the scene is loaded, because the cloth and the cotton
 * refer by name to sprites that it adds to the atlas. Build makes the hand first, since the trays
 * take the hand or its HintTarget and the basin takes its position. The suds are laid out from the
 * same finger roots and tips as the painted hand.
 */
using Quorvel.Game.Stages.Hands;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hands;

/// <summary>The nail bar: her hand from above, the five trays that care for it, and the picker of things for her nails.</summary>
public static class HandsScene
{
    /// <summary>
    /// The camera's angle is in degrees. Build takes the tangent of its half, about 0.0875 for 5
    /// degrees, which sets the camera some 5.7 times the UI's height away, in metres. A narrower
    /// angle moves it further off and leaves the hand the same size.
    /// </summary>
    const float FieldOfView = 10, BubbleReach = 66;

    // There are far more bubbles than the rules ask for, so that none has to be hunted for.
    static readonly float[] AlongFinger = [0, 0.36f, 0.72f];

    /// <summary>
    /// In the hand painting's units with y down, like the fingers' roots and tips; Suds turns y
    /// over for the scene.
    /// </summary>
    static readonly Vector2[] PalmBubbles =
        [new(-80, 120), new(10, 90), new(100, 140), new(-90, 230), new(10, 190), new(90, 250), new(0, 285)];

    public static void Register()
    {
        // The loader gets the method and not a finished scene, so each build makes its own hand
        // and UI.
        SceneLoader.Register(nameof(PageNumber.P007), Build);
        Assets.RegisterTemplate("Particles/P007/P007_Downfinger", () => Effect.InScene("", 0.5f, Sparks.Stars, Sparks.Glints));
        var atlas = Atlas.Named(NailIcons.AtlasPath);
        // Soiling names the two clean sprites. A renamed sprite has to change there as well, and
        // the _dirty names have to match those that the rules set.
        atlas.Add("kerchief", () => CareTools.Cloth(isUsed: false));
        atlas.Add("kerchief_dirty", () => CareTools.Cloth(isUsed: true));
        atlas.Add("cotton", () => CareTools.Cotton(isUsed: false));
        atlas.Add("cotton_dirty", () => CareTools.Cotton(isUsed: true));
        NailArt.Register();
        NailIcons.Register();
    }

    // The basin leaves the trays only its bottom right corner on a narrow screen.
    const float AtFourThirds = 0.72f;

    static SceneObject[] Build()
    {
        // From here a unit of the hand's painting is a unit of the UI.
        float distance = UiRoot.Height / 2 * HandModel.Unit / MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
        // The hand moves sideways by HandX in metres, while the suds below move by HandX in UI
        // units. Both shifts must stay equal, or the bubbles leave the fingers.
        var hand = HandModel.Build().At(NailBar.HandX * HandModel.Unit, 0);
        // The middle fingertip, where HandModel puts its HintTarget. The cotton and the cream get
        // this point, and the first three trays get the whole hand.
        var nail = hand.Part("HintTarget");
        var drops = Effect.Of("Drops", Sparks.Twinkles(50, 50, perSecond: 16)).Waiting().At(-60, 54);
        var scene = Skeleton.Scene(
            controller: [new RandomIdleController(), new P007Scenes()],
            world:
            [
                Kit.Group("Art",
                    Skeleton.Camera(fieldOfView: FieldOfView).At(0, 0, -distance),
                    Skeleton.Sun().Turned(8, 8),
                    Skeleton.Backdrop(NailBar.Paint),
                    HandModel.Sheet("temporary", NailBar.BasinArea, NailBar.Basin, HandModel.Layer.Basin).At(hand.LocalPosition),
                    hand),
            ],
            ui:
            [
                Suds().At(NailBar.HandX, 0),
                .. Stage.Furniture(),
                Tray.Of("TrayContainer_0", Sky, hand, AtFourThirds, Tray.Tool("Jug", CareTools.Jug, new(-70, 10))),
                Tray.Of("TrayContainer_1", Mint, hand, AtFourThirds, Tray.Tool("Soap", CareTools.Soap)),
                Tray.Of("TrayContainer_2", Pink, hand, AtFourThirds, Soiling("Cloth", "kerchief", CareTools.Cloth(isUsed: false))),
                Tray.Of("TrayContainer_3", Violet, nail, AtFourThirds,
                    Soiling("Cotton", "cotton", CareTools.Cotton(isUsed: false), new(-40, 40))),
                Tray.Of("TrayContainer_4", Gold, nail, AtFourThirds, Tray.Tool("Cream", CareTools.Cream, new(-56, 50)).Holding(drops)),
                NailPicker().Pinned(Side.Right),
            ]);
        // This has to follow the last Sheet call. The basin's painting is begun while the scene is
        // put together, so an earlier wait would miss it.
        HandModel.FinishPainting();
        return scene;
    }

    /// <summary>A tool that is shown from the atlas, so that the rules can name its used sprite.</summary>
    static SceneObject Soiling(string name, string spriteName, Drawing picture, Vector2 workPoint = default)
    {
        var tool = Tray.Tool(name, picture, workPoint);
        // Tray.Tool has already given the tool its picture; these two values point its sprite at
        // the atlas instead.
        var sprite = tool.Require<Sprite>();
        (sprite.Atlas, sprite.SpriteName) = (Atlas.Named(NailIcons.AtlasPath), spriteName);
        return tool;
    }

    static SceneObject Suds()
    {
        // Three places on each finger, from the tip towards the root. On the middle finger, with
        // its tip at y -212 and its root at 50, a share of 0.36 gives about -118.
        var onFingers = HandPainting.Fingers
            .SelectMany(finger => AlongFinger.Select(share => Vector2.Lerp(finger.Tip, finger.Root, share)));
        // Fifteen finger bubbles come first, as bubble_0 to bubble_14, then seven on the palm up
        // to bubble_21. Turning each 77 degrees further keeps the one foam picture from looking
        // repeated.
        var bubbles = onFingers.Concat(PalmBubbles).Select((place, i) =>
            Unseen($"bubble_{i}", CareTools.Foam).At(place.X, -place.Y).Turned(z: i * 77).With(new SphereCollider(BubbleReach)));
        var foam = Kit.Group("BubbleRoot", bubbles).Inactive();
        foreach (var bubble in foam.Children) bubble.Tag = "bubble";
        return Kit.Group("Suds",
            Unseen("wash", Art.Centred(700, UiRoot.Height, HandPainting.Water)),
            foam,
            Effect.Of("P007_Washing", Sparks.Bubbles(420, 420, perSecond: 14)).Waiting(),
            Effect.Of("P007_Down", Sparks.Twinkles(460, 560, perSecond: 30)).Waiting());
    }

    static SceneObject Unseen(string name, Drawing drawing)
    {
        var picture = Kit.Picture(name, drawing);
        // Alpha hides only the picture. The object itself is not switched off, so raising the
        // alpha is enough to show it.
        picture.Require<Widget>().Alpha = 0;
        return picture;
    }

    static SceneObject NailPicker()
    {
        // The rules set each row 20 further on than the last, and make the bottles' cells a fifth larger.
        var cell = new Cell(NailIcons.AtlasPath, Width: 128, Height: 100)
        {
            Trim = AddCap,
            Pitch = 100 + Cell.Gap + 20,
            Tall = 120,
            ShadesHeldIcon = true,
        };
        var picker = Picker.Tabbed("FingernailContainer", cell, twoColumns: false,
            new("Shade", Glyphs.Polish), new("Polish", Glyphs.Paints), new("Chartlet", Shapes.Flower - Shape.Circle(0, 0, 11)),
            new("Shape", Glyphs.Hand));

        picker.Require<ScrollContainer>().ItemOffset -= Vector3.UnitY * 8;
        var tapping = picker.Child("finger")!;
        // The dragging hand takes the place of the tapping one, whose position has to be read
        // before it is destroyed.
        var carrying = Hand.Dragging().At(tapping.LocalPosition);
        tapping.DestroyNow();
        return picker.Holding(carrying);
    }

    static void AddCap(SceneObject cell)
    {
        // Each cell that is trimmed gets a cap of its own, switched off until something shows it.
        var cap = Kit.Picture("cup", NailIcons.Cap).Inactive();
        cap.Require<Sprite>().Depth = 2;
        cell.Holding(cap);
    }
}
