/*
 * Opens and closes a box of buttons tick by tick and checks the order, places, clicks and pictures
 * of what comes out. The constructor builds the box closed, and Switch turns it from closed to
 * open or back. Each finished opening raises the opened count, which the tests wait on, so it must
 * be set to 0 before a second opening is awaited. The last test needs no box and checks the jump
 * of a single object.
 */
using Quorvel.Game.Stages;

namespace Quorvel.Game.Tests.Stages.Common;

/// <summary>A box in the UI with six buttons on an ellipse of 300 by 200 units, whose template waits hidden inside it.</summary>
public sealed class DampBoxTests : TestWorld
{
    readonly DampBox box;
    readonly List<int> clicked = [];
    int opened;

    public DampBoxTests()
    {
        new SceneObject("Scheduler").Add<Scheduler>();
        var atlas = Atlas.Named("Box");
        for (int i = 1; i <= 6; i++) atlas.Add("dance" + i, () => new Drawing(80, 80, _ => { }));
        var root = UiRoot.Create();
        // The button is only a template and stays inactive; the box shows clones of it.
        box = SceneTree.Build(() => new SceneObject("box", root).At(-200, -150).Holding(new SceneObject("button")
            .With(new Sprite(atlas, "dance1"), new BoxCollider(80, 80), new WidgetEventDelegate(), new BoxItem()).Inactive()))
            .Add(new DampBox { config = new(300, 200) });
        box.boxItem = box.Owner.Child("button");
        box.clickCall = clicked.Add;
        box.OpenFinishEvent = () => opened++;
        Tick();
    }

    /// <summary>
    /// The list is in the order of coming out, so its first item is button 5 and a button must be
    /// looked up by its index. Single throws if that index is missing or there twice.
    /// </summary>
    SceneObject Button(int index) => box.itemList.Single(item => item.index == index).Owner;

    /// <summary>
    /// Works only on a closed box whose opening has not been counted yet, since Switch would close
    /// an open one and an old count would end the wait at once.
    /// </summary>
    void Open()
    {
        box.Switch();
        PlayUntil(() => opened > 0, mostSeconds: 3);
    }

    [Fact]
    public void Opening_brings_the_buttons_out_one_by_one_onto_a_quarter_ellipse_and_then_says_so()
    {
        box.Switch();
        var counts = new List<int>();
        // The limit of 120 ticks ends the loop if the box never reports itself open.
        for (int tick = 0; tick < 120 && opened == 0; tick++)
        {
            Tick();
            counts.Add(box.itemList.Count);
        }
        Assert.Equal(1, opened);
        // Distinct keeps the order of first sight, so two buttons coming out in the same tick
        // would leave a gap in the row.
        Assert.Equal([1, 2, 3, 4, 5, 6], counts.Distinct().Where(count => count > 0));

        // Every fifth of a second one comes out, and a step after the sixth the box is open: seven steps, 1.4 s.
        Assert.InRange(counts.Count, 84, 96);
        Assert.Equal([5, 4, 3, 2, 1, 0], box.itemList.Select(item => item.index));
        for (int index = 0; index < 6; index++)
        {
            // Six buttons share a quarter turn in five gaps of 18 degrees: button 0 stands at
            // (300, 0) and button 5, at 90 degrees, at (0, 200).
            float angle = 18 * index * Scalar.ToRadians;
            Near.Equal(new Vector3(300 * MathF.Cos(angle), 200 * MathF.Sin(angle), 0), Button(index).LocalPosition, within: 0.01f);
            Assert.Equal("dance" + (index + 1), Button(index).Require<Sprite>().SpriteName);
            Assert.Equal("button(Clone)", Button(index).Name);
        }
    }

    [Fact]
    public void A_button_pops_in_squashed_and_settles_at_its_own_size()
    {
        box.Switch();
        PlayUntil(() => box.itemList.Count == 1);
        Tick();
        var first = box.itemList[0].Owner;
        // Just out, the button is about a fifth too narrow and a fifth too tall.
        Near.Equal(new Vector3(0.79f, 1.21f, 1), first.LocalScale, within: 0.05f);
        Play(1.2f);
        Near.Equal(Vector3.One, first.LocalScale, within: 0.01f);
    }

    [Fact]
    public void An_open_box_hears_clicks_but_not_two_within_half_a_second()
    {
        box.Switch();
        PlayUntil(() => box.itemList.Count == 2);
        // Two of six buttons are out, so the box is still opening and must ignore the tap.
        Finger.Tap(Button(5));
        Assert.Empty(clicked);

        PlayUntil(() => opened > 0);
        Play(1);
        Finger.Tap(Button(3));
        // This tap follows the one on button 3 at once and is dropped. The next comes after 0.6 s,
        // past the half second, and counts.
        Finger.Tap(Button(4));
        Play(0.6f);
        Finger.Tap(Button(0));
        Assert.Equal([3, 0], clicked);
        Assert.True(Button(0).Require<BoxItem>().runEffect, "A click pops the button again.");
    }

