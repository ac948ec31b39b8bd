using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

/// <summary>Records a move frame by frame, so that playing it costs no more than any other clip.</summary>
static class Baking
{
    /// <summary>Frames a second. A move that covers ground needs more, or a planted foot would wander between them.</summary>
    public const int OnTheSpot = 30, Travelling = 60;

    /// <summary>Degrees of the skirt's flare for each turn a second, for each metre a second of falling, and at most.</summary>
    const float SpinFlare = 24, FallFlare = 11, WidestFlare = 40;

    /// <summary>The seconds that the skirt takes to answer, and those at the end of a move in which it comes to rest.</summary>
    const float Response = 0.11f, Settling = 0.2f;

    /// <param name="path">
    /// Where the model itself is at each time, and <paramref name="yaw"/> how it is turned; the bones do the rest.
    /// </param>
    public static void AddTracks(MotionClip clip, Timeline timeline, Func<float, Vector3> path, Curve<float> yaw, int framesASecond)
    {
        int spans = (int)MathF.Ceiling(clip.Length * framesASecond);
        float step = clip.Length / spans, flare = 0;
        var frames = new Posture[spans + 1];
        Parallel.For(0, frames.Length, frame => frames[frame] = timeline.At(frame * step));
        for (int frame = 0; frame <= spans; frame++)
        {
            var (now, next) = (frames[frame], frames[Math.Min(frame + 1, spans)]);
            Followers.Settle(now, flare * Scalar.Share(clip.Length, clip.Length - Settling, frame * step));
            flare = float.Lerp(flare, Flare(now, next, step), step / Response);
            var back = Rotations.FromAngles(0, -yaw.At(frame * step), 0);
            (now.Hips, now[Rig.Root]) = (back.Apply(now.Hips - path(frame * step)), back * now[Rig.Root]);
        }
        clip.Position(Rig.Root.Name, Curve.Sampled(clip.Length, Array.ConvertAll(frames, frame => frame.Hips)));
        foreach (var bone in Rig.All) clip.Rotation(bone.Name, Curve.Sampled(clip.Length, Array.ConvertAll(frames, frame => frame[bone])));
    }

    static float Flare(Posture now, Posture next, float seconds)
    {
        float turns = Rotations.Angle(now[Rig.Root], next[Rig.Root]) / 360 / seconds;
        float fall = MathF.Max(0, Vector3.Dot(now.Hips - next.Hips, now[Rig.Root].Apply(Vector3.UnitY))) / seconds;
        return MathF.Min(WidestFlare, SpinFlare * turns + FallFlare * fall);
    }
}
