namespace Quorvel.Content.Gymnast.Body;

/// <summary>A finger or the thumb of her right hand, at rest.</summary>
/// <param name="Back">Where its nail looks.</param>
sealed record Digit(Vector3 Knuckle, Vector3 Tip, float Radius, Vector3 Back)
{
    /// <summary>How far behind the knuckle it starts, inside the palm, in its own lengths.</summary>
    const float Sunk = -0.25f;

    public static readonly Digit[] All =
    [
        new(Physique.Wrist + new Vector3(0.022f, -0.004f, 0.016f), Physique.Wrist + new Vector3(0.07f, -0.018f, 0.062f), 0.0118f,
            new(-0.4f, 0.7f, 0.6f)),
        Finger(across: 0.0245f, reach: 0.073f, length: 0.066f),
        Finger(across: 0.008f, reach: 0.075f, length: 0.071f),
        Finger(across: -0.0085f, reach: 0.073f, length: 0.067f),
        Finger(across: -0.0245f, reach: 0.069f, length: 0.055f),
    ];

    /// <summary>The rings of the mesh, as shares of the way from the knuckle to the tip and of the radius.</summary>
    static readonly Vector2[] Profile =
        [new(Sunk, 0.7f), new(0.06f, 1), new(0.38f, 0.95f), new(0.62f, 0.88f), new(0.86f, 0.78f), new(0.965f, 0.52f), new(1, 0)];

    public Vector3 Heading => (Tip - Knuckle).Unit();

    public Vector3 At(float share) => Vector3.Lerp(Knuckle, Tip, share);

    public Mesh Flesh() =>
        Surfaces.Sweep(t => At(Spline.Through(Profile, t).X), t => Radius * Spline.Through(Profile, t).Y, Profile.Length - 1, 7,
            facing: _ => Back);

    public Mesh Nail()
    {
        Vector3 up = Back.Across(Heading).Unit(), side = Vector3.Cross(up, Heading);
        return Surfaces.Sheet(4, 3, (u, v) =>
        {
            float across = 2 * u - 1, share = 0.865f + (v - 0.5f) * 0.19f * (1 - 0.35f * across * across), turn = 40 * across;
            return At(share) + (up * Scalar.Cos(turn) + side * Scalar.Sin(turn)) * Radius * float.Lerp(0.87f, 0.68f, v * v);
        });
    }

    public BoneWeights Weights(Vector3 point, Bone hand, (Bone Root, Bone Tip) bones)
    {
        float share = Vector3.Dot(point - Knuckle, Tip - Knuckle) / Vector3.DistanceSquared(Knuckle, Tip);
        float finger = Scalar.SmoothShare(Sunk, 0.2f, share), tip = Scalar.SmoothShare(0.3f, 0.7f, share);
        return BoneWeights.Of((hand.Index, 1 - finger), (bones.Root.Index, finger - tip), (bones.Tip.Index, tip));
    }

    static Digit Finger(float across, float reach, float length) =>
        new(Physique.Wrist + new Vector3(reach, 0, across), Physique.Wrist + new Vector3(reach + length, 0, across * 1.1f), 0.009f,
            Vector3.UnitY);
}
