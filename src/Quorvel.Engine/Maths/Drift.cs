namespace Quorvel.Engine.Maths;

/// <summary>Perlin noise along one line, for whatever is to wander as if in a breeze.</summary>
public static class Drift
{
    /// <summary>0..1; it changes smoothly, passes 0.5 at every whole number, and is the same in every run.</summary>
    public static float At(double position)
    {
        int cell = (int)Math.Floor(position);
        float t = (float)(position - cell), fade = t * t * t * (t * (t * 6 - 15) + 10);
        return 0.5f + float.Lerp(Slope(cell) * t, Slope(cell + 1) * (t - 1), fade);
    }

    /// <summary>-1..1, from a multiplicative hash.</summary>
    static float Slope(int cell)
    {
        uint hash = (uint)(cell + 1) * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        return (int)hash / (float)int.MaxValue;
    }
}
