namespace Quorvel.Content.Gymnast.Face;

/// <summary>What her face says. Blinks and glances come on top of it by themselves.</summary>
public readonly record struct Expression
{
    /// <summary>Her everyday look: a soft smile with a glimpse of teeth.</summary>
    public static readonly Expression Friendly = new() { Smile = 0.7f, Open = 0.55f, Twinkle = 0.3f };

    public static readonly Expression Calm = new() { Smile = 0.6f };

    public static readonly Expression Beaming = new() { Smile = 1, Open = 0.85f, Twinkle = 0.55f, Brows = 0.4f };

    /// <summary>Laughing, with her eyes shut.</summary>
    public static readonly Expression Joy = new() { Smile = 1, Open = 1.1f, Twinkle = 1, Shut = 1, Brows = 0.6f };

    public static readonly Expression Winking = Beaming with { Wink = 1, Twinkle = 1 };

    public static readonly Expression Focused = new() { Smile = 0.35f, Shut = 0.1f, Brows = -0.3f, Worry = -0.35f };

    public static readonly Expression Surprised = new() { Smile = -0.1f, Open = 0.8f, Pucker = 0.85f, Shut = -0.06f, Brows = 1 };

    public static readonly Expression Sad = new() { Smile = -0.6f, Pucker = 0.3f, Shut = 0.18f, Worry = 1, Gaze = new(0, -0.4f) };

    /// <summary>With closed lids, as for eye shadow or a face mask.</summary>
    public static readonly Expression Resting = new() { Smile = 0.6f, Shut = 1, Brows = 0.2f };

    public static readonly Expression LookingDown = new() { Smile = 0.5f, Shut = 0.2f, Gaze = new(0, -1) };

    /// <summary>Ready for a bite.</summary>
    public static readonly Expression Biting = new() { Smile = 0.2f, Open = 1.1f, Pucker = 0.3f, Brows = 0.6f };

    public static readonly Expression Chewing = new() { Smile = 0.55f, Chew = 1, Twinkle = 0.6f, Brows = 0.3f };

    public static readonly Expression Talking = Friendly with { Talk = 1, Brows = 0.3f };

    /// <summary>From -1, miserable, to 1.</summary>
    public float Smile { get; init; }

    /// <summary>The mouth, from 0 to about 1.</summary>
    public float Open { get; init; }

    /// <summary>Draws the corners of the mouth together.</summary>
    public float Pucker { get; init; }

    /// <summary>Both eyes: 1 is closed.</summary>
    public float Shut { get; init; }

    /// <summary>Closes her left eye alone.</summary>
    public float Wink { get; init; }

    /// <summary>How much the eyes join in the smile.</summary>
    public float Twinkle { get; init; }

    /// <summary>From -1, lowered, to 1, raised.</summary>
    public float Brows { get; init; }

    /// <summary>From -1, determined, to 1, anxious.</summary>
    public float Worry { get; init; }

    /// <summary>At 1 she chews, over and over.</summary>
    public float Chew { get; init; }

    /// <summary>At 1 her lips move as in speech.</summary>
    public float Talk { get; init; }

    /// <summary>Where she looks, each from -1 to 1: x to her right and y up.</summary>
    public Vector2 Gaze { get; init; }

    public static Expression Blend(Expression from, Expression to, float t) => new()
    {
        Smile = Scalar.Blend(from.Smile, to.Smile, t),
        Open = Scalar.Blend(from.Open, to.Open, t),
        Pucker = Scalar.Blend(from.Pucker, to.Pucker, t),
        Shut = Scalar.Blend(from.Shut, to.Shut, t),
        Wink = Scalar.Blend(from.Wink, to.Wink, t),
        Twinkle = Scalar.Blend(from.Twinkle, to.Twinkle, t),
        Brows = Scalar.Blend(from.Brows, to.Brows, t),
        Worry = Scalar.Blend(from.Worry, to.Worry, t),
        Chew = Scalar.Blend(from.Chew, to.Chew, t),
        Talk = Scalar.Blend(from.Talk, to.Talk, t),
        Gaze = Vectors.Blend(from.Gaze, to.Gaze, t),
    };
}
