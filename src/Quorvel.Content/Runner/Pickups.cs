/*
 * Registers the templates for what the runner collects and for the effects that go with it. Each
 * item is a Card painted once and shared by its copies, wrapped by Floating in a pulsing object
 * with a trigger. The effects are particle styles built afresh for every copy.
 */
using Quorvel.Game.Stages.Runner.Track;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Runner;

/// <summary>Hearts and power-ups, in the glossy finish of all that is good to touch, and their effects.</summary>
static class Pickups
{
    const string Particles = "Particles/P006/";

    static readonly Card Heart = new(new(-40, -40, 40, 40), 2, canvas => canvas.Candy(Shapes.Heart.At(0, 0, 0.58f), Cherry, rim: 4));
    static readonly Card Speed = Bubble("M-6 -54 H28 L10 -14 H34 L-18 58 L-6 6 H-30Z", Gold, Sky);
    /// <summary>
    /// The star is subtracted from the shield, so the glass behind shows through it.
    /// </summary>
    static readonly Card Shield =
        Bubble(Shapes.Of("M0 -50 Q22 -36 44 -38 Q50 28 0 54 Q-50 28 -44 -38 Q-22 -36 0 -50Z") - Shapes.Star.At(0, -2, 0.5f), Mint, Violet);

    public static void Register()
    {
        Assets.RegisterTemplate(Particles + "P006_Heart", () => Floating(Heart));
        Assets.RegisterTemplate(RoadSpawn.Items + "PR_Speed", () => Floating(Speed));
        Assets.RegisterTemplate(RoadSpawn.Items + "PR_Invincible", () => Floating(Shield));
        Assets.RegisterTemplate(Particles + "p006_Heart_Fly", () => Effect.InScene("", 1.6f, Sparks.Hearts, Sparks.Glints));
        Assets.RegisterTemplate(Particles + "P006_speed", () => Effect.InScene("", 2, Streaks()).Waiting());
        // The looping effects are made waiting, unlike the single burst of hearts above.
        Assets.RegisterTemplate(Particles + "P006_Invincible", () => Effect.InScene("", 2, Aura(), Orbit()).Waiting());
    }

    /// <summary>
    /// Painted from the back: glow, glass, sign. At 0.58 the tallest sign reaches about 34 from the
    /// middle, inside the glass of 44, and the canvas goes out to 64 to leave room for the glow.
    /// </summary>
    static Card Bubble(Shape sign, Colour colour, Colour glass) => new(new(-64, -64, 64, 64), 2, canvas =>
    {
        canvas.Glow(Shape.Circle(0, 0, 50), White, 5);
        canvas.Candy(Shape.Circle(0, 0, 44), glass, rim: 4);
        canvas.Candy(sign.At(0, 0, 0.58f), colour, rim: 3);
    });

    /// <summary>
    /// Only the face pulses. The collider is on the parent, so the area that counts as a touch
    /// keeps its size.
    /// </summary>
    static SceneObject Floating(Card card) =>
        Kit.Group("Item", card.Build("Face").Pulsing(0.1f, 0.4f)).With(new BoxCollider(0.6f, 0.6f, 1) { IsTrigger = true });

    /// <summary>
    /// Streaks fly towards -x from a tall, narrow box. At 0.45 s of life each covers 405 to 630
    /// units, and about 20 are alive at once.
    /// </summary>
    static ParticleStyle Streaks() => new()
    {
        Texture = Motes.Sparkle,
        Colours = [White, Gold, Gold.Lighter()],
        Loops = true,
        Rate = 45,
        Shape = EmitterShape.Box(new(20, 280, 20), -Vector3.UnitX),
        Speed = (900, 1400),
        Life = 0.45f,
        Size = (34, 66),
    };

    /// <summary>
    /// A bubble is born every 0.25 s and lives 0.5 s, so two overlap, one brightening while the
    /// other fades, and the glow never goes out.
    /// </summary>
    static ParticleStyle Aura() =>
        new() { Texture = Motes.Bubble, Loops = true, Rate = 4, Life = 0.5f, Size = 430, AlphaOverLife = [(0, 0), (0.5f, 1), (1, 0)] };

    /// <summary>
    /// Stars start in a thin ring 185 to 195 from the middle, just inside the aura's radius of 215,
    /// and circle about z.
    /// </summary>
    static ParticleStyle Orbit() => new()
    {
        Texture = Motes.Star,
        Colours = [.. Rainbow],
        Loops = true,
        Rate = 18,
        Shape = EmitterShape.Disc((185, 195)),
        Swirl = 220,
        SwirlAxis = Vector3.UnitZ,
        Life = 0.8f,
        Size = (30, 50),
        SizeOverLife = Sparks.Pop,
    };
}
