/*
 * Builds the salon's hand tools as scene objects, each a painted picture given to Tray.Tool with a
 * working point, and holding a particle effect. The water, wind and bubbles go through Jet, which
 * places and turns them at the tool's opening, while the comb's sparkle trail is placed directly.
 * Wind is a variation of Water, so a change to Water reaches the dryer too. PaintShampoo also
 * serves the bottles on the salon's shelves.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.HairSalon;

/// <summary>The tools on the trays, with what comes out of them. All of them work to their left.</summary>
static class SalonTools
{
    static readonly Colour Steel = Colour.Hex(0xDCE6F5);

    public static SceneObject Sprinkler() => Tray.Tool("sprinkler", Art.Centred(210, 190, PaintSprinkler), new(-100, 10))
        .Holding(Jet("water", Water(rate: 60), new(-82, 38), turn: 115));

    public static SceneObject Shower() => Tray.Tool("shower", Art.Centred(190, 220, PaintShower), new(-70, 10))
        .Holding(Jet("water", Water(rate: 130), new(-48, 42), turn: 140));

    /// <summary>
    /// The bubbles stay in the world, so those already out are left behind when the bottle moves.
    /// </summary>
    public static SceneObject Shampoo(string name, Colour scent) =>
        Tray.Tool(name, Art.Centred(104, 190, canvas => PaintShampoo(canvas, scent)), new(-20, 50))
            .Holding(Jet("p003_Shampoo", Sparks.Bubbles(70, 40, perSecond: 14) with { StaysInWorld = true }, new(-30, 70), turn: 0));

    public static SceneObject Dryer() => Tray.Tool("dryer", Art.Centred(220, 210, PaintDryer), new(-130, 45))
        .Holding(Jet("wind", Wind, new(-104, 45), turn: 90));

    public static SceneObject Comb() => Tray.Tool("comb", Art.Centred(240, 150, PaintComb), new(-45, 0))
        .Holding(Effect.Of("P003_comb", Sparks.Trail with { Texture = Motes.Sparkle, Colours = [White] }).At(-45, -10));

    /// <summary>
    /// The neck goes first, so that the pump head and collar cover its ends, and the body then
    /// covers the collar's lower edge.
    /// </summary>
    public static void PaintShampoo(SKCanvas canvas, Colour scent)
    {
        canvas.Solid(Shape.Box(0, -58, 14, 34), Steel);
        canvas.Solid(Shapes.Of("M18 -88 V-72 H-26 L-40 -64 L-44 -76 L-28 -88Z").Rounded(4), Gold);
        canvas.Solid(Shape.Box(0, -44, 42, 20, 5), Gold);
        canvas.Candy("M-20 -36 H20 Q46 -24 44 30 Q44 86 24 86 H-24 Q-44 86 -44 30 Q-46 -24 -20 -36Z", scent, rim: 4);
        canvas.Solid(Shape.Oval(0, 32, 30, 34), Cream, outline: 1.5f);
        canvas.Flower(0, 32, 42, scent.Lighter(0.2f));
    }

    /// <summary>
    /// Keeps Water's loop, fan and lifetimes. Negative gravity lifts the puffs instead of pulling
    /// them down, and they grow as they go: one of size 30 runs from 12 to 48.
    /// </summary>
    static ParticleStyle Wind => Water(rate: 26) with
    {
        Texture = Motes.Puff,
        Colours = [White.WithAlpha(0.55f)],
        Gravity = -60,
        Speed = (420, 620),
        Size = (30, 54),
        SizeOverLife = [(0, 0.4f), (1, 1.6f)],
    };

    /// <summary>
    /// With lives of at most 0.55 seconds, the shower's rate of 130 keeps about 72 drops in the air
    /// at once, and the sprinkler's 60 about 33.
    /// </summary>
    static ParticleStyle Water(float rate) => new()
    {
        Texture = Motes.Drop,
        Colours = [Sky.Lighter(0.25f), Sky.Lighter(0.6f), White],
        Loops = true,
        Rate = rate,
        Shape = EmitterShape.Fan(20),
        StaysInWorld = true,
        Life = (0.35f, 0.55f),
        Speed = (240, 400),
        Gravity = 800,
        Size = (11, 20),
    };

    /// <summary>
    /// The nozzle's y counts upwards, while the paintings count downwards: the dryer's mouth is
    /// painted around (-102, -45) and its wind starts at (-104, 45). Move both when a picture
    /// changes. A turn of 90 blows straight left; the larger turns of the water tip it downwards.
    /// </summary>
    static SceneObject Jet(string name, ParticleStyle style, Vector2 nozzle, float turn) =>
        Effect.Of(name, style).Waiting().At(nozzle.X, nozzle.Y).Turned(z: turn);

    static void PaintSprinkler(SKCanvas canvas)
    {
        // Subtracting the inner oval leaves a ring for the handle. Handle and spout come before
        // the can, which hides where they join.
        canvas.Solid(Shape.Oval(58, 8, 40, 48) - Shape.Oval(58, 8, 26, 34), Gold);
        canvas.Solid(Shapes.Of("M-24 62 L-74 -30 L-62 -40 L-16 20Z").Rounded(3), Pink.Lighter(0.2f));
        canvas.Solid(Shape.Oval(0, 0, 13, 27).At(-76, -40, turn: 40), Gold);
        canvas.Candy(Shapes.Of("M-20 -40 H56 L68 80 H-32Z").Rounded(14), Pink, rim: 4);
        canvas.Solid(Shape.Box(18, -40, 88, 16, 8), Gold);
        canvas.Flower(18, 26, 56, White);
    }

    static void PaintShower(SKCanvas canvas)
    {
        canvas.Solid(Shape.Box(0, 0, 24, 34, 5).At(64, 84, turn: -22), Gold);
        canvas.Candy("M-24 -84 Q34 -104 48 -30 L76 68 L46 78 L20 -22 Q12 -52 -10 -50Z", Violet, rim: 4);
        // From here on, coordinates are the tilted head's own.
        using var head = canvas.At(-36, -54, turn: 40);
        canvas.Candy(Shape.Oval(0, -8, 54, 30), Violet, rim: 4);
        canvas.Solid(Shape.Oval(0, 4, 50, 22), Steel);
        // Ten holes 36 degrees apart close the circle, flattened to 35 by 13 to match the face
        // seen at a slant.
        for (int hole = 0; hole < 10; hole++)
            canvas.Fill(Shape.Circle(Scalar.Sin(hole * 36) * 35, 4 + Scalar.Cos(hole * 36) * 13, 3.2f), Sky);
        canvas.Fill(Shapes.Heart.At(0, 4, 0.15f), Sky);
    }

    static void PaintDryer(SKCanvas canvas)
    {
        canvas.Candy(Shape.Box(0, 0, 42, 116, 18).At(48, 38, turn: -12), Violet, rim: 4);
        canvas.Solid(Shape.Box(46, 32, 14, 28, 7), Gold);
        canvas.Solid(Shapes.Of("M-102 -80 L-66 -70 V-20 L-102 -10Z").Rounded(5), Gold);
        canvas.Candy("M-70 -74 L40 -96 C116 -104 116 14 40 6 L-70 -16Z", Pink, rim: 4);
        canvas.Solid(Shape.Circle(48, -45, 30), Cream);
        canvas.Fill(Shapes.Heart.At(48, -44, 0.36f), Cherry);
    }

    static void PaintComb(SKCanvas canvas)
    {
        using var slanted = canvas.At(0, -6, turn: 14);
        // Nine teeth, 9 wide in steps of 14, leave gaps of 5. The comb's back is painted
        // afterwards to cover their roots.
        for (int tooth = 0; tooth < 9; tooth++)
            canvas.Solid(Shape.Box(-98 + tooth * 14, 14, 9, 62, 4.5f), Mint.Lighter(0.2f), outline: 1.5f);
        canvas.Candy("M-106 -6 Q-110 -36 -78 -36 H20 Q100 -44 108 -16 Q106 10 76 4 L24 -4Z", Mint, rim: 4);
        canvas.Bow(32, -20, 50, Pink);
    }
}
