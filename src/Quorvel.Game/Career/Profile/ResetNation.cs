/*
 * Fills a scrolling grid with the nations of CountryTemplate and saves the one picked. A tap on a
 * cell only sets curNation, which each cell compares with its own key to show its mark; Btn_ok
 * writes it to the saved game and refreshes the hub's main button. Either button leads back to a
 * new profile.
 */
using System.Globalization;
using Quorvel.Game.Career.Hub;
using Quorvel.Game.Ui.Lists;

namespace Quorvel.Game.Career.Profile;

/// <summary>The dialog in which the gymnast's nation is picked from a grid of flags.</summary>
public sealed class ResetNation : HubDialog
{
    public const string TemplatePath = "UI/Prefabs/P021/ResetNation", CellPath = "UI/Prefabs/P021/flagItem";

    readonly List<FlagItem> flagList = [];
    ScrollViewSwapper mSwapper = null!;

    /// <summary>The key of the nation that was tapped last.</summary>
    public string? curNation { get; private set; }

    public static void ShowResetNation(P021Scenes cur, ED_Void_I? callback) => OpenOver<ResetNation>(cur, TemplatePath, callback);

    public static string ChangeIndex(int num) => num.ToString("000", CultureInfo.InvariantCulture);

    public void OnButtonClick()
    {
        if (ClickedName is not ("Btn_ok" or "Btn_Close")) return;
        if (ClickedName == "Btn_ok" && curNation != null)
        {
            GameProgressData.Instance.SaveNation(curNation);
            curGame.mMainButton.UpdateInfo();
        }
        BackToProfile();
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mSwapper = Owner.Part<ScrollViewSwapper>("ItemsList");
    }

    protected override void SuperStart()
    {
        mSwapper.OnCreateSubItem = CreateSubItem;
        // The keys have to run from country_001 up to the count without a gap, since each number
        // is looked up without a check.
        for (int number = 1; number <= CountryTemplate.Dic().Count; number++)
            mSwapper.Add(new FlagData(CountryTemplate.Tem("country_" + ChangeIndex(number))!, number));
    }

    SceneObject CreateSubItem()
    {
        // The test reads curNation anew each time it is asked, so a cell made earlier follows
        // later taps.
        var cell = TZUtils.InstantiateTemplate(CellPath).Add(new FlagItem { IsChosen = key => key == curNation });
        cell.Onclick += OnClickFlag;
        flagList.Add(cell);
        return cell.Owner;
    }

    void OnClickFlag(FlagItem sender)
    {
        Common.PlaySoundEffect("Common:001");
        curNation = sender.key;
        flagList.ForEach(cell => cell.ShowMark());
    }
}
