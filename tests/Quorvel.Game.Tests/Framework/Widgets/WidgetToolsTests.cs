/*
 * Checks the widget helpers against a small scene. The constructor adds a scheduler and a UI root
 * through the base class, and xUnit makes a new instance for each case, so no case sees another's
 * widgets. A test builds its widgets under that root, calls a helper or moves the finger, lets
 * time pass with Tick or Play, and then reads alpha, position, activity or the events heard.
 * Plain, List and Listening build the three kinds of subject.
 */
using static Quorvel.Game.Framework.Widgets.TZWidgetTools;

namespace Quorvel.Game.Tests.Framework.Widgets;

public class WidgetToolsTests : HostedWorld
{
    readonly SceneObject root;

    public WidgetToolsTests() => root = AddSceneBasics();

    [Fact]
    public void A_built_button_answers_over_its_sprite_and_nowhere_else()
    {
        // The drawing is 100 by 40 and sits around the middle of the display, so it reaches 50
        // units sideways and 20 up. The tap at (45, 15) falls inside it and the one at (0, 30)
        // above it, which leaves one click.
        var atlas = Atlas.Named("Test").Add("go", () => new Drawing(100, 40, _ => { }));
        int clicks = 0;
        var button = AddButton(root, atlas, "go", depth: 7, () => clicks++);
        Tick();
        Finger.Tap(Display.Size / 2 + TZUtils.Ui2Pixel(new Vector2(45, 15)));
        Finger.Tap(Display.Size / 2 + TZUtils.Ui2Pixel(new Vector2(0, 30)));
        Assert.Equal((1, 7), (clicks, button.Child("go")!.Require<Sprite>().Depth));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fading_out_deactivates_only_through_a_widget_on_the_chain_of_first_children(bool isFirstChildShown)
    {
        // The holder between parent and first has no widget of its own. First is thus reached by
        // going from first child to first child, while second is only a sibling off that chain.
        SceneObject first = Plain(), second = Plain(), parent = new SceneObject("", root).Holding(new SceneObject().Holding(first), second);
        first.Active = isFirstChildShown;
        FadeOutChildren(parent, 0.5f, stopAllAction: true, inactive: true);
        // 0.4 of the 0.5 seconds is too early for the parent to go inactive; the further 0.2
        // passes the end.
        Play(0.4f);
        Assert.True(parent.Active);
        Play(0.2f);
        Assert.Equal(!isFirstChildShown, parent.Active);
        // A hidden first child is not faded and keeps alpha 1, and the parent then stays active
        // although second has faded to 0.
        Assert.Equal((isFirstChildShown ? 0 : 1, 0), (first.Require<Widget>().Alpha, second.Require<Widget>().Alpha));
    }

    [Fact]
    public void Fading_in_starts_from_nothing_and_calls_off_a_fade_out()
    {
        var node = Plain();
        FadeOutChildren(node, 0.5f, stopAllAction: false, inactive: true);
        FadeInChildren(node, 0.2f, stopAllAction: true, active: true);
        // Read before any tick, so the fade-in itself must have set alpha to 0 at the call.
        Assert.Equal(0, node.Require<Widget>().Alpha);
        // One second outlasts both fades. Had the fade-out of 0.5 seconds gone on, it would have
        // left the node inactive.
        Play(1);
        Assert.Equal((true, 1), (node.Active, node.Require<Widget>().Alpha));
    }

    /// <summary>
    /// The view shows 200 units. A quarter of 1000 moves the list by 250, but the whole of it stops
    /// at 1000 - 200 = 800. Horizontal lists move towards negative x and vertical ones towards
    /// positive y. A list of 150 fits into the view and stays where it is.
    /// </summary>
    [Theory]
    [InlineData(ScrollAxis.Horizontal, 1000, 0.25f, -250, 0)]
    [InlineData(ScrollAxis.Horizontal, 1000, 1, -800, 0)]
    [InlineData(ScrollAxis.Vertical, 1000, 0.5f, 0, 500)]
    [InlineData(ScrollAxis.Vertical, 150, 1, 0, 0)]
    public void A_list_moves_by_a_share_of_its_length_but_not_past_its_end(ScrollAxis axis, float length, float share, float x, float y)
    {
        var (view, start) = List(axis, length);
        MoveScrollView(view, share, strength: 10);
        Play(3);
        Near.Equal(new Vector3(x, y, 0), view.Owner.LocalPosition - start, within: 0.5f);
    }

    [Fact]
    public void A_list_shows_its_far_end_for_the_delay_and_glides_back()
    {
        var (view, start) = List(ScrollAxis.Horizontal, 1000);
        ScrollViewAutoScroll(view, strength: 10, delay: 1);
        // Just short of the delay of 1 second, the list must still stand at its far end, 1000 -
        // 200 = 800 units along.
        Play(0.9f);
        Near.Equal(new Vector3(-800, 0, 0), view.Owner.LocalPosition - start, within: 0.5f);
        Play(3);
        Near.Equal(start, view.Owner.LocalPosition, within: 0.5f);
    }

    [Fact]
    public void Touch_events_come_in_order_and_a_new_press_still_shows_the_old_offsets()
    {
        var (events, heard) = Listening();
        Vector2 from = Display.Size / 2, way = new(90, 0);
        Finger.Drag(from, from + way, ticks: 2);
        // Two ticks of dragging give two moves, and a touch that travelled ends without a click.
        Assert.Equal(["begin", "move", "move", "end"], heard);
        Near.Equal(way * UiRoot.UnitsPerPixel, events.UiTotalOffsetPos);

        Finger.Press(from + Vector2.One);
        // The press already updates the last position, but the total offset is still the 90 pixels
        // of the finished drag. It falls to zero only by the release, which counts as a click
        // because the finger did not move.
        Assert.Equal((from + Vector2.One, way), (events.PixelLastTouchPos, events.PixelTotalOffsetPos));
        Finger.Release();
        Assert.Equal((Vector2.Zero, "click"), (events.PixelTotalOffsetPos, heard[^1]));
    }

    [Fact]
    public void Removing_the_focus_ends_the_touch()
    {
        var (events, heard) = Listening();
        // This handler is added after the one in Listening that records the start, so "begin" is
        // heard before the focus goes; no move, end or click may follow.
        events.OnTouchBegin += sender => sender.RemoveEventFocus();
        Finger.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(15, 0));
        Assert.Equal(["begin"], heard);
    }

