/*
 * Paints small designs on the cheeks, from a canvas and two colours. All but Freckles are written
 * for one side, and BothSides runs the same action again with x mirrored. Places hang on the Cheek
 * point or on UnderEye, an arc from about (34, -40) at t = 0 to (108, -11) at t = 1, so changing
 * either moves several designs. Within a design, later strokes cover earlier ones.
 */
using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

/// <summary>The small face paintings. Each is given its two colours, and paints in the skull's millimetres.</summary>
static class CheekPaintings
{
    static readonly Vector2 Cheek = new(72, -47);

    /// <summary>A large charm and two small ones on each cheek.</summary>
    public static FaceDesign Cluster(Charm large, Charm? small = null) => (canvas, colour, accent) => canvas.BothSides(() =>
    {
        canvas.Sticker(large, Cheek, 13, colour, -14);
        canvas.Sticker(small ?? large, Cheek + new Vector2(21, 12), 6.5f, accent, 12);
        canvas.Sticker(small ?? large, Cheek + new Vector2(-21, 4), 5, accent, 20);
    });

    /// <summary>Charms that sweep under each eye and grow towards the temple.</summary>
    public static FaceDesign Trail(Charm charm) => (canvas, colour, accent) => canvas.BothSides(() =>
    {
        canvas.Glow(Swelling(UnderEye, t => 16 * Swell(t)), accent.WithAlpha(0.45f), blur: 4);
        // Glitter seeds its random numbers with the count, so both runs scatter alike and the
        // cheeks match.
        canvas.Glitter(26, Colour.White, (along, off) => UnderEye(along) + Vector2.UnitY * (20 * off - 13));
        // Sizes peak at the middle charm, 9.5 at t = 0.5, then fall to 4.5 at t = 0.92.
        float[] sizes = [4, 6, 9.5f, 7, 4.5f];
        for (int i = 0; i < sizes.Length; i++)
            canvas.Sticker(charm, UnderEye(0.08f + 0.21f * i), sizes[i], i % 2 == 0 ? colour : accent, 17 * i - 40);
    });

    public static void Rainbows(SKCanvas canvas, Colour _, Colour cloud) => canvas.BothSides(() =>
    {
        using var placed = canvas.At(Cheek.X - 2, Cheek.Y - 9, turn: 14);
        // Each arch's radius is 2.5 less than the last but its stroke is 2.7 wide, so neighbours
        // overlap and no skin shows between.
        foreach (var (band, colour) in Palette.Rainbow.Index())
            canvas.Stroke(Shape.Through(Along(t => Towards(180 * t) * (21 - 2.5f * band))), colour, 2.7f);
        // This inner mirroring works in the turned frame, and puts a cloud over each foot of the
        // arch, at x = 15 and -15.
        canvas.BothSides(() => canvas.Solid(Shapes.Cloud.Scaled(0.22f, -0.22f).At(15, 0), cloud, outline: 0.4f));
    });

    public static void Vine(SKCanvas canvas, Colour blossom, Colour leaf) => canvas.BothSides(() =>
    {
        canvas.Fill(Swelling(UnderEye, t => 2.2f * Swell(t) + 0.4f), leaf.Darker());
        for (int i = 0; i < 9; i++)
        {
            var stalk = UnderEye(0.04f + 0.115f * i);
            // The shift by 50 comes before the scaling and turning, so that the leaf swings about
            // its stalk. Even and odd leaves differ in angle to lie on opposite sides of the vine.
            canvas.Solid(Shapes.Leaf.At(0, 50).At(stalk.X, stalk.Y, 0.11f, 10 * i + (i % 2 == 0 ? -65 : -160)), leaf, outline: 0.3f);
        }
        canvas.Sticker(Charm.Flower, UnderEye(0.5f), 10, blossom);
        canvas.Sticker(Charm.Flower, UnderEye(0.86f), 6, blossom.Darker(0.15f), 30);
    });

    public static void Snowflakes(SKCanvas canvas, Colour ice, Colour snow) => canvas.BothSides(() =>
    {
        canvas.Haze(Cheek.X + 4, Cheek.Y + 4, 40, 28, ice.WithAlpha(0.8f));
        canvas.Glitter(22, snow, (along, off) => UnderEye(along) + Vector2.UnitY * (24 * off - 18));
        // An arm is 10 long, so size / 10 makes size the flake's radius; six arms at 60 degrees
        // complete it.
        foreach (var (x, y, size) in new[] { (70, -48, 15f), (97, -28, 8), (45, -41, 6) })
            for (int arm = 0; arm < 6; arm++)
                using (canvas.At(x, y, size / 10, 60 * arm)) canvas.Stroke("M0 0 V10 M-2.8 8 L0 5.6 L2.8 8", snow, 1.1f);
    });

