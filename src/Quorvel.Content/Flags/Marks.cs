namespace Quorvel.Content.Flags;

/// <summary>Something painted on a flag. Lengths are in the units of <see cref="Fields"/>, y runs down, and turns are clockwise.</summary>
delegate void Mark(SKCanvas canvas);

/// <summary>The shapes that flags are made of, and the ways of arranging them. Outlines are SVG path data.</summary>
static class Marks
{
    public static Mark Block(uint colour, float left, float top, float width, float height) =>
        Paint(colour, (canvas, paint) => canvas.DrawRect(left, top, width, height, paint));

    public static Mark Disc(uint colour, float x, float y, float radius) => Oval(colour, x, y, radius, radius);

    public static Mark Oval(uint colour, float x, float y, float across, float down) =>
        Paint(colour, (canvas, paint) => canvas.DrawOval(x, y, across, down, paint));

    public static Mark Ring(uint colour, float x, float y, float radius, float width) =>
        Paint(colour, (canvas, paint) => canvas.DrawCircle(x, y, radius, paint), width);

    public static Mark Shape(uint colour, string outline) => Path(colour, Parse(outline));

    public static Mark Line(uint colour, float width, string course) => Path(colour, Parse(course), width);

    /// <summary>The shape of which this is the half to the right of x = 0.</summary>
    public static Mark Symmetric(uint colour, string rightHalf)
    {
        using var right = Parse(rightHalf);
        using var left = Parse(rightHalf);
        left.Transform(SKMatrix.CreateScale(-1, 1));
        return Path(colour, right.Op(left, SKPathOp.Union));
    }

    /// <param name="waist">The radius between the points, as a share of the whole; the default gives a regular five-pointed star.</param>
    /// <param name="turn">Degrees from one point straight up.</param>
    public static Mark Star(uint colour, float x, float y, float radius, int points = 5, float waist = 0.382f, float turn = 0)
    {
        var corners = Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn + corner * 180f / points));
            var reach = corner % 2 == 0 ? radius : radius * waist;
            return FormattableString.Invariant($"{x + sin * reach:F3} {y - cos * reach:F3}");
        });
        return Shape(colour, $"M{string.Join(' ', corners)}Z");
    }

    /// <summary>A disc with a bite out of it; the bite's centre lies <paramref name="shift"/> to the right.</summary>
    public static Mark Crescent(uint colour, float x, float y, float radius, float biteRadius, float shift) => Scoped(canvas =>
    {
        using var bite = new SKRoundRect(new SKRect(-biteRadius, -biteRadius, biteRadius, biteRadius), biteRadius);
        bite.Offset(x + shift, y);
        canvas.ClipRoundRect(bite, SKClipOperation.Difference, antialias: true);
    }, [Disc(colour, x, y, radius)]);

    public static Mark Group(params Mark[] marks) => Scoped(_ => { }, marks);

    public static Mark At(float x, float y, params Mark[] marks) => Scoped(canvas => canvas.Translate(x, y), marks);

    public static Mark Scaled(float scale, params Mark[] marks) => Scoped(canvas => canvas.Scale(scale), marks);

    public static Mark Turned(float degrees, params Mark[] marks) => Scoped(canvas => canvas.RotateDegrees(degrees), marks);

    /// <summary>The marks, and their mirror image across x = 0.</summary>
    public static Mark Paired(params Mark[] marks) => Group(Group(marks), Scoped(canvas => canvas.Scale(-1, 1), marks));

    public static Mark Within(string outline, params Mark[] marks)
    {
        var clip = Parse(outline);
        return Scoped(canvas => canvas.ClipPath(clip, antialias: true), marks);
    }

    public static Mark Times(int count, Func<int, Mark> mark) => Group([.. Enumerable.Range(0, count).Select(mark)]);

    /// <summary>Copies spread evenly round the origin.</summary>
    public static Mark Around(int count, params Mark[] marks) => Times(count, copy => Turned(copy * 360f / count, marks));

    /// <summary>Copies along an arc about the origin, from one turn to another.</summary>
    public static Mark Fan(int count, float from, float to, params Mark[] marks) =>
        Times(count, copy => Turned(from + (to - from) * copy / (count - 1), marks));

    public static Mark Repeat(int count, float across, float down, params Mark[] marks) =>
        Times(count, copy => At(copy * across, copy * down, marks));

    public static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"Not SVG path data: {outline}", nameof(outline));

    static Mark Path(uint colour, SKPath path, float strokeWidth = 0) =>
        Paint(colour, (canvas, paint) => canvas.DrawPath(path, paint), strokeWidth);

    static Mark Paint(uint colour, Action<SKCanvas, SKPaint> draw, float strokeWidth = 0) => canvas =>
    {
        using var paint = new SKPaint { Color = Colour.Hex(colour), IsAntialias = true };
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        draw(canvas, paint);
    };

    static Mark Scoped(Action<SKCanvas> prepare, Mark[] marks) => canvas =>
    {
        canvas.Save();
        prepare(canvas);
        foreach (var mark in marks) mark(canvas);
        canvas.Restore();
    };
}
