/*
 * Maps the scene root of the chosen candidate to a starting nation and look, and writes these with
 * fixed opening figures into the shared GameProgressData, over whatever an earlier career left
 * there.
 */
using static Quorvel.Game.Characters.Roles.VessaRole;

namespace Quorvel.Game.Career.Opening;

/// <summary>What a candidate begins her career with.</summary>
sealed record NewCareer(string Nation, string Hair, string Clothes, string Brow)
{
    const int Fans = 700, Ranking = 187, NationScore = 200, CollectHeart = 1;

    /// <summary>
    /// A root with neither of the two names gets the last set, so an unknown candidate does not
    /// fail.
    /// </summary>
    public static NewCareer Of(SceneObject candidateRoot) => candidateRoot.Name switch
    {
        "1002_Root" => new("country_002", "Hair_01", "Clothes27", "Brow_03"),
        "1001_Root" => new("country_004", "Hair_03", "Clothes30", "Brow_06"),
        _ => new("country_012", "Hair_08", "Clothes23", "Brow_16"),
    };

    /// <summary>Her skills, reward hearts, videos and photos stay as they are.</summary>
    public void Begin(string roleKey)
    {
        var progress = GameProgressData.Instance;
        progress.SaveNation(Nation);
        // Count marks the end and is not a slot. Each slot before it is written, so that nothing
        // worn earlier carries over.
        for (var slot = E_DressUpTye.Clothes; slot < E_DressUpTye.Count; slot++) progress.SetDress(roleKey, slot.ToString(), DressIn(slot));
        progress.SetFans(Fans);
        progress.SaveRanking(Ranking);
        progress.SetNationScore(NationScore);
        progress.SaveCollectHeart(CollectHeart);
    }

    string DressIn(E_DressUpTye slot) => slot switch
    {
        E_DressUpTye.Clothes => Clothes,
        E_DressUpTye.Brow => Brow,
        E_DressUpTye.Hair => Hair,
        _ => "",
    };
}
