using System.Collections.Concurrent;
using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Wardrobe.Legwear;

enum Hose { None, Frilly, Crew, Knee, Warmers, Leggings, Tights }

/// <summary>What she wears on her legs and feet: hose, shoes or both, painted on the paper doll.</summary>
sealed record Hosiery(Hose Hose, Print Print, Shoe? Shoe, Scheme Scheme, Motif? Badge = null) : IGarment
{
    /// <summary>How much thicker than a sock a leg warmer is, in metres.</summary>
    const float Wool = 0.009f;

    static readonly ConcurrentDictionary<(Hose, Shoe?, float, float?), Mesh> Shells = new();

    /// <summary>The share of the usual pixels along each side of its painting: less for one that is only ever seen small.</summary>
    public float Sharpness { get; init; } = 1;

    /// <summary>Where footless hose ends on the paper doll, when that is above her ankle: cropped leggings.</summary>
    public float? Hem { get; init; }

    /// <summary>Where the hose begins on the paper doll.</summary>
    public float Top => Hose switch
    {
        Hose.Tights or Hose.Leggings => 590,
        Hose.Knee or Hose.Warmers => 880,
        Hose.Crew => 1060,
        Hose.Frilly => 1140,
        _ => 1090,
    };

    /// <summary>Whether the hose stops at her ankle.</summary>
    public bool IsFootless => Hose is Hose.Warmers or Hose.Leggings;

    /// <summary>The shoes' colours, which stand out from those of dyed hose.</summary>
    public Scheme Leather => Hose is Hose.None or Hose.Frilly or Hose.Tights || Print == Prints.Plain
        ? Scheme
        : Scheme with { Main = Scheme.Accent, Deep = Scheme.Accent.Darker(0.2f), Accent = Scheme.Main };

    public SceneObject Make()
    {
        var shell = BodyShell.Legs with { Window = new(-170, Top - 40, 170, 1440) };
        var picture = shell.Paint(
            canvas => Paint(canvas, isFront: true), canvas => Paint(canvas, isFront: false), (Top < 1000 ? 0.56f : 0.8f) * Sharpness);
        var mesh = Shells.GetOrAdd(
            (Hose, Shoe, Sharpness, Hem), _ => Hose == Hose.Warmers ? Puffed(shell.Cut(picture)) : shell.Cut(picture));
        return Garment.Of(mesh, BodyShell.Cloth(picture)).Hiding(shell.Hides(picture));
    }

    public SpriteArt Icon() => new(HosieryIcon.Of(this));

    /// <summary>Paints the hose of a leg whose middle is x = 0.</summary>
    /// <param name="ankle">Where footless hose ends.</param>
    public void PaintHose(SKCanvas canvas, SKRect leg, float ankle)
    {
        if (Hose == Hose.None) return;
        float top = leg.Top, bottom = IsFootless ? ankle : leg.Bottom;
        Shape Band(float from, float height) => Shape.Rect(leg.Left, from, leg.Width, height);
        using var within = canvas.Inside(leg with { Bottom = bottom });
        canvas.Fill(Band(top, bottom - top), Hose switch
        {
            Hose.Frilly => Palette.White,
            Hose.Crew or Hose.Knee when Print == Prints.Plain => Palette.White,
            Hose.Tights => Ink.Down(Scheme.Main, Scheme.Main.Mix(Scheme.Light, 0.5f), Scheme.Light),
            _ => Ink.Down(Scheme.Main, Scheme.Main, Scheme.Deep),
        });
        using (canvas.At(0, top, 0.8f)) Print(canvas, new(-Prints.Repeat, 0, leg.Right / 0.8f, (bottom - top) / 0.8f), Scheme);
        if (Hose == Hose.Warmers) Prints.Ribs(canvas, leg, Scheme);
        if (Hose is Hose.Warmers or Hose.Crew or Hose.Knee) canvas.Applique(Band(top, 24), Scheme.Accent, Scheme.Accent.Darker(), 2);
        if (Hose is Hose.Crew or Hose.Knee && Print == Prints.Plain) canvas.Fill(Band(top + 34, 12) + Band(top + 56, 12), Scheme.Main);
        if (Hose == Hose.Frilly) canvas.Applique(Shapes.Frill(-90, top + 20, 180, 9) + Band(top, 21), Scheme.Light, Scheme.Main, 3);
        if (IsFootless) canvas.Applique(Band(bottom - 22, 22), Scheme.Accent, Scheme.Accent.Darker(), 2);
    }

    public void PaintBadge(SKCanvas canvas, float top, float size)
    {
        using var shin = canvas.At(0, top + 30 + 50 * size, size);
        Badge?.Invoke(canvas, Scheme);
    }

    static Mesh Puffed(Mesh mesh)
    {
        for (int i = 0; i < mesh.Positions.Count; i++)
        {
            float height = mesh.Positions[i].Y;
            float onCalf = Scalar.SmoothShare(0.13f, 0.17f, height) * Scalar.SmoothShare(0.45f, 0.39f, height);
            mesh.Positions[i] += mesh.Normals[i] * Wool * onCalf;
        }
        return mesh;
    }

    void Paint(SKCanvas canvas, bool isFront) => canvas.BothSides(() =>
    {
        using var leg = canvas.At(PaperDoll.Knee.X, 0);
        canvas.ClipRect(new(-PaperDoll.Knee.X - 1, 0, 120, 1450));
        PaintHose(canvas, new(-90, Top, 120, 1450), Hem ?? PaperDoll.Ankle.Y);
        if (isFront) PaintBadge(canvas, Top, size: 0.68f);
        canvas.Translate(0, PaperDoll.Ankle.Y);
        if (Shoe != null) (isFront ? Shoe.Above : Shoe.Below)(canvas, Leather);
    });
}
