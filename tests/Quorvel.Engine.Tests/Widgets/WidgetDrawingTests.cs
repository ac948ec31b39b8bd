/*
 * Checks what widgets look like by reading single pixels of captured frames, and that touches find
 * what the eye sees. The tests cover stacking order, alpha, clipping, fills, sliced borders,
 * painting of art at the real pixel size, batching, models among widgets and several roots. Most
 * build overlapping squares in plain colours, so that the colour at a point tells which one is on
 * top. Where the number of paintings matters, the art counts its own calls.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests.Widgets;

public class WidgetDrawingTests : UiWorld
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, -5, true)]
    [InlineData(-1, 5, false)]
    public void Drawing_and_touch_go_by_panel_then_depth_then_the_tree(int firstPanel, int firstDepth, bool isFirstOnTop)
    {
        // A first panel of 0 means no panel of its own: the square goes straight under the root,
        // beside the second one.
        var first = Square(Red, firstDepth, firstPanel == 0 ? Root : Put(new Panel { Depth = firstPanel }).Owner);
        // The pattern matches whatever Square returns and makes the green square, later in the
        // tree than the red one, before the choice is made. With equal depths the later one is on
        // top; with a panel at 1, even a depth of -5 wins.
        var top = Square(Green) is var second && isFirstOnTop ? first : second;

        Near.Equal(top.Colour, Seen());
        Assert.Same(top.Owner, TouchRouter.At(PixelOf(0, 0)));
    }

    [Fact]
    public void Alpha_multiplies_down_the_tree_and_reads_back_as_set()
    {
        var holder = Put(new Widget { Alpha = 0.8f }, Put(new Panel { Alpha = 0.5f }).Owner);
        var square = Square(Red.WithAlpha(0.5f), parent: holder.Owner);

        // 0.5 x 0.8 x 0.5 = 0.2, which over black shows as a red of 0.2. The square's own Alpha
        // still reads 0.5.
        Near.Equal(new Colour(0.2f, 0, 0), Seen());
        Assert.Equal((0.5f, 0.2f), (square.Alpha, square.FinalAlpha));
    }

    [Fact]
    public void A_clip_hides_from_sight_and_touch_until_the_widget_changes_panel()
    {
        // The window is 100 wide round x = 50, so it runs from 0 to 100 and cuts the square, which
        // spans -50 to 50, down the middle.
        var square = Square(Red, parent: Put(new Panel { Clip = new(100, 100), ClipOffset = new(50, 0) }).Owner);
        Assert.Equal((Red, Colour.Black), (Seen(1, 0), Seen(-1, 0)));
        Assert.Equal((square.Owner, null), (TouchRouter.At(PixelOf(1, 0)), TouchRouter.At(PixelOf(-1, 0))));

        // The square stays where it is in the tree; only the panel it is drawn by changes, and
        // that is what decides the clip.
        square.Panel = Root.Get<Panel>();
        Assert.Equal((Red, square.Owner), (Seen(-1, 0), TouchRouter.At(PixelOf(-1, 0))));
    }

    // The four samples go clockwise from the top right.
    [Theory]
    [InlineData(Fill.Rightwards, 0.5f, "..##")]
    [InlineData(Fill.Leftwards, 0.5f, "##..")]
    [InlineData(Fill.Upwards, 0.5f, ".##.")]
    [InlineData(Fill.Downwards, 0.2f, "....")]
    [InlineData(Fill.Clockwise, 0.25f, "#...")]
    [InlineData(Fill.Clockwise, 0.75f, "###.")]
    [InlineData(Fill.Anticlockwise, 0.5f, "..##")]
    [InlineData(Fill.Clockwise, 0.25f, "...#", -1)]
    [InlineData(Fill.QuarterClockwise, 0.3f, "...#")]
    [InlineData(Fill.QuarterClockwise, 0.6f, "#.##")]
    [InlineData(Fill.QuarterAnticlockwise, 0.3f, "#...")]
    [InlineData(Fill.HalfClockwise, 0.3f, "..#.")]
    [InlineData(Fill.HalfClockwise, 0.5f, "..##")]
    [InlineData(Fill.HalfAnticlockwise, 0.65f, "##.#")]
    public void A_fill_shows_its_share(Fill fill, float amount, string shown, float mirror = 1)
    {
        // The samples lie 25 units from each axis. Downwards at 0.2 reaches from 50 down to 30, so
        // it misses them all, while Rightwards at 0.5 covers the two on the left.
        var square = Square(Red);
        (square.Fill, square.FillAmount) = (fill, amount);
        // A scale of -1 mirrors the fill too, so a clockwise quarter at the top right shows at the
        // top left.
        square.Owner.Scaled(mirror, 1);
        var screen = Display.Capture();

        (float X, float Y)[] samples = [(25, 25), (25, -25), (-25, -25), (-25, 25)];
        // The quarter fills turn about a bottom corner. Clockwise from the bottom left, the top
        // left sample lies at about 18 of 90 degrees, a share of 0.2, two more at 45 degrees, 0.5,
        // and the last at 72, 0.8. So 0.3 shows one and 0.6 shows three. The half fills turn about
        // the middle of the bottom edge in the same way.
        Assert.Equal(shown, string.Concat(samples.Select(at => Seen(screen, at.X, at.Y) == Red ? '#' : '.')));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders_and_stands_upright()
    {
        Atlas.Named("Test").Add("card", () => TopStripe(10), new Border(12));
        var card = Put(new Sprite("Test", "card") { Size = new(400, 400), Fill = Fill.Upwards });
        // The red stripe is 10 units high and lies within the border of 12, so it keeps its height
        // and covers 190 to 200. Stretched with the card it would be 80 high, and 185 would be
        // red.
        Assert.Equal((Red, Blue, Blue), (Seen(0, 195), Seen(0, 185), Seen(0, -195)));

        card.FillAmount = 0.5f;
        // Half filled, the card is squeezed into its lower half and not cut off there: its red top
        // edge now lies just below 0.
        Assert.Equal((Colour.Black, Red, Blue), (Seen(0, 5), Seen(0, -5), Seen(0, -195)));
    }

    [Fact]
    public void Sprites_are_painted_once_in_sight_at_the_real_size_and_stay_sharp_after_a_resize()
    {
        var asked = new List<int>();
        Atlas.Named("Test").Add("icon", new(50, 50), (across, down) =>
        {
            asked.Add(across);
            return new SpriteArt(TopStripe(25)).Rasterise(across, down);
        });
        // At 2000 units the icon is far outside the screen, which ends at 512, so drawing must not
        // ask for its pixels.
        var icon = Put(new Sprite("Test", "icon")).Owner.At(2000, 0);
        Display.Draw();
        Assert.Empty(asked);

        // The position falls between pixels on purpose. It has to be rounded to a whole one, or
        // the edge between red and blue would be blurred.
        icon.At(0.3f, 0.3f);
        Assert.Equal((Red, Blue), (Seen(0, 0), Seen(0, -1)));
        Display.Fit(2048, 1536);
        // A unit is now two pixels, so 0.3 units is 0.6 of a pixel and rounds up to one. The edge
        // thus lies a pixel, or half a unit, above the middle.
        Assert.Equal((Red, Blue), (Seen(0, 0.5f), Seen(0, 0)));
        // Painted once for each screen size, 50 pixels across and then 100, although four colours
        // were read.
        Assert.Equal([50, 100], asked);
    }

    [Fact]
    public void An_empty_or_unknown_name_draws_nothing_and_broken_art_spares_the_rest()
    {
        Atlas.Named("Test").Add("broken", new(50, 50), (_, _) => throw new InvalidOperationException("No paint"));
        Square(Red);
        // Each green square would cover the red one if it drew anything.
        foreach (string name in new[] { "", "unknown", "broken" }) Square(Green).SpriteName = name;

        Assert.Equal((Red, Red), (Seen(), Seen()));
        // Two frames were drawn, yet the failure is logged once. The single warning is for the
        // unknown name; an empty name gives none.
        Assert.Equal(1, ExpectError("No paint"));
        Assert.Contains("\"unknown\"", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Batching_across_textures_never_changes_what_is_on_top()
    {
        Square(Red);
        Put(new TextureWidget(Picture.Filled(100, 100, Green)));
        Square(Red).Owner.At(200, 0);
        // The blue square covers 25 to 125 and overlaps the picture, which ends at 50. Drawing it
        // together with the first red one would put it underneath.
        Square(Blue).Owner.At(75, 0);

        Assert.Equal((Green, Blue, Red), (Seen(0, 0), Seen(40, 0), Seen(200, 0)));
        // The squares share one texture and the picture has another, so squares, picture and
        // squares again need three calls.
        Assert.Equal(3, Display.LastFrame.DrawCalls);
    }

    [Fact]
    public void Figures_stand_among_the_widgets_by_depth_whatever_their_distance_and_are_clipped()
    {
        var panel = Put(new Panel { Clip = new(300, 300) }).Owner;
        Square(Red, depth: 1, panel).Owner.At(-100, 0);
        Square(Blue, depth: 3, panel).Owner.At(100, 0);
        // This figure is wider than the window and lies above the red square but below the blue
        // one. The distances of -300 and 300 must not change that order.
        Figure(Green, depth: 2, width: 400, z: -300);
        Figure(Colour.White, depth: 4, width: 20, z: 300);
        var screen = Display.Capture();

        // From left to right: outside the window, which ends at -150; green over red; the white
        // figure over green; blue over green.
        Assert.Equal([Colour.Black, Green, Colour.White, Blue], new[] { -170, -100, 0, 100 }.Select(x => Seen(screen, x, 0)));

        void Figure(Colour colour, int depth, float width, float z) => Put(new ModelWidget { Depth = depth }, panel).Owner.At(0, 0, z)
            .Holding(new SceneObject().With(new MeshRenderer(Mesh.Quad(width, 50), new Material(Shaders.Flat) { Colour = colour })));
    }

    [Fact]
    public void The_cameras_mask_chooses_widgets_and_a_second_root_lies_over_the_first()
    {
        Square(Red);
        Square(Green).Owner.Layer = 9;
        // Layer 9 is taken out of the camera's mask, so the green square vanishes although it is
        // later in the tree.
        UiCamera.Main!.Mask &= ~Layers.Mask(9);
        Assert.Equal(Red, Seen());

        // The low widget depth of -9 shows that the camera depth of the root decides first.
        var over = Square(Blue, depth: -9, UiRoot.Create("Loading", cameraDepth: 20));
        Assert.Equal((Blue, over.Owner), (Seen(), TouchRouter.At(PixelOf(0, 0))));
    }

    [Fact]
    public void Pixels_that_pile_up_are_thrown_away_and_what_is_in_sight_is_painted_again()
    {
        int paintings = 0;
        // The first painting is red and later ones are green, so the colour shows whether the
        // pixels were painted anew.
        Put(new Sprite(new SpriteArt(new(50, 50), (across, down) => Picture.Filled(across, down, ++paintings == 1 ? Red : Green))));
        for (int i = 0; i < 30; i++)
        {
            // New art of full screen size each time, so that nothing can be reused and the stored
            // pixels pile up.
            var backdrop = Put(new Sprite(new SpriteArt(new(1024, 768), (across, down) => Picture.Filled(across, down, Blue))));
            Display.Draw();
            backdrop.Owner.DestroyNow();
        }

        // Seen comes first because the tuple is evaluated from left to right, so the count
        // includes any painting done by that last frame.
        Assert.Equal((Green, 2), (Seen(), paintings));
    }

    /// <summary>
    /// The canvas counts downwards from its top edge, so a rectangle that starts at 0 is a stripe
    /// along the top.
    /// </summary>
    static Drawing TopStripe(float height) => new(50, 50, canvas =>
    {
        using var paint = new SKPaint { Color = Red };
        canvas.Clear(Blue);
        canvas.DrawRect(0, 0, 50, height, paint);
    });
}
