using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.HairSalon;

/// <summary>The foam of each shampoo, and the drops on wet hair.</summary>
static class Suds
{
    public const float Size = 150;

    // Puffs of foam in one picture; how far their middles lie from its middle, at most; its pixels per unit.
    const int Puffs = 130;
    const float Spread = 64, Squareness = 0.6f, FoamSharpness = 3;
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

    /// <summary>The foam that a shampoo paints on her hair, as fine all over as a bubble's is: the rules add this to its name.</summary>
    const string OnHair = "_on_hair";

    // Puffs of foam on her hair: a jittered grid over the whole picture, which the foam's sheet stretches over all of her hair.
    const int Side = 512, Grid = 26;

    public static void Register()
    {
        // A bubble shows it at its own size, and the foam painted on her hair stretches it over all of her hair.
        foreach (var (index, scent) in Scents.Index())
        {
            Assets.Register("Entities/Item/Texture/Hair/" + Name(index), () =>
                Art.Centred(Size, Size, it => Lather(it, scent)).Rasterise(FoamSharpness));
            Assets.Register("Entities/Item/Texture/Hair/" + Name(index) + OnHair, () => World.State<Heaps>().OnHair[index].Result);
        }
    }

    /// <summary>
    /// Begins to paint the foam for her hair on other threads, while the rest of the salon is built: each takes a few frames.
    /// </summary>
    public static void Prepare() => World.State<Heaps>();

    /// <summary>Foam heaped to the edges of a rounded square, so that it covers whatever it is stretched over.</summary>
    static void Lather(SKCanvas canvas, Colour scent)
    {
        for (int puff = 0; puff < Puffs; puff++)
        {
            // Spread over the square like seeds in a sunflower, the outermost first so that the middle heaps up.
            int ring = Puffs - 1 - puff;
            float reach = MathF.Sqrt((ring + 0.5f) / Puffs), bearing = ring * 137.5f;
            var way = new Vector2(Scalar.Sin(bearing), Scalar.Cos(bearing));

            // Pushed out towards the corners, but not into rows along the edges.
            float toSquare = float.Lerp(1, 1 / Math.Max(Math.Abs(way.X), Math.Abs(way.Y)), Squareness);
            var place = way * reach * Spread * toSquare;
            var ball = Shape.Circle(place.X, place.Y, 6 + ring * 7 % 6);
            canvas.Fill(ball, Ink.Radial(White, White, scent.Lighter(0.72f)));
            canvas.Stroke(ball, scent.Lighter(0.45f).WithAlpha(0.6f), 0.8f);
        }
        foreach (var (x, y, radius) in new[] { (40, -40, 5), (-22, 16, 4), (-48, -30, 3), (30, 44, 4), (-38, 46, 5), (6, -52, 3) })
            canvas.Jelly(Shape.Circle(x, y, radius), scent.Lighter(0.6f));
    }

    /// <summary>Puffs all over, evenly but not in rows, with a few glints: it has no edge, for the sheet's outline is its edge.</summary>
    static void Heap(SKCanvas canvas, Colour scent)
    {
        var chance = new Random(Grid);
        const float Cell = (float)Side / Grid;
        var puffs = Enumerable.Range(0, Grid * Grid)
            .Select(cell => new Vector2(cell % Grid + chance.NextSingle(), cell / Grid + chance.NextSingle()) * Cell)
            .OrderBy(_ => chance.Next()).ToList();
        foreach (var (index, place) in puffs.Index())
        {
            var ball = Shape.Circle(place.X, place.Y, 10 + index * 7 % 6);
            canvas.Fill(ball, Ink.Radial(White, White, scent.Lighter(0.72f)));
            canvas.Stroke(ball, scent.Lighter(0.45f).WithAlpha(0.6f), 1);
        }
        for (int glint = 0; glint < 40; glint++)
            canvas.Jelly(Shape.Circle(chance.NextSingle() * Side, chance.NextSingle() * Side, 4 + glint % 4), scent.Lighter(0.6f));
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

    sealed class Heaps
    {
        public Task<Picture>[] OnHair { get; } =
            [.. Scents.Select(scent => Task.Run(() => Picture.Paint(Side, Side, canvas => Heap(canvas, scent))))];
    }
}
