using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>Hair that is gathered and tied: tails, buns, braids and puffs of curls.</summary>
static class Gathering
{
    /// <summary>Locks that lie round a path.</summary>
    /// <param name="twist">Degrees by which they wind round it.</param>
    public static Tress Tube(Func<float, Vector3> path, Func<float, float> radius, int locks, int rows, float twist = 0)
    {
        // The frame is carried along the path in small steps, so that it never flips.
        const int steps = 40;
        var frames = new Vector3[steps + 1];
        frames[0] = Heading(path, 0).AnyAcross();
        for (int i = 1; i <= steps; i++) frames[i] = frames[i - 1].Across(Heading(path, (float)i / steps)).Unit();
        return new(Surface, path, locks, rows) { Bulge = 0, Definition = _ => locks > 2 ? 1 : 0 };

        Vector3 Surface(float u, float t) =>
            path(t) + Rotations.About(Heading(path, t), 360 * u + twist * t).Apply(Spline.Through(frames, t)) * MathF.Max(radius(t), 0.2f);
    }

    /// <summary>A tail that swings, from a tie at its first point.</summary>
    /// <param name="girth">Its radius at even steps along it.</param>
    public static void Tail(this Hairdo hair, Vector3[] path, float[] girth, Colour tie, int locks = 6, int rows = 13, float twist = 50)
    {
        Vector3 Spine(float t) => Spline.Through(path, t);
        var swing = hair.AddSwing(new[] { 0.2f, 0.45f, 0.72f, 1 }.Select(Spine));
        hair.Add(Tube(Spine, t => Spline.Through(girth, t), locks, rows, twist) with
        {
            Bulge = 6,
            PartsAt = 0.76f,
            Point = 0.7f,
            Lengths = [1, 0.9f, 0.97f, 0.86f, 1, 0.93f],
            Light = t => 0.55f + 0.45f * Scalar.SmoothShare(0.05f, 0.22f, t),
            Weights = t => swing.Weights((t - 0.2f) / 0.8f),
        });
        hair.Scrunchie(path[0] + Heading(Spine, 0) * 19, Heading(Spine, 0), girth[0] + 7, tie);
    }

    public static void Bun(this Hairdo hair, Vector2 knot, float radius, Colour tie, int locks, float lift = 6)
    {
        Vector3 axis = Scalp.Direction(knot), foot = Scalp.Above(knot, lift);
        float Angle(float t) => float.Lerp(35, 180, t);
        Vector3 Middle(float t) => foot + axis * radius * 0.86f * (0.95f - Scalar.Cos(Angle(t * 0.96f)));
        var ball = Tube(Middle, t => radius * Scalar.Sin(Angle(t)), locks, rows: radius > 50 ? 10 : 8, twist: 120);
        hair.Add(ball with
        {
            Core = _ => foot + axis * radius * 0.8f,
            Bulge = radius * 0.09f,
            Light = t => 0.55f + 0.45f * Scalar.SmoothShare(0, 0.35f, t),
        });
        hair.Scrunchie(foot + axis * 13, axis, radius * 0.74f, tie);
    }

    /// <summary>A plait that hangs and swings, and ends in a tie and a tuft.</summary>
    /// <param name="facing">The side from which its pattern is seen.</param>
    public static void Braid(this Hairdo hair, Vector3[] path, float width, int links, Vector3 facing, Colour tie)
    {
        const float tiedAt = 0.78f;
        Vector3 Spine(float t) => Spline.Through(path, t);
        var swing = hair.AddSwing(new[] { 0.12f, 0.42f, 0.72f, 1 }.Select(Spine), freedom: 0.75f);
        BoneWeights Weights(float t) => swing.Weights((t - 0.12f) / 0.88f);
        hair.Plait(t => Spine(t * tiedAt), t => width * (1 - 0.35f * t), links, _ => facing, t => Weights(t * tiedAt));
        float Tuft(float t) => float.Lerp(tiedAt - 0.02f, 1, t);
        var tuft = Tube(t => Spine(Tuft(t)), t => width * Spline.Through([0.25f, 0.6f, 0.52f, 0], t), locks: 3, rows: 5);
        hair.Add(tuft with { Weights = t => Weights(Tuft(t)) });
        hair.Scrunchie(Spine(tiedAt), Heading(Spine, tiedAt), width * 0.42f, tie, Weights(tiedAt));
    }

