namespace Quorvel.Content.Gymnast.Face;

/// <summary>
/// The shape of her head. It, and all that is drawn or worn on it, is measured in millimetres from the middle of the head
/// at the height of the eyes: x to her right, y up, z the way she faces.
/// </summary>
public static class Skull
{
    public const float Metres = 0.001f, Chin = -117, Top = 198;

    /// <summary>The point from which the millimetres count, in metres from the head bone.</summary>
    public static readonly Vector3 Origin = new(0, 0.092f, 0);

    /// <summary>The middle of the cranium, which is nearly a ball of <see cref="Radius"/>.</summary>
    public static readonly Vector3 Centre = new(0, 58, -8);

    public const float Radius = 139;

    const float NoseHeight = -35, NoseReach = 16, LipsHeight = -66, ChinHeight = -101;

    /// <summary>Level cuts from the chin to the brow, as (height, half width, front, back). The dome above them is an ellipsoid.</summary>
    static readonly Vector4[] Cuts =
    [
        new(Chin, 0, 70, 70),
        new(-114, 25, 90, 38),
        new(-104, 55, 106, -2),
        new(-86, 88, 117, -42),
        new(-61, 113, 125, -78),
        new(-31, 126, 128, -111),
        new(0, 131, 126, -133),
        new(29, 135, 128, -144),
        new(58, 137, 130, -147),
        new(87, 134, 127, -144),
    ];

    static readonly Vector4[] CutsByMillimetre = [.. Enumerable.Range(0, (int)(Top - Chin) + 1).Select(step => MeasureCut(Chin + step))];

    /// <summary>From millimetres to the space of the head bone.</summary>
    public static Vector3 ToBone(Vector3 point) => Origin + point * Metres;

    /// <summary>The point of the skin at a height, some degrees round from the front towards her right.</summary>
    public static Vector3 Around(float degrees, float height)
    {
        var (halfWidth, middle, halfDepth) = Cut(height);
        float across = Scalar.Sin(degrees), along = Scalar.Cos(degrees), power = along > 0 ? Squareness(height) : 2;
        float scale = MathF.Pow(MathF.Pow(MathF.Abs(across), power) + MathF.Pow(MathF.Abs(along), power), -1 / power);
        var point = new Vector3(across * scale * halfWidth, height, middle + along * scale * halfDepth);
        return along > 0 ? point with { Z = point.Z + Nose(point.XY()) } : point;
    }

    /// <summary>The point of the face that is seen at a place from straight in front.</summary>
    public static Vector3 Front(Vector2 place)
    {
        var (halfWidth, middle, halfDepth) = Cut(place.Y);
        float power = Squareness(place.Y), across = MathF.Min(1, MathF.Abs(place.X) / MathF.Max(halfWidth, 1));
        return new(place, middle + halfDepth * MathF.Pow(1 - MathF.Pow(across, power), 1 / power) + Nose(place));
    }

    /// <summary>How far the skin is from <see cref="Centre"/> along a unit vector.</summary>
    public static float Reach(Vector3 direction)
    {
        float inside = 100, outside = 220;
        for (int step = 0; step < 14; step++)
        {
            float half = (inside + outside) / 2;
            (inside, outside) = Contains(Centre + direction * half) ? (half, outside) : (inside, half);
        }
        return inside;
    }

    public static bool Contains(Vector3 point)
    {
        if (point.Y is <= Chin or >= Top) return false;
        var (halfWidth, middle, halfDepth) = Cut(point.Y);
        float power = point.Z > middle ? Squareness(point.Y) : 2;
        return MathF.Pow(MathF.Abs(point.X) / halfWidth, power) + MathF.Pow(MathF.Abs(point.Z - middle) / halfDepth, power) < 1;
    }

    /// <summary>The normal that the skin is lit by: that of a plain egg, so that no facet or hollow blotches a cheek.</summary>
    public static Vector3 Normal(Vector3 point)
    {
        var egg = (point - new Vector3(0, -14, -10)) * new Vector3(1, 0.8f, 1.2f);
        return (egg.Unit() - Vector3.UnitY * Scalar.SmoothShare(-98, Chin, point.Y) * 0.8f).Unit();
    }

    /// <summary>How a point moves when the jaw drops to chew.</summary>
    public static Vector3 JawDrop(Vector3 point)
    {
        float jaw = Scalar.SmoothShare(-48, -90, point.Y) * Scalar.SmoothShare(-20, 80, point.Z);
        float cheek = Scalar.SmoothShare(-15, -55, point.Y) * Scalar.SmoothShare(-20, 40, point.Z);
        return new(-point.X * 0.025f * cheek, -7 * jaw, 0);
    }

    /// <summary>The face is flatter than a ball, so that both eyes show from the side.</summary>
    static float Squareness(float height) => Scalar.Blend(2.2f, 2, Scalar.SmoothShare(30, 130, height));

    /// <summary>What stands out of the face's curve: the nose, the fullness of the lips and the point of the chin.</summary>
    static float Nose(Vector2 place)
    {
        float up = place.Y - NoseHeight;
        var nose = new Vector2(place.X / (up > 0 ? 10 : 13), up / (up > 0 ? 19 : 9));
        var lips = new Vector2(place.X / 24, (place.Y - LipsHeight) / 9);
        var chin = new Vector2(place.X / 30, (place.Y - ChinHeight) / 12);
        return NoseReach * MathF.Exp(-nose.LengthSquared()) + 3.5f * MathF.Exp(-lips.LengthSquared())
            + 6 * MathF.Exp(-chin.LengthSquared());
    }

    static (float HalfWidth, float Middle, float HalfDepth) Cut(float height)
    {
        float place = Math.Clamp(height - Chin, 0, CutsByMillimetre.Length - 1);
        int below = Math.Min((int)place, CutsByMillimetre.Length - 2);
        var cut = Vector4.Lerp(CutsByMillimetre[below], CutsByMillimetre[below + 1], place - below);
        return (cut.Y, (cut.Z + cut.W) / 2, (cut.Z - cut.W) / 2);
    }

    static Vector4 MeasureCut(float height)
    {
        if (height >= Centre.Y)
        {
            float rise = (height - Centre.Y) / (Top - Centre.Y), size = MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
            return new(height, 137 * size, -8.5f + 138.5f * size, -8.5f - 138.5f * size);
        }
        float low = 0, high = 1;
        for (int step = 0; step < 20; step++)
            (low, high) = Spline.Through(Cuts, (low + high) / 2).X < height ? ((low + high) / 2, high) : (low, (low + high) / 2);
        return Spline.Through(Cuts, low);
    }
}
