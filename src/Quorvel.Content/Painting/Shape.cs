namespace Quorvel.Content.Painting;

/// <summary>
/// An outline to fill, stroke or clip by; SVG path data is one as it stands. Y runs down and turns are clockwise.
/// It is only a recipe and holds nothing native, so it can be kept in a static table and used from any thread.
/// </summary>
public sealed class Shape
{
    readonly Func<SKPath> trace;

    internal Shape(Func<SKPath> trace) => this.trace = trace;

    public SKRect Bounds
    {
        get
        {
            using var path = trace();
            return path.TightBounds;
        }
    }

    public static implicit operator Shape(string data) =>
        new(() => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: {data}"));

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>By its centre and its two radii.</summary>
    public static Shape Oval(float x, float y, float across, float down) =>
        Built(path => path.AddOval(new(x - across, y - down, x + across, y + down)));

    /// <summary>By its top left corner.</summary>
    public static Shape Rect(float left, float top, float width, float height, float round = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), round, round));

    /// <summary>By its centre.</summary>
    public static Shape Box(float x, float y, float width, float height, float round = 0) =>
        Rect(x - width / 2, y - height / 2, width, height, round);

    public static Shape Line(float fromX, float fromY, float toX, float toY) => Through([new(fromX, fromY), new(toX, toY)]);

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Through(corners, closed: true);

    public static Shape Through(IEnumerable<Vector2> points, bool closed = false) =>
        Built(path => path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed));

    /// <summary>Part of a circle; the angles are degrees clockwise from straight up.</summary>
    public static Shape Arc(float x, float y, float radius, float from, float to) =>
        Built(path => path.AddArc(new(x - radius, y - radius, x + radius, y + radius), from - 90, to - from));

    /// <summary>
    /// Round spots of one size as one shape, which is painted far quicker than each spot on its own. Where spots overlap, a
    /// see-through ink is not doubled.
    /// </summary>
    public static Shape Spots(IReadOnlyList<Vector2> centres, float radius) => Built(path =>
    {
        foreach (var centre in centres) path.AddOval(new(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius));
    });

    public static Shape Union(params IEnumerable<Shape> parts) => parts.Aggregate((whole, part) => whole + part);

    /// <summary>Scaled and turned about the origin, then moved.</summary>
    public Shape At(float x, float y, float scale = 1, float turn = 0) =>
        Transformed(SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(turn))
            .PostConcat(SKMatrix.CreateTranslation(x, y)));

    public Shape Scaled(float across, float down) => Transformed(SKMatrix.CreateScale(across, down));

    public Shape Turned(float degrees) => At(0, 0, turn: degrees);

    /// <summary>Together with its mirror image across x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1);

    /// <summary>Copies spread evenly round the origin.</summary>
    public Shape Around(int count) => Union(Enumerable.Range(0, count).Select(copy => Turned(copy * 360f / count)));

    /// <summary>The area that a round pen covers along it.</summary>
    public Shape Stroked(float width) => Derived(path =>
    {
        using var pen = Ink.RoundPen(width);
        return pen.GetFillPath(path, resScale: 8);
    });

    /// <summary>With a margin all round, or with one taken off when it is negative.</summary>
    public Shape Grown(float margin) => margin >= 0 ? this + Stroked(margin * 2) : this - Stroked(-margin * 2);

    /// <summary>With the corners between its straight sides rounded off.</summary>
    public Shape Rounded(float radius) => Derived(path =>
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corners };
        return paint.GetFillPath(path);
    });

    /// <summary>Evenly spaced places from the start of its first line to the end, for bulbs, beads and bunting.</summary>
    public Vector2[] Points(int count)
    {
        using var path = trace();
        using var measure = new SKPathMeasure(path);
        float step = measure.Length / (measure.IsClosed ? count : Math.Max(1, count - 1));
        return [.. Enumerable.Range(0, count).Select(i => measure.GetPosition(i * step)).Select(point => new Vector2(point.X, point.Y))];
    }

    /// <summary>
    /// Worked out once, for a shape of many parts that is painted several times. The collector frees the path that this keeps.
    /// </summary>
    public Shape Kept()
    {
        var kept = new Lazy<SKPath>(trace);
        return new(() => new SKPath(kept.Value));
    }

    /// <summary>A new path, which the caller disposes of.</summary>
    public SKPath ToPath() => trace();

    static Shape Built(Action<SKPathBuilder> build) => new(() =>
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    });

    Shape Transformed(SKMatrix matrix) => new(() =>
    {
        var path = trace();
        path.Transform(matrix);
        return path;
    });

    Shape Combined(Shape other, SKPathOp operation) => Derived(path =>
    {
        using var second = other.trace();
        return path.Op(second, operation);
    });

    Shape Derived(Func<SKPath, SKPath?> change) => new(() =>
    {
        using var path = trace();
        return change(path) ?? new SKPath(path);
    });
}