    [Fact]
    public void An_adapter_fills_its_label_when_it_starts_and_leaves_it_alone_without_a_text()
    {
        // Any row with the mark "%#" will do, since the last assertion expects each mark to have
        // become a line break: "a%#b" would be shown as two lines.
        var row = StringsTemplate.Dic().Values.First(row => row.text.Contains("%#", StringComparison.Ordinal));
        var (label, adapter) = (new Label("placed"), new LabelAdapter());
        new SceneObject("", root).With(label, adapter);
        Tick();
        // An unknown key is logged as an error and leaves the label's text alone.
        adapter.Reset("No_such_key");
        ExpectError("No_such_key");
        Assert.Equal("placed", label.Text);

        adapter.stringKey = row.key;
        // The original has already started, so its new key is tried on a clone, whose adapter
        // starts at the next tick and fills the cloned label.
        var copy = adapter.Owner.Clone(root);
        Tick();
        Assert.Equal(row.text.Split("%#"), copy.Require<Label>().Text.Split('\n'));
    }

    SceneObject Plain() => new SceneObject("", root).With(new Widget());

    (ScrollView View, Vector3 Start) List(ScrollAxis axis, float length)
    {
        // Without padding, the content's length and the clip of 200 alone decide how far the list
        // can go.
        var view = new SceneObject("List", root).With(new Panel { Clip = new(200) }).Add(new ScrollView { Axis = axis, Padding = 0 });
        new SceneObject("", view.Owner).With(new Widget { Size = axis == ScrollAxis.Horizontal ? new(length, 100) : new(100, length) });
        // The widget must have been through a tick before the position is reset. The tests measure
        // movement from the position returned here, not from zero.
        Tick();
        view.ResetPosition();
        return (view, view.Owner.LocalPosition);
    }

    (WidgetEventDelegate Events, List<string> Heard) Listening()
    {
        // The widget is 400 units wide and high around the middle, so the short drags from the
        // display's centre begin on it.
        var events = new SceneObject("", root).With(new Widget { Size = new(400), IsTouchable = true }).Add<WidgetEventDelegate>();
        var heard = new List<string>();
        events.OnTouchBegin += _ => heard.Add("begin");
        events.OnMoving += _ => heard.Add("move");
        events.OnTouchEnd += _ => heard.Add("end");
        events.OnSingleClick += _ => heard.Add("click");
        return (events, heard);
    }
}
