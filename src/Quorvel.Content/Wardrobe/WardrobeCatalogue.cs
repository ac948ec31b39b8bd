using Quorvel.Content.Wardrobe.Bands;
using Quorvel.Content.Wardrobe.Legwear;
using Quorvel.Content.Wardrobe.Leotards;
using Quorvel.Content.Wardrobe.Skirts;
using Quorvel.Game.Data;

namespace Quorvel.Content.Wardrobe;

/// <summary>Registers every garment under its template's name, and an icon of it for each item that puts it on.</summary>
public static class WardrobeCatalogue
{
    /// <summary>The icons of leotards, skirts, cuffs and anklets.</summary>
    public const string DressAtlas = "UI/PrincessDress/Atlas/Dress";

    public const string SocksAtlas = "UI/PrincessDress/Atlas/Shock";

    /// <summary>The side of an icon, in UI units.</summary>
    public const float IconSize = 106;

    /// <summary>The dressing room enlarges the icons of skirts and anklets by a tenth.</summary>
    public const float SmallIconSize = 96;

    static readonly Dictionary<string, IGarment> Garments = new(
    [
        .. LeotardRail.All().Select(item => Named($"CH_Clothes_{item.Number}", item.Leotard)),
        .. SkirtRail.All.Select(item => Named($"CH_Skirt_{item.Key:00}", item.Value)),
        .. SkirtRail.All.Select(item => Named($"CH_Skirt_{item.Key:00}_a", item.Value.ForTumbling())),
        .. SockDrawer.All.Select(item => Named($"CH_Socks_{item.Key:00}", item.Value)),
        .. BandBox.All.Select(item => Named($"CH_WristGuard_{item.Key:00}", item.Value)),
    ]);

    /// <summary>Makes ahead, on this thread, what takes longest in putting on the garment of this template, if anything does.</summary>
    public static void MakeAhead(string name)
    {
        if (Garments.GetValueOrDefault(name) is Leotard leotard) Leotard.Fabrics.MakeAhead(leotard);
    }

    public static void Register()
    {
        foreach (var (name, garment) in Garments)
        {
            Assets.RegisterTemplate(DressupFolders.Wearables + name, garment.Make);
            if (FromAfar(garment) is { } far) Assets.RegisterTemplate(DressupFolders.Wearables + name + VessaRole.FromAfar, far.Make);
        }
        Assets.RegisterTemplate(DressupFolders.Wearables + "SC_PR_Bathrobe", Bathrobe.Make);

        // The number of an icon says nothing of what it shows: only the item's row does.
        foreach (var item in ScrollItemTemplate.Lis().Where(item => item.Type is "Clothes" or "Skirt" or "Socks" or "Cuff" or "Ankle"))
            Atlas.Named(item.Type == "Socks" ? SocksAtlas : DressAtlas)
                .Add(item.Icon, Garments[DressupTemplate.Dic()[item.key].ResName].Icon);
    }

    /// <summary>
    /// Half the pixels along each side, for a rival on the far side of the podium, whose leotard and legwear cover fewer pixels of
    /// the screen than that: at full size a leotard alone is painted at 1348 by 408, 2.2 MB, and as much again on the graphics card.
    /// </summary>
    static IGarment? FromAfar(IGarment garment) => garment switch
    {
        Leotard leotard => leotard with { Sharpness = 0.5f },
        Hosiery hosiery => hosiery with { Sharpness = 0.5f },
        _ => null,
    };

    static KeyValuePair<string, IGarment> Named(FormattableString name, IGarment garment) =>
        new(FormattableString.Invariant(name), garment);
}
