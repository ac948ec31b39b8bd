/*
 * Pairs each dish's key with a function that builds its served model, and registers that model as
 * a template and a portrait of it as the menu icon. Plated, Upright and Glass each return such a
 * function, set up with a food and colours, while Cocoa is one itself. They take meshes in
 * centimetres from Foods, scale them to metres, and use Hold to wrap whatever she picks up so that
 * it sits properly in her hand. Posed alters a model for its portrait only.
 */
using Quorvel.Game.Stages.Restaurant;
using static Quorvel.Content.Hub.Town.Masonry;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Restaurant;

/// <summary>The eighteen dishes as they are served, and their icons, which are portraits of them.</summary>
static class Dishes
{
    public const string AtlasPath = "UI/Restaurant";

    /// <summary>From her hand to the foot of what she holds upright, and from that foot to where her lips go.</summary>
    public static readonly Vector3 StickFromHand = new(0, -0.045f, 0), GlassFromHand = new(-0.012f, -0.06f, -0.008f),
        MugFromHand = new(-0.06f, -0.05f, 0), StrawEnd = new(0, 0.2f, -0.03f), MugRim = new(0, 0.09f, -0.045f);

    /// <summary>
    /// Three heights in metres, falling in the order of the three bites from the top down.
    /// </summary>
    public static readonly float[] BiteHeights = [0.19f, 0.14f, 0.1f];

    /// <summary>
    /// Plated food is scaled 15% above true size: a strawberry 7 cm tall comes out at about 8 cm,
    /// on a plate that keeps to Centimetre.
    /// </summary>
    const float Centimetre = 0.01f, MorselScale = 0.0115f, IconWidth = 164, IconHeight = 106;

    /// <summary>
    /// The position decides the key, so the order must not change: the first entry is Food01 and
    /// Cocoa, the twelfth, is Food12.
    /// </summary>
    static readonly Func<DressupTemplate, SceneObject>[] InOrder =
    [
        Plated(Foods.Strawberry, Sky), Upright(Foods.IceCream), Plated(Foods.Cookie, Mint), Plated(Foods.Doughnut, Violet),
        Plated(Foods.Broccoli, Coral), Plated(Foods.Sausage, Sky), Plated(Foods.Cupcake, Gold), Plated(Foods.Watermelon, Gold),
        Plated(Foods.Sushi, Cherry), Upright(Foods.Corn), Plated(Foods.Jelly, Violet), Cocoa,
        Upright(Foods.Skewer), Glass(Foods.Orange, straw: Mint), Glass(Pink.Lighter(0.25f), straw: Sky), Plated(Foods.Cake, Pink),
        Plated(Foods.Pizza, Leaf), Plated(Foods.Pancakes, Sky),
    ];

    public static void Register()
    {
        foreach (var (index, serve) in InOrder.Index())
        {
            string key = FormattableString.Invariant($"Food{index + 1:00}");
            // A dish lacking either its menu icon or its own entry is passed over, and gets
            // neither model nor icon.
            if (ScrollItemTemplate.Find(key)?.Icon is not { } icon || DressupTemplate.Find(key) is not { } dish) continue;
            var onMenu = MenuCard.IconSize(icon);
            Assets.RegisterTemplate(dish.ResName, () => serve(dish));
            // The smaller ratio fits the icon within 164 by 106 and keeps its proportions: 200 by
            // 100 becomes 164 by 82, and a smaller one is enlarged. The portrait builds its own
            // model, so that posing it leaves the template alone.
            Atlas.Named(AtlasPath).Add(icon, onMenu * Math.Min(IconWidth / onMenu.X, IconHeight / onMenu.Y), (across, down) =>
                new Portrait(across, down) { Angles = new(24, 180, 0), Margin = 0.02f }.Take(() => Posed(serve(dish), key)));
        }
    }

    /// <summary>What stands upright lies aslant and without its stand, to fill an icon that is wide.</summary>
    static SceneObject Posed(SceneObject model, string key)
    {
        // This style must go with dishes made by Upright, since the next step looks for the stand
        // that it adds.
        if (Serving.GetAnimatorIndexFood(key) != EatingStyle.LeftHand) return model;
        model.Part("Stand").DestroyNow();
        return model.Turned(z: 62);
    }

