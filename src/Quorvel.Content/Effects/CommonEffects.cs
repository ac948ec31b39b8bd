using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Effects;

/// <summary>The effects that belong to no one scene.</summary>
public static class CommonEffects
{
    public static void Register()
    {
        Assets.RegisterTemplate("Particles/general/general_Click", Touch);
        Assets.RegisterTemplate("Particles/general/Gather",
            () => Effect.Of("Gather", Sparks.Bloom, Sparks.Ripple, Sparks.Stars, Sparks.Glints));
    }

    /// <summary>Everything at once, for a finished stage or a medal.</summary>
    public static SceneObject Cheer(string name) => Effect.Of(name,
        Sparks.Confetti with { Bursts = [(0, 80), (0.35f, 50)], Shape = EmitterShape.Fan(100), Speed = (500, 1500) },
        Sparks.Stars with { Speed = (700, 1500), Size = (34, 60), Life = (0.9f, 1.4f) },
        Sparks.Glints with { Speed = (500, 1200) });

    // It comes with every touch, so it is small and quickly gone.
    static SceneObject Touch() => Effect.Of("general_Click",
        Sparks.Ripple with { Size = 96, Life = 0.3f },
        Sparks.Burst(6, Motes.Star, Gold, Pink, Sky) with
        { Speed = (180, 300), Size = (15, 24), Life = (0.35f, 0.55f), Spin = (-200, 200) });
}
