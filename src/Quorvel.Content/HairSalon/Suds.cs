using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.HairSalon;

/// <summary>The foam of each shampoo, and the drops on wet hair.</summary>
static class Suds
{
    public const float Size = 150;
    public static readonly Colour[] Scents = [Pink, Mint, Violet];

    /// <summary>Round her eyes.</summary>
    public static readonly Drawing Drops = Art.Centred(460, 520, canvas =>
    {
        for (int drop = 0; drop < 16; drop++)
        {
            float bearing = drop * 19 - 142, reach = drop % 2 == 0 ? 0.84f : 1;
            var place = new Vector2(Scalar.Sin(bearing) * 175, -Scalar.Cos(bearing) * 190) * reach;
            if (place.Y > 0) place.X = MathF.CopySign(185 * reach, place.X);
            canvas.Jelly(Shapes.Drop.At(place.X, place.Y, 0.16f + drop % 3 * 0.04f), Sky.Lighter(0.55f));
        }
    });

    public static string Name(int scent) => FormattableString.Invariant($"hair_bubble_{scent + 1:00}");

    public static void Register()
    {
        foreach (var (index, scent) in Scents.Index())
            Assets.Register("Entities/Item/Texture/Hair/" + Name(index), () =>
                Art.Centred(Size, Size, it => Paint(it, scent)).Rasterise(2));
    }

    public static void Paint(SKCanvas canvas, Colour scent)
    {
        for (int puff = 7; puff >= 0; puff--)
        {
            float reach = puff == 0 ? 0 : 38, radius = puff == 0 ? 38 : 22 + puff * 5 % 11;
            var ball = Shape.Circle(Scalar.Sin(puff * 51) * reach, Scalar.Cos(puff * 51) * reach, radius);
            canvas.Fill(ball, Ink.Radial(White, White, scent.Lighter(0.72f)));
            canvas.Stroke(ball, scent.Lighter(0.45f).WithAlpha(puff == 0 ? 0.25f : 0.7f), 1.5f);
        }
        foreach (var (x, y, radius) in new[] { (44, -44, 13), (-22, 16, 9), (-52, -38, 7) })
            canvas.Jelly(Shape.Circle(x, y, radius), scent.Lighter(0.6f));
    }
}
