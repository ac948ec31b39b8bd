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

    /// <summary>An anchor for a seat, placed by measuring a style's own hair.</summary>
    public static SceneObject Anchor(Seat seat, Hairdo hair) => seat switch
    {
        Seat.Band => Band(hair),
        Seat.Top => OnHair(hair, new(0, 57)).Turned(x: 12),
        _ => OnHair(hair, new(41, 35)).Turned(-24, 30, -24),
    };

    static SceneObject OnHair(Hairdo hair, Vector2 bearing)
    {
        var way = Scalp.Direction(bearing);
        return new SceneObject().At(Skull.ToBone(Skull.Centre + way * (hair.Reach(way) - 2)));
    }

    static SceneObject Band(Hairdo hair)
    {
        var lean = Rotations.FromAngles(BandLean, 0, 0);
        float Fit(params float[] angles) => angles.Max(angle => hair.Reach(lean.Apply(Strokes.Towards(90 + angle).WithZ()))) / BandRadius;
        float across = Fit(-70, -50, 50, 70), up = Fit(-25, 0, 25);
        return new SceneObject().At(Skull.ToBone(Skull.Centre)).Turned(x: BandLean).Scaled(across, up, (across + up) / 2);
    }
}
