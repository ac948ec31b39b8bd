using System.Runtime.InteropServices;

namespace Quorvel.Engine.Input;

/// <summary>The raw touches of this tick, whatever they are over.</summary>
public static class Touches
{
    /// <summary>
    /// The oldest first. Each is here from the tick in which it begins to the one in which it ends, and those are never one.
    /// </summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Now.Touches);

    /// <summary>The oldest touch, for everything that follows only one.</summary>
    public static Touch? First => All.IsEmpty ? null : All[0];

    /// <summary>Where the oldest touch is, or where the last one was.</summary>
    public static Vector2 Pointer => Now.Pointer;

    /// <summary>Notches of the mouse wheel in this tick, positive away from the player.</summary>
    public static float Wheel => Now.Wheel;

    static InputState Now => World.State<InputState>();
}
