/*
 * Checks the tabbed, shelf and nine-cell pickers through the events they raise and the state of
 * their cells. Tabbed and Nine place a picker by way of Open, which already notes clicks, pulls
 * and returns in Heard. The tabbed picker and the shelf are started with MoveComplete, and a
 * tabbed picker has no page open before that. The nine cells are dealt to changing slots, so those
 * tests look a cell up in scrollFirstDic instead of expecting a key in a given place.
 */
using Quorvel.Content.Controls;

namespace Quorvel.Game.Tests.Ui.Pickers;

public class PickerTests : PickerWorld
{
    static readonly string[] SpaTools =
        [.. ScrollItemTemplate.Dic().Values.Where(row => row.Type == "SpaTool").Select(row => row.key).Take(9)];

    [Fact]
    public void Tabs_open_their_pages_with_a_teaser_only_the_first_time()
    {
        var picker = Tabbed();
        // The event comes before the check box is marked, hence False in each line that is heard.
        picker.OnTypeChange += type => Hear($"{type} {picker.mLocationCheckBoxes[type].IsSelected}");
        Assert.Empty(OpenPages());
        picker.MoveComplete();
        Play(3);
        ShakyTap(Aim.Middle(picker.Owner.Part("Eyes")));
        Play(0.5f);
        Finger.Tap(picker.Owner.Part("Eyes"));
        // The page still moves because its teaser runs on its first opening. When Brow is opened
        // for the second time below, its page stands still.
        Assert.Equal([("EyesBox", 1, true)], OpenPages());

        Finger.Tap(picker.Owner.Part("Brow"));
        Play(0.5f);
        Assert.Equal([("BrowBox", 1, false)], OpenPages());
        Assert.Equal(["Brow False", "Eyes False", "Brow False"], Heard);

        IEnumerable<(string, float, bool)> OpenPages() => picker.Owner.Part("ItemsBoxs").Children.Where(page => page.Active)
            .Select(page => (page.Name, page.Require<Panel>().Alpha, page.Require<ScrollView>().IsMoving));
    }

    [Fact]
    public void A_tap_marks_what_the_scene_then_calls_chosen_even_while_the_teaser_glides()
    {
        var picker = Tabbed();
        string worn = "Brow_01";
        // The picker asks the scene what is worn, and the click handler changes the answer. The
        // tapped cell is thus marked through the query and not by the tap alone.
        picker.OnQueryItem += type => type == "Brow" ? worn : "";
        picker.OnItemClick += item => worn = item.key;
        picker.MoveComplete();
        Play(1);
        ShakyTap(On(CellOf(picker, "Brow_06")));
        Assert.Equal("Brow_06", picker.mLocationScrollItems["Brow"].Single(cell => cell.CurState == ScrollItem.State.Selected).key);
    }

    [Fact]
    public void The_scene_gets_every_cell_whole_although_its_page_is_closed()
    {
        var picker = new Template(() => Picker.Tabbed("Picker", Blank, true, new Tab("Skin", Glyphs.Tick)))
            .Instantiate(Root).Require<ScrollContainer>();
        // Attached before the first tick, in time for all four cells. They lie in two columns 130
        // apart, so index 2 starts the second row.
        picker.ResolveDifferentType += cell => Hear($"{cell.index} {cell.mIcon.Owner.Name} {cell.Owner.LocalPosition - picker.ItemOffset}");
        Tick();
        Assert.Equal(["0 Icon <-130, 0, 0>", "1 Icon <0, 0, 0>", "2 Icon <-130, -130, 0>", "3 Icon <0, -130, 0>"], Heard);
    }

    [Fact]
    public void A_shelf_scrolls_sideways_springs_back_and_is_pulled_from_upwards()
    {
        var shelf = Open<ScrollLayer>(() => Picker.Shelf("Shelf", "Chartlet", Blank, 700).At(0, -300));
        var cell = shelf.mScrollItems[1];
        shelf.MoveComplete();
        Play(4);
        var rest = On(cell);
        Swipe(cell, 200, 0);
        // The finger goes 200 but the cell follows only part of the way, as the shelf is being
        // pulled past its end.
        Assert.InRange(On(cell).X - rest.X, 50, 150);
        Finger.Release();
        Play(2);
        Near.Equal(rest, On(cell), 1);
        Swipe(cell, 0, 100);
        // The sideways swipe raises a return although it was neither a click nor a pull. The
        // second swipe is not released, so no second return follows.
        Assert.Equal(["back", $"pull {cell.key}"], Heard);
    }

