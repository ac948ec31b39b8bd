/*
 * Drives a scrolling list with a simulated finger and with direct calls, and checks where it comes
 * to rest. List builds the list: a panel with a window of 400 x 400, a scroll view on the same
 * object, and a row or column of squares of 100 units, each with a handle for dragging and a
 * button that notes its number in clicked. A finger pressed on a square therefore goes through its
 * handle to the view. Positions are those of the moving object, which starts at -150 across
 * because the first cell's middle lies 50 inside the window's edge at -200.
 */
namespace Quorvel.Engine.Tests.Widgets;

public class ScrollViewTests : UiWorld
{
    /// <summary>
    /// The numbers of the cells whose buttons fired, in order. Drags are expected to leave it
    /// empty.
    /// </summary>
    readonly List<int> clicked = [];

    /// <summary>
    /// Twenty cells are 2000 units long in a window of 400, which leaves 1600 to scroll. Two cells
    /// are shorter than the window, so they have nowhere to go and return to the start.
    /// </summary>
    [Theory]
    [InlineData(ScrollAxis.Horizontal, 20, -1600, 0)]
    [InlineData(ScrollAxis.Vertical, 20, 0, 1600)]
    [InlineData(ScrollAxis.Horizontal, 2, 0, 0)]
    public void It_is_brought_back_to_its_ends_and_its_window_stays_still(ScrollAxis axis, int cells, float x, float y)
    {
        var view = List(axis, cells);
        var start = view.Owner.LocalPosition;
        Near.Equal(axis == ScrollAxis.Horizontal ? new(-150, 0, 0) : new Vector3(0, 150, 0), start);

        // Far past the end on purpose; RestrictToBounds has to bring it back to the last cell.
        view.MoveBy(axis == ScrollAxis.Horizontal ? new(-9000, 0) : new(0, 9000));
        view.RestrictToBounds();
        Near.Equal(new Vector3(x, y, 0), view.Owner.LocalPosition - start);
        view.SpringTo(start, strength: 3);
        PlayUntil(() => !view.IsMoving, mostSeconds: 4);
        Assert.Equal(start, view.Owner.LocalPosition);
        // The panel sits on the very object that scrolls, so its clip must shift the other way for
        // the window to stay centred on the root.
        Near.Equal(Vector2.Zero, view.Panel.AreaIn(Root).Centre, within: 0.05f);
        // The root measures the window and not the cells: two squares cover only 200 x 100, yet
        // 400 x 400 is expected.
        Assert.Equal(view.Panel.Clip, Vector2.Round(Root.WidgetArea().Size));
    }

    [Theory]
    [InlineData(0, 400, 900)]
    [InlineData(20, 200, 200.1f)]
    public void It_follows_the_finger_and_glides_on_unless_that_had_stopped(int restingTicks, float least, float most)
    {
        Display.Fit(2048, 1536);
        var view = List(ScrollAxis.Horizontal, 20);
        Finger.Press(PixelOf(100, 0));
        Finger.MoveTo(PixelOf(-100, 40), ticks: 10);
        // The finger went 200 units left and 40 up, and the list follows across alone: -150 - 200
        // = -350. At this screen size that is 400 pixels, so the list has to convert them to
        // units.
        Near.Equal(new Vector3(-350, 0, 0), view.Owner.LocalPosition, within: 0.1f);

        // Holding still before letting go uses up the speed: after 20 ticks the list stays at the
        // 200 units it was dragged, while with none it glides on to between 400 and 900.
        Tick(restingTicks);
        Finger.Release();
        PlayUntil(() => !view.IsMoving, mostSeconds: 3);
        Assert.InRange(-150 - view.Owner.LocalPosition.X, least - 0.1f, most);
        Assert.Empty(clicked);
    }

    /// <summary>
    /// With a pitch of 100, a rested drag of 130 settles at 100 and one of 260 at 300. An expected
    /// value of -1 stands for a fling, where just a range and a whole number of cells are checked.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 100)]
    [InlineData(20, 260, 300)]
    [InlineData(0, 200, -1)]
    public void With_a_pitch_it_comes_to_rest_a_whole_number_of_cells_on(int restingTicks, float drag, float expected)
    {
        Display.Fit(2048, 1536);
        var view = List(ScrollAxis.Horizontal, 20);
        view.Pitch = 100;
        Finger.Press(PixelOf(100, 0));
        Finger.MoveTo(PixelOf(100 - drag, 0), ticks: 10);
        Tick(restingTicks);
        Finger.Release();
        PlayUntil(() => !view.IsMoving, mostSeconds: 4);

        // How far the list has moved on from its start at -150, counted as positive to the left.
        float onwards = -150 - view.Owner.LocalPosition.X;
        Assert.Equal(MathF.Round(onwards / 100) * 100, onwards, tolerance: 0.1f);
        if (expected >= 0) Assert.Equal(expected, onwards, tolerance: 0.1f);
        else Assert.InRange(onwards, 300, 1600);
    }

