namespace Quorvel.Content.Gymnast.Body;

/// <summary>
/// Joins the cuts of her <see cref="Physique"/> into one skin. Its quads are labelled by the side of the paper doll that they lie on.
/// </summary>
sealed class BodyCage
{
    public const int Front = 0, Back = 1;

    const int TrunkSides = 16, LegSides = 10, ArmSides = 8;

    /// <summary>The cut of the trunk that runs through the middle of the armholes.</summary>
    const int ArmRow = 7;

    /// <summary>Her sides are spread out by this share, so that a pattern does not streak where the two panels meet.</summary>
    const float Unrolling = 0.8f;

    static readonly Vector3 Fork = new(0, 0.78f, -0.004f);

    readonly Cage cage = new();
    readonly int[][] trunk;

    BodyCage() => trunk = [.. Physique.Trunk.Select(TrunkRing)];

    public static Cage Make()
    {
        var body = new BodyCage();
        body.AddTrunk();
        int fork = body.cage.Add(Fork, Fork.XY());
        foreach (var flank in Rig.Flanks)
        {
            body.AddArm(flank);
            body.AddLeg(flank, fork);
        }
        return body.cage.Rounded();
    }

    /// <summary>
    /// A point of a unit ring, some degrees from the front (y) towards the outside (x); a power below 1 squares the ring.
    /// </summary>
    static Vector2 Round(float degrees, float power = 1) => new(Power(Scalar.Sin(degrees), power), Power(Scalar.Cos(degrees), power));

    static float Power(float value, float power) =>
        MathF.Abs(value) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);

    static float Unrolled(float across) => float.Lerp(across, MathF.Asin(Math.Clamp(across, -1, 1)), Unrolling);

    // The lowest ring dips in the middle, so that it follows the line at which the legs fold.
    int[] TrunkRing(Physique.Cut cut, int row) => [.. Enumerable.Range(0, TrunkSides).Select(column =>
    {
        var round = Round(360f * column / TrunkSides, cut.Height < Physique.NeckBase ? 0.92f : 1);
        float height = cut.Height - (row == 0 ? 0.036f * round.Y * round.Y : 0), depth = float.Lerp(cut.Back, cut.Front, (round.Y + 1) / 2);
        if (row == 0 && round.X == 0) depth *= 0.85f;
        float flat = float.Lerp(Unrolled(round.X), round.X, Scalar.Share(1.1f, 1.22f, cut.Height));
        return cage.Add(new(round.X * cut.HalfWidth, height, depth), new(flat * cut.HalfWidth, height));
    })];

    void AddTrunk()
    {
        for (int row = 0; row < trunk.Length - 1; row++)
            cage.Bridge(trunk[row + 1], trunk[row], column => IsArmhole(row, column) ? null : Panel(column));
        cage.Cap([.. Enumerable.Reverse(trunk[^1])], 0, Front);

        static bool IsArmhole(int row, int column) => row is ArmRow - 1 or ArmRow && column % (TrunkSides / 2) is 3 or 4;
        static int Panel(int column) => column is < TrunkSides / 4 or >= TrunkSides * 3 / 4 ? Front : Back;
    }

    int TrunkPoint(Flank flank, int row, int column) => trunk[row][flank.Sign > 0 ? column : (TrunkSides - column) % TrunkSides];

    // Rings run from the top, over the front, to the armpit and up the back.
    void AddArm(Flank flank)
    {
        (int Row, int Column)[] armhole = [(1, 4), (1, 3), (0, 3), (-1, 3), (-1, 4), (-1, 5), (0, 5), (1, 5)];
        int[] hole = [.. armhole.Select(step => TrunkPoint(flank, ArmRow + step.Row, step.Column))];
        foreach (var (side, point) in hole.Index())
        {
            var round = Round(360f * side / ArmSides, 0.85f);
            var fromJoint = new Vector3(-0.019f - 0.004f * MathF.Abs(round.X), 0.045f * round.Y - 0.005f, 0.047f * round.X);
            cage.Points[point] = flank.Of(Physique.Shoulder + fromJoint);
            cage.Flats[point] = cage.Points[point].XY() + new Vector2(flank.Sign * 0.008f * Scalar.Clamp01(-round.Y), 0);
        }
        var rings = Physique.Arm.Select(cut => Enumerable.Range(0, ArmSides).Select(side =>
        {
            var round = Round(360f * side / ArmSides, cut.X > Physique.Wrist.X ? 0.7f : 1);
            var point = (Physique.Shoulder + new Vector3(0, round.Y * cut.HalfHeight, round.X * cut.HalfDepth)) with { X = cut.X };
            return cage.Add(flank.Of(point), new(flank.Sign * cut.X, Physique.Shoulder.Y + Unrolled(round.Y) * cut.HalfHeight));
        }).ToArray());
        AddTube([hole, .. rings], side => side < ArmSides / 2 ? Front : Back, capStart: 1, isReversed: flank.Sign > 0);
    }

    // Rings run from the inner front round the outside, and end on the inner seam.
    void AddLeg(Flank flank, int fork)
    {
        var level = Physique.Leg.Select(cut => (Instep: new Vector2(cut.Front, cut.Height), Sole: new Vector2(cut.Back, cut.Height),
            cut.HalfWidth));
        List<int[]> rings = [[.. Enumerable.Range(0, LegSides - 1).Select(column => TrunkPoint(flank, 0, column)), fork]];
        Vector2? above = null;
        float flatHeight = Physique.Leg[0].Height;
        foreach (var (front, back, halfWidth) in level.Concat(Physique.Foot))
        {
            var middle = (front + back) / 2;
            bool isFoot = front.Y != back.Y;
            flatHeight = isFoot ? flatHeight - Vector2.Distance(middle, above!.Value) : middle.Y;
            above = middle;
            rings.Add([.. Enumerable.Range(0, LegSides).Select(side =>
            {
                var round = Round(90 + 360f * (side - 4) / LegSides, isFoot ? 0.75f : 1);
                var profile = Vector2.Lerp(back, front, (round.Y / Round(18, isFoot ? 0.75f : 1).Y + 1) / 2);

                // The toes slope back from the big one to the little one.
                float slope = -0.009f * round.X * Scalar.Share(Physique.Ball.Z, 0.15f, middle.X);
                var point = new Vector3(Physique.Hip.X + round.X * halfWidth, profile.Y, profile.X + slope);
                float across = MathF.Max(Unrolled(round.X) * halfWidth, 0.003f - Physique.Hip.X);
                return cage.Add(flank.Of(point), new(flank.Sign * (Physique.Hip.X + across), flatHeight));
            })]);
        }
        AddTube(rings, side => side is < 4 or LegSides - 1 ? Front : Back, capStart: 3, isReversed: flank.Sign < 0);
    }

    void AddTube(List<int[]> rings, Func<int, int> label, int capStart, bool isReversed)
    {
        int first = cage.Quads.Count;
        for (int ring = 0; ring < rings.Count - 1; ring++) cage.Bridge(rings[ring], rings[ring + 1], side => label(side));
        cage.Cap(rings[^1], capStart, Front);
        if (isReversed)
            foreach (var (corners, _) in cage.Quads[first..]) Array.Reverse(corners);
    }
}
