namespace Quorvel.Content.Gymnast.Hair;

/// <summary>A sheet of hair that is combed into locks lying side by side.</summary>
/// <param name="Surface">Its points, in the skull's millimetres, by share of the way across and share of the way to the tips.</param>
/// <param name="Core">For each share of the way to the tips, a point that it curves round.</param>
sealed record Tress(Func<float, float, Vector3> Surface, Func<float, Vector3> Core, int Locks, int Rows)
{
    /// <summary>How far the middle of a lock stands out, in millimetres.</summary>
    public float Bulge { get; init; } = 5;

    /// <summary>Where the locks begin to narrow towards their tips; at 1 they never part, and have no backs.</summary>
    public float PartsAt { get; init; } = 1;

    /// <summary>1 gives pointed tips, and 0.5 round ones.</summary>
    public float Point { get; init; } = 0.9f;

    /// <summary>The share of the full length that each lock has, repeated as often as needed.</summary>
    public float[] Lengths { get; init; } = [1];

    /// <summary>Where the rows lie, for a sheet that needs them uneven.</summary>
    public Func<float, float> Spacing { get; init; } = t => t;

    /// <summary>How much light reaches it, along its length.</summary>
    public Func<float, float> Light { get; init; } = _ => 1;

    /// <summary>How clearly its locks are told apart, along its length.</summary>
    public Func<float, float> Definition { get; init; } = t => Scalar.SmoothShare(-0.1f, 0.3f, t);

    public Func<float, BoneWeights> Weights { get; init; } = _ => BoneWeights.Only(0);

    /// <summary>How many of its locks, from the first, drop a shadow on her forehead.</summary>
    public int ShadingLocks { get; init; }

    /// <summary>Whether headwear rests on it.</summary>
    public bool Bears { get; init; }
}
