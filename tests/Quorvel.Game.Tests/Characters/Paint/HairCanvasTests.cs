using System.Globalization;
using Quorvel.Game.Characters.Paint;

namespace Quorvel.Game.Tests.Characters.Paint;

public class HairCanvasTests : HostedWorld
{
    const int Side = 64;
    static readonly Vector2 Board = new(Side), Lock = new(20, 10);

    /// <summary>
    /// A lock stamped about a pixel runs from a fifth of its length on the crown's side of it to the rest beyond; it runs straight
    /// out from the crown where the strands' way is unknown, up at the crown itself, and along the strands, away from the crown, where
    /// it is known.
    /// </summary>
    [Theory]
    [InlineData(44, 32, null, null, 50, 32, 0)]
    [InlineData(32, 10, null, null, 32, 4, -90)]
    [InlineData(20, 32, null, null, 14, 32, 180)]
    [InlineData(32, 32, null, null, 32, 26, -90)]
    [InlineData(40, 40, null, null, 44.24f, 44.24f, 45)]
    [InlineData(44, 40, 0f, -1f, 44, 46, 90)]
    [InlineData(20, 20, 1f, 0f, 14, 20, 180)]
    [InlineData(44, 20, 1f, -1f, 48.24f, 15.76f, -45)]
    public void A_lock_lies_along_the_strands_from_its_root_by_the_crown(
        float x, float y, float? strandX, float? strandY, float middleX, float middleY, float turn)
    {
        Vector2? strand = strandX is { } along ? Vector2.Normalize(new(along, strandY!.Value)) : null;

        var (middle, turned) = HairCanvas.LockAt(new(x, y), Lock, Board, strand);

        Near.Equal(new Vector2(middleX, middleY), middle, 0.01f);
        Near.Equal(new Vector2(Scalar.Cos(turn), Scalar.Sin(turn)), new Vector2(Scalar.Cos(turned), Scalar.Sin(turned)));
    }

    [Fact]
    public void The_strands_run_where_the_share_across_them_stays_the_same_and_are_unknown_where_it_does_not_change()
    {
        Near.Equal(Vector2.UnitY, Way((0, 0, 0), (10, 0, 255), (0, 10, 0)));
        Near.Equal(Vector2.Normalize(new(1, 1)), Way((0, 0, 100), (10, 0, 0), (10, 10, 100)));
        Assert.Null(HairCanvas.StrandWay((new(0, 0), 200), (new(10, 0), 200), (new(0, 10), 201)));
        Assert.Null(HairCanvas.StrandWay((new(0, 0), 0), (new(10, 0), 255), (new(20, 0), 100)));

        // Either way along them will do.
        static Vector2 Way((float X, float Y, float Across) a, (float X, float Y, float Across) b, (float X, float Y, float Across) c)
        {
            var way = HairCanvas.StrandWay((new(a.X, a.Y), a.Across), (new(b.X, b.Y), b.Across), (new(c.X, c.Y), c.Across))!.Value;
            return way.X < 0 || (way.X == 0 && way.Y < 0) ? -way : way;
        }
    }

    /// <summary>
    /// On a card whose strands run up it, or across it, or are not told, a long thin brush pressed beside the board's middle is laid
    /// along them, or straight out from the middle.
    /// </summary>
    [Theory]
    [InlineData("up", 0.75f, 0.25f, "48,46 48,59", "48,42 48,63 40,48 56,48")]
    [InlineData("across", 0.75f, 0.25f, "46,48 59,48", "42,48 48,56 48,42")]
    [InlineData("untold", 0.75f, 0.5f, "46,32 59,32", "42,32 48,28 48,36")]
    public void A_touch_lays_the_lock_along_the_strands_of_the_mesh(string strands, float u, float v, string painted, string bare)
    {
        Display.Fit(200, 200);
        var eye = new SceneObject("Eye").At(0, 0, -2).Add(new Camera()).Owner.Position;
        var card = Mesh.Quad();
        card.Colours.AddRange(card.Uvs.Select(uv => new Colour(strands switch { "up" => uv.X, "across" => uv.Y, _ => 0.5f }, 0, 0).ToPixel()));
        var canvas = new HairCanvas { TextureWide = Side, TextureHeight = Side, PaintBrush = Picture.Filled(16, 2, Colour.White) };
        new SceneObject("Hair").With(new MeshRenderer(card, new Material(Shaders.Transparent)), new MeshCollider(card), canvas);
        Tick();

        Assert.True(canvas.DrawPoint(new Ray(eye, new Vector3(u - 0.5f, v - 0.5f, 0) - eye), Colour.White, Vector2.One));

        // The picture's rows run up from the bottom of the board, whose pixels are counted from the top.
        var board = canvas.Board.ToPicture();
        Assert.All(Pixels(painted), pixel => Assert.True(board[pixel.X, Side - 1 - pixel.Y].A > 128, $"{pixel} is bare."));
        Assert.All(Pixels(bare), pixel => Assert.True(board[pixel.X, Side - 1 - pixel.Y].A < 128, $"{pixel} is painted."));

        static IEnumerable<(int X, int Y)> Pixels(string list) => list.Split(' ').Select(pair => pair.Split(','))
            .Select(xy => (int.Parse(xy[0], CultureInfo.InvariantCulture), int.Parse(xy[1], CultureInfo.InvariantCulture)));
    }
}
