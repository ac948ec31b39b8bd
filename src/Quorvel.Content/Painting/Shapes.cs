namespace Quorvel.Content.Painting;

/// <summary>
/// The shapes that turn up everywhere. Each is about 100 across, round the origin: <c>Shapes.Heart.At(x, y, 0.3f)</c> is 30.
/// </summary>
public static class Shapes
{
    public static readonly Shape Heart =
        "M0 -26 C7 -42 20 -46 30 -44 C45 -41 52 -27 49 -12 C45 8 24 28 5 42 Q0 46 -5 42 " +
        "C-24 28 -45 8 -49 -12 C-52 -27 -45 -41 -30 -44 C-20 -46 -7 -42 0 -26Z";

    /// <summary>Plump, with soft points.</summary>
    public static readonly Shape Star = Burst(points: 5, waist: 0.52f).At(0, 4, 1.12f).Rounded(9);

    /// <summary>A four-pointed glint.</summary>
    public static readonly Shape Sparkle = "M0 -50 C4 -16 16 -4 50 0 C16 4 4 16 0 50 C-4 16 -16 4 -50 0 C-16 -4 -4 -16 0 -50Z";

    public static readonly Shape Flower = Shape.Circle(0, -28, 22).Around(5) + Shape.Circle(0, 0, 20);

    public static readonly Shape BowLoops = Of("M0 -10 C14 -30 38 -42 46 -32 C53 -22 52 2 45 10 C37 18 14 6 0 -6Z").Paired();

    public static readonly Shape BowTails = Of("M0 -8 C14 4 26 20 33 36 L20 34 L14 45 C8 30 3 14 0 -8Z").Paired();

    public static readonly Shape BowKnot = Shape.Box(0, -9, 22, 26, 9);

    public static readonly Shape Bow = BowLoops + BowTails + BowKnot;

    public static readonly Shape Drop = "M0 -50 C12 -28 33 -8 33 16 A33 33 0 0 1 -33 16 C-33 -8 -12 -28 0 -50Z";

    /// <summary>Pointing up.</summary>
    public static readonly Shape Leaf = "M0 -50 C32 -24 32 24 0 50 C-32 24 -32 -24 0 -50Z";

    public static readonly Shape Cloud = Shape.Box(0, 12, 100, 32, 16) + Shape.Circle(-19, -4, 18) + Shape.Circle(11, -6, 24);

    public static readonly Shape Gem = Of("M-28 -36 H28 L50 -10 L0 44 L-50 -10Z").Rounded(5);

    public static readonly Shape Crown =
        Of("M-40 36 L-46 -20 L-21 2 L0 -34 L21 2 L46 -20 L40 36Z").Rounded(4) + Shape.Circle(0, -34, 9) + Shape.Circle(44, -21, 7).Paired();

    /// <summary>Path data as a shape, where a method is to be called on it.</summary>
    public static Shape Of(string data) => data;

    /// <param name="waist">The radius between the points, as a share of the whole.</param>
    public static Shape Burst(int points, float waist) => Shape.Polygon(Enumerable.Range(0, points * 2).Select(corner =>
    {
        float angle = corner * 180f / points;
        return new Vector2(Scalar.Sin(angle), -Scalar.Cos(angle)) * 50 * (corner % 2 == 0 ? 1 : waist);
    }));

    /// <summary>A disc with a scalloped edge.</summary>
    public static Shape Rosette(int scallops)
    {
        float radius = 50 * MathF.PI / (scallops + MathF.PI) * 1.1f;
        return Shape.Circle(0, radius - 50, radius).Around(scallops) + Shape.Circle(0, 0, 50 - radius);
    }

    /// <summary>A row of half-round frills that hang from a level line.</summary>
    public static Shape Frill(float left, float top, float width, int scallops)
    {
        float radius = width / scallops / 2;
        string scallop = FormattableString.Invariant($" a{radius} {radius} 0 0 0 {radius * 2} 0");
        return Of("M0 0" + string.Concat(Enumerable.Repeat(scallop, scallops)) + "Z").At(left, top);
    }
}
