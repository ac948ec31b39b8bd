using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Effects;

/// <summary>
/// The particle styles that most effects are mixed from, to be varied by <c>with</c>. Lengths are UI units;
/// <see cref="Effect.InScene"/> shrinks them to metres.
/// </summary>
public static class Sparks
{
    /// <summary>Pops up, and dwindles away.</summary>
    public static readonly Curve<float> Pop = [(0, 0.2f), (0.15f, 1), (0.6f, 0.85f), (1, 0.1f)];

    static readonly Colour[] Golden = [Gold, Gold.Lighter(0.45f), Gold.Lighter(0.2f)];

    /// <summary>A burst of stars in every colour.</summary>
    public static ParticleStyle Stars => Burst(14, Motes.Star, [.. Rainbow]) with { Speed = (260, 560), Gravity = 220, Spin = (-200, 200) };

    /// <summary>A burst of white and golden glints.</summary>
    public static ParticleStyle Glints =>
        Burst(16, Motes.Sparkle, White, White, Gold.Lighter(0.4f)) with { Speed = (80, 460), Size = (22, 52) };

    /// <summary>Hearts that spring out and float up.</summary>
    public static ParticleStyle Hearts =>
        Burst(7, Motes.Heart, Pink, Cherry, Blush) with
        { Life = (0.9f, 1.4f), Speed = (160, 380), Gravity = -260, Sway = (4, 12), Angle = (-20, 20) };

    /// <summary>One ring that spreads and fades.</summary>
    public static ParticleStyle Ripple => new()
    {
        Texture = Motes.Ring,
        Bursts = [(0, 1)],
        Life = 0.4f,
        Size = 200,
        SizeOverLife = [(0, 0.2f), (0.4f, 0.8f), (1, 1)],
        AlphaOverLife = [(0.2f, 0.95f), (1, 0)],
    };

    /// <summary>One soft bloom of light.</summary>
    public static ParticleStyle Bloom => Ripple with { Texture = Motes.Glow, Colours = [Gold.Lighter(0.6f)], Life = 0.6f, Size = 320 };

    /// <summary>A fountain of paper that flutters down.</summary>
    public static ParticleStyle Confetti => new()
    {
        Colours = [.. Rainbow, White],
        Bursts = [(0, 70)],
        Shape = EmitterShape.Fan(45),
        Life = (1.8f, 2.8f),
        Speed = (300, 1100),
        Drag = 2.6f,
        Gravity = 460,
        Sway = (5, 22),
        Size = (9, 15),
        Aspect = 1.6f,
        Angle = (0, 360),
        Spin = (-240, 240),
        Tumble = (200, 520),
    };

    /// <summary>Golden stars left behind by whatever moves.</summary>
    public static ParticleStyle Trail =>
        Burst(0, Motes.Star, Golden) with { Loops = true, RateByDistance = 0.09f, StaysInWorld = true, Speed = (20, 140), Size = (14, 30) };

    /// <summary>Glints that come and go over an area, for ever.</summary>
    public static ParticleStyle Twinkles(float width, float height, float perSecond = 6) => new()
    {
        Texture = Motes.Sparkle,
        Colours = [White, White, Gold.Lighter(0.5f)],
        Loops = true,
        StartsFull = true,
        Rate = perSecond,
        Shape = EmitterShape.Box(new(width, height, 0)),
        Life = (0.8f, 1.5f),
        Size = (18, 40),
        SizeOverLife = [(0, 0), (0.5f, 1), (1, 0)],
    };

    /// <summary>Soap bubbles that rise from an area, for ever.</summary>
    public static ParticleStyle Bubbles(float width, float height, float perSecond = 5) => new()
    {
        Texture = Motes.Bubble,
        Loops = true,
        Rate = perSecond,
        Shape = EmitterShape.Box(new(width, height, 0)),
        Life = (1.8f, 3),
        Speed = (40, 90),
        Sway = (6, 18),
        Size = (20, 56),
        SizeOverLife = [(0, 0.2f), (0.2f, 1), (1, 1.1f)],
    };

    /// <summary>Things thrown out all round at once, which slow down and are gone in a second.</summary>
    public static ParticleStyle Burst(int count, Texture picture, params Colour[] colours) => new()
    {
        Texture = picture,
        Colours = colours,
        Bursts = [(0, count)],
        Shape = EmitterShape.Disc((4, 20)),
        Life = (0.55f, 1),
        Speed = (200, 480),
        Drag = 4,
        Size = (24, 44),
        SizeOverLife = Pop,
    };
}
