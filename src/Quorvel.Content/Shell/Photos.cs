/*
 * Supplies the logo as two textures and builds two templates. Watermark is a small stamp on a
 * layer of its own; Preview is a dimmed screen with a print on it, a widget for the photo and the
 * buttons. The painted print and the widgets laid on it use the same constants for photo, margin
 * and foot, so a change of size moves them together.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>The logo that is stamped on a photo, and the print in which she is shown it.</summary>
public static class Photos
{
    /// <summary>The only layer that the UI camera sees while a photo is being stamped.</summary>
    public const int WatermarkLayer = 12;

    const float PhotoWidth = 768, PhotoHeight = 432, Margin = 20, Foot = 76, StampScale = 0.3f;

    /// <summary>
    /// The foot hangs only below the photo, yet is counted twice in the height: this keeps the
    /// photo centred on (0, 0), where "SnapshotTexture" lies. The paper runs from -236 to 312, and
    /// the canvas reaches 312 both ways.
    /// </summary>
    static readonly Drawing Print = Faces.Spilling(PhotoWidth + Margin * 2 + 20, PhotoHeight + (Margin + Foot) * 2, canvas =>
    {
        var paper = Shape.Rect(-PhotoWidth / 2 - Margin, -PhotoHeight / 2 - Margin, PhotoWidth + Margin * 2,
            PhotoHeight + Margin * 2 + Foot, 16);
        canvas.Shadow(paper, drop: 6, blur: 6, strength: 0.5f);
        canvas.Fill(paper, Ink.Down(White, White, Blush.Lighter(0.7f)));
        canvas.Stroke(Shape.Box(0, 0, PhotoWidth, PhotoHeight), Blush, 6);
        canvas.BothSides(() =>
        {
            // Five to each side, from x = 118 to 350, with hearts turned by 12 and stars by -12.
            // Rainbow must have at least five colours.
            for (int i = 0; i < 5; i++)
                canvas.Solid((i % 2 == 0 ? Shapes.Heart : Shapes.Star).At(118 + i * 58, PhotoHeight / 2 + 48, 0.34f, turn: 12 - i % 2 * 24),
                    Rainbow[i], 1.5f);
        });
    });

    public static void Register()
    {
        Layers.Name(WatermarkLayer, "Watermark");
        // At 0.8 pixels to the unit, 840 by 480 becomes 672 by 384.
        Assets.Register<Texture>("Entities/Decoration/Texture/Quorvel_Logo_eng", () => Logo.English.Rasterise(0.8f));
        Assets.Register<Texture>("Entities/Decoration/Texture/Quorvel_Logo_cn", () => Logo.Chinese.Rasterise(0.8f));
        Assets.RegisterTemplate("UI/Prefabs/Base/SnapshotWaterMark", Watermark);
        Assets.RegisterTemplate("UI/Prefabs/Base/Snapshot", Preview);
    }

    static SceneObject Watermark()
    {
        // Gives 252 by 144. The offset for PhotoCorner is then (-142, 80), half the stamp plus 16
        // and 8, which leaves those margins beside and below it.
        var size = new Vector2(Logo.Width, Logo.Height) * StampScale;
        return Kit.Group("SnapshotWaterMark",
            new SceneObject("Texture").With(new TextureWidget()),
            new SceneObject("VessParent"),
            Kit.Group("Stamp", new SceneObject("waterTex").With(new TextureWidget { Size = size }))
                .With(new Framework.PhotoCorner(-size.X / 2 - 16, size.Y / 2 + 8)))
            .OnLayer(WatermarkLayer);
    }

    static SceneObject Preview()
    {
        // The rules give the mask an alpha of 1, so its texture is what lets the scene show through.
        var dimming = new TextureWidget(Picture.Filled(1, 1, Night.WithAlpha(0.62f)))
        { Size = CommonSprites.BeyondTheScreen, IsTouchable = true };
        // This is -292, 20 above the paper's lower edge at -312, so the buttons straddle that
        // edge.
        const float Bottom = -PhotoHeight / 2 - Foot;
        return Kit.Group("Snapshot",
            new SceneObject("MaskTexture").With(dimming),
            Kit.Picture("SnapshotBg", Print).At(0, 56).Holding(
                new SceneObject("SnapshotTexture").With(new TextureWidget { Size = new(PhotoWidth, PhotoHeight) }),
                Kit.RoundButton("ButtonClose", Glyphs.Cross, Coral).At(PhotoWidth / 2 + Margin - 8, PhotoHeight / 2 + Margin - 8),
                Kit.RoundButton("ButtonPhotos", Glyphs.Save, Mint, 116).At(0, Bottom),
                Kit.RoundButton("ButtonShare", Glyphs.Share, Sky).At(-160, Bottom),
                Kit.RoundButton("ButtonEmail", Glyphs.Mail, Violet).At(160, Bottom)))
            .OnSheet(Sheets.Photo).With(new Snapshot(), new QVSnapshot()).OnLayer(Layers.Ui);
    }
}
