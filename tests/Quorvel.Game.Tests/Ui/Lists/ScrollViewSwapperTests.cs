/*
 * Checks a scrolling grid that shows many data entries with few cells. The constructor gives it a
 * factory that notes each new Row in made, so the tests can count the cells and see which are used
 * again. A Row learns its entry through OnDataChanged, and Shown lists the numbers of the visible
 * rows from top to bottom. Cells are 120 high and 128 apart, so the view of 600 shows five.
 */
using Quorvel.Content.Controls;

namespace Quorvel.Game.Tests.Ui.Lists;

public class ScrollViewSwapperTests : WidgetWorld
{
    readonly ScrollViewSwapper grid = new() { MaxColumn = 0 };
    readonly List<Row> made = [];
    readonly SceneObject list;

    public ScrollViewSwapperTests()
    {
        list = Place(() => Picker.List("List", new(400, 600), ScrollAxis.Vertical).Holding(new SceneObject("Grid").With(grid)));
        grid.OnCreateSubItem = () =>
        {
            made.Add(new());
            return Square("Row", 120).With(made[^1]).Inactive();
        };
    }

    int[] Shown => [.. made.Where(row => row.Exists() && list.Require<Panel>().Shows(row.Owner.Position))
        .OrderByDescending(row => row.Owner.Position.Y).Select(row => row.Number)];

    [Fact]
    public void Two_hundred_rows_are_scrolled_through_with_a_handful_of_cells()
    {
        Fill(200);
        Assert.Equal([0, 1, 2, 3, 4], Shown);
        Fling(upwards: true, times: 40);
        Assert.Equal([195, 196, 197, 198, 199], Shown);
        Fling(upwards: false, times: 40);
        Assert.Equal([0, 1, 2, 3, 4], Shown);
        // Row 1 has come into view twice, at the start and on the way back.
        Assert.Equal(2, made.Single(row => row.Number == 1).Times);
        Assert.InRange(made.Count, 5, 7);
        Assert.Equal(0, SteadyAllocation());
    }

    [Fact]
    public void Columns_fill_row_by_row()
    {
        grid.MaxColumn = 3;
        Fill(5);
        // Entry 4 in three columns is in the second row and second column, one step of 128 each
        // way.
        Assert.Equal(new Vector3(128, -128, 0), made.Single(row => row.Number == 4).Owner.LocalPosition);
    }

    [Fact]
    public void A_removal_closes_the_gap_behind_a_mask_and_takes_only_the_very_object()
    {
        Fill(10);
        // This entry equals the stored one by value, being a record, but is another object, so
        // nothing may be removed. The query below returns the stored object itself.
        grid.Remove(new Entry(2));
        Assert.Equal("_BoundWidget", TouchRouter.At(Aim.Middle(made[2].Owner))!.Name);
        grid.RemoveList(grid.Query<Entry>(entry => entry.Number == 2));
        Play(0.45f);
        Assert.Equal("ScrollView-Swapper-Event-Mask", TouchRouter.At(Vector2.One)!.Name);
        Play(0.1f);
        Assert.Null(TouchRouter.At(Vector2.One));
        Assert.Equal([0, 1, 3, 4, 5], Shown);
        Assert.Equal(9, grid.GetDataList<Entry>().Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Cleared_data_leaves_no_old_rows_on_show(int count)
    {
        Fill(10);
        grid.ClearData();
        Fill(count);
        Assert.Equal(Enumerable.Range(0, count), Shown);
        // ClearData keeps the five cells for the next data, whereas ClearAll destroys them, so the
        // next row shown is the sixth one made.
        Assert.Equal(5, made.Count);

        grid.ClearAll();
        Fill(1);
        Assert.Same(made[5], made.Single(row => row.Exists()));
    }

    [Fact]
    public void A_short_list_can_be_dragged_by_its_empty_part_and_comes_back()
    {
        Fill(1);
        var rest = made[0].Owner.Position;
        // Presses 400 below the only row, where no cell lies.
        Finger.Press(Aim.Middle(made[0].Owner) - Pixels(0, 400));
        Finger.MoveBy(Pixels(0, 100), ticks: 5);
        Assert.True(made[0].Owner.Position.Y > rest.Y);
        Finger.Release();
        Play(2);
        Near.Equal(rest, made[0].Owner.Position);
    }

    [Fact]
    public void Without_a_factory_it_complains_and_goes_on()
    {
        grid.OnCreateSubItem = null;
        Fill(1);
        Assert.Contains(Warnings, warning => warning.Contains("OnCreateSubItem", StringComparison.Ordinal));
        ExpectError("SubItem-Invalid");
    }

    void Fill(int count)
    {
        for (int i = 0; i < count; i++) grid.Add(new Entry(i));
        Tick();
    }

    void Fling(bool upwards, int times)
    {
        var half = Pixels(0, upwards ? 250 : -250);
        for (int i = 0; i < times; i++)
        {
            Finger.Drag(Display.Size / 2 - half, Display.Size / 2 + half);
            // Leaves time for the glide. Forty drags of 500 make 20,000, less than the 195 * 128 =
            // 24,960 to the last five rows, so momentum has to add the rest.
            Play(2.5f);
        }
    }

    sealed record Entry(int Number);

    sealed class Row : Component, IDataCell
    {
        public int Number { get; private set; }

        public int Times { get; private set; }

        public void OnDataEnter(int showTimes) => Times = showTimes;

        public void OnDataChanged(object? data) => Number = ((Entry)data!).Number;
    }
}
