using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hands;

/// <summary>The back of her right hand, fingers spread, in UI units from the middle of the screen's height and with y down.</summary>
static class HandPainting
{
    public static readonly SKRect Area = new(-370, -300, 330, 470);

    /// <summary>From the thumb to the little finger.</summary>
    public static readonly Finger[] Fingers =
    [
        new(new(-95, 250), new(-278, 92), 50), new(new(-88, 70), new(-152, -165), 45), new(new(2, 50), new(-12, -212), 46),
        new(new(86, 70), new(122, -170), 44), new(new(138, 135), new(243, -58), 39),
    ];

    static readonly Shape Back = "M-104 480 C-100 410 -104 372 -128 338 C-160 296 -190 250 -186 178 C-150 190 -132 150 -136 60 " +
        "L-60 22 L50 16 L128 52 L178 130 C180 220 150 300 128 350 C114 390 118 430 122 480Z";

    static readonly Shape Outline = Shape.Union([Back, .. Fingers.Select(finger => finger.Outline)]).Kept();

    /// <summary>The back of the hand without what the fingers take, which they carry when they bend.</summary>
    public static void Palm(SKCanvas canvas, SkinTone tone)
    {
        var whole = Shape.Box(Area.MidX, Area.MidY, Area.Width, Area.Height);
        using var rest = canvas.Within(whole - Shape.Union(Fingers.Select(Reach)) + Back.Stroked(Overlap));
        Skin(canvas, tone);
    }

