/*
 * Checks that leaving a scene frees its objects and graphics resources, and that WhileUsed does
 * not keep alive what it shares. The constructor registers a gym full of bodies, a trigger and a
 * textured card, and an almost empty hall. Visit goes through the gym into the hall and returns a
 * weak reference to the crate. Methods that touch short-lived objects are kept from being inlined,
 * so that no local of the caller holds them when the collector runs.
 */
using System.Runtime.CompilerServices;
using Quorvel.Engine.Tests.Physics;

namespace Quorvel.Engine.Tests.Scenes;

/// <summary>A scene that has been left must leave nothing behind: not its objects, nor what the graphics card holds for it.</summary>
public class LeavingTests : BodyWorld
{
    const string Gym = "Gym", Hall = "Hall";

    public LeavingTests()
    {
        SceneLoader.Register(Hall, () => [new SceneObject("Camera").At(0, 0, -10).With<Camera>()]);
        // The scene is built anew at each load, with its own mesh, material and 64 by 64 texture,
        // so anything left behind adds up with each visit.
        SceneLoader.Register(Gym, () =>
        [
            new SceneObject("Camera").At(0, 0, -10).With<Camera>(),
            Floor(),
            new SceneObject("Crate").At(0, 0.5f).With(new BoxCollider(), new RigidBody(), new Witness()),
            new SceneObject("Gate").At(0, 0.5f).With(new BoxCollider { IsTrigger = true }, new Witness()),
            new SceneObject("Card").With(new MeshRenderer(Mesh.Quad(), new Material(Shaders.Flat) { Texture = new Picture(64, 64) })),
        ]);
    }

    [Fact]
    public void A_scene_with_bodies_that_touch_is_freed_once_it_is_left()
    {
        var gym = Visit();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gym.IsAlive, "Something still holds the scene that was left.");
    }

    [Fact]
    public void Going_in_and_out_of_a_scene_leaves_as_many_textures_and_buffers_as_before()
    {
        Visit();
        // One visit comes before the count, so that things made once and kept, such as shared
        // shaders, are not taken for a leak.
        var before = Unloaded();
        for (int i = 0; i < 5; i++) Visit();
        Assert.Equal(before, Unloaded());
    }

    [Fact]
    public void Art_shared_while_used_is_made_once_while_held_and_anew_once_destroyed_or_let_go()
    {
        int made = 0;
        var shared = new WhileUsed<Picture>(() => new Picture(++made, 1));
        var held = shared.Value;
        Assert.Same(held, shared.Value);
        // Pictures are numbered by their width. The destroyed one, 1, is replaced by 2 though held
        // still refers to it; 2 is then let go and collected, so the next request makes 3.
        held.Destroy();
        Assert.Equal(2, shared.Value.Width);
        Assert.Equal(3, WidthAfterLettingGo(shared));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static int WidthAfterLettingGo(WhileUsed<Picture> shared)
        {
            LetGo(shared);
            GC.Collect();
            return shared.Value.Width;
        }

        // The picture is fetched in a frame of its own, which is gone before the collection.
        // Fetched directly in the caller, it might still be reachable from there.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void LetGo(WhileUsed<Picture> shared) => _ = shared.Value;
    }

    /// <summary>Enters the gym, lets the crate land and the gate notice it, draws, and goes to the hall.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference Visit()
    {
        Load(Gym);
        var crate = SceneTree.Find("Crate")!;
        Step(10);
        Display.Draw();
        Assert.Contains("began floor", crate.Require<Witness>().Heard);
        Assert.Contains("entered Crate", SceneTree.Find("Gate")!.Require<Witness>().Heard);
        // Only a weak reference leaves this method; returning the crate itself would keep the
        // scene alive and defeat the test.
        var gym = new WeakReference(crate);
        Load(Hall);
        Step(2);
        Display.Draw();
        return gym;
    }

    void Load(string scene)
    {
        SceneLoader.Load(scene);
        // A load takes effect at the end of a tick, so the current scene is the new one only after
        // this.
        Tick();
        Assert.Equal(scene, SceneLoader.Current);
    }

    static GpuResources Unloaded()
    {
        Assets.UnloadUnused();
        return GpuResources.Live;
    }
}
