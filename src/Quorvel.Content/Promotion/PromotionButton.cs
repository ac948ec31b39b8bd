/*
 * Supplies a promoted game's button: Register gives Assets functions that make the icon picture
 * and the click sound under fixed names, and Build assembles the gold frame with a child that
 * holds an icon-sized texture widget and its script.
 */
using MoreGame;
using Quorvel.Game.Shell;

namespace Quorvel.Content.Promotion;

/// <summary>The button that shows a promoted game. The scene controller hides it unless promotion is set up.</summary>
public static class PromotionButton
{
    /// <summary>
    /// The frame's canvas is 96 + 2 * 22 = 140 across but its box only 96 + 0.7 * 22 = 111.4, which
    /// leaves about 14 on each side for the edging.
    /// </summary>
    const float Side = 96, Frame = 22;

    public static void Register()
    {
        Assets.Register("qvmoregame_button_default", () => Present().Rasterise(pixelsPerUnit: 2));
        Assets.Register("button", () => new SoundClip(AssetFolder.Read("audio/common_click_01.ogg")));
    }

    public static SceneObject Build() => new SceneObject(Common.MoreGameButton)
        .With(new Sprite(new SpriteArt(Art.Centred(Side + 2 * Frame, Side + 2 * Frame, PaintFrame))))
        .Holding(new SceneObject("Icon").With(new TextureWidget { Size = new(Side) }, new EmbededMoreGameScript()));

    static void PaintFrame(SKCanvas canvas) => canvas.Candy(Shape.Box(0, 0, Side + Frame * 0.7f, Side + Frame * 0.7f, 18), Palette.Gold);

    static Drawing Present() => Art.Centred(Side, Side, canvas =>
    {
        canvas.Jelly(Shape.Box(0, 0, Side, Side, 12), Palette.Sky);
        canvas.Solid(Shape.Box(0, 16, 54, 42, 5), Palette.Pink);
        canvas.Solid(Shape.Box(0, -7, 64, 16, 5), Palette.Pink.Lighter());
        canvas.Solid(Shape.Box(0, 11, 12, 52, 2), Palette.Gold);
        canvas.Bow(0, -18, 46, Palette.Gold);
    });
}
