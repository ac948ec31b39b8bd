using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

/// <summary>Works out every moment between the keys of a move.</summary>
sealed class Timeline
{
    /// <summary>The seconds by which the head is ahead of the body.</summary>
    const float HeadLead = 0.04f;

    /// <summary>The metres by which a swinging hand or foot clears the floor.</summary>
    const float Skim = 0.025f;

    readonly IReadOnlyList<Key> keys;
    readonly IReadOnlyList<Flight> flights;
    readonly bool loops;
    readonly Curve<Quaternion>[] turns;
    readonly Curve<float>?[] lags = new Curve<float>?[Rig.All.Count];
    readonly Curve<Vector3> hips, tilt;
    readonly Curve<float> facing;

    public Timeline(IReadOnlyList<Key> keys, IReadOnlyList<Flight> flights, bool loops)
    {
        (this.keys, this.flights, this.loops) = (keys, flights, loops);
        turns = [.. Rig.All.Select(bone => Through(key => key.Posture[bone]))];
        (hips, tilt, facing) = (Through(key => key.Posture.Hips), Through(key => key.Tilt), Through(key => key.Facing));
        lags[Rig.Head.Index] = lags[Rig.Neck.Index] = Lag(-HeadLead, _ => false);
        foreach (var (index, limb) in Limb.All.Index())
            foreach (var (bone, seconds) in limb.Trailing) lags[bone.Index] = Lag(seconds, key => key.Pins[index] != null);
    }

    public Curve<T> Through<T>(Func<Key, T> value) where T : unmanaged
    {
        (float, T)[] values = [.. keys.Select(key => (key.Time, value(key)))];
        return loops ? Curve.Cyclic(values) : Curve.Smooth(values);
    }

    public Posture At(float time)
    {
        int span = Math.Max(0, keys.SkipLast(1).Count(key => key.Time <= time) - 1);
        var (from, to) = (keys[span], keys[span + 1]);
        var posture = new Posture { Hips = hips.At(time) };
        foreach (var bone in Rig.All) posture[bone] = turns[bone.Index].At(time - (lags[bone.Index]?.At(time) ?? 0));
        posture[Rig.Root] = Key.Bearing(facing.At(time), tilt.At(time));
        float share = Scalar.Share(from.Time, to.Time, time);
        if (flights.FirstOrDefault(flight => flight.Holds(time)) is { } flight)
        {
            posture.Hips += flight.CentreAt(time) - posture.CentreOfMass;
            if (flight.Landing == to)
                foreach (var (index, limb) in Limb.All.Index())
                    if (limb is LegLimb leg && (from.Pins[index], to.Pins[index]) is (null, { } coming))
                        leg.Approach(posture, coming, share);
        }
        else Ground(posture, from, to, time);
        foreach (var (index, limb) in Limb.All.Index())
            limb.ClearFloor(posture, (from.Pins[index], to.Pins[index]) switch
            {
                ({ } left, null) => Clearance(limb.Offset(posture, left), 1 - share),
                (null, { } coming) => Clearance(limb.Offset(posture, coming), share),
                _ => 0,
            });
        return posture;
    }

    /// <summary>A hand or foot leaves its place upwards and comes to it from above, so it never skims the floor.</summary>
    /// <param name="nearness">From 0 in the pose where it is free to 1 in the pose where it is planted.</param>
    static float Clearance(float offset, float nearness) => MathF.Min(Skim, offset * 0.6f) * Scalar.SmoothShare(0, 0.2f, nearness);

    /// <summary>Nothing trails at the ends of the move, where it meets others, or while it is planted.</summary>
    Curve<float> Lag(float seconds, Func<Key, bool> isPlanted) =>
        Curve.Straight<float>([.. keys.Select(key => (key.Time, key == keys[0] || key == keys[^1] || isPlanted(key) ? 0 : seconds))]);

    // What is planted at both ends of a span holds her up through it, with as much give as it has at those ends.
    void Ground(Posture posture, Key from, Key to, float time)
    {
        float share = Scalar.Share(from.Time, to.Time, time);
        float turned = from.Facing == to.Facing ? Scalar.SmoothShare(0, 1, share) : Scalar.Share(from.Facing, to.Facing, facing.At(time));
        Pin?[] PinsAt(float along, float yawShare) => [.. from.Pins.Zip(to.Pins, (first, second) =>
            first is { } a && second is { } b ? a.Towards(b, along, float.Lerp(a.Yaw, b.Yaw, yawShare)) : (Pin?)null)];
        var pins = PinsAt(share, turned);
        float give = float.Lerp(Key.Rise(from.Posture, PinsAt(0, 0)), Key.Rise(to.Posture, PinsAt(1, 1)), Pace(from, to, share));
        posture.Raise(Key.Rise(posture, pins) - give);
        Key.Plant(posture, pins);
    }

    /// <summary>She speeds up into a jump, and takes a landing at the speed of her fall.</summary>
    float Pace(Key from, Key to, float share) => (LandsAt(from), JumpsAt(to)) switch
    {
        (true, true) => share,
        (true, false) => share * (2 - share),
        (false, true) => share * share,
        _ => Scalar.SmoothShare(0, 1, share),
    };

    bool LandsAt(Key key) => flights.Any(flight => flight.Landing == key);

    bool JumpsAt(Key key) => flights.Any(flight => flight.TakeOff == key);
}
