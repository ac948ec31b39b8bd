namespace Quorvel.Game.Characters.Cameras;

// In a camera move the minimum is where it starts, and the maximum where it ends.

public readonly record struct RangeOfFloats(float Minimum, float Maximum)
{
    public float At(float share) => Scalar.Blend(Minimum, Maximum, share);

    /// <summary>Adds a value to those ends that are marked as relative.</summary>
    public RangeOfFloats From(float present, RangeOfBool isRelative) =>
        new(Minimum + (isRelative.Minimum ? present : 0), Maximum + (isRelative.Maximum ? present : 0));
}

public readonly record struct DoubleVector(Vector3 Minimum, Vector3 Maximum)
{
    public Vector3 At(float share) => Vectors.Blend(Minimum, Maximum, share);

    /// <inheritdoc cref="RangeOfFloats.From"/>
    public DoubleVector From(Vector3 present, RangeOfBool isRelative) =>
        new(Minimum + (isRelative.Minimum ? present : default), Maximum + (isRelative.Maximum ? present : default));
}

public readonly record struct RangeOfBool(bool Minimum, bool Maximum);

public readonly record struct ValueOfFloats(float Minimum, float Maximum, float Value)
{
    public ValueOfFloats With(float value) => this with { Value = value };

    public ValueOfFloats Clamped() => With(Orbit.Limit(Value, Minimum, Maximum));
}