    [Fact]
    public void Closing_shrinks_the_buttons_away_one_by_one_and_opening_again_brings_the_same_ones_back()
    {
        Open();
        box.Switch();
        Play(0.5f);
        // Closing takes the buttons in the order they came out: after half a second the first is
        // gone and the last still there.
        Assert.False(box.itemList[0].Owner.Active);
        Assert.True(box.itemList[5].Owner.Active);
        PlayUntil(() => box.itemList.All(item => !item.Owner.Active));
        Assert.Null(Aim.At(box.itemList[0].Owner));

        // A copy is kept, because comparing the box's list with itself would prove nothing about
        // the second opening.
        var buttons = box.itemList.ToList();
        opened = 0;
        var order = new List<int>();
        box.Switch();
        while (opened == 0)
        {
            Tick();
            // Each index is noted at the first tick its button is active, which gives the order of
            // coming back.
            order.AddRange(buttons.Where(item => item.Owner.Active && !order.Contains(item.index)).Select(item => item.index));
        }
        Assert.Equal(buttons, box.itemList);
        Assert.Equal([5, 4, 3, 2, 1, 0], order);
        Play(1);
        Finger.Tap(Button(2));
        Assert.Equal([2], clicked);
    }

    [Fact]
    public void Opening_while_closing_stops_the_closing_where_it_is()
    {
        Open();
        box.Switch();
        Play(0.5f);
        int stillOut = box.itemList.Count(item => item.Owner.Active);
        // Some buttons must be gone and some still out, or the box would not be caught in the
        // middle of closing.
        Assert.InRange(stillOut, 1, 5);
        opened = 0;
        box.Switch();
        // 0.05 s is shorter than a step of a fifth of a second, so no button may have come or gone
        // since the turn.
        Play(0.05f);
        Assert.Equal(stillOut, box.itemList.Count(item => item.Owner.Active));
        PlayUntil(() => opened > 0);
        Assert.All(box.itemList, item => Assert.True(item.Owner.Active));
    }

    [Fact]
    public void A_box_of_no_buttons_is_open_at_the_first_step()
    {
        // autoSwitch opens this box without a call to Switch. The box from the constructor is
        // never switched here, so the count can only come from this one.
        var empty = new SceneObject("empty", box.Owner.Parent).Add(new DampBox { totalNum = 0, autoSwitch = true });
        empty.OpenFinishEvent = () => opened++;
        PlayUntil(() => opened > 0, mostSeconds: 0.5f);
        Assert.Empty(empty.itemList);
    }

    [Fact]
    public void A_button_drawn_in_the_scene_shows_the_picture_of_its_number()
    {
        var dance3 = Picture.Filled(2, 2, Colour.White);
        // Only the third picture exists. The highest number comes out first, so item 0 gets it,
        // and the other two buttons each leave a warning.
        Assets.Register("[Multi-Language Textures]/dance3", () => dance3);
        var shown = new SceneObject("stand").Add(new DampBox { totalNum = 3, generateRate = 0.05f });
        shown.boxItem = new SceneObject("ball").With(new MeshRenderer(Mesh.Quad(), new Material(Shaders.Flat)), new BoxItem()).Inactive();
        shown.OpenFinishEvent = () => opened++;
        Tick();
        shown.Switch();
        PlayUntil(() => opened > 0, mostSeconds: 1);
        Assert.Same(dance3, shown.itemList[0].Owner.Require<MeshRenderer>().Material.Texture);
        Assert.Contains("[Multi-Language Textures]/dance3", Infos);
        Assert.Equal(2, Warnings.Count(warning => warning.Contains("there is no picture", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_jump_goes_the_whole_way_in_hops_of_the_height_given()
    {
        var ball = new SceneObject("ball").At(1, 2, 3);
        var heights = new List<float>();
        bool landed = false;
        BoxItem.JumpBy(ball, new(10, 0, 5), height: 2, jump: 2, duration: 1, delay: 0, () => landed = true);
        while (!landed)
        {
            Tick();
            // Equal heights in a row are noted once, so a flat top cannot hide a peak from the
            // count below.
            if (heights.Count == 0 || heights[^1] != ball.LocalPosition.Y) heights.Add(ball.LocalPosition.Y);
        }
        Assert.InRange(ball.LocalPosition.X, 10.7f, 11.01f);
        // The way given has a depth of 5, but a jump leaves Z alone. X aims at 1 + 10 = 11 and may
        // end up to 0.3 short.
        Assert.Equal(3, ball.LocalPosition.Z);
        Assert.Equal(4, heights.Max(), 0.05f);
        // A peak is higher than the height before it and no lower than the one after; two hops
        // make two.
        int peaks = Enumerable.Range(1, heights.Count - 2).Count(i => heights[i] > heights[i - 1] && heights[i] >= heights[i + 1]);
        Assert.Equal(2, peaks);
    }
}
