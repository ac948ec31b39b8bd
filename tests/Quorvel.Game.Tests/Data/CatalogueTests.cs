/*
 * Pins the item, dress, default dress and role tables to known counts, orders and sample rows.
 * Most checks compare tables with one another, because an item, its dress row and a default dress
 * are tied by key and type. Census turns a table into one line of text, so a moved or lost type
 * shows up as a difference in that line.
 */
using Quorvel.Game.Data;

namespace Quorvel.Game.Tests.Data;

public class CatalogueTests
{
    [Fact]
    public void Items_come_type_by_type_in_the_order_that_pickers_rely_on() => Assert.Equal(
        "Skin 4, Brow 20, Eyeshadow 20, Eyelash 20, Eyes 20, Eyeline 21, Blusher 21, Lipgloss 21, Lipstick 21, Facepaint 21, Dress 28, " +
        "Shape 5, Polish 15, Shade 21, Chartlet 20, Clothes 92, Skirt 40, Socks 53, Cuff 21, Ankle 21, Food 18, Hair 13, FullColor 25, " +
        "ChooseColor 25, Headwear 15, SpaTool 18, Gym_A 4, Gym_B 4, Gym_C 4, Gym_D 4, GymEffect 16, Photo 10, Flag 76, RoleRank 15, " +
        "NationRank 15",
        Census(ScrollItemTemplate.Lis().Select(item => item.Type)));

    [Fact]
    public void Dress_rows_come_type_by_type() => Assert.Equal(
        "Skin 4, Brow 20, Eyes 20, Eyelash 20, Eyeline 21, Eyeshadow 21, Blusher 21, Lipstick 21, Lipgloss 21, Facepaint 30, Dress 28, " +
        "Crown 20, Shape 5, Shade 21, Polish 21, Chartlet 21, Skin_M 4, Clothes 105, Skirt 42, Socks 53, Cuff 25, Ankle 21, Hair 13, " +
        "FullColor 25, ChooseColor 25, Headwear 15, Food 18",
        Census(DressupTemplate.Lis().Select(dress => dress.Type)));

    /// <summary>
    /// The numbers follow from the two censuses: the item types from Skin to Headwear add up to
    /// 601, and the other 166 items, such as SpaTool, Photo and Flag, have no dress type. The rule
    /// runs one way: Crown and Skin_M have dress rows but no items. Counting Dic, which holds one
    /// row per key, also catches a key used twice.
    /// </summary>
    [Fact]
    public void Every_wearable_item_has_a_dress_row_of_its_key_and_type()
    {
        var dressTypes = DressupTemplate.Lis().Select(dress => dress.Type).ToHashSet();
        var wearables = ScrollItemTemplate.Lis().Where(item => dressTypes.Contains(item.Type)).ToList();

        Assert.Equal((767, 661, 601), (ScrollItemTemplate.Dic().Count, DressupTemplate.Dic().Count, wearables.Count));
        Assert.All(wearables, item => Assert.Equal(item.Type, DressupTemplate.Tem(item.key)?.Type));
    }

    [Fact]
    public void No_two_garments_share_a_picture_or_a_template()
    {
        // Other types are left out because they do share: Eyeline_21 and shade21 both show the
        // picture clean01.
        string[] garments = ["Clothes", "Skirt", "Socks", "Cuff", "Ankle", "Hair", "Dress"];

        Assert.Distinct(ScrollItemTemplate.Lis().Where(item => garments.Contains(item.Type)).Select(item => item.Icon));
        Assert.Distinct(DressupTemplate.Lis().Where(dress => garments.Contains(dress.Type)).Select(dress => dress.ResName));
    }

