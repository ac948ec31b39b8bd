/*
 * Chooses by a resource's path how to show it on a bust. Of splits the file name into a family and
 * a number, and the family decides which part of the bust takes that number, the framing and the
 * bearings. Null sends Likenesses on to try the path as a garment.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Tools.Sheets;

/// <summary>Pictures hair, headwear, features and make-up as she wears them.</summary>
static class HeadLikenesses
{
    static readonly Box Face = Bust.Around(new(0, -10), new(230, 200));

    /// <summary>Null for a resource that is not worn on the head.</summary>
    public static IReadOnlyList<Picture>? Of(string path, int side)
    {
        // "Entities/a/brow_03_d" gives the family "brow" and the number 3; the ending "_d" is
        // optional and dropped.
        var name = Regex.Match(path, @"^Entities/.*/(\w+)_(\d\d)(_d)?$");
        if (!name.Success) return null;
        string family = name.Groups[1].Value;
        int number = int.Parse(name.Groups[2].Value, CultureInfo.InvariantCulture);
        return family switch
        {
            "CH_Hair" => Views(new() { Hair = number }, null, 180, 90, 0),
            "SC_PR_Headwear" => Views(new() { Headwear = number }, null, 195),
            "brow" => Views(new() { Brows = number }, Face, 180),
            "eyes" => Views(new() { Eyes = number }, Face, 180),
            "eyelash" => Views(new() { Lashes = number }, Face, 180),
            _ when FaceCatalogue.Shades.ContainsKey(family) => Views(new() { MakeUp = [(family, number)] }, Face, 180),
            _ => null,
        };

        Picture[] Views(Bust bust, Box? framing, params float[] bearings) =>
            [.. bearings.Select(bearing => new Portrait(side, side) { Angles = new(4, bearing, 0), Framing = framing }.Take(bust.Build))];
    }
}