    public static void Stripes(SKCanvas canvas, Colour upper, Colour lower) => canvas.BothSides(() =>
    {
        Colour[] colours = [upper, Colour.White, lower];
        for (int i = 0; i < colours.Length; i++)
            canvas.Stroke(Shapes.Of("M50 -40 Q74 -42 96 -31").At(-i, -7.5f * i), colours[i], 6);
    });

    public static void Jewels(SKCanvas canvas, Colour jewel, Colour bead) => canvas.BothSides(() =>
    {
        for (int i = 0; i < 8; i++)
            canvas.Sticker(Charm.Dot, UnderEye(0.1f + 0.12f * i) + Vector2.UnitY * 5, 1.4f + 1.8f * Swell(i / 7f), bead);
        canvas.Sticker(Charm.Drop, UnderEye(0.5f) - Vector2.UnitY * 8, 7.5f, jewel, 8);
        canvas.Sticker(Charm.Drop, new(10, 56), 5, bead, 130);
        // At x = 0 both runs land on the same spot, so one drop shows between the beads at x = 10
        // and -10.
        canvas.Sticker(Charm.Drop, new(0, 61), 8.5f, jewel, 180);
    });

    public static void Freckles(SKCanvas canvas, Colour freckle, Colour gold)
    {
        // The scatter already spans both cheeks, so this design is not mirrored.
        foreach (var (x, y, chance) in Brushwork.Scatter(new(-96, -10, 96, 10), spacing: 8))
        {
            // Bends the flat band over the nose and down the cheeks: y from -10 to 10 becomes -29
            // to -19 at x = 0, and -54 to -32 at x = 50 or -50.
            var place = new Vector2(x, y * Scalar.Blend(0.5f, 1.1f, MathF.Abs(x) / 50) - 24 - 19 * Scalar.SmoothShare(5, 50, MathF.Abs(x)));
            if (chance > 0.8f) canvas.Stamp(Charm.Star, place, 3, gold, x * 9);
            else canvas.Dot(place, 0.8f + chance, freckle.WithAlpha(0.6f));
        }
    }

    public static void Ladybirds(SKCanvas canvas, Colour shell, Colour spot) => canvas.BothSides(() =>
    {
        canvas.Stitch("M34 -38 Q44 -58 60 -54", Colour.White, 1.3f, dash: 2, gap: 3);
        using var placed = canvas.At(Cheek.X + 2, Cheek.Y, turn: -50);
        canvas.Stroke(Shapes.Of("M1 14 Q2 19 6 20").Stroked(0.1f).Paired(), spot, 1);
        // The head goes under the shell, and shows because it reaches y = 16 while the shell ends
        // at about 11.5.
        canvas.Dot(new(0, 10), 6, spot);
        canvas.Sticker(Charm.Dot, default, 11.5f, shell);
        canvas.Stroke(Shape.Line(0, 11, 0, -11), spot, 1);
        canvas.Fill((Shape.Circle(6, -1, 2.4f) + Shape.Circle(3.6f, -7, 1.6f)).Paired(), spot);
    });

    public static void LittleButterflies(SKCanvas canvas, Colour upper, Colour lower) => canvas.BothSides(() =>
    {
        canvas.Glitter(14, Colour.White, (along, off) => UnderEye(along) + Vector2.UnitY * (16 * off - 10));
        using var placed = canvas.At(Cheek.X, Cheek.Y - 2, turn: -22);
        canvas.BothSides(() =>
        {
            canvas.Sticker(Charm.Drop, new(6.5f, -5), 7.5f, lower, 50);
            canvas.Sticker(Charm.Drop, new(9, 6), 10.5f, upper, 125);
            canvas.Dot(new(12, 8), 2.4f, Colour.White);
            canvas.Stroke("M0 6 Q1 13 4 15", Palette.Plum, 0.8f);
        });
        canvas.Fill(Shape.Oval(0, 0, 1.8f, 8), Palette.Plum);
    });

    /// <summary>From beside the nose, under the eye, to the temple.</summary>
    static Vector2 UnderEye(float t) => new Vector2(58, 2) + Towards(float.Lerp(-118, -16, t)) * new Vector2(52, 47);
}
