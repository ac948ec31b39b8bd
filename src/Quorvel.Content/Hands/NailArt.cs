/*
 * Paints what a nail can wear and registers it as square textures, twenty in each of three
 * families: shades, patterns and decals. Register gives Add a painter for each index, and Add fits
 * the painter's nail units to the texture. Outlines and Sheen serve HandModel, which builds a
 * nail's meshes from an outline and lays the sheen over them. The shades also colour the bottles
 * on the nail bar's shelves.
 */
using Quorvel.Content.Wardrobe;
using Quorvel.Game.Stages.Hands;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hands;

/// <summary>The nails' shapes, and the shades, patterns and decals that go on them. A nail points up from its fingertip's middle.</summary>
static class NailArt
{
    /// <summary>
    /// The plate of 68 by 102 units is stretched to fill this square, by about 3.76 across and 2.51
    /// down. HandModel's nail mesh spreads a texture over the outline's bounds, which narrows it
    /// again.
    /// </summary>
    const int Pixels = 256;
    const float PatternScale = 0.5f;

    /// <summary>Round, square, oval, almond and tapered; each runs clockwise.</summary>
    public static readonly Shape[] Outlines =
    [
        "M-33 -16 C-33 -62 33 -62 33 -16 L32 12 C30 50 -30 50 -32 12Z",
        "M-34 -46 Q-34 -57 -23 -57 H23 Q34 -57 34 -46 L32 12 C30 50 -30 50 -32 12Z",
        "M-33 -16 C-32 -84 32 -84 33 -16 L32 12 C30 50 -30 50 -32 12Z",
        "M-33 -8 C-32 -42 -16 -66 -5 -75 Q0 -79 5 -75 C16 -66 32 -42 33 -8 L32 12 C30 50 -30 50 -32 12Z",
        "M-33 -10 L-21 -66 Q-20 -72 -14 -72 H14 Q20 -72 21 -66 L33 -10 L32 12 C30 50 -30 50 -32 12Z",
    ];

    /// <summary>
    /// Register counts by this list, so Patterns and Decals need at least as many entries. NailBar
    /// takes the first twelve for its bottles.
    /// </summary>
    public static readonly Colour[] Shades =
    [
        .. new uint[]
        {
            0xFF5FA8, 0x45B4F5, 0xFFD23A, 0x9A6BF2, 0x3FD6A8, 0xF0304E, 0xFF9440, 0xFFB3DE, 0x2F62E0, 0xA2E04E,
            0xD9BDF7, 0xD81E9A, 0x2CD0DA, 0xFF9482, 0x5E2CB8, 0xB4E4FF, 0x159A68, 0xA81444, 0xFFF6FB, 0x48325E,
        }.Select(rgb => Colour.Hex(rgb)),
    ];

    /// <summary>
    /// The position is the index that Register uses, so moving an entry changes which texture
    /// number shows it.
    /// </summary>
    public static readonly (Print Print, Scheme Scheme)[] Patterns =
    [
        (Prints.Hearts, Scheme.Fuchsia), (Prints.Ribs, Scheme.Lime), (Prints.Rainbows, Scheme.Candy), (Prints.Tartan, Scheme.Ruby),
        (Prints.Stars, Scheme.Midnight), (Prints.Dots, Scheme.Berry), (Prints.Notes, Scheme.Lemon), (Prints.Cherries, Scheme.Ice),
        (Prints.Daisies, Scheme.Mint), (Prints.Scales, Scheme.Lagoon), (Prints.Pips, Scheme.Ruby), (Prints.Leopard, Scheme.Sunset),
        (Prints.Clouds, Scheme.Sky), (Prints.Glitter, Scheme.Violet), (Prints.Butterflies, Scheme.Lilac), (Prints.Zigzags, Scheme.Coral),
        (Prints.Gingham, Scheme.Rose), (Prints.Confetti, Scheme.Liquorice), (Prints.Snow, Scheme.Ocean), (Prints.Stripes, Scheme.Orchid),
    ];

