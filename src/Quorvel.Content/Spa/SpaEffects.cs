/*
 * Registers the spa's particle templates under "Particles/P002/", each with a builder that
 * composes shared styles. The styles are properties, and each variation is made by a with
 * expression on a copy, so changing one effect leaves the others alone.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Spa;

/// <summary>The spa's steam, mist, foam and sparkles.</summary>
static class SpaEffects
{
    static ParticleStyle Glints => Sparks.Glints with { Speed = (60, 240), Size = (16, 36) };

    /// <summary>
    /// A single burst of seven puffs, whose negative gravity works against the usual pull.
    /// </summary>
    static ParticleStyle Steam => Sparks.Burst(7, Motes.Puff, White.WithAlpha(0.6f)) with
    { Speed = (20, 90), Gravity = -320, Life = (0.9f, 1.5f), Size = (26, 48) };

    /// <summary>
    /// The burst count is 0, so the looping Rate alone feeds it: 70 a second, living about 0.4
    /// seconds, keeps roughly 30 in the air.
    /// </summary>
    static ParticleStyle Mist => Sparks.Burst(0, Motes.Glow, White, Sky.Lighter(0.5f), Mint.Lighter(0.5f)) with
    { Loops = true, Rate = 70, Speed = (40, 170), Life = (0.3f, 0.55f), Size = (14, 34) };

    public static void Register()
    {
        Add("finish", () => Effect.Of("", Sparks.Bloom, Sparks.Stars, Sparks.Glints));
        Add("P002_Drafting", () => Effect.Of("", Sparks.Ripple with { Size = 90 }, Glints));
        Add("P002_DraftingH", () => Effect.Of("", Steam));
        Add("Ice", () => Effect.Of("", Glints with { Colours = [White, Sky.Lighter(0.4f)] }));
        Add("spray", () => Effect.Of("", Mist with { Rate = 20, Size = (8, 16) }).Holding(Effect.Of("Cloud", Mist).At(-44, -4)));
        Add("Bubble", () => Effect.Of("", Sparks.Bubbles(130, 90, perSecond: 26) with { StaysInWorld = true, Life = (0.7f, 1.4f) }));
        // The parent has only a very short style; the lasting sparkle comes from its "Glow" child.
        Add("emulsion", () => Effect.Of("", new ParticleStyle { Duration = 0.01f })
            .Holding(Effect.InScene("Glow", 0.32f, Sparks.Twinkles(420, 340, perSecond: 12), Sparks.Hearts).At(0, 0.27f, -0.1f)));
    }

    static void Add(string name, Func<SceneObject> build) => Assets.RegisterTemplate("Particles/P002/" + name, build);
}
