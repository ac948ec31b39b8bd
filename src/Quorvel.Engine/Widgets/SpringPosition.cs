namespace Quorvel.Engine.Widgets;

/// <summary>
/// Draws its object towards a local position, quickly at first and then ever more gently. It disables itself on arriving;
/// disabling it earlier stops it where it is. A scroll view's window stays still while it is sprung.
/// </summary>
public sealed class SpringPosition : Component
{
    // It has arrived when this share of the way is left, or half a unit if that is less.
    const float LastShare = 0.002f, LastUnits = 0.5f;

    float? nearEnough;

    public Vector3 Target
    {
        get;
        set => (field, nearEnough) = (value, null);
    }

    /// <summary>The rate at which the distance dwindles: to about a third in 1 / strength seconds.</summary>
    public float Strength { get; set; } = 10;

    /// <summary>Called once, on arriving.</summary>
    public Action? Finished { get; set; }

    /// <summary>Starts an object's spring, or gives it a new target and a new call.</summary>
    public static SpringPosition Begin(SceneObject node, Vector3 target, float strength, Action? finished = null)
    {
        var spring = node.GetOrAdd<SpringPosition>();
        (spring.Target, spring.Strength, spring.Finished, spring.Enabled) = (target, strength, finished, true);
        return spring;
    }

    protected override void OnUpdate()
    {
        nearEnough ??= Math.Clamp(Vector3.Distance(Owner.LocalPosition, Target) * LastShare, Vectors.Tiny, LastUnits);
        var next = Vector3.Lerp(Target, Owner.LocalPosition, MathF.Exp(-Strength * Clock.TickLength));
        bool hasArrived = Vector3.Distance(next, Target) <= nearEnough || next == Owner.LocalPosition;
        if (Owner.Get<ScrollView>() is { } view) view.Panel.SlideTo(hasArrived ? Target : next);
        else Owner.LocalPosition = hasArrived ? Target : next;
        if (!hasArrived) return;
        var finished = Finished;
        (Enabled, Finished) = (false, null);
        finished?.Invoke();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (SpringPosition)source;
        (Target, Strength) = (from.Target, from.Strength);
    }
}
