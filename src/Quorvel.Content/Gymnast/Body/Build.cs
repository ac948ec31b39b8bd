namespace Quorvel.Content.Gymnast.Body;

/// <summary>
/// Her measurements in metres, on her right side, which is +x. At rest she stands on the origin facing +z, with her arms straight
/// out and her palms down.
/// </summary>
public static class Build
{
    public const float Waist = 1.01f, NeckBase = 1.3f;

    public static readonly Vector3 Shoulder = new(0.128f, 1.245f, -0.01f), Elbow = Shoulder with { X = 0.375f }, Wrist = Shoulder with { X = 0.59f };

    public static readonly Vector3 Hip = new(0.066f, 0.85f, 0), Knee = Hip with { Y = 0.47f }, Ankle = Hip with { Y = 0.07f };

    /// <summary>The joint of the toes.</summary>
    public static readonly Vector3 Ball = new(Hip.X, 0.016f, 0.108f);

    /// <summary>Level cuts through the trunk and the neck, from the hips up.</summary>
    internal static readonly Cut[] Trunk =
    [
        new(0.845f, 0.125f, 0.066f, -0.082f),
        new(0.9f, 0.118f, 0.072f, -0.08f),
        new(0.955f, 0.104f, 0.074f, -0.066f),
        new(Waist, 0.095f, 0.074f, -0.058f),
        new(1.075f, 0.099f, 0.077f, -0.063f),
        new(1.14f, 0.107f, 0.078f, -0.072f),
        new(1.195f, 0.111f, 0.072f, -0.075f),
        new(1.24f, 0.113f, 0.056f, -0.071f),
        new(1.275f, 0.108f, 0.039f, -0.06f),
        new(NeckBase, 0.062f, 0.029f, -0.05f),
        new(1.325f, 0.041f, 0.029f, -0.045f),
        new(1.37f, 0.038f, 0.034f, -0.04f),
        new(1.42f, 0.04f, 0.036f, -0.04f),
    ];

    /// <summary>Level cuts through a leg, from the top of the thigh down.</summary>
    internal static readonly Cut[] Leg =
    [
        new(0.765f, 0.061f, 0.065f, -0.066f),
        new(0.69f, 0.058f, 0.064f, -0.058f),
        new(0.59f, 0.05f, 0.055f, -0.048f),
        new(0.515f, 0.042f, 0.045f, -0.04f),
        new(0.47f, 0.04f, 0.043f, -0.038f),
        new(0.425f, 0.04f, 0.036f, -0.043f),
        new(0.35f, 0.044f, 0.034f, -0.055f),
        new(0.26f, 0.037f, 0.029f, -0.046f),
        new(0.165f, 0.027f, 0.024f, -0.031f),
        new(0.105f, 0.024f, 0.025f, -0.027f),
    ];

    /// <summary>Cuts that fan out round the heel and run on to the toes: the (z, y) of the instep and of the sole, and half the width.</summary>
    internal static readonly (Vector2 Instep, Vector2 Sole, float HalfWidth)[] Foot =
    [
        (new(0.032f, 0.08f), new(-0.032f, 0.052f), 0.026f),
        (new(0.046f, 0.064f), new(-0.036f, 0.002f), 0.027f),
        (new(0.07f, 0.05f), new(0.03f, 0.002f), 0.029f),
        (new(0.106f, 0.033f), new(0.096f, -0.001f), 0.036f),
        (new(0.138f, 0.023f), new(0.135f, 0), 0.035f),
        (new(0.16f, 0.016f), new(0.16f, 0.003f), 0.021f),
    ];

    /// <summary>Upright cuts through an arm, from the shoulder to the knuckles.</summary>
    internal static readonly (float X, float HalfHeight, float HalfDepth)[] Arm =
    [
        (0.152f, 0.038f, 0.041f),
        (0.195f, 0.036f, 0.038f),
        (0.265f, 0.032f, 0.034f),
        (0.335f, 0.028f, 0.029f),
        (0.375f, 0.027f, 0.028f),
        (0.415f, 0.028f, 0.03f),
        (0.475f, 0.026f, 0.029f),
        (0.555f, 0.018f, 0.022f),
        (0.59f, 0.016f, 0.021f),
        (0.618f, 0.016f, 0.029f),
        (0.65f, 0.013f, 0.035f),
        (0.672f, 0.008f, 0.032f),
    ];

    internal readonly record struct Cut(float Height, float HalfWidth, float Front, float Back);
}
