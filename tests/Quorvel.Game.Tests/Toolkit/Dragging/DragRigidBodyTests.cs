/*
 * Checks how QVDragRigidBody pulls a physics body after a finger, and that the body's own drag,
 * gravity and surface come back once it is let go. Crate builds a body with the component on it
 * and writes the component's events into the shared list heard, which the tests read for what was
 * raised and in what order. Gravity is zero in this world, so a change of position comes from the
 * pull alone. The pull works through physics, so time has to be played between moving the finger
 * and reading the position.
 */
using Quorvel.Game.Toolkit.Dragging;

namespace Quorvel.Game.Tests.Toolkit.Dragging;

public class DragRigidBodyTests : TestWorld
{
    static readonly Vector2 Middle = new(200, 150);

    readonly Camera camera;
    readonly List<string> heard = [];

    public DragRigidBodyTests()
    {
        Display.Fit(400, 300);
        // The camera stands 10 in front of the plane Z = 0, where the crates start; that is the
        // depth used when a pixel is turned back into a world point.
        camera = new SceneObject("Eye").At(0, 0, -10).Add<Camera>();

        // Bodies keep still unless they are pulled, though they still have gravity of their own to be switched.
        RigidBody.Gravity = Vector3.Zero;
    }

    [Fact]
    public void A_held_body_follows_the_finger_at_its_depth_and_gets_its_own_drag_and_gravity_back_when_let_go()
    {
        var (crate, body) = Crate();
        Do(new InputEvent.Press(1, Middle));
        // These are the component's defaults for a held body; the body's own values are 0, 0.05
        // and gravity on, as checked after the release.
        Assert.Equal((10f, 3f, false), (body.Drag, body.AngularDrag, body.HasGravity));
        var goal = new Vector2(300, 200);
        Do(new InputEvent.Move(1, goal));
        Play(3);
        var onPlane = camera.ScreenToWorld(goal.WithZ(10));
        Near.Equal(onPlane, crate.Position, within: 0.02f);

        Do(new InputEvent.Release(1));
        Assert.Equal((0f, 0.05f, true), (body.Drag, body.AngularDrag, body.HasGravity));
        // Distinct keeps the order of first appearance, so this also checks that dragging is first
        // raised before moving, however often both repeat.
        Assert.Equal(["begin", "dragging", "moving", "end"], heard.Distinct());
    }

    [Fact]
    public void A_second_finger_on_a_held_body_changes_nothing()
    {
        var (crate, _) = Crate();
        Do(new InputEvent.Press(1, Middle));
        Do(new InputEvent.Press(2, Middle + new Vector2(5, 5)));
        Do(new InputEvent.Move(2, new(50, 50)));
        Do(new InputEvent.Release(2));
        Play(1);
        Assert.DoesNotContain("end", heard);
        Near.Equal(Vector3.Zero, crate.Position, within: 0.01f);
    }

    [Fact]
    public void Only_a_change_from_free_to_held_and_back_keeps_and_restores_the_bodys_own_values()
    {
        var (crate, body) = Crate();
        var drag = crate.Require<QVDragRigidBody>();
        // Nothing has been held yet, so no values have been saved; restoring here would overwrite
        // the body's drag and gravity with blanks.
        drag.RemoveFoucs();
        Assert.Equal((0f, true), (body.Drag, body.HasGravity));

        // Hidden while it is held, it never hears of the release, and the mouse's next press is the same touch again.
        Do(new InputEvent.Press(Touch.Mouse, Middle));
        crate.Active = false;
        Do(new InputEvent.Release(Touch.Mouse));
        crate.Active = true;
        Do(new InputEvent.Press(Touch.Mouse, Middle));
        Do(new InputEvent.Release(Touch.Mouse));
        // The second press finds the body still carrying its held values. Had it saved them again,
        // the release would give back 10, 3 and no gravity as the body's own.
        Assert.Equal((0f, 0.05f, true), (body.Drag, body.AngularDrag, body.HasGravity));
    }

