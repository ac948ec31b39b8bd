/*
 * Covers small helpers that a scene configures through lists: finding and switching listed
 * objects, swapping pairs, toggling materials, setting render queues, and drawing debug text and
 * lines. Each test builds its own few objects and adds the component under test. Failed lookups
 * give null or do nothing and log an error, which the tests collect with ExpectError.
 */
using Quorvel.Game.Ui.Effects.Switches;

namespace Quorvel.Game.Tests.Ui.Effects;

public class SwitchTests : WidgetWorld
{
    [Fact]
    public void Listed_things_are_found_by_name_or_place_and_failures_are_named()
    {
        SceneObject gone = new("Ball"), ball = Square("Ball"), hoop = new("Hoop");
        var registry = new SceneObject().Add<ActiveObject>();
        registry.activeList.List.AddRange([new("old", [gone]), new("toys", [Paint("Gold"), ball, hoop])]);
        // The destroyed ball stays listed under the same name ahead of the live one, so the search
        // has to pass over it.
        gone.DestroyNow();
        ActiveObject.Instance!.DeactivateObject("Ball");
        // The ball has just been deactivated and must still be found.
        Assert.Equal((false, ball.Get<Widget>()), (ball.Active, registry.FindSceneObject<Widget>("Ball")));
        // Places count from zero: Gold 0, Ball 1, Hoop 2. Gold is a material, so it is no scene
        // object, yet FindObject returns it.
        Assert.Equal((hoop, null), (registry.FindSceneObject("toys", 2), registry.FindSceneObject("Gold")));
        Assert.IsType<Material>(registry.FindObject("Gold"));

        registry.ActivateObject("Club");
        // Each lookup runs only if the one before gave null, so all three must fail: place 3 is
        // past the end, there is no list "pets", and the hoop has no widget.
        Assert.Null(registry.FindObject("toys", 3) ?? registry.FindObject("pets", 0) ?? registry.FindSceneObject<Widget>("Hoop"));
        Assert.All(["No ObjectClub", "Out of list", "No Objectpets", "No ObjectHoop"], error => Assert.Equal(1, ExpectError(error)));
    }

    [Fact]
    public void Pairs_are_switched_on_waking_or_on_request_and_take_a_reference_along()
    {
        SceneObject egg = Square("Egg"), chick = Square("Chick").Inactive(), hen = Square("Hen").Inactive();
        // The first list acts as soon as the component is added, the second waits for a request.
        // Hence the hen is still hidden after waking.
        var switches = new SwitchObject { autoList = { List = { new(egg, chick) } }, switchList = { List = { new(chick, hen) } } };
        new SceneObject().Add(switches);
        // A pair works in its listed direction only, and neither list leads from Chick to Egg.
        Assert.Null(switches.Switch("Chick", "Egg"));
        ExpectError("Switch Failed Egg");
        Assert.Equal((false, true, false), (egg.Active, chick.Active, hen.Active));

        var widget = chick.Get<Widget>();
        // The reference held the chick's widget and now points to the hen's, so the caller goes on
        // with the visible object.
        switches.Switch(chick, "Hen", ref widget);
        Assert.Equal((false, true, hen), (chick.Active, hen.Active, widget!.Owner));
    }

    [Fact]
    public void Materials_toggle_on_all_but_the_spared_renderers()
    {
        var (gold, wood) = (Paint("Gold"), Paint("Wood"));
        SceneObject[] parts = [Model(wood, wood), Model(wood), Model(wood)];
        var replace = new MatirialReplaceTarget { targetMaterial = gold, notReplaceList = { List = { parts[1], parts[2] } } };
        new SceneObject().Holding(parts).Add(replace);
        Tick();
        replace.ReplaceAllMaterial();
        // The first part wears two materials, so the first two entries are its own and the other
        // two belong to the spared parts.
        Assert.Equal([gold, gold, wood, wood], Worn());
        // Replacing again turns gold back into wood. Spared renderers are not counted, so place 0
        // is the sole one and place 1 is out of range.
        replace.ReplaceMaterial(0);
        replace.ReplaceMaterial(1);
        ExpectError("Out of list");
        Assert.Equal([wood, wood, wood, wood], Worn());

        IEnumerable<Material> Worn() => parts.SelectMany(part => part.Require<MeshRenderer>().SharedMaterials);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_queue_is_set_down_the_tree(bool isMulti)
    {
        Material top = Paint("Top"), first = Paint("First"), second = Paint("Second");
        Model(top).Holding(Model(first, second)).Add(new RenderQueueAdjust { RenderQueue = 3100, IsMultiMat = isMulti });
        Tick();
        // The first material of parent and child is set either way, the child's second one only
        // with IsMultiMat.
        Assert.Equal((3100, 3100, isMulti), (top.Queue, first.Queue, second.Queue == 3100));
    }

    [Fact]
    public void Debug_messages_and_lines_are_drawn_until_the_time_of_the_last_is_up()
    {
        new SceneObject().Add<ScreenDebug>();
        // A picture of the bare screen, against which the line must show up and to which
        // everything must return.
        byte[] empty = Display.Capture().ToPng();
        ScreenDebug.DrawLine(new(3, 2, 0), Vector3.Zero, 1);
        Assert.NotEqual(empty, Display.Capture().ToPng());
        ScreenDebug.Log("first", 1);
        ScreenDebug.LogWarning("second", 5);
        Play(4.9f);
        // The first message had one second but stays as long as the second, which runs for five.
        Assert.Equal(["first", "second"], SceneTree.FindAll<Label>().Where(Aim.IsDrawn).Select(label => label.Text));
        Play(0.2f);
        Assert.Equal(empty, Display.Capture().ToPng());
        ScreenDebug.Log("late", 1);
        // Once its time is up the component is no longer available, so a late message is an error
        // and not a new display.
        ExpectError("No Instance");
    }

    static Material Paint(string name) => new(Shaders.Flat) { Name = name };

    static SceneObject Model(params Material[] materials) => new SceneObject().With(new MeshRenderer(new(), materials));
}
