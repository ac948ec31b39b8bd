/*
 * Checks a list whose cells come from numbered atlas sprites, both alone and as a main list that
 * opens a second list for the chosen category. The constructor fills the atlas first, because the
 * cells are found by sprite name. Plain then places a single list, while Double places a main list
 * with sub inside it and hands it the template and grid of sub. Most checks go through Icons,
 * where a name ending in _a marks the chosen cell.
 */
using Quorvel.Content.Controls;
using Quorvel.Game.Ui.Lists.Categories;

namespace Quorvel.Game.Tests.Ui.Lists;

public class CategoryListTests : WidgetWorld
{
    static readonly string[] Categories = ["moveprince0", "together0", "carpet0", "back0"];

    readonly Atlas atlas;
    readonly CustomSubScroll sub = new();

    public CategoryListTests()
    {
        atlas = Atlas.Named("Props");
        foreach (string prefix in Categories.Append("photo0"))
            foreach (string ending in new[] { "", "1", "1_a", "2", "2_a", "3", "3_a", "4", "4_a", "10" })
                atlas.Add(prefix + ending, () => new Drawing(80, 80, _ => { }));
    }

    [Theory]
    [InlineData(Direction.Right, 0, -330)]
    [InlineData(Direction.Bottom, 330, 0)]
    public void The_numbered_plain_sprites_of_a_prefix_become_cells_once(Direction side, float x, float y)
    {
        var list = Plain(side);
        // Plain has already generated the cells, so this second call must add none and index 4
        // must stay empty. Cells are 110 apart, which puts the fourth at 3 * 110 = 330.
        list.GenerateItems();
        Assert.Equal(["back01", "back02", "back03", "back04"], Icons(list));
        Assert.Equal((new Vector3(x, y, 0), null), (list.itemList[3].LocalPosition, list.GetItemByIndex(4)));
    }

    [Theory]
    [InlineData(-6, 3, true)]
    [InlineData(-6, 11, false)]
    [InlineData(-4, 0, false)]
    public void A_step_across_the_list_pulls_an_icon_out_and_stops_the_list_until_it_is_let_go(float x, float y, bool isPulled)
    {
        var list = Plain();
        Finger.Press(list.itemList[0]);
        // The finger first goes 12 along the list, so the step that follows is judged after a
        // movement that would suit scrolling. Then 6 across and 3 along pulls the icon, while 6
        // across and 11 along, or only 4 across, does not.
        Finger.MoveBy(Pixels(0, 12));
        Finger.MoveBy(Pixels(x, y));
        Assert.Equal(isPulled, !list.scrollView.Enabled);
        Finger.Release();
        Play(0.5f);
        var icon = list.GetItemByIndex(0)!.icon;
        Assert.Equal((true, Vector3.Zero, list.scrollView.Panel), (list.scrollView.Enabled, icon.Owner.LocalPosition, icon.Panel));
    }

    [Fact]
    public void A_dropped_icon_stays_and_a_tap_on_its_successor_is_no_drop()
    {
        var list = Plain();
        var cell = list.GetItemByIndex(0)!;
        // Taken before the drag, because an accepted drop puts another icon into cell.icon.
        var dropped = cell.icon;
        list.OnItemMoving = _ => true;
        Finger.Drag(dropped.Owner, Aim.Middle(dropped.Owner) - Pixels(300, 0));
        Play(0.5f);
        var successor = cell.icon;
        ShakyTapAlong(successor.Owner);
        Play(0.5f);
        Assert.Equal(-300, dropped.Owner.LocalPosition.X, 0.1f);
        Assert.NotSame(dropped, successor);
        Assert.Same(successor, cell.icon);
    }

    [Fact]
    public void Where_icons_stay_in_the_list_a_tap_toggles_them_while_that_is_allowed()
    {
        var list = Plain();
        list.canMove = false;
        ShakyTap(Aim.Middle(list.itemList[1]));
        // The first tap has turned back02 into back02_a. From here on replacing is forbidden, so
        // the tap on the third cell must leave back03 plain.
        list.EnableReplace(false);
        Finger.Tap(list.itemList[2]);
        Assert.Equal(["back01", "back02_a", "back03", "back04"], Icons(list));
    }

    [Fact]
    public void A_list_slides_in_and_out_at_its_side_and_refuses_meanwhile()
    {
        var list = Plain();
        list.Owner.Add(new KeepSideWidget { side = Side.Right });
        // The three calls run from left to right: nothing is shown yet to hide, the first Show
        // starts the slide, and the second Show is refused while that slide runs.
        Assert.Equal((false, true, false), (list.Hide(1, false, null), list.Show(1, true, () => Hear("in")), list.Show(1, true, null)));
        Play(3);
        Assert.NotNull(Aim.At(list.itemList[1]));
        Assert.True(list.Hide(1, false, () => Hear("out")));
        Play(1.1f);
        Assert.Equal((ScrollState.Hided, false), (list.state, list.Owner.Active));
        Assert.Equal(["in", "out"], Heard);
    }

