namespace Quorvel.Engine.Tests.Physics;

/// <summary>The base of tests with bodies, which count time in fixed steps.</summary>
public abstract class BodyWorld : TestWorld
{
    protected void Step(int count = 1)
    {
        double end = Clock.FixedTime + (count - 0.5) * Clock.FixedStep;
        PlayUntil(() => Clock.FixedTime > end);
    }

    /// <summary>A slab whose top is at its object's height.</summary>
    protected static SceneObject Floor(string name = "floor", float length = 200, float thickness = 1) =>
        new SceneObject(name).With(new BoxCollider(length, thickness, 20) { Centre = new(0, -thickness / 2, 0) });
}
