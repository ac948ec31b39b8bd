/*
 * Turns one ordered table of nations into template rows. A nation's place in the table gives its
 * key, while its flag number is written out separately, so the two are unrelated. Rows builds the
 * records, and KeyOf gives other code the same key from a nation's number. LocalName reads the
 * language setting on each call, so a change of language shows without rebuilding the rows.
 */
using Quorvel.Game.Framework.Host;

namespace Quorvel.Game.Data;

/// <summary>A nation: its names, the sprite of its flag, and its base score in the nations ranking.</summary>
public sealed record CountryTemplate(string key, string Chinesename, string Englishname, string Icon, int Score)
    : Template<CountryTemplate>(key), ITemplateRows<CountryTemplate>
{
    /// <summary>The name in the language of the settings.</summary>
    public string LocalName => SettingReader.IsChinese ? Chinesename : Englishname;

    /// <summary>The key of the nation with this number, from 1.</summary>
    public static string KeyOf(int number) => "country_" + Numbers.ThreeDigits(number);

    /// <summary>
    /// Takes the flag number from the table, not the nation's place in it: America is first but has
    /// flag 19, and China is second with flag 1. Using the place here would show another nation's
    /// flag.
    /// </summary>
    internal static string FlagSprite(int flag) => "flag_large" + Numbers.TwoDigits(flag);

    /// <summary>
    /// The index counts from 0 and keys from 1, hence the added one: Japan, at index 4, becomes
    /// number 5, with flag 2 and score 3204. Inserting or moving a row would shift the number of
    /// those after it, so a saved key would then mean another nation. The last row scores 188, so a
    /// nation added after it needs 188 or less to keep the order; equal scores are allowed and
    /// already occur.
    /// </summary>
    static IEnumerable<CountryTemplate> ITemplateRows<CountryTemplate>.Rows() => Nations.Select((nation, index) =>
        new CountryTemplate(KeyOf(index + 1), nation.Chinese, nation.English, FlagSprite(nation.Flag), nation.Score));

    // Best first: the ranking relies on the scores never rising. Keys come from this order and are saved, so add nations at the end.
    static readonly (string English, string Chinese, int Flag, int Score)[] Nations =
    [
        ("America", "美国", 19, 4067),
        ("China", "中国", 1, 3898),
        ("United Kingdom", "英国", 31, 3627),
        ("Russia", "俄罗斯", 35, 3424),
        ("Japan", "日本", 2, 3204),
        ("Canada", "加拿大", 20, 2984),
        ("Italy", "意大利", 40, 2764),
        ("Netherlands", "荷兰", 38, 2544),
        ("Romania", "罗马尼亚", 34, 2324),
        ("Switzerland", "瑞士", 46, 2104),
        ("Germany", "德国", 36, 1884),
        ("Brazil", "巴西", 23, 1664),
        ("Pakistan", "巴基斯坦", 9, 1444),
        ("India", "印度", 7, 1321),
        ("Singapore", "新加坡", 14, 1291),
        ("South Korea", "韩国", 3, 1261),
        ("Kazakhstan", "哈萨克斯坦", 4, 1231),
        ("Uzbekistan", "乌兹别克斯坦", 5, 1201),
        ("Fiji", "斐济", 6, 1171),
        ("Turkey", "土耳其", 8, 1141),
        ("Bhutan", "不丹", 10, 1111),
        ("Philippines", "菲律宾", 11, 1081),
        ("Malaysia", "马来西亚", 12, 1051),
        ("Nepal", "尼泊尔", 13, 1021),
        ("Indonesia", "印度尼西亚", 15, 991),
        ("Thailand", "泰国", 16, 961),
        ("Vietnam", "越南", 17, 931),
        ("Mongolia", "蒙古", 18, 901),
        ("Colombia", "哥伦比亚", 21, 871),
        ("Argentina", "阿根廷", 22, 847),
        ("Venezuela", "委内瑞拉", 24, 834),
        ("Cuba", "古巴", 25, 786),
        ("Mexico", "墨西哥", 26, 755),
        ("Bahamas", "巴哈马", 27, 740),
        ("Uruguay", "乌拉圭", 28, 710),
        ("Chile", "智利", 29, 689),
        ("Peru", "秘鲁", 30, 671),
        ("Israel", "以色列", 32, 634),
        ("Czech Republic", "捷克", 33, 632),
        ("France", "法国", 37, 610),
        ("Belgium", "比利时", 39, 582),
        ("Spain", "西班牙", 41, 542),
        ("Belarus", "白俄罗斯", 42, 538),
        ("Iceland", "冰岛", 43, 525),
        ("Poland", "波兰", 44, 491),
        ("Denmark", "丹麦", 45, 476),
        ("Lithuania", "立陶宛", 47, 435),
        ("Hungary", "匈牙利", 48, 434),
        ("Finland", "芬兰", 49, 401),
        ("Ireland", "爱尔兰", 50, 379),
        ("Andorra", "安道尔", 51, 358),
        ("Slovakia", "斯洛伐克", 52, 355),
        ("Croatia", "克罗地亚", 53, 343),
        ("Austria", "奥地利", 54, 323),
        ("Bulgaria", "保加利亚", 55, 300),
        ("Australia", "澳大利亚", 56, 271),
        ("New Zealand", "新西兰", 57, 235),
        ("Jamaica", "牙买加", 58, 224),
        ("Ethiopia", "埃塞俄比亚", 59, 205),
        ("Kenya", "肯尼亚", 60, 200),
        ("South Africa", "南非", 61, 199),
        ("Egypt", "埃及", 62, 199),
        ("Congo", "刚果共和国", 63, 198),
        ("Azerbaijan", "阿塞拜疆", 64, 198),
        ("Bolivia", "玻利维亚", 65, 198),
        ("Djibouti", "吉布提", 66, 198),
        ("Ghana", "加纳", 67, 198),
        ("Ecuador", "厄瓜多尔", 68, 196),
        ("Armenia", "亚美尼亚", 69, 195),
        ("Algeria", "阿尔及利亚", 70, 195),
        ("Guiana", "圭亚那", 71, 189),
        ("Cameroon", "喀麦隆", 72, 189),
        ("Honduras", "洪都拉斯", 73, 189),
        ("Guinea", "几内亚", 74, 189),
        ("Haiti", "海地", 75, 188),
        ("El Salvador", "萨尔瓦多", 76, 188),
    ];
}
