/*
 * Rasterises the sixteen move cards and compares the hues of their pixels with those allowed. Pale
 * and see-through pixels are dropped first, since their hue says little; the rest must lie near
 * the arc between the card's colour and plum.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Tests.Moves;

public class MoveCardTests : TestWorld
{
    public MoveCardTests() => ContentCatalogue.Register();

    /// <summary>
    /// A chart fits every gymnast only if it shows none of them: no hair or skin of hers, only the card's colour, the plum of
    /// outlines and their blends, and white.
    /// </summary>
    [Fact]
    public void Each_card_draws_its_figure_in_its_own_colour_and_in_no_gymnasts_hair_or_skin()
    {
        Colour[] groups = [Sky, Violet, Pink, Mint];
        var atlas = Atlas.Named("Gym");
        for (int card = 0; card < 16; card++)
        {
            // Four cards in a row share a colour: card 5 is gym_06 and takes groups[1], Violet.
            var picture = atlas.Find(FormattableString.Invariant($"gym_{card + 1:00}"))!.Rasterise(1);
            var (from, to) = (Hue(groups[card / 4]), Hue(Plum));
            var coloured = picture.Pixels.ToArray().Select(pixel => pixel.ToColour())
                .Where(colour => colour.A > 0.8f && Saturation(colour) > 0.3f).ToList();
            int strange = coloured.Count(colour => Outside(Hue(colour), from, to) > 25);
            // The division is whole, so a card with fewer than 100 coloured pixels fails too, and
            // a blank picture cannot pass.
            Assert.True(strange < coloured.Count / 100, $"gym_{card + 1:00} has {strange} pixels of another colour.");
        }
    }

    static float Outside(float hue, float from, float to)
    {
        // The shorter way round the circle: 350 and 10 are 20 apart, not 340.
        float Gap(float a, float b) => Math.Abs((a - b + 540) % 360 - 180);
        float arc = Gap(from, to);
        // A hue on the arc has distances to its ends that add up to the arc; half a degree allows
        // for rounding.
        return Gap(hue, from) + Gap(hue, to) <= arc + 0.5f ? 0 : Math.Min(Gap(hue, from), Gap(hue, to));
    }

    static float Saturation(Colour colour)
    {
        float high = Math.Max(colour.R, Math.Max(colour.G, colour.B)), low = Math.Min(colour.R, Math.Min(colour.G, colour.B));
        return high == 0 ? 0 : (high - low) / high;
    }

    static float Hue(Colour colour)
    {
        float high = Math.Max(colour.R, Math.Max(colour.G, colour.B)), low = Math.Min(colour.R, Math.Min(colour.G, colour.B));
        float range = Math.Max(high - low, 1e-4f);
        float hue =
            high == colour.R ? (colour.G - colour.B) / range
            : high == colour.G ? 2 + (colour.B - colour.R) / range
            : 4 + (colour.R - colour.G) / range;
        // Red leaning to blue comes out negative: (1, 0, 0.5) gives -30, which becomes 330.
        return (hue * 60 + 360) % 360;
    }
}
