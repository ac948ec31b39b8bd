using System.Collections.Concurrent;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Wardrobe;
using Quorvel.Content.Wardrobe.Legwear;
using Quorvel.Content.Wardrobe.Skirts;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Photo;

/// <summary>
/// What the photographer wears: a striped smock with long sleeves that flares over her hips, belted, over cropped navy cotton
/// leggings and pink trainers. The smock is made once and shared by every copy of her.
/// </summary>
static class PhotographerClothes
{
    const float StripePitch = 46, StripeWidth = 20, Cuff = 560;

    static readonly Colour Ground = Cream, Stripe = Colour.Hex(0x2FB8A0), Band = Colour.Hex(0x6B2C7A);

    static readonly BodyShell Top = new(new(-600, -70, 600, 350), Lift: 0.008f);
    static readonly BodyShell Lining = new(new(-220, 300, 220, 600), Lift: 0.004f);
    static readonly Tier Hem = new(0.27f, 0.05f, Folds: 7) { Gather = 0.008f };
    // A hand above her ankle on the paper doll, so that her ankles show between the cuffs and the trainers.
    static readonly Hosiery Legs = new(Hose.Leggings, Jersey, Shoe.Trainer, Scheme.Navy) { Hem = PaperDoll.Ankle.Y - 95 };

    static readonly Lazy<(Mesh Mesh, Picture Top, Picture Hem, int[] Hides)> Smock = new(MakeSmock);

    // The knit's repeat, in the paper doll's millimetres: six ribs across.
    const int KnitWidth = 42, KnitHeight = 60;
    static readonly ConcurrentDictionary<Scheme, SKImage> Knits = new();

    public static IEnumerable<SceneObject> Make()
    {
        var (mesh, top, hem, hides) = Smock.Value;
        var legs = Legs.Make();
        // Cotton, not nylon: no sheen down her shins.
        legs.Child("cloth")!.Require<SkinnedRenderer>().OwnMaterial(0).Gloss = 0;
        yield return legs;
        yield return Garment.Of(
            mesh,
            new Material(Shaders.LitCutOut) { Texture = top, Outline = 0.002f },
            new Material(Shaders.Lit) { Texture = hem, Outline = 0.002f, Cull = Cull.None },
            new Material(Shaders.Lit) { Outline = 0.0015f, Gloss = 0.2f },
            new Material(Shaders.Lit) { Outline = 0.0015f }).Hiding(hides);
    }

    static (Mesh, Picture, Picture, int[]) MakeSmock()
    {
        var top = Top.Paint(canvas => PaintTop(canvas, isFront: true), canvas => PaintTop(canvas, isFront: false), 0.6f);
        var belt = new Skirt([Hem], Scheme.Sunset with { Deep = Band }, Prints.Plain, Brooch.Star).Waistband().Scaled(1.06f, 1, 1.08f);
        // Whatever her thighs push through the flare is the colour of her leggings, as matt as they are, and a little darker in
        // the smock's shade.
        var lining = Lining.Cut().Coloured(Legs.Scheme.Main.Darker(0.08f));
        var flare = Surfaces.Sheet(32, 6, (round, up) => Hem.At(round, 1 - up));
        var mesh = Top.Cut(top).Add(flare.Weighted(Weighting.Skirt), part: 1).Add(belt.Weighted(Weighting.Skin), part: 2)
            .Add(lining, part: 3);
        return (mesh, top, PaintHem(), Top.Hides(top));
    }

    /// <summary>
    /// Knitted cotton: fine ribs running down the leg, a flecked heather between them, and a seam down its outside. Being a print
    /// and not plain, it also has her trainers take the scheme's accent.
    /// </summary>
    static void Jersey(SKCanvas canvas, SKRect area, Scheme scheme)
    {
        using var knit = Knits.GetOrAdd(scheme, Knit).ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = knit };
        canvas.DrawRect(area, paint);
        canvas.Stroke(Shape.Line(area.Right - 8, area.Top, area.Right - 8, area.Bottom), scheme.Deep, 2.5f);
    }

    /// <summary>A tile of the knit, made once: flecking the whole leg afresh for every copy of her took a tenth of a second.</summary>
    static SKImage Knit(Scheme scheme)
    {
        var tile = Picture.Paint(KnitWidth, KnitHeight, canvas =>
        {
            for (float x = 0; x < KnitWidth; x += KnitWidth / 6f)
                canvas.Fill(Shape.Rect(x, 0, 2.5f, KnitHeight), scheme.Line.WithAlpha(0.14f));
            var scatter = new Random(7);
            for (int fleck = 0; fleck < 36; fleck++)
            {
                var colour = (fleck % 2 == 0 ? scheme.Light : scheme.Line).WithAlpha(0.08f);
                canvas.Fill(Shape.Rect(scatter.NextSingle() * (KnitWidth - 2), scatter.NextSingle() * (KnitHeight - 4), 2, 4), colour);
            }
        });
        var image = tile.ToImage();
        tile.Destroy();
        return image;
    }

    /// <summary>Stripes round her body and round her sleeves, a rounded collar, and rolled-back cuffs.</summary>
    static void PaintTop(SKCanvas canvas, bool isFront)
    {
        var outline = Shapes.Of(isFront ? "M0 40 C40 40 62 20 66 -20 H600 V360 H0Z" : "M0 -6 C30 -6 56 -14 66 -20 H600 V360 H0Z").Paired();
        using var within = canvas.Within(outline);
        canvas.DrawColor(Ground);
        for (float y = 10; y < 360; y += StripePitch) canvas.Fill(Shape.Rect(-140, y, 280, StripeWidth), Stripe);
        canvas.BothSides(() =>
        {
            for (float x = 150; x < Cuff; x += StripePitch) canvas.Fill(Shape.Rect(x, -80, StripeWidth, 220), Stripe);
            canvas.Fill(Shape.Rect(Cuff, -80, 60, 220), Ground);
            canvas.Stroke(Shape.Line(Cuff + 4, -80, Cuff + 4, 140), Stripe, 8);
            canvas.Stroke(Shapes.Of("M132 -20 Q124 60 140 118"), Ground.Darker(0.08f), 5);
        });
        if (isFront)
        {
            canvas.Solid(Shapes.Of("M0 46 C-30 46 -60 30 -70 -12 L-58 -16 C-44 16 -24 30 0 30 Z").Paired().Rounded(4), White, 1.5f);
            foreach (float y in (float[])[110, 170, 230]) canvas.Solid(Shape.Circle(0, y, 9), Band, 1.2f);
        }
        else
        {
            canvas.Stroke(Shapes.Of("M-66 -14 Q0 8 66 -14"), White, 12);
        }
    }

    /// <summary>All the way round, from the middle of the front, with its stripes running on from the top's.</summary>
    static Picture PaintHem() => Picture.Paint(512, 256, canvas =>
    {
        canvas.DrawColor(Ground);
        for (float y = 4; y < 230; y += 44) canvas.Fill(Shape.Rect(0, y, 512, 19), Stripe);
        canvas.Fill(Shape.Rect(0, 232, 512, 24), Band);
        foreach (float x in (float[])[64, 448]) canvas.Applique(Shape.Box(x, 130, 64, 70, 14), White, Stripe);
    });
}
