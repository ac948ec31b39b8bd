/*
 * Tests QVSpriteSheet, which cuts its material's texture into frames, plays them, scrolls the
 * texture and waves the mesh. The atlas is painted so that a pixel's colour tells its column and
 * row, and one pixel is enough to know which frame is on show. Sheet attaches the component and
 * ticks once, which cuts the frames and shows the first; tick counts in the tests include that
 * one. Material and mesh are read back from the renderer, since the wave works on a copy.
 */
using Quorvel.Game.Toolkit.Sprites;

namespace Quorvel.Game.Tests.Toolkit.Sprites;

public sealed class SpriteSheetTests : TestWorld
{
    const int Side = 512, Tiles = 8, Block = Side / Tiles;

    readonly Mesh quad = Mesh.Quad(2, 2);
    readonly Material material;

    public SpriteSheetTests() => material = new(Shaders.Flat) { Texture = Atlas() };

    /// <summary>Each block of the atlas has a colour that says its column and its row counted from the top.</summary>
    static Picture Atlas()
    {
        var atlas = new Picture(Side, Side);
        // Row 0 of a picture is at the bottom, so the row is turned round: y = 511 gives 7 - 7 =
        // 0, the top one.
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++) atlas[x, y] = BlockColour(x / Block, Tiles - 1 - y / Block);
        return atlas;
    }

    /// <summary>
    /// Steps of 30 keep neighbouring blocks apart, and the highest, 7 * 30 = 210, still fits a
    /// byte.
    /// </summary>
    static Pixel BlockColour(int column, int rowFromTop) => new((byte)(column * 30), (byte)(rowFromTop * 30), 200, 255);

    QVSpriteSheet Sheet(QVSpriteSheet sheet)
    {
        new SceneObject("sheet").With(new MeshRenderer(quad, material), sheet);
        Tick();
        return sheet;
    }

    Material Shown(QVSpriteSheet sheet) => sheet.Owner.Require<MeshRenderer>().Material;

    static Pixel Corner(Material shown) => ((Picture)shown.Texture!)[0, 0];

    [Fact]
    public void An_atlas_is_cut_into_frames_from_the_top_left_that_loop_as_the_position_grows()
    {
        var sheet = Sheet(new() { WaveRange = 0 });
        Assert.Equal(64, sheet.SegmentTextures.Count);
        Assert.All(sheet.SegmentTextures, frame => Assert.Equal((Block, Block), (frame.Width, frame.Height)));
        Assert.Equal(BlockColour(0, 0), sheet.SegmentTextures[0][0, 0]);
        Assert.Equal(BlockColour(7, 0), sheet.SegmentTextures[7][Block - 1, Block - 1]);
        // Frames run along the rows: 9 = 1 * 8 + 1 is column 1 of row 1.
        Assert.Equal(BlockColour(1, 1), sheet.SegmentTextures[9][5, 5]);

        // 24 frames a second, 0.4 a tick, so that 64 take 160 ticks (2.67 s); the first frame was shown in the tick that started it.
        Tick(26);
        // 27 ticks have passed, the first at position 0, so it stands at 26 * 0.4 = 10.4: frame
        // 10, column 2 of row 1.
        Assert.Equal(BlockColour(2, 1), Corner(Shown(sheet)));
        Tick(159 - 27);
        // Tick 159 stands at 158 * 0.4 = 63.2, the last frame. Three more reach 64.4, which wraps
        // round to frame 0.
        Assert.Equal(BlockColour(7, 7), Corner(Shown(sheet)));
        Tick(3);
        Assert.Equal(BlockColour(0, 0), Corner(Shown(sheet)));
    }

    [Fact]
    public void Cutting_again_later_cuts_the_atlas_and_not_the_frame_on_show()
    {
        var sheet = Sheet(new() { WaveRange = 0 });
        Tick(30);
        var first = sheet.SegmentTextures[0];
        // By now the material shows a frame of 64 by 64. Cutting that would give frames 8 wide,
        // which the size check below would catch. The old frames are destroyed, so none may be
        // kept across this call.
        sheet.ResetTextures();
        Assert.True(first.IsDestroyed);
        Assert.Equal(64, sheet.SegmentTextures.Count);
        Assert.Equal((Block, Block), (sheet.SegmentTextures[63].Width, sheet.SegmentTextures[63].Height));
        Assert.Equal(BlockColour(7, 7), sheet.SegmentTextures[63][0, 0]);
    }

    /// <summary>
    /// Both counts must be positive, as -1 * -1 would pass for one frame, and 1024 columns over 512
    /// pixels leave frames with no width.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(8, 0)]
    [InlineData(-1, -1)]
    [InlineData(1024, 1)]
    public void A_grid_with_no_frames_cuts_nothing_and_leaves_the_atlas_on_show(int columns, int rows)
    {
        var sheet = Sheet(new() { TileX = columns, TileY = rows, RollingSpeedX = 0.5f });
        Play(1);
        Assert.Empty(sheet.SegmentTextures);
        Assert.Equal(Side, Shown(sheet).Texture!.Width);
        // Scrolling goes on without frames: 0.5 a second for one second.
        Assert.Equal(0.5f, Shown(sheet).Tile.X, 0.01f);
    }

    [Fact]
    public void The_texture_scrolls_and_the_vertices_wave_on_a_copy_of_the_mesh()
    {
        var sheet = Sheet(new() { RollingSpeedX = 0.25f, RollingSpeedY = -0.5f, WaveRange = 0.3f, WaveFrequency = 90 });
        // Copied before the wave runs, to compare both the moving mesh and the shared one with it.
        var rest = quad.Positions.ToList();
        var moving = sheet.Owner.Require<MeshRenderer>().Mesh!;
        Assert.NotSame(quad, moving);
        var seen = new List<float>();
        for (int tick = 0; tick < 4 * Clock.TicksPerSecond; tick++)
        {
            Tick();
            for (int k = 0; k < rest.Count; k++)
            {
                // The wave may change only the height of a vertex.
                Assert.Equal(rest[k] with { Y = 0 }, moving.Positions[k] with { Y = 0 });
                seen.Add(moving.Positions[k].Y - rest[k].Y);
            }
        }
        Assert.Equal(rest, quad.Positions);
        // The range checks two things: the wave never passes 0.3 and, over 4 seconds, comes at
        // least within 0.05 of it on both sides.
        Assert.InRange(seen.Min(), -0.3f, -0.25f);
        Assert.InRange(seen.Max(), 0.25f, 0.3f);
        // 4 seconds at 0.25 and -0.5 a second make 1 and -2; the offset is not wrapped back into 0
        // to 1.
        Near.Equal(new Vector2(1, -2), new Vector2(Shown(sheet).Tile.X, Shown(sheet).Tile.Y), within: 0.05f);
        Assert.Equal(0, SteadyAllocation());
    }

    [Fact]
    public void No_wave_leaves_the_mesh_as_it_was()
    {
        var sheet = Sheet(new() { WaveRange = 0 });
        Play(1);
        Assert.Equal(quad.Positions, sheet.Owner.Require<MeshRenderer>().Mesh!.Positions);
    }

    [Fact]
    public void Without_a_renderer_it_says_what_it_needs_and_does_nothing()
    {
        var sheet = new SceneObject("bare").Add(new QVSpriteSheet());
        Play(1);
        // Renderer and mesh are reported apart, so two errors are expected.
        ExpectError("Need a MeshRender and material!!!!");
        ExpectError("Need a mMeshFilter and mesh!!!!");
        Assert.Empty(sheet.SegmentTextures);
    }
}
