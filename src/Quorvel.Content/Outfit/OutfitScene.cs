using Quorvel.Content.Gymnast;
using Quorvel.Game.Stages.Outfit;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Outfit;

/// <summary>The dressing room: the gymnast on a podium before a mirror, and the wardrobe's picker beside her.</summary>
public static class OutfitScene
{
    // The camera puts her feet on the painted podium, at 305 UI units to the metre.
    static readonly Vector3 Standing = new(-0.28f, 0, 0), Eye = new(0.34f, 1.55f, -6.45f);

    // Two halves either side of her feet, high enough to clear the news strip in a 4:3 window.
    static readonly Drawing TurnArrow = Art.Centred(330, 84, canvas =>
    {
        var half = Shapes.Of("M42 14 Q84 14 118 -8").Stroked(15) + Shapes.Of("M98 -30 L152 -26 L126 22Z").Rounded(5);
        canvas.Candy(half.Paired(), Sky);
    });

    public static void Register()
    {
        SceneLoader.Register(nameof(PageNumber.P004), () => Skeleton.Scene(
            controller: [new RandomIdleController(), new P004Scenes()],
            world:
            [
                Kit.Group("Art",
                    Skeleton.Camera(fieldOfView: 22).At(Eye).Turned(x: 5.2f),
                    Skeleton.Sun(),
                    Skeleton.Backdrop(DressingRoom.Paint),
                    Effect.InScene("Glitter", 1, Sparks.Twinkles(1500, 760, perSecond: 7)).At(Standing + new Vector3(0, 1, 1.2f)),
                    GymnastModel.Build().At(Standing).Turned(y: 174)),
            ],
            ui:
            [
                Kit.Picture("arrow", TurnArrow).At(DressingRoom.Middle, -270).Pulsing(0.05f).Inactive(),
                .. Stage.Furniture(),
                Picker.Tabbed("DressUpScrollContainer", new Cell("UI/PrincessDress/Atlas/Dress"), twoColumns: true,
                    new("Clothes", Glyphs.Leotard), new("Skirt", Glyphs.Skirt), new("Cuff", Glyphs.Cuff),
                    new("Socks", Glyphs.Sock), new("Ankle", Glyphs.Ankle)).Pinned(Side.Right),
                Speech.Window(at: new(210, 180), mouth: new(-125, 140)),
            ]));
        OutfitEffects.Register();
    }
}
