namespace Quorvel.Content.Gymnast.Face;

/// <summary>The fine strokes that faces are painted with. Here y runs up, and turns are anticlockwise.</summary>
static class Strokes
{
    /// <summary>Points along a curve whose parameter runs from 0 to 1.</summary>
    public static IEnumerable<Vector2> Along(Func<float, Vector2> curve, int steps = 64) =>
        Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps));

    /// <summary>The area between two curves that run the same way.</summary>
    public static Shape Between(Func<float, Vector2> one, Func<float, Vector2> other) =>
        Shape.Polygon(Along(one).Concat(Along(other).Reverse()));

    /// <summary>The mark of a brush that swells and thins along a curve.</summary>
    public static Shape Swelling(Func<float, Vector2> curve, Func<float, float> width)
    {
        return Between(t => curve(t) + Side(t), t => curve(t) - Side(t));

        Vector2 Side(float t)
        {
            var ahead = (curve(MathF.Min(1, t + 0.005f)) - curve(MathF.Max(0, t - 0.005f))).Unit();
            return new Vector2(-ahead.Y, ahead.X) * width(t) / 2;
        }
    }

    /// <summary>A stroke that starts at its full width and ends in a point, bent towards <paramref name="bend"/>.</summary>
    public static Shape Flick(Vector2 root, Vector2 bend, Vector2 tip, float width) =>
        Swelling(t => Vector2.Lerp(Vector2.Lerp(root, bend, t), Vector2.Lerp(bend, tip, t), t), t => width * (1 - t * MathF.Sqrt(t)));

    public static Vector2 Towards(float degrees) => new(Scalar.Cos(degrees), Scalar.Sin(degrees));

    /// <summary>Places that spread evenly from the origin, about 1 apart, like the seeds of a sunflower.</summary>
    public static Vector2 Seed(int index) => Towards(index * 137.5f) * MathF.Sqrt(index + 0.5f);

    /// <summary>0 at both ends of 0..1 and 1 in the middle.</summary>
    public static float Swell(float t) => MathF.Max(0, MathF.Sin(t * MathF.PI));

    /// <summary>Towards the near black of a pupil, which is far deeper than any shade.</summary>
    public static Colour Inked(this Colour colour, float share) => colour.Mix(Colour.Hex(0x24101E), share);

    public static void Dot(this SKCanvas canvas, Vector2 centre, float radius, Colour colour) =>
        canvas.Fill(Shape.Circle(centre.X, centre.Y, radius), colour);

    /// <summary>A soft oval of colour that fades to nothing at its rim.</summary>
    public static void Haze(this SKCanvas canvas, float x, float y, float across, float up, Colour colour)
    {
        float[] strengths = [1, 0.9f, 0.62f, 0.3f, 0.08f, 0];
        var ink = Ink.Radial([.. strengths.Select(strength => (Ink)colour.WithAlpha(colour.A * strength))]);
        canvas.Fill(Shape.Oval(x, y, across, up), ink);
    }
}