    [Fact]
    public void An_extent_that_it_is_given_stands_for_its_content_at_both_ends()
    {
        var view = List(ScrollAxis.Horizontal, 20);
        var whole = view.ContentArea;
        // The left end moves in by 30. The right end moves by 30 - 70 = -40, so the two ends
        // differ and cannot be confused.
        view.Extent = whole with { X = whole.X + 30, Width = whole.Width - 70 };
        var window = view.Panel.AreaIn(Root);

        view.ResetPosition();
        // The extent is in the view's own space, so the view's position is added before comparing
        // it with the window. Here the left edges meet, and after the long move the right edges
        // do.
        Assert.Equal(window.X, view.Owner.LocalPosition.X + view.Extent.Value.X, tolerance: 0.1f);
        view.MoveBy(new(-9000, 0));
        view.RestrictToBounds();
        Assert.Equal(window.Max.X, view.Owner.LocalPosition.X + view.Extent.Value.Max.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_wobbly_tap_chooses_a_cell_but_catching_a_fling_does_not()
    {
        var view = List(ScrollAxis.Horizontal, 20);
        // A drag of 8 units is still within what counts as a tap, so this gives the one expected
        // click.
        Finger.Drag(PixelOf(-50, 0), PixelOf(-58, 0), ticks: 8);
        // This long drag sets the list moving. The tap after it must stop the list without
        // choosing the cell under the finger.
        Finger.Drag(PixelOf(150, 0), PixelOf(-100, 0), ticks: 8);
        Finger.Tap(PixelOf(0, 0));
        Tick();

        Assert.Equal((1, false), (Assert.Single(clicked), view.IsMoving));
    }

    [Theory]
    [InlineData("lifted")]
    [InlineData("released")]
    [InlineData("disabled")]
    [InlineData("cancelled")]
    [InlineData("cell destroyed")]
    public void However_a_pull_beyond_the_start_ends_it_springs_back(string end)
    {
        var view = List(ScrollAxis.Horizontal, 20);
        Finger.Press(PixelOf(-150, 0));
        Finger.MoveBy(new(200, 0), ticks: 10);
        // The finger went 200 units to the right, but the list gave way by 50 to 150, since a pull
        // beyond the end meets resistance.
        Assert.InRange(view.Owner.LocalPosition.X, -100, 0);

        if (end == "lifted") Finger.Release();
        if (end == "released") view.Release();
        if (end == "disabled") view.Enabled = false;
        if (end == "cancelled") TouchRouter.Find(Touch.Mouse)!.Cancel();
        if (end == "cell destroyed") view.Owner.Children[0].Destroy();
        // In four of the cases the finger is still down. Its further movement must not drag the
        // list, and the 90 ticks give the spring time to finish.
        Finger.MoveBy(new(100, 0), ticks: 90);
        // Without its first cell the content begins 100 units later, so the start is at -250
        // instead of -150.
        Assert.Equal(end == "cell destroyed" ? -250 : -150, view.Owner.LocalPosition.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_disabled_handle_passes_nothing_on()
    {
        var view = List(ScrollAxis.Horizontal, 20);
        foreach (var handle in view.Owner.GetAllInTree<ScrollHandle>()) handle.Enabled = false;
        Finger.Drag(PixelOf(100, 0), PixelOf(-100, 0));

        Assert.Equal(-150, view.Owner.LocalPosition.X);
    }

    [Fact]
    public void A_long_list_takes_few_draw_calls_and_a_steady_frame_allocates_nothing()
    {
        UseRealFont();
        var view = List(ScrollAxis.Horizontal, 200);
        // Each cell gets an outlined label, so the list mixes sprites and text, which still have
        // to share a few draw calls.
        foreach (var (i, cell) in view.Owner.Children.Index()) Put(new Label($"{i}") { Outline = 2 }, cell);
        // The tween, the emitter and the finger held down keep things busy, so that the frame
        // measured for allocation is not an idle one.
        Square(Red).FillTo(0.1f, 1).ToAndFro().Forever();
        Put(new ParticleEmitter(new() { Loops = true, Rate = 20, Life = 0.3f, Size = 20 }));
        Finger.Press(PixelOf(-150, 0));

        Assert.Equal(0, SteadyAllocation(drawing: true));
        Assert.InRange(Display.LastFrame.DrawCalls, 1, 3);
    }

    ScrollView List(ScrollAxis axis, int cells)
    {
        var view = Put(new Panel { Clip = new(400, 400) }).Owner.Add(new ScrollView { Axis = axis });
        foreach (int i in Enumerable.Range(0, cells))
            Square(Green, parent: view.Owner).Owner.With(new ScrollHandle(), new Button(() => clicked.Add(i)));
        // Columns of 0 lays the cells in a single row and 1 in a single column. The grid is
        // arranged at once because ResetPosition measures where the cells lie.
        view.Owner.Add(new Grid { Columns = axis == ScrollAxis.Horizontal ? 0 : 1 }).Arrange();
        view.ResetPosition();
        return view;
    }
}
