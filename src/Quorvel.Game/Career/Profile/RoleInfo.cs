/*
 * Shows the saved figures of the gymnast and leads on to the dialogs and the page that change
 * them. SuperAwake fills the panel once, when it is made; for each stat ShowStat asks ManageData
 * for level and share, fills the bar with the share and has SetLeve word the level. OnButtonClick
 * hands the opening of an editing dialog to Hide, so that the two take turns. Since that dialog
 * ends by making a new profile, nothing here is refreshed in place.
 */
using System.Globalization;
using Quorvel.Game.Career.Hub;

namespace Quorvel.Game.Career.Profile;

/// <summary>The gymnast's profile: her name, nation, place and fans, and the levels of the three stats that the stages raise.</summary>
public sealed class RoleInfo : HubDialog
{
    public const string TemplatePath = "UI/Prefabs/P021/RoleInfo";
    public const int TopLevel = 31;

    const int TestPoints = 50;

    // The points at which each level begins, from level 1.
    static readonly int[] LevelStarts =
    [
        0, 18, 58, 115, 180, 265, 360, 460, 571, 684,
        807, 931, 1063, 1201, 1338, 1490, 1637, 1784, 1937, 2101,
        2264, 2423, 2575, 2746, 2904, 3068, 3229, 3409, 3601, 3789,
        3970,
    ];

    /// <summary>Shows the panel "Test", whose buttons give points away.</summary>
    public bool IsTest { get; set; } = true;

    /// <summary>
    /// This and the getters below look their child up by name at each read, so they depend on the
    /// names in the template.
    /// </summary>
    public Sprite infectionBar => Owner.Part<Sprite>("infectionBar");

    public Sprite artBar => Owner.Part<Sprite>("artBar");

    public Sprite bodyBar => Owner.Part<Sprite>("bodyBar");

    public Label infectionLabel => Owner.Part<Label>("infectionLabel");

    public Label artLabel => Owner.Part<Label>("artLabel");

    public Label bodyLabel => Owner.Part<Label>("bodyLabel");

    static GameProgressData Progress => GameProgressData.Instance;

    public static void ShowRoleInfo(P021Scenes cur, ED_Void_I? callback) => OpenOver<RoleInfo>(cur, TemplatePath, callback);

    /// <summary>The level that a stat's points reach, and the share of the way from it to the next.</summary>
    public static void ManageData(float valua, out float leve, out float ratio)
    {
        // Finds the first level whose successor has not been reached. 100 points pass 18 and 58
        // but not 115, which gives level 3 and (100 - 58) / (115 - 58), about 0.74. Exactly 18
        // gives level 2 with a share of 0, and from 3970 on no step matches and the top level
        // counts as full. The table needs one entry for each level up to TopLevel.
        for (int level = 1; level < TopLevel; level++)
        {
            float lower = LevelStarts[level - 1], upper = LevelStarts[level];
            if (valua >= upper) continue;
            (leve, ratio) = (level, (valua - lower) / (upper - lower));
            return;
        }
        (leve, ratio) = (TopLevel, 1);
    }

    /// <summary>Shows whichever of the two labels beside a bar suits the level.</summary>
    public static void SetLeve(Sprite target, float leve)
    {
        // An exact comparison is enough for what ManageData hands out, because its levels are
        // whole numbers.
        bool isTop = leve == TopLevel;
        // Only the label picked is switched on; the other is left as the template has it.
        var label = target.Owner.Parent!.Part<Label>(isTop ? "level_full" : "level");
        label.Owner.Active = true;
        label.Text = isTop ? Words("Infor_019") : Words("Infor_044").Replace("%i", Digits((int)leve), StringComparison.Ordinal);
        Log.Info("leveLab: " + label.Text);
    }

    public void OnButtonClick()
    {
        switch (ClickedName)
        {
            case "close":
                Common.PlaySoundEffect("Common:002");
                Hide(null, autoDestroy: true);
                break;
            case "resetName":
                Common.PlaySoundEffect("Common:001");
                Hide(() => ResetName.ShowResetName(curGame, null), autoDestroy: true, handsOn: true);
                break;
            case "resetNation":
                Common.PlaySoundEffect("Common:001");
                Hide(() => ResetNation.ShowResetNation(curGame, null), autoDestroy: true, handsOn: true);
                break;
            case "change_role":
                Common.PlaySoundEffect("Common:001");
                curGame.GotoScene(nameof(PageNumber.P015));
                break;
        }
    }

    /// <summary>
    /// The bars on show keep the figures that SuperAwake read; a profile opened later reads the
    /// saved ones again.
    /// </summary>
    public void OnBtnClickTest()
    {
        switch (ClickedName)
        {
            case "infact":
                Common.PlaySoundEffect("Common:002");
                Progress.SaveInfection(TestPoints);
                break;
            case "art":
                Common.PlaySoundEffect("Common:001");
                Progress.SaveArt(TestPoints);
                break;
            case "body":
                Common.PlaySoundEffect("Common:001");
                Progress.SaveBody(TestPoints);
                break;
        }
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Write("title", Words("Title_007"));
        Write("nameLabel", Words("Infor_001"));
        Write("nameString", Progress.GetRoleName());
        Write("nationLabel", Words("Infor_003"));
        // A saved key that no nation has leaves the sprite without a name instead of failing.
        Owner.Part<Sprite>("nationString").SpriteName = CountryTemplate.Tem(Progress.GetNation())?.Icon ?? "";
        Write("rankLabel", MainButton.RankCaption);
        Write("rankString", Digits(Progress.GetRanking()));
        // The text has a place for the number, which is taken out here because the number has a
        // label of its own.
        Write("fansLabel", Words("Infor_062").Replace("%i", "", StringComparison.Ordinal));
        Write("fansString", Digits(Progress.GetFans()));
        ShowStat(infectionBar, infectionLabel, "Infor_004", Progress.GetInfection());
        ShowStat(artBar, artLabel, "Infor_005", Progress.GetArt());
        ShowStat(bodyBar, bodyLabel, "Infor_006", Progress.GetBody());
        if (IsTest) Owner.Part("Test").Active = true;
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static void ShowStat(Sprite bar, Label caption, string captionKey, int points)
    {
        caption.Text = Words(captionKey);
        ManageData(points, out float level, out float ratio);
        bar.FillAmount = ratio;
        SetLeve(bar, level);
    }
}
