namespace Quorvel.Game.Data;

/// <summary>A part that can be put on a character or used on her. Keys and types are stored in saved games and must not change.</summary>
/// <param name="Type">The dress slot, or the kind of item in the nail salon and the restaurant.</param>
/// <param name="ResName">By type: a resource path, a garment's template name, a nail shape, or a colour "red_green_blue".</param>
public sealed record DressupTemplate(string key, string Type, string ResName)
    : Template<DressupTemplate>(key), ITemplateRows<DressupTemplate>
{
    /// <summary>A dress's shadow scale, a crown's number, or a dish's "(position)+(Euler angles)" in the hand.</summary>
    public string LocationAdjust { get; init; } = "";

    /// <summary>The anchors in the character at which the put-on effects play, joined by ",".</summary>
    public string EffectPoint { get; init; } = "";

    /// <summary>The particle paths, joined by "," and paired with the anchors.</summary>
    public string EffectName { get; init; } = "";

    static IEnumerable<DressupTemplate> ITemplateRows<DressupTemplate>.Rows() => DressupRows.All();

    internal DressupTemplate WithEffect(string anchor, string particles) =>
        this with { EffectPoint = anchor, EffectName = $"Particles/{particles}" };
}
