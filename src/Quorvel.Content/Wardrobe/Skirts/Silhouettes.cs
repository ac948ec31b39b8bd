/*
 * Holds the cuts that Skirt builds from, as arrays of tiers whose order matters. The last tier
 * carries the print, and the first has the greatest drop, which Skirt.ForTumbling relies on when
 * it shortens them all. Several skirts share one array, so its elements must not be replaced.
 */
namespace Quorvel.Content.Wardrobe.Skirts;

/// <summary>The shapes of skirt, each from its undermost tier up.</summary>
static class Silhouettes
{
    public static readonly Tier[] Skater = [new(0.28f, 0.1f) { Gather = 0.02f }];

    public static readonly Tier[] Pleated = [new(0.28f, 0.065f, 20) { Gather = 0.009f, Notch = 0.02f }];

    /// <summary>Wide, from a basque that leaves room at the waist for her elbows.</summary>
    public static readonly Tier[] Tutu =
    [
        new(0.22f, 0.12f, 16) { Scallop = 0.08f, Basque = 0.16f },
        new(0.165f, 0.125f, 16) { Scallop = 0.08f, Shift = 0.5f, Basque = 0.2f },
        new(0.105f, 0.1f, 16) { Scallop = 0.1f, Gather = 0.01f, Basque = 0.3f },
    ];

    public static readonly Tier[] Bell = [new(0.37f, 0.13f, 14) { Scallop = 0.05f }, new(0.3f, 0.135f, 14) { Scallop = 0.06f }];

    public static readonly Tier[] Ruffles =
    [
        new(0.3f, 0.1f, 16) { Scallop = 0.04f },
        new(0.215f, 0.09f, 16) { Scallop = 0.05f },
        new(0.125f, 0.062f, 16) { Scallop = 0.08f, Gather = 0.01f },
    ];

    /// <summary>
    /// Half a fold of shift puts the upper tier's deepest cuts, where 0.24 m shrinks to 0.139, over
    /// the longest points of the tier below.
    /// </summary>
    public static readonly Tier[] Tulip =
    [
        new(0.31f, 0.1f, 8) { Scallop = 0.25f, Gather = 0.008f },
        new(0.24f, 0.11f, 8) { Scallop = 0.42f, Shift = 0.5f, Gather = 0.008f },
    ];

    public static readonly Tier[] Pixie =
    [
        new(0.35f, 0.1f, 8) { Notch = 0.3f, Gather = 0.008f },
        new(0.26f, 0.105f, 8) { Notch = 0.42f, Shift = 0.5f, Gather = 0.008f },
    ];

    /// <summary>
    /// At the hem the tuck takes back 0.1 of the 0.16 flare.
    /// </summary>
    public static readonly Tier[] Puffball = [new(0.27f, 0.16f, 12) { Tuck = 0.1f, Gather = 0.01f }];

    public static readonly Tier[] Sarong =
    [
        new(0.32f, 0.06f, 8) { Slant = 0.25f, Opening = -0.2f, Gather = 0.008f },
        new(0.32f, 0.08f, 8) { Slant = 0.55f, Opening = 0.12f, Gather = 0.008f },
    ];

    /// <summary>
    /// With the opening left at 0 the slant is deepest in front: 0.44 m becomes 0.264 there at
    /// most.
    /// </summary>
    public static readonly Tier[] Train =
        [new(0.44f, 0.14f) { Slant = 0.4f, Scallop = 0.05f }, new(0.34f, 0.145f) { Slant = 0.48f, Scallop = 0.05f }];
}