    /// <summary>The tenth is on every nail that has no decal of its own.</summary>
    public static readonly Motif[] Decals =
    [
        Emblems.Heart, Creatures.Butterfly, Emblems.Star, Creatures.Kitten, Emblems.Rainbow, Creatures.Unicorn, Emblems.Crown,
        Emblems.Strawberry, Creatures.Bunny, Emblems.Flower, Emblems.Bow, Creatures.Panda, Emblems.Diamond, Creatures.Ladybird,
        Emblems.Cherries, Creatures.Dolphin, Emblems.Moon, Emblems.IceCream, Creatures.Fox, Emblems.Shell,
    ];

    /// <summary>
    /// The part of a nail's space that goes into a texture, in the units of the outlines, with the
    /// fingertip's middle at 0, 0.
    /// </summary>
    static readonly SKRect Plate = new(-34, -60, 34, 42);

    public static void Register()
    {
        for (int i = 0; i < Shades.Length; i++)
        {
            // The painters may run after the loop has ended. They would all see the final value of
            // i, so each round keeps a copy.
            int index = i;
            Add("color_d", index, canvas => Shade(canvas, index));
            Add("deco_d", index, canvas => Pattern(canvas, index));
            Add("chartlet_d", index, canvas => Decal(canvas, index, scale: 0.52f));
        }
    }

    public static void Shade(SKCanvas canvas, int index)
    {
        var colour = Shades[index];
        // The box runs from -40 to 40 across and from -75 to 55 down, past the plate on every
        // side, so no edge of the texture stays bare.
        canvas.Fill(Shape.Box(0, -10, 80, 130), Ink.Down(colour.Lighter(0.25f), colour, colour.Darker(0.1f)));
        // The index is the seed, which gives each shade its own sprinkling of specks.
        foreach (var (x, y, chance) in Brushwork.Scatter(Plate, spacing: 11, seed: index))
            canvas.Fill(Shape.Circle(x, y, 0.3f + chance * 0.7f), White.WithAlpha(0.55f));
    }

    public static void Pattern(SKCanvas canvas, int index)
    {
        var (print, scheme) = Patterns[index];
        canvas.Fill(Shape.Box(0, -10, 80, 130), Ink.Down(scheme.Main.Lighter(0.2f), scheme.Main, scheme.Deep));
        using var small = canvas.At(0, 0, PatternScale);
        // The area is given before the halving: -150 to 120 becomes -75 to 60, which still covers
        // the plate's height.
        print(canvas, new(-Prints.Repeat, -150, Prints.Repeat, 120), scheme);
    }

    public static void Decal(SKCanvas canvas, int index, float scale)
    {
        // The lift grows with the scale, so a decal keeps its proportions at any size. At 0.52 it
        // is about 2 units. No ground is filled here, unlike in Shade and Pattern.
        using var small = canvas.At(0, -4 * scale, scale);
        Decals[index](canvas, Scheme.Orchid);
    }

    /// <summary>The rim and the shine that lie over whatever is on a nail.</summary>
    public static void Sheen(SKCanvas canvas, Shape outline)
    {
        using (canvas.Within(outline))
        {
            // The clip cuts off the outer half of this stroke, so the soft shade falls only
            // inwards from the edge.
            canvas.Stroke(outline, ((Ink)Plum.WithAlpha(0.22f)).Soft(3), 7);
            canvas.Stroke("M-23 12 Q-27 -12 -19 -32", ((Ink)White.WithAlpha(0.7f)).Soft(1), 5);
            canvas.Fill(Shape.Circle(-20, 22, 2.5f), White.WithAlpha(0.7f));
        }
        // Drawn after the clip has ended, so that the thin rim keeps its full width.
        canvas.Stroke(outline, 0xB86A78, 2.2f);
    }

    /// <summary>
    /// Numbers start at 1 and have two digits, so index 0 of color_d becomes color_d_01 and index
    /// 19 becomes color_d_20.
    /// </summary>
    static void Add(string family, int index, Action<SKCanvas> paint) =>
        Assets.Register($"{FingernailManager.Textures}{family}_{index + 1:00}", () => Picture.Paint(Pixels, Pixels, canvas =>
        {
            // The translation is written second but acts on the points first: the plate's corner
            // at -34, -60 moves to 0, 0 and is then scaled.
            canvas.Scale(Pixels / Plate.Width, Pixels / Plate.Height);
            canvas.Translate(-Plate.Left, -Plate.Top);
            paint(canvas);
        }));
}
