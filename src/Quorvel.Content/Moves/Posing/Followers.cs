using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

/// <summary>Sets the bones that no pose speaks of: those that spread the twist of an arm, and the skirt's.</summary>
static class Followers
{
    const float ShoulderTwist = 0.3f, CuffTwist = 0.85f;

    /// <summary>A thigh's radius, with some room.</summary>
    const float Thigh = 0.074f;

    /// <summary>Degrees from the upright: how far any skirt stands out by its cut, and how far a panel can be lifted.</summary>
    const float Cut = 22, HighestLift = 140;

    /// <summary>The share of the way to hanging straight down that a panel falls, and the most degrees it falls.</summary>
    const float Give = 0.6f, LongestFall = 105;

    /// <summary>The share of a panel's swing by which its lower part swings on, as cloth curves out from where it is held.</summary>
    const float Curl = 0.3f;

    /// <param name="flare">Degrees by which the whole skirt is flung out.</param>
    public static void Settle(Posture posture, float flare)
    {
        foreach (var flank in Rig.Flanks)
        {
            var arm = posture[flank.UpperArm];
            posture[flank.Shoulder] =
                Rotations.Blend(Rotations.Between(flank.Of(Vector3.UnitX), arm.Apply(flank.Of(Vector3.UnitX))), arm, ShoulderTwist);
            var hand = posture[flank.Hand];
            posture[flank.Cuff] = Rotations.Blend(Quaternion.Identity, Quaternion.Normalize(new(hand.X, 0, 0, hand.W + 1e-6f)), CuffTwist);
        }
        var down = posture.Rotation(Rig.Pelvis).Inverse().Apply(-Vector3.UnitY);
        float[] lifts = [.. Rig.Skirt.Select(hinge => MathF.Max(Lift(posture, hinge), Droop(hinge, down)))];
        foreach (var (panel, hinge) in Rig.Skirt.Index())
        {
            // Cloth hangs together: a lifted panel takes its neighbours some of the way.
            float beside = MathF.Max(lifts[(panel + 1) % lifts.Length], lifts[(panel + lifts.Length - 1) % lifts.Length]);
            float lift = MathF.Max(MathF.Max(lifts[panel], 0.45f * beside), flare);
            var axis = Vector3.Cross(Outwards(hinge), Vector3.UnitY);
            posture[hinge] = Rotations.About(axis, lift);
            posture[Rig.SkirtHems[panel]] = Rotations.About(axis, Curl * MathF.Min(lift, 180 - lift));
        }
    }

    /// <summary>
    /// The degrees by which a panel swings towards the floor when she tips or turns over: the cloth falls some of the way, and
    /// its stiffness holds the rest.
    /// </summary>
    static float Droop(Bone hinge, Vector3 down)
    {
        // The panels on the side that is lowest fall first; once she is upside down they all fall alike.
        float tipped = Vectors.Angle(-Vector3.UnitY, down), lowest = (1 + Vector3.Dot((down with { Y = 0 }).Unit(), Outwards(hinge))) / 2;
        float share = float.Lerp(lowest, 1, Scalar.SmoothShare(90, 180, tipped));
        return Math.Clamp(Give * (tipped - Cut) * share, 0, LongestFall);
    }

    static Vector3 Outwards(Bone hinge) => (hinge.Place with { Y = 0 } / new Vector3(1.46f, 1, 1)).Unit();

    /// <summary>The degrees by which a panel must swing out to clear both thighs.</summary>
    static float Lift(Posture posture, Bone hinge)
    {
        float lift = 0;
        foreach (var flank in Rig.Flanks)
            foreach (float along in (ReadOnlySpan<float>)[0.1f, 0.2f])
            {
                var gap = flank.Thigh.Place + posture[flank.Thigh].Apply(-Vector3.UnitY * along) - hinge.Place;
                var inPlane = new Vector2(Vector3.Dot(gap, Outwards(hinge)), -gap.Y);
                float aside = MathF.Abs(Vector3.Cross(Outwards(hinge), gap).Y);
                float needed = (MathF.Atan2(inPlane.X, inPlane.Y) + MathF.Asin(MathF.Min(1, Thigh / inPlane.Length()))) * Scalar.ToDegrees;
                lift =
                    MathF.Max(lift, (needed - Cut) * Scalar.SmoothShare(0.2f, 0.07f, aside) * Scalar.SmoothShare(-0.1f, -0.03f, inPlane.X));
            }
        return MathF.Min(lift, HighestLift);
    }
}
