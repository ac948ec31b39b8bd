/*
 * Builds puff and flutter sleeves as tubes of gathered cloth round the shoulder, one side first
 * and then paired, for Leotard.Make to add to its body mesh.
 */
using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Wardrobe.Leotards;

/// <summary>The sleeves that stand away from her arms, and so cannot be painted on.</summary>
static class SleeveFrills
{
    const int Gathers = 6;

    /// <summary>Both sleeves; null for those that lie flat.</summary>
    public static Mesh? Model(Sleeves sleeves, Scheme scheme) => sleeves switch
    {
        Sleeves.Puff =>
            RoundArms(along => 0.038f + 0.021f * MathF.Sqrt(MathF.Abs(Scalar.Sin(180 * along))), 0.1f, rows: 5, scheme.Light, scheme.Light),
        Sleeves.Flutter =>
            RoundArms(along => 0.043f + 0.026f * MathF.Sqrt(along), 0.075f, rows: 2, scheme.Main, scheme.Sheer, isOpen: true),
        _ => null,
    };

    static Mesh RoundArms(Func<float, float> radius, float length, int rows, Colour root, Colour edge, bool isOpen = false)
    {
        var sleeve = Surfaces.Sheet(Gathers * 3, rows, (round, along) =>
        {
            // The folds deepen as the tube widens and vanish at the root. A flutter sleeve ends at
            // radius 0.069, with folds between about 0.066 and 0.076.
            float gathered = radius(along) + (radius(along) - radius(0)) * 0.25f * Scalar.Cos(360 * Gathers * round);
            return Physique.Shoulder + new Vector3(
                length * along - 0.008f, gathered * Scalar.Cos(360 * round), -gathered * Scalar.Sin(360 * round));
        });
        // The factor of 1.5 brings the edge colour in fully by two thirds of the length.
        sleeve.Coloured(point => root.Mix(edge, (point.X - Physique.Shoulder.X) / length * 1.5f));
        return (isOpen ? sleeve.TwoSided() : sleeve).Paired().Weighted(Weighting.Skin);
    }
}
