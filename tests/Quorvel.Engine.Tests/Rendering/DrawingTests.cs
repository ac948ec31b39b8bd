/*
 * Draws small scenes, pictures and render textures and reads the pixels back. Most tests share one
 * camera at z -5 and a display of 160 by 120; Card puts a quad in front of it, and Seen draws a
 * new frame and returns one pixel. With a half height of 1, a unit is 60 pixels and the origin is
 * at (80, 60). Pixel rows count from the bottom, while Immediate's areas count from the top.
 */
using Quorvel.Engine.Platform;
using SkiaSharp;

namespace Quorvel.Engine.Tests.Rendering;

public class DrawingTests : TestWorld
{
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Camera camera;

    public DrawingTests()
    {
        camera = new SceneObject().At(0, 0, -5).Add(new Camera { HalfHeight = 1, Background = Colour.White });
        Display.Fit(160, 120);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1f)]
    public void Things_are_drawn_upright_where_the_camera_says_they_are(float? halfHeight)
    {
        (camera.HalfHeight, camera.FieldOfView) = (halfHeight, 25);
        var redOverBlue = Drawing.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
                <rect width="8" height="8" fill="blue"/>
                <rect width="4" height="4" fill="red"/>
            </svg>
            """u8.ToArray());
        var card = Card(new(Shaders.Flat) { Texture = redOverBlue.Rasterise(4) }).At(0.6f, 0.4f);
        // This is the middle of the red quarter, since the card reaches 0.5 from its centre and
        // SVG counts y from the top.
        var topLeft = camera.WorldToScreen(card.ToWorld(new(-0.25f, 0.25f, 0)));
        Assert.True(topLeft is { X: > 80, Y: > 60, Z: 5 });
        Near.Equal(Red, Seen(topLeft.X, topLeft.Y));
        // Half a card is 30 pixels without perspective and about 27 with it, so 28 lower is in the
        // blue quarter in both cases.
        Near.Equal(Blue, Seen(topLeft.X, topLeft.Y - 28));
        Near.Equal(Colour.White, Seen(40, 30));

        var ray = camera.RayThrough(topLeft.XY());
        Assert.Equal(camera.Near - 5, ray.Origin.Z, precision: 4);
        // The ray is followed to z 0, the plane of the card, where it must meet the point that
        // ScreenToWorld gives for the depth of 5.
        Near.Equal(camera.ScreenToWorld(topLeft), ray.At(-ray.Origin.Z / ray.Direction.Z));
    }

    /// <summary>
    /// A negative scale reverses the triangles' winding, which must not be taken for a back face.
    /// With no width there is nothing to show.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(180, 1, false)]
    [InlineData(0, -1, true)]
    [InlineData(0, 0, false)]
    public void Only_front_faces_show_and_mirroring_keeps_them_in_front(float yaw, float scale, bool shows)
    {
        Card(new(Shaders.Flat) { Colour = Red }).Turned(y: yaw).Scaled(scale, 1);
        Near.Equal(shows ? Red : Colour.White, Seen());
    }

    [Fact]
    public void See_through_things_are_blended_by_order_then_queue_then_distance_and_hide_behind_solid_ones()
    {
        var near = Card(new(Shaders.Transparent) { Colour = Red.WithAlpha(0.5f) }).Require<MeshRenderer>();
        var far = Card(new(Shaders.Transparent) { Colour = Blue }).At(0, 0, 1).Require<MeshRenderer>();
        Near.Equal(new Colour(0.5f, 0, 0.5f), Seen());
        // A higher queue draws the far card last. It covers the near one, so see-through cards do
        // not hide each other by depth.
        far.Material.Queue++;
        Near.Equal(Blue, Seen());
        // Order outranks the queue, so the near card is again drawn over the far one.
        near.Order++;
        Near.Equal(new Colour(0.5f, 0, 0.5f), Seen());
        Card(new(Shaders.Flat) { Colour = Green }).At(0, 0, -1);
        Near.Equal(Green, Seen());
    }

    [Fact]
    public void Cameras_draw_in_depth_order_each_its_own_layers_and_viewport()
    {
        Card(new(Shaders.Flat) { Colour = Red }).Scaled(9);
        Card(new(Shaders.Flat) { Colour = Green }).At(0, 0, 3).OnLayer(Layers.Ui);
        var over = new SceneObject().Add(new Camera
        {
            IsSceneCamera = false,
            HalfHeight = 1,
            Depth = 1,
            Background = null,
            Mask = Layers.Mask(Layers.Ui),
            Viewport = new(0.5f, 0, 0.5f, 1),
        });
        // The second camera covers x 80 to 160 and its card x 90 to 150. At 84 the red remains, as
        // a null background clears no colour. The green shows although it lies behind the red,
        // which is not in this camera's mask.
        Assert.Equal([Red, Red, Green], [Seen(40, 60), Seen(84, 60), Seen(120, 60)]);
        Assert.Same(camera, Camera.Main);
        // Now it draws first, and the main camera paints over it.
        over.Depth = -1;
        Assert.Equal(Red, Seen(120, 60));
    }

    [Fact]
    public void Changing_a_renderers_material_changes_no_other_renderer()
    {
        var shared = new Material(Shaders.Flat) { Colour = Red };
        var left = Card(shared).At(-0.7f, 0).Require<MeshRenderer>();
        Card(shared).At(0.7f, 0);
        // Reading Materials gives this renderer its own copies. Setting them back must keep them
        // its own, so that the new colour stays off the right card.
        var materials = left.Materials;
        left.Materials = materials;
        materials[0].Colour = Blue;
        Assert.Equal([Blue, Red], [Seen(40, 60), Seen(120, 60)]);
    }

    [Fact]
    public void A_mesh_can_be_emptied_and_filled_between_frames_and_a_steady_frame_allocates_nothing()
    {
        var renderer = Card(new(Shaders.Lit) { Colour = Red, Outline = 0.01f }).Require<MeshRenderer>();
        var mesh = renderer.Mesh!;
        Assert.Equal(0, SteadyAllocation(drawing: true));
        mesh.Clear();
        Assert.Equal(Colour.White, Seen());
        // Only positions and triangles come back, without normals or texture coordinates, and the
        // lit shader must still draw them. The wide tolerance below leaves room for shading.
        mesh.Positions.AddRange(Mesh.Quad().Positions);
        mesh.Triangles.AddRange(Mesh.Quad().Triangles);
        mesh.Changed();
        Near.Equal(Red, Seen(), within: 0.1f);
    }

    [Fact]
    public void A_render_texture_keeps_what_is_stamped_counts_from_the_top_and_can_be_drawn_into_itself()
    {
        RenderTexture board = new(8, 8), other = new(4, 4);
        using (Immediate.Into(board))
        {
            // The inner target is opened while the board is being drawn into. When it closes,
            // drawing must go on in the board.
            using (Immediate.Into(other)) Immediate.DrawTexture(new(0, 0, 4, 4), Picture.Filled(1, 1, Green.WithAlpha(0.5f)));
            Immediate.DrawTexture(new(0, 0, 4, 4), other);
            // The board is drawn onto itself 4 pixels to the right, so the stamp at its top left
            // appears again at its top right, and the rest falls outside.
            Immediate.DrawTexture(new(4, 0, 8, 8), board);
        }
        var read = board.ToPicture();
        Near.Equal(Green.WithAlpha(0.5f), read[1, 6].ToColour());
        Near.Equal(Green.WithAlpha(0.5f), read[6, 6].ToColour());
        Assert.Equal(default, read[1, 1]);
    }

    [Fact]
    public void Every_colour_at_every_alpha_reaches_the_card_premultiplied_as_it_would_be_by_hand()
    {
        // Tall enough for the work to be shared among threads.
        const int Width = 256, Height = 2048;
        var picture = new Picture(Width, Height);
        // The casts wrap at 256, so alpha runs through all its values eight times over the rows,
        // and each value of red meets each alpha.
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++) picture[x, y] = new((byte)x, (byte)(255 - x), (byte)(x * 7 + y), (byte)y);
        var target = new RenderTexture(Width, Height);
        using (Immediate.Into(target)) Immediate.DrawTexture(new(0, 0, Width, Height), picture, new Material(Shaders.Replace));

        var read = target.ToPicture();
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (read[x, y] != ByHand(picture[x, y])) Assert.Fail($"{picture[x, y]} came back as {read[x, y]}");

        // With an alpha of 0 the colour is lost in premultiplying, so an empty pixel is expected.
        static Pixel ByHand(Pixel p) => p.A == 0 ? default : new(Twice(p.R, p.A), Twice(p.G, p.A), Twice(p.B, p.A), p.A);
        // Premultiplying rounds to whole steps, and dividing again shows the loss. A channel of
        // 200 at alpha 3 becomes 727 / 255 = 2, and then (510 + 1) / 3 = 170.
        static byte Twice(int channel, int alpha) => (byte)Math.Min(255, ((channel * alpha + 127) / 255 * 255 + alpha / 2) / alpha);
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(60, 37)]
    public void A_picture_seen_from_afar_shows_what_its_pixels_cover_on_average_and_follows_a_change(int width, int height)
    {
        var picture = Picture.Paint(width, height, canvas => canvas.Clear(SKColors.Red));
        // The blue pixels have an alpha of 0. An average that did not weigh colours by alpha would
        // mix blue into the red.
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) picture[x, y] = (x + y) % 2 == 0 ? new(255, 0, 0) : new(0, 0, 255, 0);
        Near.Equal(Red.WithAlpha(0.5f), Shrunk().ToColour(), 0.03f);

        picture.Pixels.Fill(new(0, 255, 0));
        // The pixels were written in place after the picture had been drawn, and Changed makes the
        // next drawing use them.
        picture.Changed();
        Assert.Equal(new Pixel(0, 255, 0), Shrunk());

        Pixel Shrunk()
        {
            var target = new RenderTexture(4, 4);
            using (Immediate.Into(target)) Immediate.DrawTexture(new(0, 0, 4, 4), picture, new Material(Shaders.Replace));
            return target.ToPicture()[1, 1];
        }
    }

    [Fact]
    public void A_png_comes_back_exactly_and_upright_and_a_cut_one_does_not_come_back()
    {
        var picture = new Picture(16, 9);
        // The random bytes include see-through pixels, whose colours must survive as well. The
        // fixed seed makes each run the same.
        new Random(1).NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(picture.Pixels));
        picture[0, 8] = new(1, 2, 3);
        byte[] png = picture.ToPng();
        Assert.Equal(picture.Pixels, Picture.FromPng(png)!.Pixels);
        // Row 8 is the top row of the picture and row 0 that of the decoded file, so an
        // upside-down file would fail here.
        Assert.Equal(new SKColor(1, 2, 3), SKBitmap.Decode(png).GetPixel(0, 0));
        Assert.All([png[..(png.Length / 2)], [], "not a picture"u8.ToArray()], bytes => Assert.Null(Picture.FromPng(bytes)));
    }

    /// <summary>
    /// The shown part is no narrower than 4:3 and no wider than 2.2:1. For 3000 by 1000 it is 2200
    /// wide, which leaves a bar of 400 on each side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(800, 1000, 0, 200, 800, 600)]
    [InlineData(3000, 1000, 400, 0, 2200, 1000)]
    public void A_window_beyond_the_games_shapes_gets_bars(int width, int height, int x, int y, int shownWidth, int shownHeight)
    {
        Display.Fit(width, height);
        Assert.Equal(new Area(x, y, shownWidth, shownHeight), Display.InWindow);
    }

    [Fact]
    public void A_frame_between_bars_is_drawn_and_read_back_where_it_lies()
    {
        // This frame fills the whole window with red, so that reading the next one from the wrong
        // place can show.
        Display.Fit(400, 300);
        camera.Background = Red;
        OffScreen.Window.Present();
        Display.Fit(400, 120);
        camera.Background = Blue;
        OffScreen.Window.Present();
        var frame = Display.CopyLastFrame()!;
        // At a height of 120 the widest shape is 264, with bars of 68. The corners are blue only
        // if the copy starts at x 68.
        Assert.Equal((264, 120), (frame.Width, frame.Height));
        foreach (var (x, y) in new[] { (0, 0), (263, 0), (0, 119), (263, 119), (132, 60) }) Near.Equal(Blue, frame[x, y].ToColour());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sealed_picture_lets_go_of_its_pixels_once_drawn_and_is_still_drawn(bool sealsAfterDrawing)
    {
        var picture = Picture.Filled(2, 2, Red);
        Card(new(Shaders.Flat) { Texture = sealsAfterDrawing ? picture : picture.Seal() });
        // Sealing before the first drawing must not drop the pixels yet, as they are still needed
        // for it.
        Assert.True(picture.HasPixels);
        Assert.Equal(Red.ToPixel(), picture[1, 1]);
        Near.Equal(Red, Seen());
        if (sealsAfterDrawing) picture.Seal();
        Assert.False(picture.HasPixels);
        // The pixels are gone from the picture, so this frame relies on what the earlier drawing
        // left behind.
        Near.Equal(Red, Seen());
        var error = Assert.Throws<InvalidOperationException>(() => picture.Copy());
        Assert.Contains("sealed", error.Message);
        Assert.True(Picture.Filled(2, 2, Red).Seal().HasPixels);
    }

    static SceneObject Card(Material material) => new SceneObject().With(new MeshRenderer(Mesh.Quad(), material));

    static Colour Seen(float x = 80, float y = 60) => Display.Draw().ToPicture(opaque: true)[(int)x, (int)y].ToColour();
}