    [Fact]
    public void Letting_go_without_telling_leaves_the_finger_touching_nothing()
    {
        var (crate, body) = Crate();
        Do(new InputEvent.Press(1, Middle));
        crate.Require<QVDragRigidBody>().RemoveFoucs();
        Assert.True(body.HasGravity);
        // The finger is still down, but its touch no longer has a target, so the later release
        // does not reach the crate and raises no end event.
        Assert.Null(TouchRouter.Find(1)!.Target);
        Do(new InputEvent.Release(1));
        Assert.DoesNotContain("end", heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Letting_go_gives_the_collider_back_its_own_surface_even_when_it_had_none(bool hadOne)
    {
        var (crate, _) = Crate(new() { IsOpenAntiShake = true });
        var own = hadOne ? new Surface(Bounce: 0.5f) : null;
        var collider = crate.Require<BoxCollider>();
        collider.Surface = own;
        Do(new InputEvent.Press(1, Middle));
        Assert.Equal(new Surface(0, 0, 0, TakesLesser: true), collider.Surface);
        Do(new InputEvent.Release(1));
        // Compared by reference: the very same surface object must return, or null where the
        // collider had none.
        Assert.Same(own, collider.Surface);
    }

    [Fact]
    public void An_axis_of_nought_holds_the_pull_where_the_finger_first_touched_along_it()
    {
        // With the camera tilted down, its upward direction also points away along Z, so dragging
        // up the screen carries an unrestricted body in depth as well as in height.
        camera.Owner.At(0, 6, -8).Turned(x: 35);
        var free = Crate(at: new(-1.5f, 0, 0)).Crate;
        var held = Crate(new() { MoveScale = new(1, 1, 0) }, at: new(1.5f, 0, 0)).Crate;
        // The two drags run one after the other, so both can use finger 1, and each position is
        // read just after its release.
        var (freely, holding) = (Dragged(free), Dragged(held));
        Assert.True(MathF.Abs(freely.Z) > 0.3f, $"{freely}");
        Assert.Equal(0, holding.Z, 0.01f);
        Assert.True(holding.Y > 1, $"{holding}");

        Vector3 Dragged(SceneObject crate)
        {
            Do(new InputEvent.Press(1, camera.WorldToScreen(crate.Position).XY()));
            Do(new InputEvent.Move(1, camera.WorldToScreen(crate.Position).XY() + new Vector2(0, 80)));
            Play(2);
            Do(new InputEvent.Release(1));
            return crate.Position;
        }
    }

    [Fact]
    public void An_impulse_spring_changes_the_speed_alike_whatever_the_mass()
    {
        var light = Crate(at: new(-2, 0, 0)).Body;
        var heavy = Crate(at: new(2, 0, 0)).Body;
        heavy.Mass = 40;
        float lightRise = Rise(light);
        // A plain force would move the crate of mass 40 far less in the same half second. The
        // check below rules out the two rises being equal only because neither crate moved.
        Assert.Equal(lightRise, Rise(heavy), 0.001f);
        Assert.True(lightRise > 0.5f, $"{lightRise}");

        float Rise(RigidBody body)
        {
            var start = camera.WorldToScreen(body.Owner.Position).XY();
            Do(new InputEvent.Press(1, start));
            Do(new InputEvent.Move(1, start + new Vector2(0, 40)));
            Play(0.5f);
            Do(new InputEvent.Release(1));
            return body.Owner.Position.Y;
        }
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 60, false)]
    public void Near_the_finger_its_spin_is_damped_when_that_is_asked_for(bool limited, float fingerOff, bool damped)
    {
        var (_, body) = Crate(new() { OpenAngularLimit = limited, Drag = 0 });
        Do(new InputEvent.Press(1, Middle));
        // At 60 pixels away the finger is no longer near the body, and six ticks are too few for
        // the body to catch up, so the limit does not act.
        if (fingerOff > 0) Do(new InputEvent.Move(1, Middle + new Vector2(fingerOff, 0)));
        body.AngularVelocity = new(0, 0, 360);
        Tick(6);
        // The angular drag of a held body slows the spin in all three cases, but alone it leaves
        // at least 120 of the 360 after six ticks; only the limit brings it lower.
        Assert.Equal(damped, body.AngularVelocity.Z < 120);
    }

    (SceneObject Crate, RigidBody Body) Crate(QVDragRigidBody? drag = null, Vector3 at = default)
    {
        var crate = new SceneObject("Crate").At(at).With(new BoxCollider(1, 1, 1), new RigidBody());
        // Options have to be set on the component passed in; without one the defaults apply.
        // Crates in one test share the list heard, so its entries do not tell which crate raised
        // them.
        drag = crate.Add(drag ?? new());
        drag.OnTouchBegin += _ => heard.Add("begin");
        drag.OnMoving += _ => heard.Add("moving");
        drag.OnDragging += _ => heard.Add("dragging");
        drag.OnTouchEnd += _ => heard.Add("end");
        return (crate, crate.Require<RigidBody>());
    }
}