    [Fact]
    public void Nine_cells_are_dealt_one_to_a_slot_and_anew_for_each_picker()
    {
        ChooseLayer first = Nine(SpaTools, x: 400), second = Nine(SpaTools, x: -200);
        // The keys are sorted here to show that slots 0 to 8 are all filled. The comparison of the
        // two pickers below leaves them unsorted, since the order of dealing is what must differ.
        Assert.Equal(Enumerable.Range(0, 9), first.scrollFirstDic.Keys.Order());
        Assert.All(first.scrollFirstDic, dealt => Assert.Equal(first.SlotPosition(dealt.Key), dealt.Value.Owner.LocalPosition));
        Assert.NotEqual(first.scrollFirstDic.Keys, second.scrollFirstDic.Keys);

        ShakyTap(On(first.scrollFirstDic[0]));
        Swipe(first.scrollFirstDic[1], -100, 0);
        Assert.Equal([$"click {first.scrollFirstDic[0].key}", $"pull {first.scrollFirstDic[1].key}"], Heard);
    }

    [Fact]
    public void A_cell_that_is_not_in_the_catalogue_is_warned_of()
    {
        Nine([.. SpaTools[..8], "Unicorn"], x: 400);
        Assert.Contains("Templete null plz fix it", Warnings);
    }

    [Fact]
    public void A_cell_that_is_not_in_the_catalogue_answers_no_touch_and_is_logged_once()
    {
        var picker = Nine([.. SpaTools[..8], "Unicorn"], x: 400);
        var stray = picker.scrollFirstDic.Values.Single(cell => cell.key == "Unicorn");
        var (first, second) = (picker.scrollFirstDic[0], picker.scrollFirstDic[1]);
        (first.Owner.LocalPosition, stray.Owner.LocalPosition) = (stray.Owner.LocalPosition, first.Owner.LocalPosition);
        var other = second == stray ? first : second;
        Play(1);

        ShakyTap(On(stray));
        ShakyTap(On(other));
        Swipe(stray, -100, 0);
        Finger.Release();
        Swipe(stray, 0, 100);
        Finger.Release();
        Play(1);
        // The click and the return both belong to the other cell. The tap and both swipes on the
        // stray add nothing.
        Assert.Equal([$"click {other.key}", "back"], Heard);
        Assert.Single(Warnings, warning => warning.Contains("Unicorn", StringComparison.Ordinal));
    }

    [Fact]
    public void The_hint_of_the_nine_cells_waits_moves_and_is_put_back()
    {
        var picker = Nine(SpaTools, x: 400);
        var (hand, target) = (picker.Owner.Part("finger"), new SceneObject().At(-3, 1));
        var home = hand.LocalPosition;
        picker.SetFingerTipEnable(true, target);
        Play(1.4f);
        Assert.False(hand.Active);
        Play(2.55f);
        // After 3.95 seconds in all the hand has reached the target. It was still hidden after
        // 1.4.
        Near.Equal(PixelOf(target.Position), Root.Require<UiRoot>().WorldToScreen(hand.Position), 2);
        picker.SetFingerTipEnable(false, null);
        Play(2);
        Assert.Equal((false, home), (hand.Active, hand.LocalPosition));
    }

    ScrollContainer Tabbed() => Open<ScrollContainer>(() =>
        Picker.Tabbed("Picker", Blank, true, new Tab("Brow", Glyphs.Tick), new Tab("Eyes", Glyphs.Cross)).At(500, 0));

    ChooseLayer Nine(string[] keys, float x) => Open<ChooseLayer>(() => Picker.Nine("Nine", Blank, false, keys).At(x, 0));
}
