/*
 * Turns one description of a band into a pair of 3D bands to wear and a flat icon to pick it by.
 * Make chooses a mesh in Model, pins the brooch on, sets the band at the wrist or ankle and
 * doubles it, while Icon paints the same kind through Draw. The two paths share only the scheme,
 * the brooch and IsAnklet, so a new kind needs a case in both Model and Draw, or it falls to their
 * plain hoop.
 */
using Quorvel.Content.Gymnast.Body;
using static Quorvel.Engine.Maths.Scalar;

namespace Quorvel.Content.Wardrobe.Bands;

enum BandKind { Ribbon, Sweatband, Scrunchie, Beads, Bangles, Garland }

/// <summary>A pair of bracelets or anklets.</summary>
sealed record Band(BandKind Kind, Scheme Scheme, Brooch? Brooch = null) : IGarment
{
    const int BeadCount = 10, GarlandCount = 4;

    /// <summary>
    /// Chooses the radius, the icon's size and tilt, and the place on the body. It stays false
    /// unless set as the record is made or copied.
    /// </summary>
    public bool IsAnklet { get; init; }

    float Radius => IsAnklet ? 0.037f : 0.029f;

    float IconSize => IsAnklet ? WardrobeCatalogue.SmallIconSize : WardrobeCatalogue.IconSize;

    Colour[] Colours => [Scheme.Main, Scheme.Trim, Scheme.Accent];

    public SceneObject Make()
    {
        var band = Model();
        // A garland repeats its ornament all round and can't do without a brooch, since Pinned
        // reads it unchecked; other kinds wear one brooch at most.
        if (Kind == BandKind.Garland) band.Add(Pinned(0.058f).Around(GarlandCount));
        else if (Brooch != null) band.Add(Pinned(0.08f));
        // The hoop is built round the y axis, which suits a leg. For an arm it is turned on its
        // side, after the turn about y that moves the brooch along the band; swapping the two
        // turns would tilt the band instead.
        if (IsAnklet) band.Turned(y: 25).At(Physique.Ankle with { Y = 0.135f, Z = -0.002f });
        else band.Turned(y: 30).Turned(z: 90).At(Physique.Wrist with { X = 0.555f });
        return Garment.Of(band.Paired(), Ornaments.Satin());
    }

    public SpriteArt Icon() => new(Art.Centred(IconSize, IconSize, canvas =>
    {
        // Draw works in a square of 124 units whatever the icon's size, so its coordinates serve
        // bracelets and anklets alike.
        canvas.Scale(IconSize / 124);
        canvas.RotateDegrees(IsAnklet ? 12 : -12);
        Draw(canvas);
        // Painted last to lie on the band. A garland has already drawn its brooches in Draw.
        if (Kind != BandKind.Garland) Brooch?.Draw(canvas, Scheme, 0, 20, 54);
    }));

    /// <summary>
    /// Sets the ornament just outside the front of the hoop: 0.041 from the axis for a bracelet,
    /// 0.049 for an anklet.
    /// </summary>
    Mesh Pinned(float size) => Brooch!.Ornament.Model(Scheme, size).At(0, 0, Radius + 0.012f);

    /// <summary>Round the y axis.</summary>
    Mesh Model() => Kind switch
    {
        BandKind.Sweatband => MeshJoining.Merge(Hoop(0.018f, Scheme.Main, tall: 3.4f), Hoop(0.021f, Scheme.Trim, tall: 0.8f)),
        BandKind.Scrunchie => Surfaces.Sheet(32, 5, Ruffle).Graded(Scheme.Deep, Scheme.Light),
        BandKind.Beads => MeshJoining.Merge(Enumerable.Range(0, BeadCount).Select(bead =>
            Solids.Ball(Radius * 0.38f, sides: 6).At(0, 0, Radius + 0.003f)
                .Turned(y: 360f * bead / BeadCount).Coloured(Colours[bead % 3]))),
        BandKind.Bangles => MeshJoining.Merge(Colours.Select((colour, hoop) => Hoop(0.014f, colour).At(0, 0.017f * (hoop - 1)))),
        _ => Hoop(0.012f, Scheme.Main, tall: 2.2f),
    };