    static Func<DressupTemplate, SceneObject> Plated(Func<Mesh> food, Colour rim) => dish =>
    {
        var piece = food().Scaled(MorselScale);
        // The piece is held at a different point when she eats with her fingers than when she uses
        // a utensil.
        var fromHand = Serving.GetAnimatorIndexFood(dish.key) == EatingStyle.Fingers ? Table.ToMorsel : Table.ToTip;
        var plate = Surfaces.Stepped(32, new(0, 0), new(10, 0), new(14, 1.8f), new(10.5f, 1.2f), new(0, 1.2f)).Coloured(White)
            .Add(Hoop(13.8f, 1, rim, sides: 32).At(0, 1.8f));
        // Only the first piece is wrapped for her hand. The other two lie on the plate and share
        // its mesh.
        return Kit.Group("",
            Table.Model("Plate", plate.Scaled(Centimetre, Centimetre, 0.85f * Centimetre)),
            Hold.Pinch.Wrap("P01", Table.Model("Shape", piece), Table.Pieces[0], fromHand, Grip.Of(dish)),
            Table.Model("P02", piece).At(Table.Pieces[1]),
            Table.Model("P03", piece).At(Table.Pieces[2]));
    };

    static Func<DressupTemplate, SceneObject> Upright(Func<Mesh[]> food) => dish =>
    {
        // The food must give three bites from the top down, as they become P01 to P03 in that
        // order. The last is moved back by LastPiece in its mesh and forward again as an object,
        // which leaves it in place but puts its pivot at that point.
        var bites = Array.ConvertAll(food(), bite => bite.Scaled(Centimetre));
        var whole = Kit.Group("Shape",
            Table.Model("P01", bites[0]),
            Table.Model("P02", bites[1]),
            Table.Model("P03", bites[2].At(-Serving.LastPiece)).At(Serving.LastPiece));
        return Kit.Group("",
            Table.Model("Stand", Vase(Violet, 16, new(4, 0), new(1.8f, 1), new(2, 3)).Scaled(Centimetre)),
            Hold.Fist.Wrap(Serving.HeldPart, whole, default, StickFromHand, Grip.Of(dish), isLeft: true));
    };

    static Func<DressupTemplate, SceneObject> Glass(Colour drink, Colour straw) => dish =>
    {
        var glass = Drum(2.5f, 14, Sky, top: 3).Coloured(Sky.Lighter(0.6f).WithAlpha(0.22f)).Scaled(Centimetre);
        // StrawEnd is in metres, so it is divided back to centimetres here, and the straw ends
        // just where her lips go.
        var trimmings = MeshJoining.Merge(
            Drum(2.6f, 0.8f, Sky.Lighter(0.6f)),
            Hoop(3, 0.4f, Sky.Lighter(0.5f)).At(0, 14),
            Pipe(0.45f, straw, new(0, 1, 1), new(0, 10, 0), new(0, 17.5f, -0.8f), StrawEnd / Centimetre),
            Egg(1.7f, 1.7f, 0.5f, drink.Darker(0.1f)).At(-1.3f, 14.4f, 2.6f));
        // The glass is kept out of the merged trimmings because it needs the transparent material.
        var whole = Kit.Group("Shape",
            Table.Model("Drink", Drum(2.3f, 12.5f, drink, top: 2.6f).Scaled(Centimetre)),
            Table.Model("Trimmings", trimmings.Scaled(Centimetre)),
            new SceneObject("Glass").With(new MeshRenderer(glass, new Material(Shaders.Transparent))));
        // The drink stands on its origin, so shrinking its height to 0.08 lowers the surface from
        // 12.5 cm to 1 cm. It holds still for the first 0.9 seconds.
        var draining = new MotionClip("Drain", 2.6f).Scale("Drink", [(0.9f, Vector3.One), (2.6f, new(0.9f, 0.08f, 0.9f))]);
        return Hold.Fist.Wrap("", whole, default, GlassFromHand, Grip.Of(dish)).With(new ClipPlayer(draining));
    };

    static SceneObject Cocoa(DressupTemplate dish)
    {
        var mug = MeshJoining.Merge(
            Drum(3.8f, 8.6f, Sky, top: 4.5f, sides: 24),
            Hoop(4.4f, 0.7f, White).At(0, 8.8f),
            Drum(4.2f, 0.2f, Foods.Chocolate).At(0, 8.6f),
            Box(1.5f, 1.2f, 1.5f, Cream, 0.4f).At(0, 8.6f, 1.8f).Around(3),
            Hoop(2.4f, 1.1f, White).Turned(x: 90).At(4.8f, 4.8f),
            Biscuit(Shapes.Heart, 4, Pink).At(0, 4.4f, 4.1f));
        // The saucer is outside the wrapped part, so it stays on the table when she lifts the mug.
        return Kit.Group("",
            Table.Model("Saucer", Drum(4, 0.8f, White, top: 6, sides: 24).Scaled(Centimetre)),
            Hold.Fist.Wrap(Serving.HeldPart, Table.Model("Shape", mug.Scaled(Centimetre)), default, MugFromHand));
    }
}
