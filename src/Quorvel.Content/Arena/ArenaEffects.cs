/*
 * Registers a template under the tap effects' folder for the chalk, the thrown flowers and the
 * numbered arm, body and feet effects. Register hands over builders, and a builder makes its
 * styles when it is called, so each object gets fresh ones. Stream, Shower and Spray are starting
 * points that the effects vary by copying them with a few changed values. Arm and feet effects are
 * built in place, while body effects go through BeforeTheLens, which lifts their emitters to the
 * top of the picture.
 */
using Quorvel.Game.Career.Routines;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>The particles of a performance: the twelve that the player taps, chalk, and the flowers that are thrown.</summary>
static class ArenaEffects
{
    // A body effect hangs two metres below and before the lens, where the picture is as high as this zoom makes the UI.
    const float LensZoom = 0.62f, Lasts = 3.4f;

    /// <summary>
    /// One arm with a chevron near its tip is repeated six times, 60 degrees apart. The blue goes
    /// down first and the white then covers the inner half of its 6 units, so a blue rim of 3 is
    /// left outside.
    /// </summary>
    static Picture Snowflake => Motes.Made("Snowflake", canvas =>
    {
        var flake = Shapes.Of("M0 0 V-42 M-13 -36 L0 -23 L13 -36").Stroked(7).Around(6).Kept();
        canvas.Stroke(flake, Sky, 6);
        canvas.Fill(flake, White);
    });

    /// <summary>
    /// Particles come with time and also with the distance travelled, so a fast arm leaves no gaps.
    /// Time alone keeps at most 14 a second × 1 s = 14 alive; distance adds the rest, up to the cap
    /// of 120. They stay in the world, so the trail hangs where the arm has been.
    /// </summary>
    static ParticleStyle Stream => new()
    {
        Duration = 4,
        Rate = 14,
        RateByDistance = 0.02f,
        StaysInWorld = true,
        MostAlive = 120,
        Life = (0.6f, 1),
        Speed = (40, 220),
        Gravity = 200,
        Size = (34, 66),
        Angle = (-25, 25),
        SizeOverLife = Sparks.Pop,
    };

    /// <summary>Dots so close that they make a ribbon, which goes through the colours as it ages.</summary>
    static ParticleStyle RainbowTrail => Stream with
    {
        Texture = Motes.Made("Dot", canvas => canvas.Glow(Shape.Circle(0, 0, 44), White, blur: 4)),
        Rate = 60,
        RateByDistance = 0.12f,
        MostAlive = 320,
        Life = 0.8f,
        Speed = 0,
        Gravity = 520,
        Size = 58,
        SizeOverLife = [(0, 0.3f), (0.2f, 1), (1, 0.7f)],
        ColourOverLife = Curve.Straight([.. Rainbow.Select((colour, i) => (0.05f + 0.15f * i, colour))]),
    };

    /// <summary>
    /// It emits for 3.4 - 1 = 2.4 s, and the last particle may live 2.5 s more, so the picture is
    /// clear after 4.9 s at the latest. The fade at both ends of a life hides where particles
    /// appear and vanish.
    /// </summary>
    static ParticleStyle Shower => new()
    {
        Duration = Lasts - 1,
        Rate = 46,
        Shape = EmitterShape.Box(new(1700, 260, 0), direction: -Vector3.UnitY, degrees: 14),
        Life = (2, 2.5f),
        Speed = (300, 520),
        Sway = (10, 34),
        Size = (42, 78),
        Angle = (0, 360),
        Spin = (-120, 120),
        AlphaOverLife = [(0, 0), (0.08f, 1), (0.8f, 1), (1, 0)],
    };

    /// <summary>
    /// A single burst of nine at the start; the drag slows them soon after they shoot out.
    /// </summary>
    static ParticleStyle Spray => new()
    {
        Bursts = [(0, 9)],
        Shape = EmitterShape.Cone(50, radius: (10, 90)),
        Life = (0.9f, 1.5f),
        Speed = (200, 520),
        Drag = 2.5f,
        Size = (44, 76),
        Angle = (-25, 25),
        SizeOverLife = Sparks.Pop,
    };

    /// <summary>
    /// The puffs grow from 0.3 to 1.2 of their size, so the cloud seems to spread and thin instead
    /// of flying apart as dots.
    /// </summary>
    static ParticleStyle Dust => Sparks.Burst(16, Motes.Puff, White.WithAlpha(0.8f)) with
    {
        Shape = EmitterShape.Ball(),
        Life = (0.9f, 1.6f),
        Speed = (60, 380),
        Gravity = 60,
        Size = (70, 150),
        SizeOverLife = [(0, 0.3f), (1, 1.2f)],
    };

