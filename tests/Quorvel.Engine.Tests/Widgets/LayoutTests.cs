/*
 * Checks where widgets end up and how large they are: anchors, grids, sprite sizes with their
 * colliders, cloned progress bars and springs. Each test builds a small tree under the UI root or
 * a loose node, changes one thing, and compares positions or sizes with numbers worked out by
 * hand. The grid and the spring need ticks before their results can be read, while the clone is
 * judged by comparing two captured frames.
 */
namespace Quorvel.Engine.Tests.Widgets;

public class LayoutTests : UiWorld
{
    [Theory]
    [InlineData(1280, 720, Side.TopLeft, 0, 1)]
    [InlineData(2560, 1200, Side.Right, 1, 0.5f)]
    [InlineData(3000, 1000, Side.BottomRight, 1, 0)]
    public void An_anchor_follows_a_resize(int width, int height, Side side, float across, float up)
    {
        // The parent is moved and scaled by 2, so the anchor reaches its place on the screen only
        // if it allows for its parent's transform.
        var anchor = Put(new Anchor(side) { PixelOffset = new(0, 30) }, Put(new Widget()).Owner.At(50, 50).Scaled(2));
        Display.Fit(width, height);

        // Screen positions count upwards from the bottom left, and the offset is in pixels
        // whatever the size. At 1280 x 720, TopLeft with an offset of 30 gives (0, 750).
        var expected = Display.Size * new Vector2(across, up) + anchor.PixelOffset;
        Near.Equal(expected, UiCamera.Main!.WorldToScreen(anchor.Owner.Position).XY(), within: 0.1f);
    }

    [Theory]
    [InlineData(Side.TopLeft, 0, 0)]
    [InlineData(Side.Center, -5, 10)]
    public void A_grid_skips_inactive_children(Side pivot, float left, float top)
    {
        var grid = Put(new Grid { CellSize = new(10, 20), Columns = 2, Pivot = pivot }).Owner;
        grid.Holding(new SceneObject(), new SceneObject().Inactive(), new SceneObject(), new SceneObject());
        Tick();

        var places = grid.Children.Where(cell => cell.Active).Select(cell => cell.LocalPosition.XY());
        // Three active cells in two columns make two rows, 20 x 40 in all. Centred, the first
        // cell's middle is at -10 + 5 = -5 and 20 - 10 = 10. The inactive child leaves no gap, so
        // the last child starts the second row.
        Assert.Equal([new(left, top), new(left + 10, top), new Vector2(left, top - 20)], places);
    }

    [Fact]
    public void A_size_follows_the_sprite_until_it_is_set_and_the_collider_follows_the_size()
    {
        Atlas.Named("Test").Add("wide", () => new Drawing(300, 40, _ => { }));
        var square = Square(Red);
        (square.Pivot, square.Width, square.SpriteName) = (Side.BottomLeft, 60, "wide");
        var box = square.Owner.Require<BoxCollider>();
        // The width of 60 was set by hand and stays, while the height was not and follows the new
        // sprite to 40. With the pivot at the bottom left, the collider's centre is half the size,
        // (30, 20).
        Assert.Equal((new Vector3(60, 40, 0), new Vector3(30, 20, 0)), (box.Size, box.Centre));

        square.UseNativeSize();
        // The native size replaces the width set by hand, and the collider follows without a tick
        // in between.
        Assert.Equal(300, box.Size.X);
    }

    [Fact]
    public void A_clone_looks_the_same_and_is_driven_by_its_own_bar()
    {
        UseRealFont();
        var bar = Put(new ProgressBar { Value = 0.3f });
        bar.Owner.Add(new Panel { Clip = new(300, 80), ClipOffset = new(5, 5), Alpha = 0.9f });
        (bar.Bar, bar.Thumb) = (Square(Red, parent: bar.Owner), new SceneObject("Thumb", bar.Owner));
        (bar.Bar.Fill, bar.Value) = (Fill.Leftwards, 0.4f);
        Put(new Label("Two words", 50) { Width = 150, Outline = 2, OutlineColour = Blue, Shadow = new(3), Pivot = Side.Left }, bar.Owner);
        // The picture holds clip, alpha, fill, outline and shadow together, so one comparison of
        // bytes covers any of these that the clone might lose.
        byte[] before = Display.Capture().ToPng();

        var clone = bar.Owner.Clone(Root);
        // The first bar is hidden so that the second capture shows the clone alone.
        bar.Owner.Active = false;
        Assert.Equal(before, Display.Capture().ToPng());

        clone.Require<ProgressBar>().Value = 7;
        // A value of 7 is held to a full bar of 1. The first bar must stay at 0.4, or the clone
        // would still be driving the sprite that it was copied from.
        Assert.Equal((1, 0.4f), (clone.GetInTree<Sprite>()!.FillAmount, bar.Bar.FillAmount));
        // The bar is 100 units wide and fills leftwards, so a full one has its thumb at the left
        // end, -50.
        Assert.Equal(-50, clone.Child("Thumb")!.LocalPosition.X);
        // The square is touchable and has a collider; the clone must carry that one over and not
        // gain a second.
        Assert.Single(clone.GetAllInTree<Collider>());
    }

    [Fact]
    public void A_spring_arrives_exactly_and_calls_only_its_latest_caller_once()
    {
        var calls = new List<string>();
        var node = new SceneObject();
        SpringPosition.Begin(node, new(5, 0, 0), 8, () => calls.Add("first"));
        Tick(5);
        // Begun while the first spring is still on its way, this one takes over the node, and the
        // first callback must then not be heard at all.
        SpringPosition.Begin(node, new(-1, 0, 0), 8, () => calls.Add("second"));
        Play(2);

        // Compared without a tolerance, because the spring has to land on its target and not just
        // come near it.
        Assert.Equal((new Vector3(-1, 0, 0), "second"), (node.LocalPosition, Assert.Single(calls)));
    }
}
