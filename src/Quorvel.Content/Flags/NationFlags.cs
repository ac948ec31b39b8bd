using Quorvel.Game.Data;

namespace Quorvel.Content.Flags;

/// <summary>The flag of every nation of the nation table, under the sprite name that the table gives it.</summary>
public static class NationFlags
{
    public const string AtlasPath = "Flags";

    /// <summary>The native size, in UI units.</summary>
    public const float Width = 120, Height = 80;

    static readonly Lazy<Dictionary<string, Flag>> ByNation = new(() =>
        new[] { AfricanFlags.All(), AmericanFlags.All(), AsianFlags.All(), EuropeanFlags.All(), PacificFlags.All() }
            .SelectMany(region => region)
            .ToDictionary(flag => flag.Nation));

    /// <summary>Every flag, for scenery that flies them.</summary>
    public static IEnumerable<Drawing> Drawings => CountryTemplate.Dic().Values.Select(Draw);

    public static void Register()
    {
        foreach (var nation in CountryTemplate.Dic().Values) Atlas.Named(AtlasPath).Add(nation.Icon, () => Draw(nation));
    }

    static Drawing Draw(CountryTemplate nation) => new(Width, Height, canvas =>
    {
        canvas.Scale(Width / Fields.Width, Height / Fields.Height);
        ByNation.Value[nation.Englishname].Paint(canvas);
    });
}