    public static void Register()
    {
        Add("Chalk", name => Effect.InScene(name, 1, Dust));
        Add("Chalk_01", name => Effect.InScene(name, 1.3f, Dust, Sparks.Glints));
        Add("P001_Flower", Flowers);

        // The hearts and bubbles have gravity of the opposite sign to Stream's 200, so they drift
        // the other way from the stars.
        Family("Arm", InPlace,
            () => [Stream with { Texture = Motes.Star, Colours = [Gold, Gold.Lighter()], Spin = (-200, 200) }],
            () => [Stream with { Texture = Motes.Heart, Colours = [Pink, Cherry, Blush], Gravity = -160 }],
            () => [RainbowTrail, Stream with { Texture = Motes.Sparkle, Rate = 8, RateByDistance = 0.005f }],
            () => [Stream with { Texture = Motes.Bubble, Colours = [Sky.Lighter(0.4f), White], Gravity = -140, Size = (50, 110) }]);
        // These three become P001_Body_01 to 03. A fourth entry here would take the name that
        // Fireworks is given below.
        Family("Body", BeforeTheLens,
            () => [Shower with { Colours = [.. Rainbow], Rate = 130, Size = (15, 23), Aspect = 1.6f, Tumble = (200, 520) }],
            () => [Shower with { Texture = Motes.Petal, Colours = [Blush, Pink, Cherry], Tumble = (40, 120) }],
            () => [Shower with { Texture = Snowflake, Colours = [White, White, Sky.Lighter(0.6f)] }]);
        // Registered by hand because it builds a tree of delayed rockets, which a plain list of
        // styles cannot express.
        Add("P001_Body_04", Fireworks);
        // The third member starts from Ripple instead of Spray: three rings flat on the ground,
        // 0.2 s apart, the last gone at 0.4 + 1.1 = 1.5 s.
        Family("Feet", InPlace,
            () => [Spray with { Texture = Motes.Flower, Colours = [Pink, Blush, White], Spin = (-90, 90) }],
            () => [Spray with { Texture = Motes.Star, Colours = [Gold, Gold.Lighter()], Spin = (-200, 200) }],
            () => [Sparks.Ripple with
            {
                Colours = [Sky.Darker(0.1f)],
                Bursts = [(0, 1), (0.2f, 1), (0.4f, 1)],
                Life = 1.1f,
                Size = 520,
                Facing = ParticleFacing.Ground,
            }],
            () => [Spray with { Texture = Motes.Heart, Colours = [Pink, Cherry] }]);
    }

    static void Add(string name, Func<string, SceneObject> build) => Assets.RegisterTemplate(TapEffects.Folder + name, () => build(name));

    static void Family(string family, Func<string, ParticleStyle[], SceneObject> build, params Func<ParticleStyle[]>[] members)
    {
        // Numbers count from 1 in list order, so moving an entry changes which effect a name
        // brings up. The 0 is fixed text, so a tenth member would be called _010.
        foreach (var (i, styles) in members.Index())
            Add(FormattableString.Invariant($"P001_{family}_0{i + 1}"), name => build(name, styles()));
    }

    static SceneObject InPlace(string name, ParticleStyle[] styles) => Effect.InScene(name, 1, styles);

    /// <summary>Its styles start from the top edge of the picture.</summary>
    static SceneObject BeforeTheLens(string name, ParticleStyle[] styles)
    {
        var effect = Effect.InScene(name, LensZoom, styles);
        // The 2 undoes the two metres that the effect hangs below the lens. The rest, 384 × 0.62 =
        // 238 units turned into metres, goes from the middle of the picture to its top edge.
        effect.Children[0].At(0, 2 + 384 * Effect.MetresPerUnit * LensZoom);
        return effect;
    }

    /// <summary>They fall over the UI, under whose camera they are put.</summary>
    // Smaller than a face in the ceremony's picture, so that a falling flower never hides a winner's.
    static SceneObject Flowers(string name) => Effect.Of(name, new ParticleStyle { Duration = 0.01f }).Holding(Effect.Of("Particles",
        Shower with { Texture = Motes.Flower, Colours = [Pink, Blush, White, Gold.Lighter()], Duration = 4, Rate = 24, Size = (28, 48) },
        Shower with { Texture = Motes.Petal, Colours = [Blush, Pink], Duration = 4, Rate = 20, Size = (20, 34), Tumble = (60, 200) })
        .At(0, 400, 400)).OnLayer(Layers.Ui);

    /// <summary>One of each colour, to her left and her right in turn.</summary>
    static SceneObject Fireworks(string name)
    {
        // No styles of its own are passed; the call is made for the raised first child, which then
        // carries the rockets.
        var effect = BeforeTheLens(name, []);
        // The delays split the 3.4 s evenly among the colours, and a rocket's sparks and bloom
        // share one delay so that they flash together. Even rockets go to negative x and odd ones
        // to positive. The first three stand at (-240, -200), (310, -340) and (-380, -270), with
        // the height counted down from the top edge.
        effect.Children[0].Holding(Rainbow.Select((colour, i) => Effect.Of("Rocket",
            Sparks.Burst(46, Motes.Star, colour, colour, colour.Lighter(0.5f)) with
            {
                Delay = i * Lasts / Rainbow.Count,
                Life = (1.1f, 1.5f),
                Speed = (380, 720),
                Drag = 3,
                Gravity = 150,
                Size = (30, 54),
            }, Sparks.Bloom with { Delay = i * Lasts / Rainbow.Count, Size = 420 })
            .At((i % 2 * 2 - 1) * (240 + i % 3 * 70), -200 - i * 2 % 3 * 70)));
        return effect;
    }
}
