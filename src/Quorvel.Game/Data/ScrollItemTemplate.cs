namespace Quorvel.Game.Data;

/// <summary>
/// An item that a picker can offer. Keys and types are stored in saved games and must not change.
/// Points are texts "(x, y, z)" in UI units from the icon; an empty one is the icon's own position.
/// </summary>
/// <param name="Type">The name of the list that offers the item.</param>
/// <param name="Icon">The sprite in the item's cell.</param>
public sealed record ScrollItemTemplate(string key, string Type, string Icon = "")
    : Template<ScrollItemTemplate>(key), ITemplateRows<ScrollItemTemplate>
{
    /// <summary>The icon can be pulled out of its list; otherwise a tap uses the item.</summary>
    public bool CanDrag { get; init; }

    /// <summary>It paints where it is dragged.</summary>
    public bool IsPaintbrush { get; init; }

    /// <summary>The sprite while it is pulled out; empty keeps <see cref="Icon"/>.</summary>
    public string IconDrag { get; init; } = "";

    /// <summary>The point held under the finger. The competition's items are never dragged and hold their number here.</summary>
    public string Offset { get; init; } = "";

    /// <summary>The point that does the work: the tip of the brush or tool.</summary>
    public string Collision { get; init; } = "";

    /// <summary>"sprite|point": an extra sprite on the dragged icon, such as the colour on a brush's tip.</summary>
    public string CollisionIcon { get; init; } = "";

    /// <summary>"sprite|point": a second extra sprite, drawn above the first.</summary>
    public string DesignIcon { get; init; } = "";

    /// <summary>The player level that the item needs; empty for none.</summary>
    public string LevelCondition { get; init; } = "";

    // Pickers lay items out in this order, and the numbers of action cards and photo poses come from it.
    static IEnumerable<ScrollItemTemplate> ITemplateRows<ScrollItemTemplate>.Rows() =>
    [
        .. SalonItems.MakeUp(),
        .. GarmentItems.Dresses(),
        .. SalonItems.Nails(),
        .. GarmentItems.Sportswear(),
        .. StageItems.Dishes(),
        .. SalonItems.Hair(),
        .. StageItems.SpaTools(),
        .. StageItems.Competition(),
        .. StageItems.Poses(),
        .. StageItems.Rankings(),
    ];
}
