/*
 * Checks the tree of scene objects: poses under a parent, searches by path, templates and clones,
 * and how long Assets keeps what it has loaded. The asset tests register factories that count
 * their calls and use the count as the picture's width, so a width tells which making it came
 * from. Their requests sit in methods that are not inlined, so that no leftover reference keeps a
 * picture from being unloaded.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Tests.Scenes;

public class TreeTests : TestWorld
{
    [Fact]
    public void Children_follow_at_once_and_reparenting_keeps_the_world_pose_or_the_local_values()
    {
        var child = new SceneObject().At(1, 0);
        var parent = new SceneObject().Turned(z: 90).Scaled(2).Holding(child);
        // The local (1, 0, 0) is doubled and turned by 90 degrees about z, which gives (0, 2, 0).
        Near.Equal(new Vector3(0, 2, 0), child.Position);
        parent.Position = new(5, 0, 0);
        Near.Equal(new Vector3(5, 2, 0), child.Position);

        // Keeping the world pose rewrites the local values. With no parent they equal the world's:
        // the turn of 90 and the scale of 2 that came from the parent are now the child's own.
        child.SetParent(null, keepWorldPose: true);
        Near.Equal(new Vector3(5, 2, 0), child.LocalPosition);
        Near.Equal(new Vector3(0, 0, 90), child.LocalAngles);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_scale_of_zero_breaks_nothing()
    {
        var parent = new SceneObject().Scaled(0);
        var child = new SceneObject().At(1, 2);
        // A world pose cannot be turned into local values by dividing by a scale of zero. Any NaN
        // or infinity stored here would show once the parent's scale is back to one, since the sum
        // of the lengths is finite only if each part is.
        child.SetParent(parent, keepWorldPose: true);
        child.Position = Vector3.One;
        parent.LocalScale = Vector3.One;
        Assert.True(float.IsFinite(child.Position.Length() + child.WorldScale.Length()));
    }

    [Fact]
    public void Searches_under_an_object_see_inactive_things_and_those_of_the_scene_do_not()
    {
        SceneObject hidden = new SceneObject("finger").Inactive().With<Sun>(), shown = new("finger");
        var root = new SceneObject("Root").Holding(new SceneObject("Menu").Holding(hidden), new SceneObject("Guide").Holding(shown));
        // Descendant searches at any depth, while Child follows a path from the object's direct
        // children, so a bare finger is not found by it below. A scene search may begin its path
        // at any object, here Guide, and passes over the inactive finger.
        Assert.Equal([hidden, hidden, shown, shown],
            [root.Descendant("finger"), root.Child("Menu/finger"), SceneTree.Find("finger"), SceneTree.Find("Guide/finger")]);
        Assert.Equal((null, null, null), (root.Child("finger"), SceneTree.Find("Menu/finger"), SceneTree.Find<Sun>()));
    }

    [Fact]
    public void An_instance_is_named_and_placed_before_it_wakes()
    {
        string seen = "";
        Assets.RegisterTemplate("Props/Big Ball", () =>
            new SceneObject().With(new Probe { On = { ["wake"] = probe => seen = probe.Owner.Path } }));
        Assets.Require<Template>("props/BIG ball").Instantiate(new SceneObject("Gym"));
        // The name comes from the last part of the path as registered, not from the differently
        // cased request, and the parent is already set when the wake action reads the path.
        Assert.Equal("Gym/Big Ball(Clone)", seen);
    }

    [Fact]
    public void A_clone_refers_to_its_own_tree_and_shares_what_lies_outside()
    {
        SceneObject inside = new("bone"), outside = new();
        var clone = new SceneObject("Doll").Holding(inside).With(new SkinnedRenderer(Mesh.Quad(), [inside, outside])).Clone();
        Assert.Equal("Doll(Clone)", clone.Name);
        // The bone inside the doll is swapped for the clone's own child; the one outside has no
        // copy, so both dolls share it.
        Assert.Equal([clone.Children[0], outside], clone.Require<SkinnedRenderer>().Bones);
    }

    [Fact]
    public void Unloading_frees_what_nobody_holds_and_spares_the_rest()
    {
        int made = 0;
        foreach (string path in new[] { "Held", "Dropped" }) Assets.Register(path, () => new Picture(++made, 1));
        var held = Assets.Load<Picture>("Held");
        // Held was made first and has width 1, so the dropped picture has 2. Asking twice before
        // an unload does not make it twice.
        Assert.Equal((2, 2), (WidthOfDropped(), WidthOfDropped()));
        Assets.UnloadUnused();
        Assert.Same(held, Assets.Load<Picture>("Held"));
        Assert.Equal(3, WidthOfDropped());
        Assert.Null(Assets.Load<Picture>("Unknown"));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static int WidthOfDropped() => Assets.Require<Picture>("Dropped").Width;
    }

    /// <summary>
    /// Each step is a scene: whether it asks for the resource, then the change of scene that follows it; the number is how many
    /// times the resource has been made by the end of the step.
    /// </summary>
    [Theory]
    [InlineData(Keeping.None, new[] { true, false, true }, new[] { 1, 1, 2 })]
    [InlineData(Keeping.WhileAskedFor, new[] { true, true, false, true, false, false, true }, new[] { 1, 1, 1, 2, 2, 2, 3 })]
    [InlineData(Keeping.Always, new[] { true, false, false, true }, new[] { 1, 1, 1, 1 })]
    public void Unloading_keeps_what_is_asked_for_as_long_as_it_was_registered_to_be_kept(
        Keeping keeping, bool[] asks, int[] made)
    {
        int making = 0;
        Assets.Register("Skin", () => new Picture(++making, 1), keeping);
        var seen = new List<int>();
        // WhileAskedFor, for example: asked for in steps 1 and 2, it survives the unload between
        // them. Step 3 does not ask, so its unload drops it, and step 4 makes number 2.
        foreach (bool asked in asks)
        {
            if (asked) Ask();
            Assets.UnloadUnused();
            seen.Add(making);
        }
        Assert.Equal(made, seen);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Ask() => _ = Assets.Require<Picture>("Skin").Width;
    }
}
