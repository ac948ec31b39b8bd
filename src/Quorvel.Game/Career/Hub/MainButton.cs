/*
 * Finds its three widgets on waking and fills them from the saved progress; UpdateInfo can be
 * called again whenever the name, ranking or skin changes.
 */
namespace Quorvel.Game.Career.Hub;

/// <summary>The hub's top bar, with the gymnast's head, her name and her place in the ranking.</summary>
public sealed class MainButton : Component
{
    Sprite roleHead = null!;
    Label roleName = null!, rankTitle = null!;

    public static string RankCaption => SettingReader.IsChinese ? "排名:" : "Rank:";

    public void UpdateInfo()
    {
        var progress = GameProgressData.Instance;
        roleName.Text = progress.GetRoleName();
        rankTitle.Text = FormattableString.Invariant($"{RankCaption}{progress.GetRanking()}");
        // The number follows a fixed 0, so skin 2 shows infor_head02.
        roleHead.SpriteName = FormattableString.Invariant($"infor_head0{progress.GetRoleSkin()}");
    }

    protected override void OnWake()
    {
        (roleHead, roleName, rankTitle) = (Owner.Part<Sprite>("info_head"), Owner.Part<Label>("txt_name"), Owner.Part<Label>("txt_rank_a"));
        UpdateInfo();
    }
}
