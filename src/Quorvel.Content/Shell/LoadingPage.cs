/*
 * Registers two loading scenes and builds the first from two roots: a still of the last frame, and
 * over it a page of curtains, pelmet and logo. Two clips move the page and find its pieces by
 * name, so the names in Page and Sweep must agree. Places are measured from the middle of the
 * screen with y upward, while the painters work with y downward. Pictures come from a store held
 * by the World, which the widgets and the logo atlas share.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>Between scenes the curtains close, the logo takes a bow, and they open on the next.</summary>
public static class LoadingPage
{
    const float Seconds = 1, CameraDepth = 50, Fold = 72;
    /// <summary>
    /// Shut puts the right curtain's inner edge at Shut - CurtainWidth / 2 = -14, so the two
    /// overlap by 28 across the middle. Drawn puts that edge at CurtainWidth + 6, which is 26
    /// beyond half the backdrop's width.
    /// </summary>
    const float CurtainWidth = Backdrop.Width / 2 + 20, Shut = CurtainWidth / 2 - 14, Drawn = Shut + CurtainWidth + 20;
    /// <summary>
    /// Hung sets the pelmet's top edge on the top of the screen; Raised sets its bottom edge there,
    /// just out of view.
    /// </summary>
    const float PelmetHeight = 130, Hung = (UiRoot.Height - PelmetHeight) / 2, Raised = Hung + PelmetHeight;

    const string LogoAtlas = "UI/Loading";

    // The rules move the English logo 20 to the left.
    const float LogoShift = 20;

    static readonly Drawing Curtain = Art.Centred(CurtainWidth, UiRoot.Height, PaintCurtain);
    static readonly Drawing Pelmet = Art.Centred(Backdrop.Width + 10, PelmetHeight, PaintPelmet);

    static readonly Drawing Spotlight = Art.Centred(130, 90, canvas =>
        canvas.Fill(Shape.Oval(0, 0, 65, 45),
            Ink.Radial(White.WithAlpha(0.9f), Cream.WithAlpha(0.62f), Cream.WithAlpha(0.16f), Cream.WithAlpha(0))));

    public static void Register()
    {
        Atlas.Named(LogoAtlas)
            .Add("English loading", new(Logo.Width, Logo.Height), (_, _) => World.State<Pictures>().Of(Logo.English))
            .Add("Chinese loading", new(Logo.Width, Logo.Height), (_, _) => World.State<Pictures>().Of(Logo.Chinese));
        // A factory is passed, not a finished scene, because the still has to be copied at the
        // time of loading.
        SceneLoader.Register(LoadingScene.SceneName, () => [WhatWasThere(), Page()]);
        SceneLoader.Register(LoadingBlankScene.SceneName,
            () => [new SceneObject("Blank").With(new LoadingBlankScene(), new SoundListener())]);
    }

    static SceneObject Page()
    {
        // The clip called "open" is the one that closes the curtains, going 8 past Shut at 0.6 and
        // settling by 0.75; "close" draws them apart once the logo has begun to shrink.
        var open = Sweep("open",
            curtains: [(0, Drawn), (0.6f, Shut - 8), (0.75f, Shut)],
            pelmet: [(0, Raised), (0.35f, Hung)],
            logo: [(0.45f, 0), (0.8f, 1.1f), (Seconds, 1)]);
        var close = Sweep("close",
            curtains: [(0.2f, Shut), (Seconds, Drawn)],
            pelmet: [(0.6f, Hung), (Seconds, Raised)],
            logo: [(0, 1), (0.12f, 1.08f), (0.4f, 0)]);
        // The pieces start where the "open" clip starts, so nothing covers the still before it
        // plays. The clips set the scale of "Bow", so the fixed 0.86 and the bobbing sit on
        // "Float" inside it.
        var page = Kit.Group("Loading",
            Flat("Left", Curtain).At(-Drawn, 0).Scaled(-1, 1),
            Flat("Right", Curtain).At(Drawn, 0),
            Flat("Pelmet", Pelmet).At(0, Raised),
            Kit.Group("Bow",
                Flat("Spotlight", Spotlight).Scaled(7.6f),
                Kit.Group("Float", Kit.Picture("logo", LogoAtlas).At(LogoShift, 0)).Scaled(0.86f).Bobbing(10, 0.7f),
                Effect.Of("Twinkles", Sparks.Twinkles(900, 500, perSecond: 14))).At(0, -20).Scaled(0));
        return UiRoot.Create("LoadingRoot", CameraDepth).Holding(page.With(new ClipPlayer(open, close))).With<LoadingScene>()
            .OnLayer(Layers.Ui);
    }

    static SceneObject Flat(string name, Drawing drawing) =>
        new SceneObject(name).With(new TextureWidget(World.State<Pictures>().Of(drawing)) { Size = new(drawing.Width, drawing.Height) });

    /// <summary>
    /// Sampling turns each curve of numbers into one of vectors; the left curtain takes the negated
    /// value, which keeps the pair symmetrical. Wrap.Hold keeps the last pose.
    /// </summary>
    static MotionClip Sweep(string name, Curve<float> curtains, Curve<float> pelmet, Curve<float> logo) =>
        new MotionClip(name, Seconds, Wrap.Hold)
            .Position("Left", Curve.Sampled(Seconds, time => new Vector3(-curtains.At(time), 0, 0), perSecond: 60))
            .Position("Right", Curve.Sampled(Seconds, time => new Vector3(curtains.At(time), 0, 0), perSecond: 60))
            .Position("Pelmet", Curve.Sampled(Seconds, time => new Vector3(0, pelmet.At(time), 0), perSecond: 60))
            .Size("Bow", logo);

    /// <summary>The old scene is gone before the curtains start to close, so they close over its last frame.</summary>
    static SceneObject WhatWasThere()
    {
        var still = new SceneObject("Still").With(new TextureWidget(Display.CopyLastFrame()) { Size = UiRoot.Size });
        var root = UiRoot.Create("LastFrame", cameraDepth: 0).Holding(still).With<SoundListener>();
        root.GetInTree<Camera>()!.Background = Lilac;
        return root;
    }

    /// <summary>The right one, with its braid on the left.</summary>
    static void PaintCurtain(SKCanvas canvas)
    {
        const float Left = -CurtainWidth / 2, Top = -UiRoot.Height / 2, Height = UiRoot.Height;
        // A fold begins and ends in the same pink and is 1 wider than the step of 72, so no seam
        // shows.
        for (float x = Left; x < CurtainWidth / 2; x += Fold)
            canvas.Fill(Shape.Rect(x, Top, Fold + 1, Height), Ink.Across(0xE04C9C, 0xFF74B6, 0xFF97C9, 0xFF74B6, 0xF25CA8, 0xE04C9C));
        canvas.Fill(Shape.Box(0, 0, CurtainWidth, Height),
            Ink.Down(Violet.WithAlpha(0.55f), Violet.WithAlpha(0.08f), White.WithAlpha(0.06f), Violet.WithAlpha(0.2f)));
        // One chance picks shape, size and turn: 0.75 gives a sparkle of size 0.29 turned by 37.5.
        // The area stops 40 above the bottom, clear of the hem, which is 34 high.
        foreach (var (x, y, chance) in Brushwork.Scatter(SKRect.Create(Left + 50, Top + 80, CurtainWidth - 60, Height - 120), 104))
            canvas.Fill((chance < 0.5f ? Shapes.Star : Shapes.Sparkle).At(x, y, 0.2f + chance * 0.12f, turn: chance * 50),
                Gold.Lighter(0.7f).WithAlpha(0.7f));
        canvas.Fill(Shape.Rect(Left, Top, 14, Height), Ink.Across(Gold.Darker(0.15f), Gold.Lighter(0.5f), Gold));
        canvas.Fill(Shape.Rect(Left, -Top - 34, CurtainWidth, 34), Ink.Down(Gold.Lighter(0.5f), Gold, Gold.Darker(0.2f)));
        canvas.Stitch(Shape.Line(Left, -Top - 17, -Left, -Top - 17), White.WithAlpha(0.8f), 9, dash: 0, gap: 24);
    }

    static void PaintPelmet(SKCanvas canvas)
    {
        const float Swag = 212;
        for (int i = -4; i <= 4; i++)
        {
            // Centred on the top edge, so only the lower half shows, down to -65 + 104 = 39. It
            // reaches 127.2 to each side against a step of 212, so neighbours overlap.
            var swag = Shape.Oval(i * Swag, -PelmetHeight / 2, Swag * 0.6f, 104);
            canvas.Shadow(swag, drop: 8, blur: 5);
            canvas.Fill(swag, Ink.Down(Violet, Violet.Darker(0.3f), Violet.Lighter(0.15f)));
            canvas.Stroke(Shape.Oval(i * Swag, -PelmetHeight / 2, Swag * 0.46f, 64), ((Ink)Violet.Lighter(0.35f)).Soft(3), 6);
            canvas.Stroke(swag, Gold, 8);
        }
        // A loop of its own, or the next swag would cover half of each star.
        for (int i = -4; i < 4; i++) canvas.Candy(Shapes.Star.At((i + 0.5f) * Swag, -10, 0.52f), Gold, rim: 3);
    }

    /// <summary>Sprites are painted afresh in each scene, which would make the curtains stutter. These are kept.</summary>
    sealed class Pictures
    {
        const float MostPixelsPerUnit = 1.5f;

        readonly Dictionary<Drawing, (Picture Picture, float PixelsPerUnit)> painted = [];

        public Picture Of(Drawing drawing)
        {
            // A drawing not yet painted counts as density 0, so its first request paints it. Later
            // it is painted again only for a higher density: a picture kept at 1.2 also serves
            // 0.9, but is replaced for 1.5.
            float wanted = Math.Min(1 / UiRoot.UnitsPerPixel, MostPixelsPerUnit);
            if (painted.GetValueOrDefault(drawing).PixelsPerUnit < wanted) painted[drawing] = (drawing.Rasterise(wanted), wanted);
            return painted[drawing].Picture;
        }
    }
}
