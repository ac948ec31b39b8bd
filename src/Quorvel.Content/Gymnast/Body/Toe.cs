namespace Quorvel.Content.Gymnast.Body;

/// <summary>A toe of her right foot, at rest, lying on the floor: a short round tube whose root is sunk in the foot.</summary>
/// <param name="Root">Where it leaves the foot, on its middle line.</param>
sealed record Toe(Vector3 Root, Vector3 Tip, float Radius)
{
    /// <summary>Toes are a little wider than they are high.</summary>
    const float Flatness = 0.82f;

    /// <summary>From the big toe out to the little one: each shorter, thinner and further back, as the end of the foot slopes.</summary>
    public static readonly Toe[] All =
    [
        Lying(across: -0.019f, root: 0.127f, tip: 0.1675f, radius: 0.0115f),
        Lying(across: -0.004f, root: 0.126f, tip: 0.1595f, radius: 0.0084f),
        Lying(across: 0.0085f, root: 0.124f, tip: 0.1535f, radius: 0.008f),
        Lying(across: 0.0195f, root: 0.121f, tip: 0.147f, radius: 0.0075f),
        Lying(across: 0.029f, root: 0.117f, tip: 0.1395f, radius: 0.007f),
    ];

    /// <summary>The rings of the mesh, as shares of the way from the root to the tip and of the radius.</summary>
    static readonly Vector2[] Profile =
        [new(-0.45f, 0.85f), new(0.1f, 1), new(0.5f, 0.97f), new(0.8f, 0.86f), new(0.96f, 0.55f), new(1, 0)];

    /// <summary>The end of the big toe at rest: a ball that touches the floor.</summary>
    public static (Vector3 Centre, float Radius) Longest => (All[0].Tip, All[0].Tip.Y);

    /// <summary>The triangles that one foot's toes add to her skin.</summary>
    public static int Triangles => All.Length * 2 * Sides * (Profile.Length - 1);

    const int Sides = 6;

    /// <summary>Both feet's toes, on the floor, without weights.</summary>
    public static Mesh Both()
    {
        var right = MeshJoining.Merge(All.Select(toe => toe.Model()));
        return MeshJoining.Merge([right, right.Copy().Mirrored()]);
    }

    Mesh Model()
    {
        Vector3 At(float share) => Vector3.Lerp(Root, Tip, share);
        return Surfaces.Sweep(
            t => At(Spline.Through(Profile, t).X), t => Radius * Spline.Through(Profile, t).Y, Profile.Length - 1, Sides,
            Flatness, _ => Vector3.UnitY);
    }

    // A toe rests on its pad: its middle is a radius above the floor, and its root sits a little higher, on the ball of the foot.
    static Toe Lying(float across, float root, float tip, float radius) => new(
        new(Physique.Hip.X + across, radius * Flatness + 0.006f, root),
        new(Physique.Hip.X + across, radius * Flatness + 0.0005f, tip),
        radius);
}
