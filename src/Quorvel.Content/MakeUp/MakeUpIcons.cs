/*
 * Fills the make-up atlas with the pictures for the picker's cells and for the tool held in the
 * hand. Register adds the two wiping-off sprites, then goes through the catalogue and reads a
 * family and a number from each item's resource name. Add uses these to choose a close-up
 * portrait, a brush with its handle, head and band, or a painted face. Sprites go in under the
 * names that the item's own fields give.
 */
using System.Globalization;
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Game.Data;

namespace Quorvel.Content.MakeUp;

/// <summary>Registers every sprite that the catalogue names for make-up: in the cell, and in the hand.</summary>
static class MakeUpIcons
{
    public const string AtlasPath = "UI/MakeUp/Atlas/MakeUp";

    const float Width = 134, Height = 104;

    static readonly Vector2 CloseUpSize = new(128, 92);

    public static void Register()
    {
        var atlas = Atlas.Named(AtlasPath);
        atlas.Add("clean01", () => Art.Centred(Width, Height, WipeOff));
        atlas.Add("clean02", () => Art.Centred(124, 124, canvas =>
        {
            using var held = canvas.At(-12, -14);
            Applicator.PaintPad(canvas);
        }));
        foreach (var item in ScrollItemTemplate.Lis())
        {
            // Only the item's resource, such as "blusher_07_d", says what it shows.
            if (!item.Icon.StartsWith("Icon_", StringComparison.Ordinal) || DressupTemplate.Tem(item.key) is not { } row) continue;
            // Takes the last part of the path, so "blusher_07_d" gives the family "blusher" and
            // the digits "07". A name with fewer than two parts is passed over.
            if (row.ResName.Split('/')[^1].Split('_') is not [var family, var digits, ..]) continue;
            if (int.TryParse(digits, CultureInfo.InvariantCulture, out int number)) Add(atlas, item, family, number);
        }
    }

    static void Add(Atlas atlas, ScrollItemTemplate item, string family, int number)
    {
        // Brows, eyes and lashes are numbered features of the bust and need no shade. Other
        // families look theirs up, counting from one, so 7 reads index 6; a family without shades
        // adds nothing. A paintbrush's family must also be in Applicator.ByFamily, or the lookup
        // throws.
        if (family == "brow") AddCloseUp(atlas, item.Icon, new() { Brows = number }, above: 42);
        else if (family == "eyes") AddCloseUp(atlas, item.Icon, new() { Eyes = number }, above: 4);
        else if (family == "eyelash") AddCloseUp(atlas, item.Icon, new() { Lashes = number }, above: 8);
        else if (FaceCatalogue.Shades.GetValueOrDefault(family)?[number - 1] is not { } shade) return;
        else if (item.IsPaintbrush) AddBrush(atlas, item, shade, Applicator.ByFamily[family]);
        else atlas.Add(item.Icon, () => Art.Centred(Width, Height, canvas => Swatches.Face(canvas, shade)));
    }

    static void AddBrush(Atlas atlas, ScrollItemTemplate item, IMakeUp shade, Applicator tool)
    {
        atlas.Add(item.Icon, () => Art.Centred(Width, Height, canvas => Swatches.Shade(canvas, shade, tool)));
        // Shades of one tool can name the same handle sprite, so it is added only the first time.
        if (!atlas.Has(item.IconDrag)) atlas.Add(item.IconDrag, () => Art.Centred(64, 270, tool.Handle));

        // Holds the sprite's name, then the place of the head on the tool, parted by a bar.
        string[] head = item.CollisionIcon.Split('|');
        atlas.Add(head[0], () => Art.Centred(92, 84, canvas =>
        {
            var place = TZUtils.ParseVector3String(head[1]);
            // Brings that place to the middle of the picture. Its y counts upwards and the
            // canvas's downwards, so only x is negated: (0, 147) moves what is painted at y -147
            // to 0.
            canvas.Translate(-place.X, place.Y);
            tool.PaintHead(canvas, shade);
        }));
        // A band is added only when the field has exactly two parts.
        if (item.DesignIcon.Split('|') is [var band, _])
            atlas.Add(band, () => Art.Centred(40, 50, canvas => Applicator.PaintBand(canvas, shade)));
    }

    /// <param name="above">Millimetres from her eye up to the middle of the picture.</param>
    static void AddCloseUp(Atlas atlas, string name, Bust look, float above) => atlas.Add(name, CloseUpSize, (across, down) =>
    {
        var framing = Bust.Around(new(-Lids.Spacing - 2, above), CloseUpSize * 0.8f);
        var portrait = new Portrait(across, down) { Angles = new(0, 168, 0), Framing = framing, Margin = 0 };
        var picture = portrait.Take((look with { Hair = 0, Expression = Expression.Calm }).Build);
        // The image has to be taken before the picture is destroyed, as the second painting, which
        // rounds the corners, draws from it.
        using var image = picture.ToImage();
        picture.Destroy();
        return Picture.Paint(across, down, canvas =>
        {
            using var rounded = canvas.Within(Shape.Rect(0, 0, across, down, round: down / 5f));
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
    });

    static void WipeOff(SKCanvas canvas)
    {
        Applicator.PaintPad(canvas);
        foreach (var (x, y, radius) in new[] { (46, -30, 10), (54, -8, 6), (-50, 26, 8) })
            canvas.Jelly(Shape.Circle(x, y, radius), Palette.Sky.Lighter(0.4f));
    }
}
