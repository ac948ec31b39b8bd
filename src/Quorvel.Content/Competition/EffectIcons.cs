/*
 * Builds the tiles that stand for a performance's effects and adds them to the card wheel's atlas.
 * Register hands each family's ground colour, sign and motifs to Add, which numbers the motifs and
 * gives the atlas a function that paints one tile. Painting goes from ground to glow to sign to
 * motif, so a motif lies over the sign it belongs to. The painters share nothing but the canvas
 * and the tables of places, and they measure from the tile's middle with y growing downwards.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>
/// The sixteen things that can be added to a performance. The ground and the sign say where it goes, and the rest what it is.
/// </summary>
static class EffectIcons
{
    const float Size = 86;

    /// <summary>
    /// Bare skin for the arm, the leg and the hands, so that the signs match one another.
    /// </summary>
    static readonly Colour Skin = Colour.Hex(0xFFD6BC);
    static readonly Shape Tile = Shape.Box(0, 0, Size, Size, 20);
    static readonly Shape Snowflake = Shapes.Of("M0 0 V-46 M-14 -38 L0 -24 L14 -38").Stroked(9).Around(6);

    /// <summary>
    /// Where small things lie as they stream from a hand, rise round a foot, or fall over her; the last number is the scale.
    /// </summary>
    static readonly Vector3[] FromHand = [new(20, -20, 0.36f), new(-12, -28, 0.22f), new(29, 13, 0.22f)];
    /// <summary>
    /// The scales serve more than Strew: Register multiplies them by 110 for flowers, so 0.32 gives
    /// 35.2, and Bubbles multiplies those of FromHand by 44 for a radius.
    /// </summary>
    static readonly Vector3[] RoundFoot = [new(23, 18, 0.32f), new(-27, 26, 0.22f), new(27, -14, 0.2f)];
    static readonly Vector3[] OverHer =
        [new(-25, -24, 0.28f), new(26, -25, 0.22f), new(2, -31, 0.16f), new(-28, 28, 0.18f), new(28, 27, 0.22f)];

    /// <summary>
    /// The order of the motifs fixes their numbers, so the stars from the hand are "gfxarmstyle_01"
    /// and the hearts "gfxarmstyle_02". Swapping two arguments swaps the pictures behind two names.
    /// </summary>
    public static void Register()
    {
        Add("gfxarmstyle", Sky, Arm,
            canvas => Strew(canvas, FromHand, Shapes.Star, Gold),
            canvas => Strew(canvas, FromHand, Shapes.Heart, Cherry),
            RainbowTrail,
            Bubbles);
        Add("gfxbodystyle", Violet, Figure,
            Confetti,
            canvas => Strew(canvas, OverHer, Shapes.Leaf.Turned(40), Blush),
            canvas => Strew(canvas, OverHer, Snowflake, Sky.Lighter(0.7f), edge: 0),
            Fireworks);
        Add("gfxfeetstyle", Mint, Foot,
            canvas => Array.ForEach(RoundFoot, at => canvas.Flower(at.X, at.Y, at.Z * 110, Pink)),
            canvas => Strew(canvas, RoundFoot, Shapes.Star, Gold),
            Ripples,
            canvas => Strew(canvas, RoundFoot, Shapes.Heart, Cherry));
        // A sound has no part of the body to show, so its sign paints nothing and the motif fills
        // the tile alone.
        Add("sound", Coral, _ => { }, Applause, Whistle, Hooray, Drum);
    }

    /// <summary>
    /// Names count from one with two digits, as in "sound_01" for the motif at index 0.
    /// </summary>
    static void Add(string family, Colour ground, Action<SKCanvas> sign, params Action<SKCanvas>[] motifs)
    {
        foreach (var (i, motif) in motifs.Index())
        {
            Atlas.Named(CardWheel.Atlas).Add(FormattableString.Invariant($"{family}_{i + 1:00}"), () => Art.Centred(Size, Size, canvas =>
            {
                canvas.Fill(Tile, Ink.Down(ground.Lighter(0.35f), ground.Darker(0.05f)));
                // The clip lasts until the painter returns, so whatever the sign or motif paints
                // beyond the tile is cut at its rounded edge.
                using var within = canvas.Within(Tile);
                canvas.Glow(Shape.Circle(0, 0, 26), White.WithAlpha(0.4f), 10);
                sign(canvas);
                motif(canvas);
            }));
        }
    }

    /// <summary>
    /// Lays one copy of the shape at each place, turned by half its x so that the pieces don't all
    /// stand alike: x = 20 gives a turn of 10, x = -12 a turn of -6.
    /// </summary>
    static void Strew(SKCanvas canvas, Vector3[] places, Shape shape, Colour colour, float edge = 4)
    {
        foreach (var at in places)
        {
            var piece = shape.At(at.X, at.Y, at.Z, turn: at.X / 2);
            // The edge goes first, because the fill then covers its inner half and leaves a white
            // rim outside. An edge of 0 leaves the rim out.
            if (edge > 0) canvas.Stroke(piece, White, edge);
            canvas.Fill(piece, Ink.Shaded(colour));
        }
    }

    static void Arm(SKCanvas canvas)
    {
        // The turn ends with this method, so the motif that follows is placed on the tile and not
        // on the tilted hand.
        using var wrist = canvas.At(-13, 14, turn: 28);
        canvas.Solid(Glyphs.Hand.At(0, 0, 0.48f), Skin, 1.5f);
        canvas.Solid(Shape.Box(0, 34, 26, 30, 5), Pink, 1.5f);
    }

    static void Figure(SKCanvas canvas) => canvas.Emboss(Glyphs.Gymnast.At(0, 4, 0.58f), Violet, 1.2f);

    /// <summary>
    /// The bare leg comes first and the shoe over it. Both paths run through the same points round
    /// the toe and sole, so a change to one there must be made in the other.
    /// </summary>
    static void Foot(SKCanvas canvas)
    {
        const string Leg = "M-30 -46 H-8 Q-8 -22 0 -8 Q12 6 8 32 Q4 38 -2 32 Q-8 14 -20 6 Q-28 0 -22 -12 Q-24 -28 -30 -46Z";
        canvas.Solid(Leg, Skin, 1.5f);
        canvas.Solid("M-23 -8 Q-10 0 -2 14 Q4 14 8 10 Q11 22 8 32 Q4 38 -2 32 Q-8 14 -20 6 Q-27 0 -23 -8Z", Pink, 1.5f);
        canvas.Stroke("M-20 -6 L-6 -20 M-24 -22 L0 -7", Pink, 3);
    }

    static void RainbowTrail(SKCanvas canvas)
    {
        // Each band is 4.6 wide but only 4.2 inside the last, so neighbours overlap by 0.4 and no
        // ground shows between them.
        foreach (var (i, colour) in Rainbow.Index()) canvas.Stroke(Shape.Arc(22, 2, 34 - i * 4.2f, -50, 90), colour, 4.6f);
        canvas.Twinkle(0, -16, 24);
    }

    static void Bubbles(SKCanvas canvas)
    {
        foreach (var at in FromHand)
        {
            float radius = at.Z * 44;
            canvas.Fill(Shape.Circle(at.X, at.Y, radius), Ink.Radial(White.WithAlpha(0.2f), Lilac.Lighter(0.4f)));
            canvas.Stroke(Shape.Circle(at.X, at.Y, radius), White, 2);
            canvas.Stroke(Shape.Arc(at.X, at.Y, radius * 0.6f, -70, -15), White, 2.5f);
        }
    }

    static void Confetti(SKCanvas canvas)
    {
        // Skipping comes before counting, so i starts at 0 on the second point of the ring. Odd
        // pieces have their x drawn in to 0.88 of its value, which breaks up the even circle.
        foreach (var (i, at) in Shape.Circle(0, 0, 34).Points(13).Skip(1).Index())
            canvas.Fill(Shape.Box(0, 0, 7, 12, 2).At(at.X * (1 - i % 2 * 0.12f), at.Y, turn: i * 50), Rainbow[i % 5].Lighter(0.1f));
    }

    static void Fireworks(SKCanvas canvas)
    {
        Venues.Firework(canvas, -22, -24, 20, Gold);
        Venues.Firework(canvas, 26, -24, 15, Mint);
        Venues.Firework(canvas, 2, 34, 13, Blush);
    }

    static void Ripples(SKCanvas canvas)
    {
        foreach (float reach in new[] { 13f, 24, 35 })
        {
            // The white ring is twice as wide as the blue one laid over it, which leaves 1.25 of
            // white on either side. The flattening follows the reach: 35 across gives 11.2 down.
            canvas.Stroke(Shape.Oval(3, 28, reach, reach * 0.32f), White, 5);
            canvas.Stroke(Shape.Oval(3, 28, reach, reach * 0.32f), Sky.Darker(0.1f), 2.5f);
        }
        Strew(canvas, [new(24, -2, 0.22f), new(14, -22, 0.14f)], Shapes.Drop, Sky);
    }

    static void Applause(SKCanvas canvas)
    {
        // The darker hand is painted first, so the lighter one overlaps it and seems nearer.
        canvas.Solid(Glyphs.Hand.At(-11, 8, 0.52f, turn: -22), Skin.Darker(0.1f), 1.5f);
        canvas.Solid(Glyphs.Hand.At(10, 13, 0.52f, turn: 14), Skin, 1.5f);
        canvas.Stroke("M0 -24 V-35 M14 -22 L21 -32 M-16 -22 L-22 -32", White, 4);
    }

    static void Whistle(SKCanvas canvas)
    {
        canvas.Solid(Shape.Circle(-9, 14, 19) + Shape.Rect(-9, -5, 42, 14, 3), Sky, 1.8f);
        canvas.Fill(Shape.Circle(-9, 14, 8) + Shape.Rect(4, -5, 8, 5), Sky.Darker(0.4f));
        canvas.Stroke("M8 -14 V-28 M18 -13 L26 -24 M-2 -13 L-10 -24", White, 4);
    }

    static void Hooray(SKCanvas canvas)
    {
        using var tilt = canvas.At(-5, 3, turn: -18);
        canvas.Solid(Shape.Box(-12, 18, 11, 24, 4), Violet, 1.5f);
        canvas.Solid(Shapes.Of("M-28 -9 L14 -25 V25 L-28 9Z").Rounded(4), Cream, 1.5f);
        canvas.Solid(Shape.Oval(14, 0, 7, 25), Pink, 1.5f);
        canvas.Fill(Shapes.Star.At(-7, 0, 0.19f), Gold);
        canvas.Stroke("M29 0 H40 M28 -14 L37 -20 M28 14 L37 20", White, 4);
    }

    static void Drum(SKCanvas canvas)
    {
        canvas.Solid(Shape.Rect(-28, -2, 56, 26) + Shape.Oval(0, 24, 28, 10), Violet, 1.5f);
        canvas.Stroke("M-26 6 L-16 29 L-6 10 L5 31 L15 9 L25 26", Gold, 2.5f);
        // The drumhead follows the body and the cords, so it covers the body's flat upper edge.
        // The sticks come last, one drawn and mirrored.
        canvas.Solid(Shape.Oval(0, -2, 28, 10), Cream, 1.5f);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M9 -10 L29 -32", White, 4);
            canvas.Solid(Shape.Circle(8, -9, 5), Gold, 1);
        });
    }
}
