namespace Quorvel.Engine.Maths;

/// <summary>Blending and stepping of single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180, ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a share <paramref name="t"/> of the way, never beyond either end.</summary>
    public static float Blend(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies between two ends, 0..1; 0 when the ends are one.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="Share"/>, but leaving and arriving gently.</summary>
    public static float SmoothShare(float from, float to, float value)
    {
        float t = Share(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float StepTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    /// <summary>Brings a value into 0..length, the upper end excluded.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Goes from 0 to <paramref name="length"/> and back again as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float Turn(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
}