    /// <summary>
    /// One finger, with its rim and shadow out past the hand. Over the back of the hand it fades out, so that no edge shows
    /// where it lies on the same skin below.
    /// </summary>
    public static void OneFinger(SKCanvas canvas, SkinTone tone, Finger finger)
    {
        canvas.SaveLayer();
        Skin(canvas, tone);

        // The mask is a layer of its own, so that it clears what lies outside it too.
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer(keep);
        using var hard = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var soft = new SKPaint { Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Feather) };
        using var beyond = Reach(finger).ToPath();
        using var own = (finger.Outline & Back).ToPath();
        canvas.DrawPath(beyond, hard);
        canvas.DrawPath(own, soft);
        canvas.Restore();
        canvas.Restore();
    }

    const float Feather = 7;

    // The back of the hand and the fingers both paint a band this wide along its edge, so that no seam shows between them.
    const float Overlap = 8;

    /// <summary>What a finger's own painting covers, so that it is no larger than it need be.</summary>
    public static SKRect AreaOf(Finger finger)
    {
        var area = (finger.Outline + finger.Outline.Stroked(ShadowReach)).Bounds;
        area.Inflate(3 * Feather, 3 * Feather);
        return SKRect.Intersect(area, Area);
    }

    static void Skin(SKCanvas canvas, SkinTone tone)
    {
        canvas.Glow(Outline.At(10, 14), Plum.WithAlpha(0.3f), 10);
        canvas.Stroke(Outline, tone.Shade.Darker(0.15f), 5);
        canvas.Fill(Outline, tone.Base.Mix(tone.Shade, 0.55f));
        using (canvas.Within(Outline))
        {
            canvas.Glow(Outline.At(-9, -4), tone.Base, 9);
            canvas.Stroke(Outline, ((Ink)tone.Shade.WithAlpha(0.45f)).Soft(6), 10);
            canvas.Glow(Shape.Oval(-10, 205, 85, 80), tone.Base.Lighter(0.35f).WithAlpha(0.7f), 30);
            foreach (var finger in Fingers) Model(canvas, finger, tone);
        }
        Bracelet(canvas);
    }

    /// <summary>What a day in the gym and the garden leaves.</summary>
    public static void Dirt(SKCanvas canvas)
    {
        var mud = Colour.Hex(0x6E4226);
        using var onSkin = canvas.Within(Outline);
        foreach (var (x, y, turn) in new[] { (-50, 170, -20), (85, 235, 25), (-122, -50, -10), (60, -20, 15), (-205, 165, 50) })
        {
            using var smear = canvas.At(x, y, turn: turn);
            canvas.Glow(Shape.Oval(0, 0, 62, 34), mud.WithAlpha(0.45f), 12);
            canvas.Stroke("M-44 -14 Q0 -26 40 -16 L-38 4 Q4 -4 46 4 L-22 22", ((Ink)mud.WithAlpha(0.6f)).Soft(2), 12);
        }
        foreach (var (x, y, paint) in new[] { (70, 120, Leaf), (-60, 272, Violet), (185, 45, Sky) })
            canvas.Fill(Shapes.Burst(7, 0.55f).Rounded(10).At(x, y, 0.72f, turn: x), paint.Darker(0.15f));
    }

    public static void Water(SKCanvas canvas)
    {
        using var onSkin = canvas.Within(Outline);
        foreach (var (x, y, chance) in Brushwork.Scatter(new(-300, -150, 280, 330), spacing: 56, seed: 9))
        {
            var drop = Shapes.Drop.At(x, y, 0.16f + chance * 0.2f);
            canvas.Fill(drop, Ink.Down(White.WithAlpha(0.6f), Sky.WithAlpha(0.6f)));
            canvas.Fill(Shape.Circle(x - 3, y + 3, 2.5f), White);
        }
    }

    // Far enough out to hold the finger's rim and the shadow that it drops.
    static Shape Reach(Finger finger) => (finger.Outline + finger.Outline.Stroked(ShadowReach)) - Back;

    const float ShadowReach = 44;

    static void Model(SKCanvas canvas, Finger finger, SkinTone tone)
    {
        using var along = canvas.At(finger.Tip.X, finger.Tip.Y, turn: finger.Lean);
        canvas.Glow(Shape.Circle(0, -4, finger.Radius), tone.Flush.WithAlpha(0.3f), 14);
        canvas.Glow(Shape.Box(-12, finger.Length * 0.52f, 18, finger.Length * 0.55f, 9), tone.Base.Lighter(0.5f).WithAlpha(0.7f), 8);
        float joint = finger.Length * 0.5f;
        canvas.Glow(Shape.Oval(0, joint, 24, 18), tone.Flush.WithAlpha(0.2f), 10);
        canvas.Stroke(Shapes.Of("M-16 -4 Q0 -11 16 -4 M-11 7 Q0 11 11 7").At(0, joint), tone.Shade.WithAlpha(0.6f), 2.5f);
        if (finger != Fingers[0]) canvas.Glow(Shape.Oval(0, finger.Length + 30, 15, 11), tone.Flush.WithAlpha(0.26f), 8);
    }

    static void Bracelet(SKCanvas canvas)
    {
        for (int bead = -4; bead <= 4; bead++)
            canvas.Jelly(Shape.Circle(4 + bead * 30, 362 - bead * bead * 1.2f, 17), Rainbow[(bead + 4) % Rainbow.Count].Lighter(0.25f));
        canvas.Solid(Shapes.Heart.At(4, 358, 0.5f), Gold);
    }

    /// <param name="Tip">The middle of the round end, where the nail lies.</param>
    public sealed record Finger(Vector2 Root, Vector2 Tip, float Radius)
    {
        public float Length => Vector2.Distance(Root, Tip);

        /// <summary>Degrees clockwise from upright.</summary>
        public float Lean => MathF.Atan2(Tip.X - Root.X, Root.Y - Tip.Y) / Scalar.ToRadians;

        public Shape Outline => Shapes.Of(FormattableString.Invariant(
            $"M-45 0 A45 47 0 0 1 45 0 C46 40 52 90 48 {Reach} Q0 {Reach + 60} -48 {Reach} C-52 90 -46 40 -45 0Z"))
            .At(Tip.X, Tip.Y, Size, Lean);

        /// <summary>1 for a finger of the usual width.</summary>
        public float Size => Radius / 45;

        float Reach => Length / Size;
    }
}
