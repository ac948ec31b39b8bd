/*
 * Registers the restaurant page, P009, as a recipe that SceneLoader keeps and runs to build the
 * scene. The world part sets camera, light, backdrop, laid table and gymnast under one "Art"
 * group; the ui part adds the speech bubble, the menu and the strip of dishes. The gymnast gets
 * her moves from TableManners.Chart, and the dishes are registered in the same call as the page.
 * Much of the interface is built switched off or transparent, so what is seen at first is less
 * than what is built.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Game.Stages.Restaurant;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Restaurant;

/// <summary>The restaurant: the gymnast at her table, with the menu on one side and the strip of dishes on the other.</summary>
public static class RestaurantScene
{
    const float CardWidth = 270, CardHeight = 300, BubbleWidth = 330, BubbleHeight = 210, LineSize = 112;

    public static void Register()
    {
        SceneLoader.Register(nameof(PageNumber.P009), () => Skeleton.Scene(
            controller: [new RandomIdleController(), new P009Scenes()],
            world:
            [
                Kit.Group("Art",
                [
                    Skeleton.Camera(fieldOfView: 24).At(Table.Eye).Turned(9.6f, 180),
                    Skeleton.Sun().Turned(26, 198),
                    Skeleton.Backdrop(DiningRoom.Paint),
                    .. Table.Laid(),
                    new SceneObject("FoodRoot").At(Table.Place),
                    new SceneObject("EatFood"),
                    Effect.InScene("p009_Down", 0.6f, Sparks.Hearts, Sparks.Stars, Sparks.Glints).Waiting().At(0, 0.95f, 0.3f),
                    GymnastModel.Build(chart: TableManners.Chart),
                ]),
            ],
            ui:
            [
                .. Stage.Furniture(),
                Wish().At(-315, 110),
                Menu().Pinned(Side.Left, x: CardWidth / 2 + 26, y: 100),
                Picker.Strip("ScrollLayer", "Food", new Cell(Dishes.AtlasPath, 180, 118) { Colour = Mint.Lighter(0.45f) })
                    .Pinned(Side.Right),
            ]));
        Dishes.Register();
    }

    /// <summary>
    /// Both labels start inactive, so the bubble is blank until one is switched on. They are inset
    /// by 28 at the sides and 18 above and below, while the collider covers the bubble's full 330
    /// by 210.
    /// </summary>
    static SceneObject Wish() => Kit.Picture("bubble", Grounds.Bubble(BubbleWidth, BubbleHeight, tail: new(195, -110)))
        .Holding(new[] { "Chatbubble_025", "Chatbubble_026" }
            .Select(key => Kit.Label(key, Kit.Words(key), 30, BubbleWidth - 56, BubbleHeight - 36).Inactive()))
        .With(new BoxCollider(BubbleWidth, BubbleHeight), new WidgetEventDelegate());

    /// <summary>
    /// One inactive card for each rainbow colour, numbered from Menu_001. The four lines sit two by
    /// two: 0 and 1 at y 42, 2 and 3 at y -76, with even numbers on the left.
    /// </summary>
    static SceneObject Menu() => Kit.Group("FoodMenu",
    [
        .. Rainbow.Select((colour, index) => Kit.Picture($"Menu_00{index + 1}", Card(colour)).Inactive()),
        Kit.Group("showFoods", Enumerable.Range(0, 4).Select(line => Line().At(line % 2 == 0 ? -60 : 60, line < 2 ? 42 : -76))),
    ]);

    static Drawing Card(Colour colour) => Faces.Spilling(CardWidth, CardHeight + 20, canvas =>
    {
        var card = Shape.Box(0, 0, CardWidth, CardHeight, 26);
        canvas.Shadow(card);
        canvas.Solid(card, colour);
        canvas.Fill(Shape.Box(0, 17, CardWidth - 22, CardHeight - 56, 18), Cream);
        // The level seam lies 17 down the canvas, which is -17 in the menu, halfway between the
        // rows at 42 and -76.
        canvas.Stitch("M0 -94 V128 M-114 17 H114", colour.Lighter(0.4f), 3, dash: 6, gap: 8);
        canvas.BothSides(() => canvas.Fill(Shapes.Heart.At(62, -127, 0.2f) + Shapes.Heart.At(98, -127, 0.14f), White));
        canvas.Solid(Shape.Box(0, -122, 44, 26, 4) + Shapes.Cloud.At(0, -144, 0.72f), White);
    });

    static SceneObject Line()
    {
        var eaten = Art.Centred(LineSize, LineSize, canvas => canvas.Fill(Shape.Box(0, 0, 108, 108, 16), Mint.Lighter(0.65f)));
        var sign = Kit.Picture("sign", Faces.Round(Glyphs.Tick, Mint, 44)).At(34, -32).Scaled(2);
        // The tick is hidden by its alpha while its object stays active; the "food" picture is
        // hidden by being inactive. Showing either takes a different switch.
        sign.Require<Sprite>().Alpha = 0;
        return Kit.Group("line", Kit.Picture("food", eaten).Inactive(), Kit.Picture("icon", Dishes.AtlasPath).Scaled(1.25f), sign);
    }
}
