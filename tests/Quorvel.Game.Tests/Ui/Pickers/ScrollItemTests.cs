/*
 * Checks how one cell of a vertical strip tells a tap, a scroll and a pull apart, and what becomes
 * of its icon afterwards. Second places the strip, stores it in the shared field and returns the
 * second cell, so it has to run before List is used. The type of item decides what a pull does:
 * Eyeline and Chartlet icons leave the list, while a Brow icon stays in it. A pulled icon moves
 * from the list's panel to the strip's and either flies home or stays where it was accepted.
 */
using Quorvel.Content.Controls;

namespace Quorvel.Game.Tests.Ui.Pickers;

public class ScrollItemTests : PickerWorld
{
    ScrollLayer strip = null!;

    ScrollView List => strip.Owner.Part<ScrollView>("ItemsList");

    [Theory]
    [InlineData("Brow")]
    [InlineData("Eyeline")]
    public void A_shaky_tap_is_one_click_and_is_followed_by_the_return(string type)
    {
        var cell = Second(type);
        ShakyTap(On(cell));
        Play(0.5f);
        Assert.Equal([$"click {cell.key}", "back"], Heard);
    }

    [Fact]
    public void A_drag_along_the_list_scrolls_it_and_a_touch_that_stops_a_fling_chooses_nothing()
    {
        var cell = Second("Brow");
        var place = On(cell);
        Swipe(cell, 10, 200, ticks: 6);
        Finger.Release();
        Tick(3);
        // Taps the old screen position, because the cell itself has scrolled away. The touch only
        // stops the fling.
        Finger.Tap(place);
        float stoppedAt = List.Owner.LocalPosition.Y;
        Play(1);
        Assert.True(stoppedAt > Picker.Middle + 200);

        // It glides no further than onto the nearest row.
        Assert.Equal(stoppedAt, List.Owner.LocalPosition.Y, tolerance: List.Pitch / 2);
        Assert.DoesNotContain(Heard, what => what != "back");
    }

    /// <summary>
    /// Pulls go to the left, need more than 28 units and must run more across than along. So 200 by
    /// 150 pulls even within one tick, while 60 by 150 scrolls.
    /// </summary>
    [Theory]
    [InlineData(-40, 0, 10, true)]
    [InlineData(-200, 150, 1, true)]
    [InlineData(-28, 0, 10, false)]
    [InlineData(60, 0, 10, false)]
    [InlineData(-60, 150, 10, false)]
    [InlineData(-60, 150, 1, false)]
    public void Only_a_pull_across_the_list_takes_the_icon_out_however_quick(float x, float y, int ticks, bool isPulled)
    {
        var cell = Second("Eyeline");
        Swipe(cell, x, y, ticks);
        Assert.Equal(isPulled, Heard.Contains($"pull {cell.key}"));
    }