    /// <summary>The links of a plait, which lean in from left and right by turns.</summary>
    public static void Plait(
        this Hairdo hair,
        Func<float, Vector3> path,
        Func<float, float> width,
        int links,
        Func<float, Vector3> facing,
        Func<float, BoneWeights>? weights)
    {
        for (int link = 0; link < links; link++)
        {
            float start = link / (links + 2f), end = (link + 3) / (links + 2f), size = width(start);
            var side = Vector3.Cross(Heading(path, start), facing(start)).Unit() * (link % 2 == 0 ? size : -size);
            Vector3 Middle(float t) => path(float.Lerp(start, end, t)) + side * (0.62f - 0.85f * t * t);
            hair.Add(Tube(Middle, t => size * 0.6f * MathF.Pow(Strokes.Swell(t), 0.6f), locks: 2, rows: 5) with
            {
                Light = t => 0.45f + 0.55f * MathF.Pow(Strokes.Swell(t), 0.7f),
                Weights = t => weights?.Invoke(float.Lerp(start, end, t)) ?? BoneWeights.Only(0),
                Bears = weights == null,
            });
        }
    }

    /// <summary>A ball of tight curls. Those for which <paramref name="shows"/> says no are left out.</summary>
    public static void Curls(this Hairdo hair, Vector3 centre, float radius, int count, Func<Vector3, bool> shows, bool bears = false)
    {
        const float goldenAngle = 137.508f;
        for (int i = 0; i < count; i++)
        {
            var way = Scalp.Direction(new(i * goldenAngle, MathF.Asin(1 - (2 * i + 1f) / count) * Scalar.ToDegrees));
            if (shows(way)) hair.Curl(centre + way * radius, way, radius * 2.85f / MathF.Sqrt(count), bears);
        }
    }

    /// <summary>A round curl, whose strands wind in a spiral about an axis.</summary>
    public static void Curl(this Hairdo hair, Vector3 centre, Vector3 axis, float radius, bool bears)
    {
        const int segments = 10;
        float[] rings = [0, 44, 86, 124];
        float seed = hair.NextSeed();
        hair.AddGrid(segments + 1, rings.Length, part: 0, bears, (column, row) =>
        {
            // Each ring is turned a little further than the one inside it, and the outer ones swell, so that the curl winds.
            float turn = 360f * column / segments + row * 18 + seed * 90;
            var round = Rotations.About(axis, turn).Apply(axis.AnyAcross());
            float swell = 1 + 0.09f * Scalar.Sin(rings[row] * 1.4f) + 0.05f * Scalar.Sin(turn * 3) * row / rings.Length;
            var way = axis * Scalar.Cos(rings[row]) * 0.82f + round * Scalar.Sin(rings[row]) * swell;
            float across = (float)row / (rings.Length - 1);
            return new(
                centre + way * radius, way + axis * 0.45f, new(across, 1 - 0.5f * across * across, seed, 0.15f), BoneWeights.Only(0));
        });
    }

    /// <summary>A ruffled band.</summary>
    public static void Scrunchie(this Hairdo hair, Vector3 centre, Vector3 axis, float radius, Colour colour, BoneWeights? weights = null)
    {
        int steps = radius > 35 ? 22 : radius > 20 ? 14 : 10;
        hair.AddGrid(6, steps + 1, part: 1, bears: false, (column, row) =>
        {
            var outwards = Rotations.About(axis, 360f * row / steps).Apply(axis.AnyAcross());
            var normal = outwards * Scalar.Cos(column * 72) + axis * Scalar.Sin(column * 72);
            float thickness = MathF.Min(10, radius * 0.55f) * (row % 2 == 0 ? 1.06f : 0.94f);
            var tint = colour.Lighter(row % 2 == 0 ? 0.25f : 0);
            return new(centre + outwards * radius + normal * thickness, normal, tint, weights ?? BoneWeights.Only(0));
        });
    }

    static Vector3 Heading(Func<float, Vector3> path, float t) => (path(MathF.Min(1, t + 0.02f)) - path(MathF.Max(0, t - 0.02f))).Unit();
}
