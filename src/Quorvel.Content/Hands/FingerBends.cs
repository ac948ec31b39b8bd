namespace Quorvel.Content.Hands;

/// <summary>
/// How her fingers bend in the hand's gestures. Each finger turns about its knuckle and, as it curls towards the camera, looks
/// shorter. The painted finger hangs from a knuckle of its own; its nails keep their place among the hand's nails and are moved
/// to where the knuckle would carry them.
/// </summary>
static class FingerBends
{
    /// <summary>One moment of a gesture: the finger's turn in degrees, and its length as a share of the straight finger.</summary>
    public readonly record struct Bend(float Turn, float Length)
    {
        public static readonly Bend Straight = new(0, 1);
    }

    // The gestures' moments, in seconds, and which way each finger spreads, from the thumb to the little finger.
    static readonly float[] Moments = [0, 0.25f, 0.55f, 0.85f, 1.15f, 1.4f];
    static readonly float[] Outwards = [1, 0.7f, 0, -0.7f, -1];

    /// <summary>Her fingers in a gesture: a wave curls them one after another, a tickle curls them all and wiggles them, and
    /// a hello spreads them.</summary>
    public static MotionClip Of(string gesture, MotionClip clip) => Bent(clip, (finger, moment) => gesture switch
    {
        "aniWave" => Curl(finger, Ripple(moment - (4 - finger) * 0.35f), 0.22f),
        "aniTickle" => Curl(finger, moment is > 0 and < 5 ? 1 : 0, moment % 2 == 1 ? 0.2f : 0.1f) with
        {
            Turn = moment is > 0 and < 5 ? (moment % 2 * 2 - 1) * 3 + Outwards[finger] * -2 : 0,
        },
        _ => new(Outwards[finger] * 4 * Ripple(moment - 0.5f), 1),
    });

    /// <summary>The idle holds every finger straight.</summary>
    public static MotionClip Still(MotionClip clip) => Bent(clip, (_, _) => Bend.Straight);

    static MotionClip Bent(MotionClip clip, Func<int, int, Bend> bend)
    {
        var fingers = HandPainting.Fingers;
        float stretch = clip.Length / Moments[^1];
        for (int finger = 0; finger < fingers.Length; finger++)
            clip = clip.Bending(finger, fingers[finger], [.. Moments.Select((time, moment) => (time * stretch, bend(finger, moment)))]);
        return clip;
    }

    /// <summary>Rises from 0 to 1 and falls back over about two moments.</summary>
    static float Ripple(float moment) => Math.Max(0, 1 - Math.Abs(moment - 1.5f) / 1.5f);

    /// <summary>Curls towards the middle of the hand; the thumb curls least.</summary>
    static Bend Curl(int finger, float share, float shortening) =>
        new(-Outwards[finger] * 3 * share, 1 - shortening * share * (finger == 0 ? 0.5f : 1));

    public static string Knuckle(int finger) => $"Knuckle_{finger}";

    public static string Nails(int finger) => $"A_{finger}";

    /// <summary>The pivot at the finger's root, turned along it, and a child that undoes both for what it holds.</summary>
    public static SceneObject Pivot(int index, HandPainting.Finger finger, params SceneObject[] held)
    {
        var (root, lean) = (Place(finger.Root), -finger.Lean);
        var undo = Rotations.FromAngles(0, 0, -lean);
        return new SceneObject(Knuckle(index)).At(root).Turned(z: lean)
            .Holding(new SceneObject("Straight").At(Vector3.Transform(-root, undo)).Turned(z: -lean).Holding(held));
    }

    /// <summary>Adds a finger's moments to a clip. The times are those of the moments.</summary>
    public static MotionClip Bending(this MotionClip clip, int index, HandPainting.Finger finger, (float Time, Bend Bend)[] moments)
    {
        var (root, tip, lean) = (Place(finger.Root), Place(finger.Tip), -finger.Lean);
        return clip
            .Angles(Knuckle(index), [.. moments.Select(at => (at.Time, new Vector3(0, 0, lean + at.Bend.Turn)))])
            .Scale(Knuckle(index), [.. moments.Select(at => (at.Time, new Vector3(1, at.Bend.Length, 1)))])
            .Position(Nails(index), [.. moments.Select(at =>
                (at.Time, root + Vector3.Transform(tip - root, Rotations.FromAngles(0, 0, at.Bend.Turn)) * at.Bend.Length))])
            .Angles(Nails(index), [.. moments.Select(at => (at.Time, new Vector3(0, 0, lean + at.Bend.Turn)))])
            .Scale(Nails(index), [.. moments.Select(at => (at.Time, new Vector3(1, at.Bend.Length, 1) * finger.Size))]);
    }

    static Vector3 Place(Vector2 point) => new(point.X * HandModel.Unit, -point.Y * HandModel.Unit, 0);
}
