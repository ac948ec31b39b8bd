namespace Quorvel.Game.Framework.Core;

/// <summary>This run's registered component of a class. One that has been destroyed counts as none.</summary>
public static class Remembered<T> where T : Component
{
    public static T? Instance
    {
        get => World.State<Slot>().Component.IfExists();
        set => World.State<Slot>().Component = value;
    }

    /// <summary>The registered one, or else what <paramref name="find"/> gives, which becomes it.</summary>
    public static T? Or(Func<T?> find) => Instance ??= find();

    sealed class Slot
    {
        public T? Component;
    }
}