    [Fact]
    public void A_category_opens_with_its_remembered_choice_and_closes_on_a_second_tap()
    {
        var main = Double();
        Tap(main, 2);
        // No cell of sub has been tapped yet, so the marked first cell is the choice that carpet0
        // starts with.
        Assert.Equal(["carpet01_a", "carpet02", "carpet03", "carpet04"], Icons(sub));
        Assert.Equal(-300, sub.Owner.LocalPosition.X);
        Tap(sub, 1);
        Tap(main, 0);
        Finger.Tap(main.itemList[2]);
        // No time passes between this tap and the one before, so it comes while the third category
        // is still opening. It must be ignored, and the carpets are what shows.
        Finger.Tap(main.itemList[3]);
        Play(3);
        Assert.Equal(["carpet01", "carpet02_a", "carpet03", "carpet04"], Icons(sub));
        Assert.Equal(["photo01", "photo02", "photo03_a", "photo04"], Icons(main));

        Tap(main, 2);
        Assert.False(sub.Owner.Active);
        Tap(main, 2);
        main.HideChoicedSubScroll();
        Play(1);
        Assert.Equal((false, "photo03"), (sub.Owner.Active, Icons(main)[2]));
    }

    /// <summary>
    /// Each visit is a category index, a colon and the cells to tap there, and -1 means no choice.
    /// The first two categories start at -1 and clear each other. Tapping the same cell twice
    /// undoes the choice in the third category but keeps it in the fourth.
    /// </summary>
    [Theory]
    [InlineData("0:1 1:2", "-1 2 0 0")]
    [InlineData("1:2 0:1", "1 -1 0 0")]
    [InlineData("2:1,1", "-1 -1 -1 0")]
    [InlineData("3:1,1", "-1 -1 0 1")]
    public void Poses_exclude_each_other_and_only_some_choices_can_be_undone(string taps, string choices)
    {
        var main = Double();
        foreach (string visit in taps.Split(' '))
        {
            Tap(main, visit[0] - '0');
            foreach (string cell in visit[2..].Split(',')) Tap(sub, cell[0] - '0');
        }
        Assert.Equal(choices, string.Join(' ', Categories.Select(name => sub.choseContent[sub.GainChoseContentKey(name)])));
    }

    static string[] Icons(ScrollBase list) => [.. list.itemList.Select(cell => cell.Require<ScrollItemBase>().icon.SpriteName)];

    void Tap(ScrollBase list, int index)
    {
        Finger.Tap(list.itemList[index]);
        // Lets the slides end, since a tap during an opening would be ignored.
        Play(3);
    }

    void ShakyTapAlong(SceneObject target)
    {
        Finger.Press(target);
        Finger.MoveBy(Pixels(0, 10));
        Finger.Release();
    }

    CustomScroll Plain(Direction side = Direction.Right)
    {
        var list = new CustomScroll { dir = side };
        Place(() => Build(list, "back0", "Items", togglesItself: true));
        list.GenerateItems();
        Tick();
        return list;
    }

    CustomDoubleScroll Double()
    {
        var main = new CustomDoubleScroll { prefixList = [.. Categories] };
        Place(() => Build(main, "photo0", "DoubleItems", false).At(300, 100).Holding(Build(sub, Categories[0], "SubItems", false)));
        (main.subNormal, main.subItems) = (sub.itemTemplate, sub.itemTemplate.Parent!);
        Play(1);
        return main;
    }

    SceneObject Build(ScrollBase list, string prefix, string gridName, bool togglesItself)
    {
        var (frame, handle) = (new Widget(), new ScrollHandle());
        var icon = new Sprite(atlas, "") { IsTouchable = true };
        var cell = new ScrollItemNormal { icon = icon, scroll = list, drag = handle, rootWidget = frame, prefix = prefix };
        cell.canChangeIcon = togglesItself;
        var template = Square("Template", 80).With(cell).Holding(new SceneObject("Icon").With(icon, handle));
        var grid = Picker.List(gridName, new(200, 700), ScrollAxis.Vertical).Holding(template);
        (list.atlas, list.prefix, list.itemTemplate, list.scrollView) = (atlas, prefix, template, grid.Require<ScrollView>());
        return new SceneObject("List").With(frame, list).Holding(grid);
    }
}
