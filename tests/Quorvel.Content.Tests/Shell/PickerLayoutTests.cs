/*
 * Puts each kind of picker, and a tray, on the kit stage and works them by finger as a player
 * would. Enter is given a factory for the control, which is then found by name under the UI root.
 * Aim.At tells whether an object can be touched, returning null when no pixel reaches it, and
 * Aim.Middle gives its place on the screen.
 */
using Quorvel.Content.Controls;

namespace Quorvel.Content.Tests.Shell;

public class PickerLayoutTests : KitWorld
{
    // Items that can be dragged.
    const string Type = "SpaTool";

    static readonly Cell Cell = new("UI/Sample");

    static IEnumerable<ScrollItemTemplate> Tools => ScrollItemTemplate.Lis().Where(row => row.Type == Type);

    [Theory]
    [InlineData("tabbed", 0, 1)]
    [InlineData("strip", 0, 1)]
    [InlineData("nine", 0, 1)]
    [InlineData("shelf", -1, 0)]
    public void A_list_scrolls_to_its_last_item_which_can_then_be_pulled_out(string kind, int onwardsX, int onwardsY)
    {
        Enter(1024, () => kind switch
        {
            "tabbed" => Picker.Tabbed("Picker", Cell, twoColumns: true, new("Skirt", Glyphs.Skirt), new(Type, Glyphs.Brush))
                .Pinned(Side.Right),
            "strip" => Picker.Strip("Picker", Type, Cell).Pinned(Side.Right),
            "nine" => Picker.Nine("Picker", Cell, twoColumns: false, [.. Tools.Take(9).Select(row => row.key)]).Pinned(Side.Right),
            _ => Picker.Shelf("Picker", Type, Cell, length: 700).Pinned(Side.Bottom),
        });
        var picker = SceneUi.Root.Part<ItemPicker>("Picker");
        // The tabbed picker is built with Skirt first, so the tools are reached by tapping their
        // own tab.
        if (kind == "tabbed") Finger.Tap(Type + "/Other");
        Play(3);

        var onwards = new Vector2(onwardsX, onwardsY);
        var cells = picker.Owner.GetAllInTree<ScrollItem>().Where(cell => cell.Owner.ActiveInTree).ToList();
        // The last cell is the one that lies furthest back against the scrolling direction: the
        // lowest for (0, 1), the rightmost for (-1, 0). It must start out of reach, or the swipes
        // would prove nothing.
        var last = cells.MinBy(cell => Vector2.Dot(cell.Owner.Position.XY(), onwards))!;
        Assert.Null(Aim.At(last.Owner));
        for (int swipe = 0; swipe < 20; swipe++)
        {
            // Chosen again for each swipe, since the cell that was touched before may have
            // scrolled out of reach.
            var start = cells.Select(cell => Aim.At(cell.Owner)).First(pixel => pixel != null)!.Value;
            Finger.Drag(start, start + onwards * 300);
            Play(1);
        }

        ScrollItem? pulled = null;
        picker.OnItemDragOut += cell => pulled = cell;
        // The pull runs across the scrolling direction and away from the edge that holds the
        // picker. For (0, 1) it is 200 to the left, for (-1, 0) it is 200 upwards.
        Finger.Drag(last.Owner, TestFinger.On(last.Owner) + new Vector2(-onwards.Y, -onwards.X) * 200);
        Assert.Same(last, pulled);
    }

    [Fact]
    public void A_tabbed_picker_is_out_of_sight_when_the_rules_slide_it_400_to_the_right()
    {
        Enter(1690, () => Picker.Tabbed("Picker", Cell, twoColumns: true, new Tab(Type, Glyphs.Brush)).Pinned(Side.Right, x: 400));
        var tab = SceneUi.Root.Part("Other");
        // The tab's left edge must lie beyond 1690 - 8 = 1682, so less than 8 pixels of it can
        // show.
        Assert.True(Aim.Middle(tab).X - tab.Require<BoxCollider>().Size.X / 2 > Display.Width - 8);
    }

    [Fact]
    public void A_tray_brings_its_tools_within_reach_and_leaves_nothing_behind()
    {
        Enter(1024, () => Tray.Of("Tray", Wall, new SceneObject(), Tray.Tool("Comb", Faces.Sign(Glyphs.Comb, Wall, 100))));
        var tray = SceneUi.Root.Part<TrayContainer>("Tray");
        tray.MoveIn(null, 0);
        Play(1);
        Assert.NotNull(Aim.At(tray.Owner.Part("Comb")));

        tray.MoveOut(null, 0);
        Play(1);
        Assert.True(Aim.Middle(tray.Owner.Part("Dish")).Y < -200);
    }
}
