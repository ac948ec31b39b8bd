using static Quorvel.Engine.Maths.Scalar;

namespace Quorvel.Content.Wardrobe.Skirts;

/// <summary>One layer of a skirt, which hangs from her waist.</summary>
/// <param name="Drop">How far down it reaches, in metres.</param>
/// <param name="Flare">How far its hem stands out from her hips, in metres.</param>
/// <param name="Folds">How many times its cloth and its hem repeat round her.</param>
sealed record Tier(float Drop, float Flare, int Folds = 12)
{
    /// <summary>The height of the waistband's lower edge.</summary>
    public const float Top = 1;

    /// <summary>The depth of the folds at the hem, in metres.</summary>
    public float Gather { get; init; } = 0.014f;

    /// <summary>The shares of its length that are cut away between round scallops, between sharp points, and in front of her.</summary>
    public float Scallop { get; init; }

    /// <inheritdoc cref="Scallop"/>
    public float Notch { get; init; }

    /// <inheritdoc cref="Scallop"/>
    public float Slant { get; init; }

    /// <summary>Where round her the slant is shortest, in turns from the front.</summary>
    public float Opening { get; init; }

    /// <summary>How far the hem is drawn in again, as a puffball's is.</summary>
    public float Tuck { get; init; }

    /// <summary>The share of its length that fits her hips, as a tutu's basque does, before it flares out.</summary>
    public float Basque { get; init; }

    /// <summary>Turns the folds, in folds, so that they fall between those of another tier.</summary>
    public float Shift { get; init; }

    public int Columns => Math.Max(48, Folds * 4);

    /// <param name="round">Turns from the front, towards the right of whoever looks at her.</param>
    /// <param name="down">From 0 at the waist to 1 at the hem.</param>
    public Vector3 At(float round, float down)
    {
        float fold = Wrap(round * Folds + Shift, 1), fromMiddle = MathF.Abs(fold * 2 - 1);
        down *= 1 - Scallop * fromMiddle * fromMiddle - Notch * fromMiddle - Slant * (1 + Cos(360 * (round - Opening))) / 2;
        float spread = MathF.Pow(MathF.Max(0, down - Basque) / (1 - Basque), 0.72f);
        float stand = Flare * spread - Tuck * MathF.Pow(down, 5) - Gather * down * Cos(360 * fold);
        float across = 0.107f + 0.035f * spread + stand, deep = 0.078f + 0.035f * spread + stand;
        return new(-Sin(360 * round) * across, Top - Drop * down, Cos(360 * round) * deep + 0.008f * (1 - spread));
    }
}
