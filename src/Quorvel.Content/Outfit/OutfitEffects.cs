/*
 * Registers the bursts of particles for new clothing as templates, each under its own path and
 * built by a callback. OutfitScene calls Register once its scene is registered. Two of the three
 * combine a coloured whirl with a white one that rises faster, and the third uses ready-made
 * sparks.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Outfit;

/// <summary>The sparkle with which a new piece of clothing arrives.</summary>
static class OutfitEffects
{
    const string Path = "Particles/P004/P004_Down";

    public static void Register()
    {
        Assets.RegisterTemplate(Path, () =>
            Effect.InScene("", 1, Whirl(rise: 620, Motes.Star, [.. Rainbow]), Whirl(rise: 700, Motes.Sparkle, White)));
        // Less rise than for the whole outfit, 300 and 380 against 620 and 700, keeps this whirl
        // lower.
        Assets.RegisterTemplate(Path + "_Socks", () =>
            Effect.InScene("", 0.8f, Whirl(rise: 300, Motes.Heart, Pink, Blush, Cherry), Whirl(rise: 380, Motes.Sparkle, White)));
        Assets.RegisterTemplate(Path + "_WristGuard", () => Effect.InScene("", 0.55f, Sparks.Ripple, Sparks.Stars, Sparks.Glints));
    }

    /// <summary>A ring that rises from the floor and winds round her.</summary>
    static ParticleStyle Whirl(float rise, Texture picture, params Colour[] colours) => new()
    {
        Texture = picture,
        Colours = colours,
        Duration = 0.5f,
        Rate = 50,
        Shape = EmitterShape.Ring((120, 170)),
        Life = (0.9f, 1.3f),
        Gravity = -rise,
        Swirl = (260, 360),
        Size = (22, 44),
        SizeOverLife = Sparks.Pop,
    };
}
