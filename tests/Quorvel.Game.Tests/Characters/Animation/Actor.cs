namespace Quorvel.Game.Tests.Characters.Animation;

/// <summary>An object with an animator whose states have known lengths.</summary>
static class Actor
{
    public static SceneObject Make() => new SceneObject("actor").With(new Animator(new StateChart(
        new(new MotionClip("Idle", 2, Wrap.Loop)) { When = [("dance", 100)] },
        new(new MotionClip("Leap", 3)) { When = [("dance", 1)] },
        new(new MotionClip("Bow", 1)) { When = [("dance", 2)], Then = "Idle" })));
}
