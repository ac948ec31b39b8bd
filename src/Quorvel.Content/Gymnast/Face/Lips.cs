namespace Quorvel.Content.Gymnast.Face;

/// <summary>The set of her mouth, in millimetres from the middle of the closed lips.</summary>
/// <param name="Curl">How much higher than the middle the corners are.</param>
/// <param name="Gap">How far the lower lip has dropped.</param>
public readonly record struct Lips(float HalfWidth, float Curl, float Gap)
{
    /// <summary>Where on the face the mouth is.</summary>
    public static readonly Vector2 Centre = new(0, -68);

    /// <summary>The mouth that lipstick is painted for.</summary>
    public static readonly Lips Usual = new(26, 7, 0);

    /// <summary><see cref="Upper"/> and <see cref="Lower"/>, for shaders: the two heights, for lips given as a vector.</summary>
    internal const string EdgesSource = """
        vec2 edges(vec3 lips, float across) {
            float square = min(across * across, 1.);
            return lips.y * square + lips.z * pow(1. - square, .56) * vec2(.06, -1);
        }

        """;

    /// <summary>The inner edge of the upper lip; <paramref name="across"/> is -1 and 1 at the corners.</summary>
    public Vector2 Upper(float across) => Edge(across, Gap * 0.06f);

    /// <summary>The inner edge of the lower lip.</summary>
    public Vector2 Lower(float across) => Edge(across, -Gap);

    public Vector4 ToVector() => new(HalfWidth, Curl, Gap, 0);

    /// <summary>Both lips, with a cupid's bow. A <paramref name="fullness"/> of 1 is her own.</summary>
    public static Shape Outline(float fullness = 1) => Strokes.Between(
        t => Usual.Upper(2 * t - 1) + Vector2.UnitY * UpperThickness(2 * t - 1) * fullness,
        t => Usual.Lower(2 * t - 1) - Vector2.UnitY * 6.6f * MathF.Pow(Strokes.Swell(t), 0.75f) * fullness);

    static float UpperThickness(float across) =>
        4.6f * MathF.Pow(Strokes.Swell((across + 1) / 2), 1.2f) - 1.3f * MathF.Exp(-across * across * 70);

    Vector2 Edge(float across, float opening)
    {
        float square = MathF.Min(across * across, 1);
        return new(across * HalfWidth, Curl * square + opening * MathF.Pow(1 - square, 0.56f));
    }
}
