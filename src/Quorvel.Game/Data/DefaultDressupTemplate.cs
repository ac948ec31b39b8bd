using static Quorvel.Game.Data.DressupFolders;

namespace Quorvel.Game.Data;

/// <summary>What a role wears in a slot for which nothing was chosen.</summary>
/// <param name="key">The role's id, ":" and the slot's name.</param>
/// <param name="DressKey">The dress key that the slot then counts as wearing; empty for none.</param>
public sealed record DefaultDressupTemplate(string key, string DressKey, string ResName, string LocationAdjust = "")
    : Template<DefaultDressupTemplate>(key), ITemplateRows<DefaultDressupTemplate>
{
    static IEnumerable<DefaultDressupTemplate> ITemplateRows<DefaultDressupTemplate>.Rows() =>
    [
        new("1001:Brow", "Brow_01", $"{Materials}brow_01"),
        new("1001:Eyes", "Eyes_01", $"{Materials}eyes_01"),
        new("1001:Eyelash", "Eyelash_01", $"{Materials}eyelash_01"),
        new("1001:Eyeline", "", ""),
        new("1001:Facepaint", "", $"{Textures}Clean"),
        new("1001:Dress", "Dress_01", "dress_01", "(1.3, 1.3, 1.3)"),
        new("1001:Glove", "", $"{Materials}glove_00"),
        new("1001:Shoes", "Shoes_01", $"{Materials}shoes_01"),
        new("1001:Skin", "Skin_01", $"{Textures}Vess_head_d,{Textures}Vess_body_d"),
        new("1001:Clothes", "Clothes01", "CH_Clothes_01"),
        new("1001:Hair", "Hair_01", $"{Wearables}CH_Hair_06"),
    ];
}
