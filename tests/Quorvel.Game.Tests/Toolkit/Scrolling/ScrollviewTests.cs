/*
 * Drags a QVScrollview with simulated fingers and checks where its items come to rest. View builds
 * the grid with named items before adding the view, and PixelsFor turns distances in the world
 * into the pixels a finger must move. The window spans -1 to 1 across, so resting places follow
 * from the items' own positions. Most tests drag, let go and then Play long enough for the glide
 * to end.
 */
using Quorvel.Game.Toolkit.Scrolling;

namespace Quorvel.Game.Tests.Toolkit.Scrolling;

/// <summary>A window two units wide and one high, seen by the main camera from ten units away, over a grid of items.</summary>
public sealed class ScrollviewTests : TestWorld
{
    readonly Camera camera;

    public ScrollviewTests() => camera = new SceneObject("camera").At(0, 0, -10).Add<Camera>();

    /// <summary>
    /// The items stand under a child named GridName, which the view takes as its grid. Each has a
    /// collider, so a finger can press it, and a drag item, which finds the view above it.
    /// </summary>
    QVScrollview View(params float[] itemsAcross) => SceneTree.Build(() => new SceneObject("view").Holding(
        new SceneObject(QVScrollview.GridName).Holding(itemsAcross.Select((x, i) =>
            new SceneObject($"item{i}").At(x, 0).With(new BoxCollider(0.4f, 0.4f), new QVScrollviewDragItem())))))
        .With(new QVScrollview { ContainerSize = new(2, 1) }).Require<QVScrollview>();

    Vector2 Pixel(Vector3 point) => camera.WorldToScreen(point).XY();

    /// <summary>
    /// A difference of two projected points, so it is a movement and not a place. It holds anywhere
    /// on the plane z = 0, as the depth is the same all over it.
    /// </summary>
    Vector2 PixelsFor(Vector2 units) => Pixel(units.WithZ()) - Pixel(Vector3.Zero);

    static SceneObject Item(QVScrollview view, int index) => view.Grid!.Child($"item{index}")!;

    [Fact]
    public void Dragged_beyond_its_end_the_content_glides_back_until_its_edge_meets_the_window()
    {
        var view = View(-1, 0, 1, 2);
        Tick();
        Finger.Press(Item(view, 1));
        Finger.MoveBy(PixelsFor(new(-3, 0)), ticks: 10);
        Finger.Release();
        Play(4);

        // The items span -1..2; pulled left, the last one comes to rest on the window's right edge.
        Near.Equal(new Vector3(1, 0, 0), Item(view, 3).Position, within: 0.01f);

        Finger.Press(Item(view, 1));
        // Now pulled the other way, the first item must stop on the window's left edge at -1.
        Finger.MoveBy(PixelsFor(new(4, 0)), ticks: 10);
        Finger.Release();
        Play(4);
        Near.Equal(new Vector3(-1, 0, 0), Item(view, 0).Position, within: 0.01f);
    }

    [Fact]
    public void Content_smaller_than_the_window_springs_back_to_the_left_edge_and_a_locked_axis_stays()
    {
        var view = View(0, 0.5f);
        // A zero in DragScale takes the 0.3 of vertical drag away, so y must still be 0 at the
        // end.
        view.DragScale = new(1, 0);
        Tick();
        Finger.Press(Item(view, 0));
        Finger.MoveBy(PixelsFor(new(-2, 0.3f)), ticks: 10);
        Finger.Release();
        Play(4);
        // The content is 0.5 wide in a window of 2 and cannot meet both edges, so its first item
        // goes to the left one.
        Near.Equal(new Vector3(-1, 0, 0), Item(view, 0).Position, within: 0.01f);
    }

    [Fact]
    public void A_second_finger_neither_moves_nor_lets_go_of_the_view()
    {
        var view = View(-1, 0, 1, 2);
        // Its own finger number makes this a second touch, held at the same time as the first.
        var other = new TestFinger(() => Tick(), finger: 1);
        Tick();
        Finger.Press(Item(view, 0));
        other.Press(Item(view, 2));
        other.MoveBy(PixelsFor(new(-1, 0)), ticks: 5);
        other.Release();
        Play(1);
        Near.Equal(Vector2.Zero, view.Grid!.LocalPosition.XY(), within: 0.01f);

        // The first finger still holds it: it follows while held, and only its release lets the content glide.
        Finger.MoveBy(PixelsFor(new(0.5f, 0)), ticks: 5);
        Play(1);
        // The first item is now at -0.5, inside the left edge, which would make released content
        // glide back. As the finger is still down, the grid stays at 0.5 for the whole second.
        Assert.Equal(0.5f, view.Grid.LocalPosition.X, 0.02f);
        Assert.Equal(0.5f, view.PullPoint.X - 0.5f, 0.02f);
    }

    [Fact]
    public void Losing_the_focus_ends_the_touch_and_keeps_the_content_inside()
    {
        var view = View(-1, 0, 1, 2);
        Tick();
        Finger.Press(Item(view, 1));
        Finger.MoveBy(PixelsFor(new(-3, 0)), ticks: 10);
        view.RemoveEventFocus();
        // The finger is still down but its touch has ended, so these moves must not carry the
        // content off. It comes to rest as it would after a release.
        Finger.MoveBy(PixelsFor(new(-3, 0)), ticks: 10);
        Finger.Release();
        Play(4);
        Near.Equal(new Vector3(1, 0, 0), Item(view, 3).Position, within: 0.01f);
    }

    [Fact]
    public void After_a_refresh_the_grid_springs_home_and_every_frame_tells_of_its_move()
    {
        var view = View(-1, 0, 1, 2);
        int told = 0;
        view.OnScrolling += (sender, delta) => told++;
        var grid = view.Grid!.At(0.8f, 0.3f);
        view.Refresh();
        Play(4);
        Near.Equal(Vector2.Zero, grid.LocalPosition.XY(), within: 0.01f);
        // One event for each tick of the 4 seconds, including those after the grid has come to
        // rest.
        Assert.Equal(4 * Clock.TicksPerSecond, told);

        // Moving to the bottom goes to the end of the content: the last item, at 2 in the grid,
        // ends on the right edge at 1.
        view.MoveToBottom();
        Play(4);
        Near.Equal(new Vector3(1, 0, 0), Item(view, 3).Position, within: 0.01f);
    }

    [Fact]
    public void A_view_without_a_grid_makes_one_and_an_item_finds_the_view_above_it()
    {
        var view = new SceneObject("bare").Add<QVScrollview>();
        // The grid is there at once, without a Tick.
        Assert.Equal(view.Owner, view.Grid!.Parent);
        var item = new SceneObject("item", view.Grid).Add<QVScrollviewDragItem>();
        Assert.Same(view, QVScrollviewDragItem.FindScrollView(item.Owner));
        // The search starts above the object it is given, so the view's own object finds none.
        Assert.Null(QVScrollviewDragItem.FindScrollView(view.Owner));
    }
}
