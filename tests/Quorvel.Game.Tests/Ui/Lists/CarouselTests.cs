/*
 * Drives a sideways row of nine items with a simulated finger and checks where the row comes to
 * rest and which events it raises. Build fills the shared row field, so it has to run before a
 * test reads row or X. Drags and taps start from world points that are turned into pixels, and
 * time is then played on. Item i stands at X + 3 * i, so with the row at -12 item 4 is in the
 * middle and item 5 is at 3.
 */
namespace Quorvel.Game.Tests.Ui.Lists;

/// <summary>Nine items, 3 apart, between markers at -3 and 3. With a margin of 1 the row can stand from -22 to -2.</summary>
public class CarouselTests : WidgetWorld
{
    ScrollView3D row = null!;

    float X => row.Owner.Position.X;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slow_drag_on_a_building_moves_the_row_half_as_far_and_is_no_click(bool autoGrid)
    {
        Build(autoGrid);
        row.currentEvent += index => Hear($"current {index}");
        // The finger goes 6 to the left and the row 3, from -12 to -15, which brings item 5 to 0.
        Drag(3, -3, ticks: 40);
        Play(1);
        Assert.Equal(-15, X, 0.01f);
        Assert.Equal(["current 5"], Heard);
    }

    [Fact]
    public void A_shaky_tap_is_a_click()
    {
        Build();
        ShakyTap(PixelOf(new(3, 0, 0)));
        Assert.Equal(["click 5"], Heard);
    }

    [Theory]
    [InlineData(-12, -9)]
    [InlineData(-4, -2)]
    public void A_flick_carries_on_as_far_again_but_not_past_the_end(float from, float to)
    {
        Build(at: from);
        // The finger moves 2 units and the row ends 3 further on. From -4 the same flick would
        // reach -1, so the end at -2 stops it.
        Drag(-1, 1, ticks: 6);
        Play(3);
        Assert.Equal(to, X, 0.02f);
    }

    [Theory]
    [InlineData(false, -2)]
    [InlineData(true, -2.1f)]
    public void Past_its_end_it_holds_and_then_springs_back_deaf_to_touches(bool isNarrowed, float rest)
    {
        Build(at: -3);
        if (isNarrowed) row.Test();
        // Half of 8 units would take the row from -3 to 1, but it must hold just past -2.
        Drag(-4, 4, ticks: 80);
        Assert.InRange(X, -2, -1.85f);
        Finger.Tap(PixelOf(row.GetItemPosition(1)));
        Assert.Empty(Heard);
        PlayUntil(() => row.canScroll, 1);
        Assert.Equal(rest, X, 0.001f);
        Drag(0, -2, ticks: 30);
        Assert.Equal(rest - 1, X, 0.02f);
    }

    [Fact]
    public void It_is_sent_to_an_item_at_once_and_silently_or_in_time_and_locked()
    {
        Build();
        // Item 7 goes to x = 1, so the row stands at -20. Index 9 is one past the last item and
        // yields zero, and this move without duration leaves its callback uncalled.
        row.MoveTo(7, 0, Vector3.UnitX, () => Hear("at once"));
        Assert.Equal((new Vector3(1, 0.4f, 0), Vector3.Zero), (row.GetItemPosition(7), row.GetItemPosition(9)));
        row.MoveTo(2, 1, Vector3.Zero, () => Hear("in time"));
        // This drag falls within the one-second move and must not shift its goal of -6.
        Drag(0, 3, ticks: 20);
        Play(1);
        Assert.Equal((-6, 2, true), (X, row.currentIndex, row.canScroll));
        Assert.Equal(["in time"], Heard);
    }

    [Theory]
    [InlineData(1024, 1.3f)]
    [InlineData(1365, 1)]
    [InlineData(1664, 0.3f)]
    public void The_margin_follows_the_shape_of_the_screen(int width, float margin)
    {
        Display.Fit(width, 768);
        Build();
        Assert.Equal(-margin, row.moveStart.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Buildings_show_their_english_signs()
    {
        Build();
        // Build makes SC_Sign inactive and SC_SignCN active, so both must have been switched.
        Assert.Equal(["SC_Sign"], row.objs[0].buildList.Where(sign => sign.Active).Select(sign => sign.Name));
    }

    void Build(bool autoGrid = false, float at = -12)
    {
        row = new() { vertical = false, autoGrid = autoGrid, cell = new(3, 0), moveOffset = new(1, 0), midRadiu = 0.2f, strength = 5 };
        (row.start, row.end, row.midLine) = (new SceneObject().At(-3, 0), new SceneObject().At(3, 0), new());
        row.objs = [.. Enumerable.Range(0, 9).Select(index => new ScrollItem3D { index = index })];
        row.clickEvent += index => Hear($"click {index}");
        SceneTree.Build(() => new SceneObject("Town").Holding(
            Surface(100, 100).At(0, 0, 5),
            new SceneObject("Row").At(at, 0).With(row).Holding(row.objs.Select(item => Surface(2, 2).At(autoGrid ? 0 : 3 * item.index, 0)
                .With(item).Holding(new SceneObject("SC_Sign").Inactive(), new SceneObject("SC_SignCN"))))));
        Tick(2);

        SceneObject Surface(float width, float height) =>
            new SceneObject().With(new BoxCollider(width, height), new WidgetEventDelegate(), new ScrollDrag { scroll = row });
    }

    void Drag(float from, float to, int ticks) => Finger.Drag(PixelOf(new(from, 0, 0)), PixelOf(new(to, 0, 0)), ticks);
}
