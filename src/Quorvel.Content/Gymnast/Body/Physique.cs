namespace Quorvel.Content.Gymnast.Body;

/// <summary>
/// Her measurements in metres, on her right side, which is +x. At rest she stands on the origin facing +z, with her arms straight
/// out and her palms down.
/// </summary>
public static class Physique
{
    public const float Waist = 1.01f, NeckBase = 1.3f;

    /// <summary>The height at which a skirt's panels bend as cloth, some way above the hem of the shortest.</summary>
    public const float SkirtBend = 0.87f;

    public static readonly Vector3 Shoulder = new(0.128f, 1.245f, -0.01f), Elbow = Shoulder with { X = 0.375f };
    public static readonly Vector3 Wrist = Shoulder with { X = 0.59f };

    public static readonly Vector3 Hip = new(0.066f, 0.85f, 0), Knee = Hip with { Y = 0.47f }, Ankle = Hip with { Y = 0.07f };

    /// <summary>The joint of the toes.</summary>
    public static readonly Vector3 Ball = new(Hip.X, 0.016f, 0.108f);

    /// <summary>Level cuts through the trunk and the neck, from the hips up.</summary>
    internal static readonly Cut[] Trunk =
    [
        new(0.845f, 0.127f, 0.068f, -0.08f),
        new(0.9f, 0.119f, 0.073f, -0.078f),
        new(0.955f, 0.105f, 0.074f, -0.066f),
        new(Waist, 0.096f, 0.074f, -0.058f),
        new(1.075f, 0.099f, 0.077f, -0.063f),
        new(1.14f, 0.106f, 0.078f, -0.072f),
        new(1.195f, 0.109f, 0.072f, -0.075f),
        new(1.24f, 0.11f, 0.057f, -0.071f),
        new(1.277f, 0.105f, 0.04f, -0.06f),
        new(1.305f, 0.064f, 0.03f, -0.051f),
        new(1.335f, 0.041f, 0.031f, -0.044f),
        new(1.42f, 0.04f, 0.038f, -0.04f),
    ];

    /// <summary>Level cuts through a leg, from the top of the thigh down.</summary>
    internal static readonly Cut[] Leg =
    [
        new(0.762f, 0.062f, 0.067f, -0.067f),
        new(0.66f, 0.059f, 0.065f, -0.058f),
        new(0.555f, 0.05f, 0.053f, -0.047f),
        new(0.497f, 0.044f, 0.046f, -0.042f),
        new(0.47f, 0.043f, 0.045f, -0.041f),
        new(0.443f, 0.043f, 0.041f, -0.044f),
        new(0.355f, 0.047f, 0.037f, -0.058f),
        new(0.165f, 0.03f, 0.026f, -0.033f),
        new(0.105f, 0.026f, 0.027f, -0.028f),
    ];

    /// <summary>
    /// Cuts that fan out round the heel and run on to the toes: the (z, y) of the instep and of the sole, and half the width.
    /// </summary>
    internal static readonly (Vector2 Instep, Vector2 Sole, float HalfWidth)[] Foot =
    [
        (new(0.033f, 0.081f), new(-0.028f, 0.048f), 0.027f),
        (new(0.046f, 0.066f), new(-0.021f, 0.006f), 0.027f),
        (new(0.068f, 0.053f), new(0.03f, 0.004f), 0.029f),
        (new(0.106f, 0.034f), new(0.096f, -0.001f), 0.035f),
        (new(0.128f, 0.027f), new(0.126f, 0), 0.035f),
        (new(0.143f, 0.021f), new(0.143f, 0.004f), 0.027f),
    ];

    /// <summary>Upright cuts through an arm, from the shoulder to the knuckles.</summary>
    internal static readonly (float X, float HalfHeight, float HalfDepth)[] Arm =
    [
        (0.134f, 0.039f, 0.043f),
        (0.16f, 0.04f, 0.042f),
        (0.28f, 0.034f, 0.036f),
        (0.352f, 0.03f, 0.031f),
        (0.375f, 0.029f, 0.03f),
        (0.398f, 0.03f, 0.031f),
        (0.465f, 0.029f, 0.031f),
        (0.555f, 0.02f, 0.023f),
        (0.59f, 0.017f, 0.022f),
        (0.618f, 0.017f, 0.029f),
        (0.65f, 0.013f, 0.034f),
        (0.67f, 0.007f, 0.031f),
    ];

    internal readonly record struct Cut(float Height, float HalfWidth, float Front, float Back);
}
