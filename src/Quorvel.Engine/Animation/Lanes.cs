using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Animation;

/// <summary>Whatever is animated travels as four floats: a number, a vector, a rotation or a colour.</summary>
static class Lanes
{
    public static bool CanCarry<T>() => default(T) is float or Vector2 or Vector3 or Vector4 or Quaternion or Colour;

    public static Vector4 Of<T>(T value) where T : unmanaged
    {
        var lanes = Vector4.Zero;
        Unsafe.As<Vector4, T>(ref lanes) = value;
        return lanes;
    }

    public static T To<T>(Vector4 lanes) where T : unmanaged => Unsafe.As<Vector4, T>(ref lanes);

    /// <summary>Of the two ways to write a rotation, the one from which a blend to another takes the short way.</summary>
    public static Vector4 Beside(Vector4 rotation, Vector4 other) => Vector4.Dot(rotation, other) < 0 ? -rotation : rotation;
}
