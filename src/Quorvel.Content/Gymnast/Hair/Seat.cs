using System.Collections.Concurrent;
using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>Where on the hair a piece of headwear sits. Each keeps clear of every style's buns and tails.</summary>
enum Seat
{
    /// <summary>An arch from ear to ear, made for <see cref="Seats.BandRadius"/> about the origin and stretched to fit.</summary>
    Band,

    /// <summary>Above the brow, standing on the origin and facing +z.</summary>
    Top,

    /// <summary>On her right, the side that the salon shows. It is pinned by its back, with +z pointing away from the head.</summary>
    Temple,
}

static class Seats
{
    public const float BandRadius = 160;

    /// <summary>Degrees by which a band leans forward.</summary>
    const float BandLean = 33;

    /// <summary>Measured once for each style, whose hair never changes shape, and for any thread.</summary>
    static readonly ConcurrentDictionary<(Seat, Hairdo), (Vector3 Position, Vector3 Angles, Vector3 Scale)> Measured = new();

    /// <summary>An anchor for a seat, placed by measuring a style's own hair.</summary>
    public static SceneObject Anchor(Seat seat, Hairdo hair)
    {
        var (position, angles, scale) = Place(seat, hair);
        return new SceneObject().At(position).Turned(angles.X, angles.Y, angles.Z).Scaled(scale.X, scale.Y, scale.Z);
    }

    public static (Vector3 Position, Vector3 Angles, Vector3 Scale) Place(Seat seat, Hairdo hair) =>
        Measured.GetOrAdd((seat, hair), static key => key.Item1 switch
        {
            Seat.Band => Band(key.Item2),
            Seat.Top => (OnHair(key.Item2, new(0, 57)), new(12, 0, 0), Vector3.One),
            _ => (OnHair(key.Item2, new(41, 35)), new(-24, 30, -24), Vector3.One),
        });

    static Vector3 OnHair(Hairdo hair, Vector2 bearing)
    {
        var way = Scalp.Direction(bearing);
        return Skull.ToBone(Skull.Centre + way * (hair.Reach(way) - 2));
    }

    static (Vector3, Vector3, Vector3) Band(Hairdo hair)
    {
        var lean = Rotations.FromAngles(BandLean, 0, 0);
        float Fit(params float[] angles) => angles.Max(angle => hair.Reach(lean.Apply(Strokes.Towards(90 + angle).WithZ()))) / BandRadius;
        float across = Fit(-70, -50, 50, 70), up = Fit(-25, 0, 25);
        return (Skull.ToBone(Skull.Centre), new(BandLean, 0, 0), new(across, up, (across + up) / 2));
    }
}
