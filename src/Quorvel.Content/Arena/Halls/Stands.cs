/*
 * Builds the surroundings of the arena floor as three objects: picture boards, a shell of seats
 * and roof in plain colours, and the painted wall. Shell and wall are modelled for one bay and
 * repeated round the hall, while the boards get a card per bay so that neighbours can differ.
 * Boards paints the column of pictures from which those cards pick.
 */
using static Quorvel.Content.Arena.Hall;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena.Halls;

/// <summary>The ring round the floor: boards, rows of seats, the wall and the roof.</summary>
static class Stands
{
    const int BoardWide = 640, BoardHigh = 128, BoardKinds = 4;

    public static SceneObject[] Build(Hall hall)
    {
        // The remainder wraps the bay number into the column of pictures: bay 2 shows kind 3, and
        // bay 3 goes back to kind 0.
        var boards = Cards.InEachBay(bay =>
            Cards.Standing(BayWidth(Reach), BoardHeight, GroundLevel, Reach).Showing((bay + 1) % BoardKinds, 1, BoardKinds));
        var wall = Cards.Standing(BayWidth(hall.WallReach), WallHeight, hall.WallFoot, hall.WallReach).Around(Bays);
        return
        [
            Cards.Solid("Boards", Boards(hall), boards),
            new SceneObject("Seats").With(new MeshRenderer(Shell(hall).Around(Bays), new Material(Shaders.Flat))),
            Cards.Solid("Wall", hall.Wall, wall),
        ];
    }

    static Mesh Shell(Hall hall)
    {
        var shell = new Mesh();
        float eaves = hall.WallFoot + WallHeight, rail = GroundLevel + BoardHeight;
        // Strip gives its first colour to the end named first, so swapping the ends of a strip
        // also swaps its shading.
        shell.Add(Strip(new(Reach, rail), new(Reach, rail + 0.07f), Gold.Darker(0.15f), Gold.Lighter(0.5f)));
        // A row is a tread back to the next row's reach, then a riser to the next row's level. The
        // first tread starts at Reach, where the boards stand.
        for (int row = 0; row < hall.Rows; row++)
        {
            var (foot, top) = (new Vector2(RowReach(row + 1), RowLevel(row)), new Vector2(RowReach(row + 1), RowLevel(row + 1)));
            shell.Add(Strip(new(row == 0 ? Reach : RowReach(row), foot.Y), foot, hall.Seats.Lighter(0.15f), hall.Seats.Darker(0.2f)));
            shell.Add(Strip(foot, top, hall.Seats.Darker(0.3f), hall.Seats));
        }
        shell.Add(Strip(new(hall.WallReach, RowLevel(hall.Rows)), new(hall.WallReach, hall.WallFoot), hall.Seats, hall.Seats.Lighter()));
        return shell.Add(Strip(new(hall.WallReach, eaves), new(0.01f, eaves + 4), hall.Roof, hall.Roof.Darker(0.2f)));
    }

    /// <summary>One bay's share of a ring, between two places given as (reach, height).</summary>
    static Mesh Strip(Vector2 from, Vector2 to, Colour first, Colour last) => Surfaces
        .Sheet(1, 1, (u, v) => Vector2.Lerp(from, to, v) is var at ? new((u - 0.5f) * BayWidth(at.X), at.Y, at.X) : default)
        .Coloured(point => Vector2.Distance(new(point.Z, point.Y), from) < 0.01f ? first : last);

    static Drawing Boards(Hall hall) => new Drawing(BoardWide, BoardHigh * BoardKinds, canvas =>
    {
        // The middles lie at 64, 192, 320 and 448. A hall with fewer than four colours reuses them
        // in turn, but it needs at least one, since a remainder by zero throws.
        for (int kind = 0; kind < BoardKinds; kind++)
        {
            using var place = canvas.At(BoardWide / 2, (kind + 0.5f) * BoardHigh);
            Board(canvas, hall.Boards[kind % hall.Boards.Length], kind, hall.Title);
        }
    }).SharedBy((nameof(Boards), hall.Name));

    /// <summary>
    /// Draws about the origin, which the caller has moved to the tile's middle. Even kinds carry
    /// words and return early; odd kinds carry a glyph.
    /// </summary>
    static void Board(SKCanvas canvas, Colour colour, int kind, string title)
    {
        canvas.Fill(Shape.Box(0, 0, BoardWide, BoardHigh), Ink.Down(Cream, Lilac));
        canvas.Fill(Shape.Box(0, -2, BoardWide - 14, BoardHigh - 22, 20), Ink.Down(colour.Lighter(0.3f), colour));
        var pale = colour.Lighter(0.88f);
        if (kind % 2 == 0)
        {
            canvas.Write(kind == 0 ? "Quorvel" : title, 0, -2, kind == 0 ? 76 : 58, pale);
            canvas.BothSides(() => canvas.Fill(Shapes.Star.At(258, -2, 0.52f), Gold.Lighter(0.3f)));
            return;
        }
        canvas.Fill((kind == 1 ? Glyphs.Gymnast : Glyphs.Trophy).At(0, -2, 0.86f), pale);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M64 8 C110 -50 150 50 196 0 S270 -24 288 4", colour.Lighter(0.6f), 8);
            canvas.Fill(Shapes.Heart.At(150, -26, 0.28f), pale);
            canvas.Fill(Shapes.Sparkle.At(240, 22, 0.36f), pale);
        });
    }
}
