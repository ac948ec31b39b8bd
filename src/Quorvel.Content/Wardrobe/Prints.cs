/*
 * Builds the patterns for dyed cloth as delegates, which draw nothing until they are called with a
 * canvas, an area and a scheme. Spaced, Badges and Rows wrap a small drawing in a loop that
 * repeats it over the area, while Check and the bare lambdas lay bars straight on it. A skirt's
 * texture is one Repeat wide and tiles round her, so a pattern must meet itself at that width:
 * steps across divide 120 evenly. Drawings may overrun the area, and the caller clips them.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe;

/// <summary>Paints an all-over pattern on dyed cloth. It repeats every <see cref="Prints.Repeat"/> across.</summary>
delegate void Print(SKCanvas canvas, SKRect area, Scheme scheme);

static class Prints
{
    /// <summary>In millimetres.</summary>
    public const float Repeat = 120;

    public static readonly Print Plain = (_, _, _) => { };

    public static readonly Print Dots = Spaced(40, (canvas, scheme, _) => canvas.Fill(Shape.Circle(0, 0, 8), scheme.Trim));

    public static readonly Print Confetti =
        Spaced(30, (canvas, _, turn) => canvas.Fill(Shape.Circle(0, 0, 6.5f), Rainbow[turn % Rainbow.Count]));

    public static readonly Print Stars = Spaced(60, (canvas, scheme, turn) =>
    {
        canvas.Fill(Needlework.Star.At(0, 0, turn % 2 == 0 ? 0.3f : 0.2f, turn * 17), scheme.Trim);
        canvas.Fill(Shape.Circle(28, 4, 2.6f), White);
    });

    public static readonly Print Hearts = Spaced(60, (canvas, scheme, turn) =>
        canvas.Fill(Needlework.Heart.At(0, 0, 0.27f, turn % 2 * 30 - 15), turn % 2 == 0 ? scheme.Trim : scheme.Accent));

    public static readonly Print Daisies = Spaced(60, (canvas, scheme, turn) =>
    {
        canvas.Fill(Shapes.Leaf.At(17, 13, 0.2f, 125), Leaf);
        canvas.Daisy(0, 0, 33, turn % 2 == 0 ? White : scheme.Accent, turn * 20);
    });

    public static readonly Print Snow = Badges(Emblems.Snowflake), Cherries = Badges(Emblems.Cherries), Notes = Badges(Emblems.Notes);

    public static readonly Print Butterflies = Badges(Creatures.Butterfly), Strawberries = Badges(Emblems.Strawberry);

    public static readonly Print Clouds = Spaced(60, (canvas, _, _) => canvas.Fill(Cloud.At(0, 0, 0.38f), White));

    public static readonly Print Pips = Spaced(40, (canvas, _, _) => canvas.Fill(Shapes.Drop.At(0, 0, 0.14f), Night));

    public static readonly Print Leopard = Spaced(40, (canvas, scheme, turn) =>
    {
        canvas.Fill(Shape.Circle(0, 0, 8), scheme.Deep);
        canvas.Stitch(Shape.Oval(0, 0, 10, 8).Turned(turn * 67), Plum, 4.5f, dash: 10, gap: 9);
    });

    public static readonly Print Glitter = Spaced(20, (canvas, scheme, turn) =>
    {
        // The remainders scatter the dots so that the grid of 20 does not show: turn 10 is a
        // glint, and turn 7 a dot of radius 2.6, moved 4 across and 9 down.
        if (turn % 5 == 0) canvas.Glint(0, 0, 17);
        else canvas.Fill(Shape.Circle(turn % 3 * 4, turn % 4 * 3, 1.6f + turn % 2), turn % 2 == 0 ? White : scheme.Trim);
    });

    public static readonly Print Argyle = Spaced(60, rise: 0.66f, stamp: (canvas, scheme, turn) =>
    {
        // Diamonds 60 wide touch side to side at this step. Even rows lie 2 * 60 * 0.66 = 79.2
        // apart, so diamonds 80 tall also meet tip to tip.
        if (turn % 2 == 0) canvas.Fill("M0 -40 L30 0 L0 40 L-30 0Z", scheme.Accent);
        else canvas.Stroke("M-15 -20 L15 20 M15 -20 L-15 20 M15 20 L45 60 M-15 20 L-45 60", scheme.Trim, 2);
    });

    public static readonly Print Scales = Spaced(40, rise: 0.55f, stamp: (canvas, scheme, turn) =>
    {
        // Three columns make one repeat, so just one scale in three is filled in each row: column
        // 0 in row 0, column 1 in row 1, column 2 in row 2.
        if (turn % 3 == 0) canvas.Fill(Shape.Oval(0, 8, 13, 10), scheme.Accent.WithAlpha(0.55f));
        // Each arc is as wide as the step and hangs 22, which is the row spacing of 40 * 0.55, so
        // its lowest point touches the ends of two arcs in the next row.
        canvas.Stroke("M-20 0 A20 22 0 0 0 20 0", scheme.Trim.WithAlpha(0.85f), 2.6f);
    });

    public static readonly Print Stripes =
        Rows(36, (canvas, area, scheme, _) => canvas.Fill(Shape.Rect(area.Left, 0, area.Width, 15), scheme.Trim));

    /// <summary>
    /// Bands are 25 deep at a step of 24, so that each overlaps the next and no cloth shows between
    /// them.
    /// </summary>
    public static readonly Print Rainbows = Rows(24, (canvas, area, _, row) =>
        canvas.Fill(Shape.Rect(area.Left, 0, area.Width, 25), Rainbow[row % Rainbow.Count].Lighter(0.12f)));

    /// <summary>
    /// A full zigzag takes 40 across, three to a repeat, so it joins at the seam. The two extra
    /// corners carry the line past the right edge: a width of 120 gets eight, the last at 140.
    /// </summary>
    public static readonly Print Zigzags = Rows(38, (canvas, area, scheme, row) => canvas.Stroke(
        Shape.Through(Enumerable.Range(0, (int)(area.Width / 20) + 2)
            .Select(corner => new Vector2(area.Left + corner * 20, corner % 2 * 16))),
        row % 2 == 0 ? scheme.Trim : scheme.Accent,
        8));

    /// <summary>
    /// Where bars cross, the white is laid twice and covers 1 - 0.55 * 0.55, about 0.7, which gives
    /// the check its third tone.
    /// </summary>
    public static readonly Print Gingham = (canvas, area, _) => Check(canvas, area, every: 30, White.WithAlpha(0.45f), width: 15);

    public static readonly Print Tartan = (canvas, area, scheme) =>
    {
        Check(canvas, area, every: 60, scheme.Line.WithAlpha(0.45f), width: 26);
        // The broad bars leave 26 to 60 bare, and this thin line at 41 to 44 runs near the middle
        // of that gap.
        Check(canvas, area, every: 60, scheme.Trim.WithAlpha(0.9f), width: 3, offset: 41);
    };

    public static readonly Print Ribs = (canvas, area, scheme) =>
    {
        for (float x = area.Left; x < area.Right; x += 12)
            canvas.Fill(Shape.Rect(x, area.Top, 4, area.Height), scheme.Line.WithAlpha(0.22f));
    };

    static Shape Cloud => field ??= Shapes.Cloud.Kept();

    /// <summary>A half-drop repeat. Each stamp is told a number to vary itself by, which is even in even rows.</summary>
    static Print Spaced(float step, Action<SKCanvas, Scheme, int> stamp, float rise = 0.75f) => (canvas, area, scheme) =>
    {
        int columns = (int)(Repeat / step);
        for (int row = 0; row * step * rise < area.Height + step / 2; row++)
            for (int column = -1; column * step <= area.Width; column++)
            {
                // Odd rows move half a step to the right, so columns start at -1 to fill the gap
                // this leaves at the left edge.
                float x = area.Left + (column + row % 2 / 2f) * step, y = area.Top + row * step * rise;
                // A stamp must keep within about one step of its centre, or it may be skipped
                // while part of it would still show.
                if (canvas.QuickReject(new SKRect(x - step, y - step, x + step, y + step))) continue;
                using var place = canvas.At(x, y);
                // Column -1 counts as the last column, so a stamp cut by one edge continues alike
                // at the other. At a step of 40, columns -1 and 2 both add 4 to the row.
                stamp(canvas, scheme, row + 2 * ((column + columns) % columns));
            }
    };

    static Print Badges(Motif emblem) => Spaced(60, rise: 0.85f, stamp: (canvas, scheme, turn) =>
    {
        using var small = canvas.At(0, 0, 0.36f, turn % 2 * 36 - 18);
        emblem(canvas, scheme);
    });

    static Print Rows(float step, Action<SKCanvas, SKRect, Scheme, int> paint) => (canvas, area, scheme) =>
    {
        // The canvas moves down only, so a painter takes its heights from 0 but its left edge from
        // the area.
        for (int row = 0; row * step < area.Height; row++)
            using (canvas.At(0, area.Top + row * step))
                paint(canvas, area, scheme, row);
    };

    static void Check(SKCanvas canvas, SKRect area, float every, Colour colour, float width, float offset = 0)
    {
        for (float x = area.Left + offset; x < area.Right; x += every) canvas.Fill(Shape.Rect(x, area.Top, width, area.Height), colour);
        for (float y = area.Top + offset; y < area.Bottom; y += every) canvas.Fill(Shape.Rect(area.Left, y, area.Width, width), colour);
    }
}