    [Fact]
    public void A_pull_on_an_item_that_stays_in_the_list_is_one_click_and_leaves_nothing_stuck()
    {
        var cell = Second("Brow");
        strip.OnItemTouchEnd += _ => Hear("end");
        Swipe(cell, -200, 20);
        Finger.Release();
        Play(1);
        // Neither a pull, a return nor an end of touch is heard, only the click.
        Assert.Equal([$"click {cell.key}"], Heard);
        Assert.Equal((Vector3.One, false), (cell.mIcon.Owner.LocalScale, List.IsMoving));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_brush_is_held_by_its_grip_and_flies_home_when_it_is_refused(bool isAnswered)
    {
        var cell = Second("Eyeline");
        var (icon, tip) = (cell.mIcon, Vector3.Zero);
        strip.OnItemDraMove += (_, point) => tip = point;
        // With no handler at all, or with one that says false, the drop counts as refused.
        if (isAnswered) strip.OnItemMoveEnd += (_, _) => false;
        Swipe(cell, -300, 0);
        float listAt = List.Owner.LocalPosition.Y;
        Finger.MoveBy(Pixels(0, -100), ticks: 5);
        Play(0.3f);
        // The icon needs time to come to the finger, and tip is only set when a move is reported.
        // This tiny step reports one with the icon in its final place.
        Finger.MoveBy(Pixels(0.01f, 0));
        Assert.Equal((cell.Template.IconDrag, strip.Owner.Get<Panel>()), (icon.SpriteName, icon.Panel));
        Assert.Equal(listAt, List.Owner.LocalPosition.Y, tolerance: 1); // It only settles on its row.
        Near.Equal(Finger.Position, Root.Require<UiRoot>().WorldToScreen(icon.Owner.Part("Offset").Position), 1);
        Near.Equal(icon.Owner.ToWorld(new(-2.6f, 131, 0)), tip);
        Assert.True(icon.Owner.Part("designIcon").Active);

        Finger.Release();
        Tick();
        // The icon keeps the strip's panel during its flight and gets the list's back only once it
        // is home.
        Assert.Equal(strip.Owner.Get<Panel>(), icon.Panel);
        Play(0.4f);
        Assert.Equal((cell.Owner, Vector3.Zero, List.Panel), (icon.Owner.Parent, icon.Owner.LocalPosition, icon.Panel));
        Assert.Equal((cell.Template.Icon, false), (icon.SpriteName, icon.Owner.Part("collisionIcon").Active));
        // Shows that the list scrolls again after the drag, by exactly as much as the finger
        // moves.
        Swipe(cell, 0, 100);
        Assert.Equal(listAt + 100, List.Owner.LocalPosition.Y, 1f);
    }

    [Fact]
    public void The_scene_can_take_a_tool_out_of_the_hand_in_mid_drag()
    {
        var cell = Second("Eyeline");
        // Ends the drag from within its own move event. The later release of the finger must not
        // cause a second return.
        strip.OnItemDraMove += (item, _) => item.mIcon.Owner.Require<DragObject>().SetPressFalse();
        Swipe(cell, -300, 0);
        Play(0.4f);
        Finger.Release();
        Play(0.4f);
        Assert.Equal([$"pull {cell.key}", "back"], Heard);
        Assert.Equal((cell.Owner, Vector3.Zero), (cell.mIcon.Owner.Parent, cell.mIcon.Owner.LocalPosition));
    }

    [Fact]
    public void An_accepted_icon_stays_and_its_clone_can_be_pulled_in_turn()
    {
        var cell = Second("Chartlet");
        strip.OnItemMoveEnd += (_, _) => true;
        // The return is raised for an accepted icon too, and here it refills the cell. Without
        // this clone the second round would have no icon to pull.
        strip.OnItemBack += item => item.CloneIcon(createEvent: true);
        for (int round = 0; round < 2; round++)
        {
            // Kept before the swipe, since the clone replaces cell.mIcon.
            var icon = cell.mIcon;
            Swipe(cell, -300, 0);
            Finger.Release();
            Play(0.5f);
            Assert.Equal((strip.Owner, null), (icon.Owner.Parent, Aim.At(icon.Owner)));
            Assert.Equal((cell.Owner, Vector3.One), (cell.mIcon.Owner.Parent, cell.mIcon.Owner.LocalScale));
        }
        Assert.Equal([$"pull {cell.key}", "back", $"pull {cell.key}", "back"], Heard);
    }

    [Fact]
    public void A_gated_item_is_locked_then_new_and_plain_once_it_has_been_chosen()
    {
        var cell = Second("Chartlet");
        var (level, chosen) = (2, "");
        cell.Template = cell.Template with { LevelCondition = "3" };
        strip.OnQueryLevel += () => level;
        strip.OnQueryItem += _ => chosen;
        Play(1.5f);
        Swipe(cell, -100, 0);
        Finger.Release();
        // Below the required level a pull counts as a click and the icon stays put.
        Assert.Equal([$"click {cell.key}"], Heard);
        Assert.Equal(("Lv.3", 1, 1), (cell.mLevelLab.Text, cell.mLevelLab.FinalAlpha, cell.mLevelBox.Alpha));

        level = 3;
        Assert.Equal(cell.mNew, BadgeAfterASecond());
        chosen = cell.key;
        Assert.Equal(cell.mSelected, BadgeAfterASecond());
        chosen = "";
        Assert.Null(BadgeAfterASecond());
        // The default is 1, so reading 0 proves that the choice was saved and the item no longer
        // counts as new.
        Assert.Equal(0, Saves.Store.GetInt($"IsNewSign_{cell.key}", 1));

        Sprite? BadgeAfterASecond()
        {
            Play(1.4f);
            // Throws if more than one badge is visible, so each call also checks that they exclude
            // each other.
            return new[] { cell.mNew, cell.mSelected, cell.mLevelBox }.SingleOrDefault(badge => badge.Alpha > 0);
        }
    }

    [Fact]
    public void A_strip_that_is_disabled_by_a_tap_stays_deaf_when_the_icon_has_returned()
    {
        var cell = Second("Brow");
        // The strip is disabled inside the click, before the icon has returned. That return must
        // not switch the touches on again.
        strip.OnItemClick += _ => strip.Enabled = false;
        Finger.Tap(On(cell));
        Play(0.5f);
        Heard.Clear();
        Finger.Tap(On(cell));
        Swipe(cell, 0, 200);
        Finger.Release();
        Assert.Equal((0, Picker.Middle), (Heard.Count, List.Owner.LocalPosition.Y));

        strip.Enabled = true;
        Finger.Tap(On(cell));
        Assert.Single(Heard);
    }

    [Fact]
    public void No_mauling_leaves_an_icon_astray_or_the_list_stuck()
    {
        Second("Eyeline");
        var middle = Aim.Middle(strip.Owner.Part("Cushion"));
        // Each touch makes up to three moves, with a lean to the left where pulls go. The pause is
        // at most 11 ticks, so the next touch can catch an icon still in flight.
        for (int touch = 0; touch < 300; touch++)
        {
            Finger.Press(middle + Pixels(Dice.Between(-60f, 60), Dice.Between(-280f, 280)));
            for (int move = Dice.Below(4); move > 0; move--)
                Finger.MoveBy(Pixels(Dice.Between(-70f, 50), Dice.Between(-90f, 90)), Dice.Between(1, 5));
            Finger.Release();
            Tick(Dice.Below(12));
        }
        Play(4);
        // Without at least one pull the checks below would prove little.
        Assert.Contains(Heard, what => what.StartsWith("pull", StringComparison.Ordinal));
        Assert.False(List.IsMoving);
        Assert.All(strip.mScrollItems, cell =>
        {
            var icon = cell.mIcon.Owner;
            Assert.Equal((cell.Owner, Vector3.Zero, Vector3.One), (icon.Parent, icon.LocalPosition, icon.LocalScale));
            Assert.True(icon.Require<Collider>().Enabled && icon.Require<ScrollHandle>().Enabled && cell.mIcon.Panel == List.Panel);
        });
    }

    ScrollItem Second(string type)
    {
        strip = Open<ScrollLayer>(() => Picker.Strip("Strip", type, Blank).At(400, 0));
        return strip.mScrollItems[1];
    }
}
