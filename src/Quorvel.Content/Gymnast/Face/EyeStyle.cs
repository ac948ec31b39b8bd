/*
 * Turns a description of a pair of eyes into a material for the eye shader. FaceCatalogue
 * registers the entries of All by number and calls Material, which takes its texture from Irises,
 * and that runs PaintIris on a square patch. The lids are not painted: they go to the shader as
 * vectors, which FaceMotion reads back and closes as her expression changes.
 */
using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

/// <summary>A pair of eyes: the shape of their lids, and the size, colours and glint of their irises.</summary>
/// <param name="Iris">Its colour; <paramref name="Glow"/> is that of the light that gathers at its foot.</param>
/// <param name="Size">The iris's half width in millimetres.</param>
public sealed record EyeStyle(Lids Lids, uint Iris, uint Glow, float Size, Charm Glint)
{
    /// <summary>
    /// Static fields are set in the order they are written, so these shapes must stand above All,
    /// which reads them. The numbers are the heights of the upper and lower lid, the tilt and the
    /// half width.
    /// </summary>
    static readonly Lids Round = new(29, -22, 1, 27.5f), Almond = new(23, -16, 3.5f, 31), Upturned = new(25, -17, 6.5f, 30);
    static readonly Lids Gentle = new(26, -19, -2.5f, 30), Smiling = new(27, -13, 1, 30), Wide = new(29, -21, 3, 31.5f);
    static readonly Lids Dreamy = new(20, -20, 0, 30);

    /// <summary>
    /// The index plus one is the number in a material's path, so an entry put in the middle changes
    /// the eyes behind all later numbers.
    /// </summary>
    public static readonly IReadOnlyList<EyeStyle> All =
    [
        new(Lids.Usual, 0x8A4A22, 0xF0B058, 21, Charm.Dot),
        new(Round, 0x2478DC, 0x8CE8FF, 20.5f, Charm.Dot),
        new(Almond, 0x23944E, 0xB8F078, 18.5f, Charm.Dot),
        new(Wide, 0x7A44D8, 0xF0A8FF, 21.5f, Charm.Twinkle),
        new(Upturned, 0xC47A14, 0xFFE070, 19, Charm.Dot),
        new(Gentle, 0x5C7C9C, 0xD0E8F4, 20, Charm.Dot),
        new(Round, 0xE0388C, 0xFFB8D8, 21, Charm.Heart),
        new(Smiling, 0x4A2A20, 0xA86C48, 20.5f, Charm.Dot),
        new(Lids.Usual, 0x109CA4, 0x98FFE0, 19.5f, Charm.Star),
        new(Dreamy, 0x3C48C0, 0xB0B8FF, 20, Charm.Moon),
        new(Almond, 0x3A2430, 0x8C5C6C, 19.5f, Charm.Twinkle),
        new(Gentle, 0x74802C, 0xF0C860, 19, Charm.Flower),
        new(Wide, 0x38A8F0, 0xFFFFFF, 20, Charm.Star),
        new(Upturned, 0x0C8468, 0x60F0B0, 20, Charm.Twinkle),
        new(Smiling, 0xA468E0, 0xFFC0E8, 20, Charm.Flower),
        new(Round, 0xB4541C, 0xFFB070, 18.5f, Charm.Star),
        new(Dreamy, 0xA82C58, 0xFF9C90, 19, Charm.Drop),
        new(Upturned, 0x24449C, 0x58C8FF, 18, Charm.Drop),
        new(Gentle, 0x30B890, 0xFFF088, 21.5f, Charm.Heart),
        new(Wide, 0x4C70F0, 0xFF8CD0, 22.5f, Charm.Heart),
    ];

    const float Reach = FaceShaders.IrisReach;

    /// <summary>
    /// 52 mm at 192 / 26 pixels per millimetre makes 384 pixels a side. The shader divides by that
    /// same 52, so the two must change together.
    /// </summary>
    internal static readonly Premade<EyeStyle, Picture> Irises = new(style =>
        new Patch(-Reach, -Reach, 2 * Reach, 2 * Reach, 192 / Reach).Paint(style.PaintIris));

    public Material Material()
    {
        var material = new Material(FaceShaders.Eyes) { Queue = FaceQueues.Eyes, Texture = Irises.Take(this) };
        // The lids that show start as the style's own, until FaceMotion replaces them. It works
        // out every closing from Shape, which must therefore stay as it is set here.
        foreach (string name in new[] { FaceShaders.Shape, FaceShaders.RightLids, FaceShaders.LeftLids })
            material.Set(name, Lids.ToVector());
        return material;
    }

    /// <summary>Paints the iris about the origin, in millimetres with y up.</summary>
    public void PaintIris(SKCanvas canvas)
    {
        const float tall = 1.1f;
        // From here on, 1 is the iris's half width. The largest Size, 22.5, reaches 24.75 mm up,
        // within the patch's 26; beyond about 23.6 the top and foot would be cut off.
        using var scaled = canvas.At(0, 0, Size);
        Colour iris = Colour.Hex(Iris), glow = Colour.Hex(Glow);
        canvas.Fill(Shape.Oval(0, 0, 1, tall), iris.Inked(0.68f));
        using (canvas.Within(Shape.Oval(0, 0, 0.93f, tall - 0.07f)))
        {
            canvas.Fill(Shape.Oval(0, 0, 1, tall), Ink.Down(iris.Mix(glow, 0.3f), iris, iris.Inked(0.72f)));
            canvas.Haze(0, -0.74f, 0.85f, 0.55f, glow);
            for (int ray = 0; ray < 26; ray++)
            {
                // Even rays are light and strongest at the foot, with an alpha of 0.35 against 0.1
                // at the top; odd ones are dark. An even count keeps them alternating where the
                // circle closes.
                var way = Towards(ray * 360f / 26) * new Vector2(1, tall);
                var colour = ray % 2 == 0 ? glow.WithAlpha(0.1f + 0.25f * Scalar.Clamp01(-way.Y)) : iris.Inked(0.4f).WithAlpha(0.22f);
                canvas.Fill(Flick(way * 0.5f, way * 0.7f, way * (0.82f + 0.05f * (ray % 3)), 0.075f), colour);
            }
        }
        canvas.Haze(0, 0.03f, 0.74f, 0.8f, iris.Inked(0.5f));
        // The pupil comes after the rays because it covers their inner ends, which start at half
        // the radius.
        canvas.Fill(Shape.Oval(0, 0.03f, 0.5f, 0.55f), iris.Inked(0.9f));
        canvas.Stamp(Glint, new(-0.36f, 0.36f), Glint == Charm.Dot ? 0.27f : 0.35f, Colour.White, 10);
        canvas.Dot(new(0.42f, -0.36f), 0.125f, Colour.White.WithAlpha(0.92f));
        canvas.Dot(new(0.6f, -0.12f), 0.055f, Colour.White.WithAlpha(0.75f));
    }
}
