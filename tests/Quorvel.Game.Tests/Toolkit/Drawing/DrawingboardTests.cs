/*
 * Paints on a QVDrawingboard through screen points and rays and reads the result back from the
 * texture on the card's material. Board puts the component on a card one unit square and ticks
 * once, after which Painted can read its texture. ScreenAt and RayAt turn a position on the card,
 * from 0 to 1 each way, into the two kinds of input. The tests then look at single pixels, count
 * stamps with Count, or ask IsFinishDraw what share of the tiles has been touched.
 */
using Quorvel.Game.Toolkit.Drawing;

namespace Quorvel.Game.Tests.Toolkit.Drawing;

public class DrawingboardTests : HostedWorld
{
    static readonly Colour Red = new(1, 0, 0);
    static readonly Vector2 Scale = Vector2.One;

    readonly Camera camera;
    readonly SceneObject card;

    public DrawingboardTests()
    {
        Display.Fit(200, 200);
        camera = new SceneObject("Eye").At(0, 0, -2).Add(new Camera { Background = Colour.White });
        card = new SceneObject("Card").With(new MeshRenderer(Mesh.Quad(), Clear()), new MeshCollider(Mesh.Quad()));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.2f, 0.8f, 0.2f, 0.8f)]
    [InlineData(0.01f, 0.99f, 0.06f, 0.94f)]
    [InlineData(0.97f, 0.03f, 0.94f, 0.06f)]
    public void A_touch_paints_the_board_where_the_texture_lies_under_it_within_the_margin(float u, float v, float paintedU, float paintedV)
    {
        // The sides differ so that swapped axes would show: (0.2, 0.8) must land on pixel (40,
        // 80). Touches near an edge are brought in to between 0.06 and 0.94, so 0.01 across paints
        // at pixel 12 and 0.97 at pixel 188.
        var board = Board(new() { TextureWith = 200, TextureHeigth = 100 });
        // The odd depth shows that only X and Y of a screen point matter.
        Assert.True(board.DrawPoint(ScreenAt(u, v) with { Z = 77 }, Red, Scale));
        var painted = Painted();
        Near.Equal(Red, painted[(int)(paintedU * 200), (int)(paintedV * 100)].ToColour());
        Assert.Equal(1, Count(painted));
    }

    [Theory]
    [InlineData(1f, 0.9f, 0.5f)]
    [InlineData(0.25f, 0.75f, 0.5f)]
    public void A_circle_keeps_the_paint_within_its_radius(float radius, float paintedU, float paintedV)
    {
        var board = Board(new() { IsCircleLimit = true, CircleLimitRadius = radius, TextureWith = 100, TextureHeigth = 100 });
        // The touch is 0.4 from the centre. A radius of 1 leaves it at 0.9, while a radius of 0.25
        // draws it in to 0.5 + 0.25 = 0.75.
        board.DrawPoint(RayAt(0.9f, 0.5f), Red, Scale);
        Near.Equal(Red, Painted()[(int)(paintedU * 100), (int)(paintedV * 100)].ToColour());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_seamless_stamp_that_runs_over_a_corner_comes_in_again_at_the_other_sides(bool isSeamless)
    {
        // A range of one lifts the margin, which would otherwise bring the stamp in from the
        // corner.
        var board = Board(new() { IsSeamless = isSeamless, LimitRange = Vector2.One, TextureWith = 100, TextureHeigth = 100 });
        board.DrawPoint(RayAt(0.99f, 0.99f), Red, new(4));
        var painted = Painted();
        Assert.Equal(isSeamless, IsPainted(painted[2, 2]));
        Assert.Equal(isSeamless, IsPainted(painted[2, 97]));
        Assert.True(IsPainted(painted[97, 97]));
    }

    [Fact]
    public void Only_this_objects_own_mesh_collider_is_painted()
    {
        var board = Board(new());
        // The box stands between the camera and the card, so the card's collider must be found
        // behind it.
        var front = new SceneObject("Front").At(0, 0, -0.5f).With(new BoxCollider(3, 3, 0.1f));
        Assert.True(board.DrawPoint(RayAt(0.5f, 0.5f), Red, Scale));

        // The ray still meets the card, but a convex mesh collider is not accepted for painting.
        card.Require<MeshCollider>().IsConvex = true;
        Assert.False(board.DrawPoint(RayAt(0.5f, 0.5f), Red, Scale));
        front.Destroy();
        Assert.False(board.DrawPoint(new Ray(camera.Owner.Position, Vector3.UnitX), Red, Scale));
    }

    [Fact]
    public void The_grid_counts_each_tile_once_and_is_finished_when_every_tile_is_painted()
    {
        var board = Board(new() { FillTileNum = 4 });
        Assert.True(board.IsFinishDraw(0));
        board.DrawPoint(RayAt(0.1f, 0.1f), Red, Scale);
        // Tiles are 0.25 wide, so both touches fall in the first one and the share stays at 1/16.
        board.DrawPoint(RayAt(0.15f, 0.2f), Red, Scale);
        Assert.True(board.IsFinishDraw(1 / 16f));
        Assert.False(board.IsFinishDraw(2 / 16f));

        // Goes through the tile centres, 0.125, 0.375 and so on. The first tile is painted again,
        // which must not push the count past 16.
        for (int column = 0; column < 4; column++)
            for (int row = 0; row < 4; row++) board.DrawPoint(RayAt((column + 0.5f) / 4, (row + 0.5f) / 4), Red, Scale);
        Assert.True(board.IsFinishDraw(1));

        board.Clear();
        Assert.False(board.IsFinishDraw(1 / 16f));
        Assert.Equal(0, Count(Painted()));
    }

    [Fact]
    public void A_line_paints_points_from_one_step_past_its_start_to_one_step_past_its_end()
    {
        var board = Board(new() { Linegap = 2, TextureWith = 100, TextureHeigth = 100 });
        board.DrawLine(ScreenAt(0.2f, 0.5f), ScreenAt(0.4f, 0.5f), Red, Scale);
        var painted = Painted();
        // The line runs from pixel 20 to 40 in steps of 10, so stamps fall at 30, 40 and 50 and
        // the start itself stays bare.
        Assert.Equal([false, true, true, true], [.. new[] { 0.2f, 0.3f, 0.4f, 0.5f }.Select(u => IsPainted(painted[(int)(u * 100), 50]))]);
    }

    [Fact]
    public void A_gap_of_nought_stamps_once_and_a_texture_coordinate_outside_the_texture_counts_for_the_edge_tile()
    {
        var board = Board(new() { Linegap = 0, IsCircleLimit = true, TextureWith = 100, TextureHeigth = 100 });
        board.DrawLine(ScreenAt(0.2f, 0.5f), ScreenAt(0.4f, 0.5f), Red, Scale);
        // A gap of zero gives no step length, so a single stamp has to come out instead of a
        // division by zero or an endless line.
        Assert.Equal(1, Count(Painted()));

        var wide = Mesh.Quad();
        wide.Uvs.Clear();
        wide.Uvs.AddRange([new(-0.3f, 0), new(-0.3f, 1), new(1, 1), new(1, 0)]);
        wide.Changed();
        card.Require<MeshCollider>().Mesh = wide;
        // The texture coordinate now runs from -0.3 to 1 across the card, so this touch reads -0.3
        // + 1.3 * 0.02 = -0.274 and counts for the first column. The touch at 0.27 reads 0.051,
        // the same tile, so the share stops at 2/100.
        board.DrawPoint(RayAt(0.02f, 0.02f), Red, Scale);
        Assert.True(board.IsFinishDraw(2 / 100f));
        board.DrawPoint(RayAt(0.27f, 0.02f), Red, Scale);
        Assert.False(board.IsFinishDraw(3 / 100f));

        var stroke = new SceneObject("Stroke").With(new MeshRenderer(Mesh.Quad(), Clear())).Add(new Stroke { Linegap = 0 });
        Assert.Equal(1, stroke.Draw(new(10, 10), new(90, 10)));
    }

    /// <summary>Puts the board on the card, with a small square brush unless it has another, and lets it start.</summary>
    QVDrawingboard Board(QVDrawingboard board)
    {
        board.PaintBrush ??= Brush();
        card.Add(board);
        Tick();
        return board;
    }

    /// <summary>
    /// The cast holds only once the board has started and put its render texture on the material.
    /// </summary>
    Picture Painted() => ((RenderTexture)card.Require<MeshRenderer>().Material.Texture!).ToPicture();

    Vector3 ScreenAt(float u, float v) => camera.WorldToScreen(new(u - 0.5f, v - 0.5f, 0));

    Ray RayAt(float u, float v) => new(camera.Owner.Position, new Vector3(u - 0.5f, v - 0.5f, 0) - camera.Owner.Position);

    static Picture Brush() => Picture.Filled(4, 4, Colour.White);

    static Material Clear() => new(Shaders.Transparent);

    static bool IsPainted(Pixel pixel) => pixel.ToColour().A > 0.5f;

    /// <summary>How many separate stamps of the brush there are, counted along each row's first painted pixels.</summary>
    static int Count(Picture painted)
    {
        // A stamp is counted at its first corner: a painted pixel with no painted neighbour before
        // it in its row or column, the picture's edge counting as bare. A solid rectangle gives
        // one; stamps that overlap or touch may not be told apart.
        int stamps = 0;
        for (int y = 0; y < painted.Height; y++)
            for (int x = 0; x < painted.Width; x++)
                if (IsPainted(painted[x, y]) && (y == 0 || !IsPainted(painted[x, y - 1])) && (x == 0 || !IsPainted(painted[x - 1, y])))
                    stamps++;
        return stamps;
    }

    /// <summary>Counts the stamps of a stroke between two pixels of the board.</summary>
    sealed class Stroke : QVDrawingboard
    {
        /// <summary>
        /// Deriving from the board gives access to RenderToTexture, which takes pixel positions and
        /// a target directly, with no collider or camera involved.
        /// </summary>
        public int Draw(Vector2 from, Vector2 to)
        {
            var board = new RenderTexture(100, 100);
            RenderToTexture(board, Picture.Filled(2, 2, Colour.White), from, to, Red, Vector2.One);
            return Count(board.ToPicture());
        }
    }
}