    /// <summary>
    /// Stretching y alone makes the band taller and leaves its radius as it was.
    /// </summary>
    Mesh Hoop(float thickness, Colour colour, float tall =
        1) => Solids.Ring(Radius, thickness, sides: 12, rows: 5).Scaled(1, tall, 1).Coloured(colour);

    /// <summary>
    /// Both parameters run from 0 to 1 and come back to where they began, so the sheet closes into
    /// a tube without a seam.
    /// </summary>
    Vector3 Ruffle(float round, float up)
    {
        // Eight puffs go round, each swelling from 0.010 to 0.018. With up at 0 the point is on
        // the inside, against the skin, and at 0.5 on the outside: 0.015 and 0.051 from the axis
        // for a bracelet at round 0.
        float puff = 0.014f + 0.004f * Cos(360 * 8 * round), reach = Radius + 0.004f - puff * Cos(360 * up);
        return new(-Sin(360 * round) * reach, -puff * 1.3f * Sin(360 * up), Cos(360 * round) * reach);
    }

    void Draw(SKCanvas canvas)
    {
        switch (Kind)
        {
            case BandKind.Sweatband:
                var towelling = Ink.Across(Scheme.Deep, Scheme.Main, Scheme.Main, Scheme.Deep);
                canvas.Applique("M-44 -22 V24 A44 18 0 0 0 44 24 V-22Z", towelling, Scheme.Line, 2);
                canvas.Stroke("M-41 4 A43 18 0 0 0 41 4", Scheme.Trim, 9);
                canvas.Applique(Shape.Oval(0, -22, 44, 17), Scheme.Light, Scheme.Line, 2);
                canvas.Fill(Shape.Oval(0, -22, 35, 11), Scheme.Line);
                break;
            case BandKind.Scrunchie:
                foreach (var (_, place) in Round(14))
                    canvas.Applique(
                        Shape.Oval(place.X, place.Y, 14, 20), Ink.Down(Scheme.Light, Scheme.Main, Scheme.Deep), Scheme.Line, 1.5f);
                break;
            case BandKind.Beads:
                // Twelve beads let the three colours repeat evenly, so no two alike meet where the
                // ring closes.
                foreach (var (bead, place) in Round(BeadCount + 2)) canvas.Solid(Shape.Circle(place.X, place.Y, 11.5f), Colours[bead % 3]);
                break;
            case BandKind.Bangles:
                // The hoops lie at 14, -3 and -20, lowest first, so each higher one overlaps the
                // one beneath.
                foreach (var (hoop, colour) in Colours.Index()) DrawHoop(canvas, 14 - 17 * hoop, colour, 8);
                break;
            case BandKind.Garland:
                DrawHoop(canvas, -3, Scheme.Main, 8);
                // Nearer ornaments are larger: the four places have Y of -31, -3, -3 and 25, which
                // gives sizes of about 30, 37, 37 and 44.
                foreach (var (_, place) in Round(GarlandCount)) Brooch!.Draw(canvas, Scheme, place.X, place.Y, 38 + place.Y / 4);
                break;
            default:
                DrawHoop(canvas, -4, Scheme.Main, 14);
                break;
        }
    }

    void DrawHoop(SKCanvas canvas, float y, Colour colour, float width)
    {
        // The wider stroke beneath shows as an outline 2 units wide on either side.
        canvas.Stroke(Shape.Oval(0, y, 43, 24), Scheme.Line, width + 4);
        canvas.Stroke(Shape.Oval(0, y, 43, 24), Ink.Down(colour.Darker(0.15f), colour, colour.Lighter()), width);
    }

    /// <summary>Places round the icon's hoop, from the back to the front.</summary>
    static IEnumerable<(int Number, Vector2 Place)> Round(int count) => Enumerable.Range(0, count)
        .Select(number => (number, Place: new Vector2(42 * Sin(360f * number / count), 28 * Cos(360f * number / count) - 3)))
        .OrderBy(item => item.Place.Y);
}
