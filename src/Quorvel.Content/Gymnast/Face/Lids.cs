namespace Quorvel.Content.Gymnast.Face;

/// <summary>The opening of an eye, from its middle, with x towards the temple. A unit is <see cref="Scale"/> millimetres.</summary>
/// <param name="Upper">The height of the upper lid's arch; below 0 it hangs down, as when she sleeps.</param>
/// <param name="Lower">The same of the lower lid.</param>
/// <param name="Tilt">How much higher than the middle the outer corner is.</param>
public readonly record struct Lids(float Upper, float Lower, float Tilt, float HalfWidth)
{
    /// <summary>From the middle of the face to the middle of an eye.</summary>
    public const float Spacing = 59;

    public const float Scale = 1.13f;

    /// <summary>The eyes that lashes and make-up are painted for. Their meshes carry them to any other lids.</summary>
    public static readonly Lids Usual = new(26, -19.5f, 2, 28.5f);

    /// <summary>The usual eye with its upper lid where it lies in sleep.</summary>
    public static readonly Lids Lowered = Usual with { Upper = Usual.Closing(shut: 1, smile: 0).Upper };

    /// <summary>The constants above and the arch of <see cref="Rim"/>, for shaders.</summary>
    internal static readonly string Source = FormattableString.Invariant($$"""
        const float spacing = {{Spacing:F2}}, scale = {{Scale:F2}};
        float arch(float across) { return pow(max(1. - across * across, 0.), .6); }

        """);

    /// <summary>A point of the edge: 0 degrees is the outer corner, 90 the top and 180 the inner corner.</summary>
    public Vector2 Rim(float degrees)
    {
        float across = Scalar.Cos(degrees), arch = MathF.Pow(MathF.Max(0, 1 - across * across), 0.6f);
        return new(across * HalfWidth, across * Tilt + arch * (Scalar.Sin(degrees) > 0 ? Upper : Lower));
    }

    /// <summary>A point some way outside the edge.</summary>
    public Vector2 Beyond(float degrees, float distance) => Rim(degrees) + Strokes.Towards(degrees) * distance;

    /// <param name="shut">0 is open and 1 closed.</param>
    /// <param name="smile">How far the cheeks push the lower lids up; at 1, closed eyes are two happy arches.</param>
    public Lids Closing(float shut, float smile)
    {
        float meeting = float.Lerp(-10, 11, smile * smile * smile);
        return this with { Upper = float.Lerp(Upper, meeting, shut), Lower = float.Lerp(Lower + 7 * smile, meeting, shut) };
    }

    /// <summary>Where a point by her right eye lies on the face.</summary>
    public static Vector2 OnFace(Vector2 point) => point * Scale + Vector2.UnitX * Spacing;

    public Vector4 ToVector() => new(Upper, Lower, Tilt, HalfWidth);

    public static Lids FromVector(Vector4 values) => new(values.X, values.Y, values.Z, values.W);
}
