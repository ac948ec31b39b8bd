/*
 * Models small padded ornaments out of cushions and beads, in the colours of a scheme. Model makes
 * an empty Trinket, lets the ornament fill it and returns the mesh at the size asked for. The
 * ornaments share the Ornament signature, so any of them can be handed to Model, and they layer
 * their pieces by depth, greater being nearer the front.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Gymnast.Hair;

namespace Quorvel.Content.Wardrobe;

/// <summary>Models an ornament that is about 100 across and faces +z.</summary>
delegate void Ornament(Trinket trinket, Scheme scheme);

/// <summary>What is pinned to waistbands, cuffs and anklets.</summary>
static class Ornaments
{
    /// <summary>For whatever has its colours in its vertices.</summary>
    public static Material Satin() => new(Shaders.Lit) { Outline = 0.0012f, Gloss = 0.14f };

    /// <param name="size">How far across it is to be, in metres.</param>
    public static Mesh Model(this Ornament ornament, Scheme scheme, float size)
    {
        var trinket = new Trinket();
        ornament(trinket, scheme);
        // The drawing is 100 across, so size / 100 is the length of one unit; dividing by
        // Skull.Metres cancels the scale that the trinket's mesh already has.
        return trinket.Mesh.Scaled(size / 100 / Skull.Metres);
    }

    public static void Bow(Trinket trinket, Scheme scheme)
    {
        trinket.BothSides(() =>
        {
            trinket.Cushion("M0 -4 C14 -22 38 -34 46 -24 C53 -14 52 10 45 18 C37 26 14 14 0 4Z", 11, scheme.Accent, corners: 10);
            trinket.Cushion("M0 0 L34 42 L12 52Z", 5, scheme.Accent.Darker(0.1f), depth: -2, corners: 6);
        });
        // The knot sits in front and covers the place where the two halves meet.
        trinket.Cushion(Shape.Circle(0, 0, 12), 13, scheme.Accent.Lighter(), depth: 3, corners: 6);
    }

    public static void Flower(Trinket trinket, Scheme scheme)
    {
        trinket.Cushion(Needlework.Blossom, 9, scheme.Accent, corners: 25);
        trinket.Cushion(Shape.Circle(0, 0, 16), 9, Palette.Gold, depth: 7, corners: 7);
    }

    /// <summary>
    /// Gold whatever the scheme, which is taken only to fit Ornament.
    /// </summary>
    public static void Star(Trinket trinket, Scheme scheme) =>
        trinket.Cushion(Shapes.Burst(points: 5, waist: 0.54f), 14, Palette.Gold, corners: 10);

    public static void Heart(Trinket trinket, Scheme scheme) =>
        trinket.Cushion(Needlework.Heart.At(0, 0, 0.85f), 16, Palette.Cherry, corners: 16);

    public static void Jewel(Trinket trinket, Scheme scheme)
    {
        // The stone is 10 smaller each way, which leaves an even rim of the setting.
        trinket.Cushion(Shape.Oval(0, 0, 34, 42), 7, scheme.Trim, corners: 10);
        trinket.Cushion(Shape.Oval(0, 0, 24, 32), 14, scheme.Accent, depth: 5, corners: 8);
    }

    public static void Butterfly(Trinket trinket, Scheme scheme)
    {
        // Turned inside BothSides, so that the wings tilt opposite ways.
        trinket.BothSides(() => trinket.At(default, new(0, -18, 0), 1, () =>
        {
            trinket.Cushion("M2 2 C8 -34 40 -52 52 -38 C60 -18 40 6 2 2Z", 5, scheme.Accent, corners: 9);
            trinket.Cushion("M2 2 C30 -4 48 16 38 34 C28 50 6 36 2 2Z", 5, scheme.Light, corners: 8);
        }));
        trinket.Cushion(Shape.Oval(0, 0, 6, 26), 8, Palette.Plum, depth: 2, corners: 6);
    }

    public static void Wings(Trinket trinket, Scheme scheme) => trinket.BothSides(() =>
    {
        for (int feather = 0; feather < 3; feather++)
            trinket.Cushion(Feather(feather), 5, Palette.White, feather * 2, corners: 6);
    });

    /// <summary>
    /// The leaf is moved off the origin first, so that the turn swings it about its end. Feathers
    /// 0, 1 and 2 have scales 0.7, 0.57 and 0.44 and turns 48, 75 and 102, a fan that shortens as
    /// it drops.
    /// </summary>
    public static Shape Feather(int number) => Shapes.Leaf.At(0, -46).At(4, 10, 0.7f - number * 0.13f, 48 + number * 27);

    public static void Pompoms(Trinket trinket, Scheme scheme) =>
        trinket.BothSides(() => trinket.Bead(new(22, -14, 12), 24, scheme.Accent));
}