    /// <summary>
    /// The numbers in key, picture and resource are independent: Clothes12 shows upper_55 and wears
    /// CH_Clothes_54. None can be worked out from another, so renumbering a key would change what
    /// an existing save puts on.
    /// </summary>
    [Theory]
    [InlineData("Clothes02", "upper_01A", "CH_Clothes_01A")]
    [InlineData("Clothes12", "upper_55", "CH_Clothes_54")]
    [InlineData("Skirt08", "skirt_36", "CH_Skirt_52")]
    [InlineData("Skirt42", "skirt_42", "CH_Skirt_60")]
    [InlineData("Socks43", "shock_02", "CH_Socks_03")]
    [InlineData("Cuff24", "cuff_24", "CH_WristGuard_21")]
    [InlineData("Dress_12", "Icon_dress_12", "dress_15")]
    [InlineData("Lipstick_07", "Icon_lipgloss_07", "Entities/Character/Texture/lipgloss_07_d")]
    [InlineData("Eyeline_21", "clean01", "Entities/Character/Texture/clean")]
    [InlineData("shape01", "shape03", "shape_03")]
    [InlineData("polish03", "deco01", "Entities/Character/Texture/deco_d_01")]
    [InlineData("shade21", "clean01", "Entities/Character/Texture/P007_PR_Hand_d")]
    [InlineData("Hair_05", "SC_PR_Hair_01", "Entities/DressUp/Prefab/CH_Hair_02")]
    [InlineData("FullColor05", "color_05", "255_122_0")]
    [InlineData("ChooseColor05", "partcolor_05", "255_33_117")]
    [InlineData("Food17", "food18", "Entities/Item/prefab/PR_Restaurant_17")]
    public void A_saved_key_keeps_its_picture_and_its_resource(string key, string icon, string resource) =>
        Assert.Equal((icon, resource), (ScrollItemTemplate.Tem(key)?.Icon, DressupTemplate.Tem(key)?.ResName));

    [Fact]
    public void Brushes_are_dragged_and_the_decal_remover_is_no_brush()
    {
        var items = ScrollItemTemplate.Lis();

        Assert.DoesNotContain(items, item => item.IsPaintbrush && !item.CanDrag);
        Assert.Equal(43, items.Count(item => item.CanDrag && !item.IsPaintbrush));
        // Assert.False also fails on null, so this line demands that the row exists as well as
        // that it is no brush.
        Assert.False(ScrollItemTemplate.Tem("chartlet21")?.IsPaintbrush);
    }

    /// <summary>
    /// Offset counts through a whole group and not within the key's own prefix. Gym_C_02 is number
    /// 10 because four Gym_A and four Gym_B cards come before it. The effects begin again at 1:
    /// P001_Feet_01 is 9, and P001:001_4 is 16, the size of GymEffect.
    /// </summary>
    [Theory]
    [InlineData("Gym_A_01", "gym_01", "1")]
    [InlineData("Gym_C_02", "gym_10", "10")]
    [InlineData("P001_Feet_01", "gfxfeetstyle_01", "9")]
    [InlineData("P001:001_4", "sound_04", "16")]
    public void Cards_and_effects_are_numbered_by_position(string key, string icon, string number) =>
        Assert.Equal((icon, number), (ScrollItemTemplate.Tem(key)?.Icon, ScrollItemTemplate.Tem(key)?.Offset));

    [Fact]
    public void The_default_dress_agrees_with_the_dress_catalogue()
    {
        Assert.Equal(11, DefaultDressupTemplate.Dic().Count);
        // Rows without a dress key have nothing to compare, and the catalogue has no type for
        // Shoes_01. For the rest the row key is the role and the dress type, as in 1001:Hair, so a
        // default filed under the wrong type fails here.
        Assert.All(DefaultDressupTemplate.Lis("1001").Where(row => row.DressKey is not ("" or "Shoes_01")), row =>
        {
            var dress = DressupTemplate.Tem(row.DressKey)!;
            Assert.Equal(($"1001:{dress.Type}", dress.ResName, dress.LocationAdjust), (row.key, row.ResName, row.LocationAdjust));
        });
    }

    [Fact]
    public void There_are_four_roles()
    {
        // The comparison covers order as well as content.
        Assert.Equal(["1001", "1002", "1003", "1004"], RoleTemplate.Dic().Keys);
        Assert.Equal("Entities/Character/Prefab/princess_04", RoleTemplate.Tem("1004")?.TemplatePathName);
    }

    /// <summary>
    /// Types appear in the order in which they are first met, so Skin, Skin, Brow gives "Skin 2,
    /// Brow 1".
    /// </summary>
    static string Census(IEnumerable<string> types) => string.Join(", ", types.CountBy(type => type).Select(c => $"{c.Key} {c.Value}"));
}
