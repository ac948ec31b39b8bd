/*
 * Runs the title page and leads on from it to the choice of a gymnast, the hub or the intro.
 * SuperAwake finds the UI and art roots first, because InitLanguage and InitButtons look their
 * objects up under them. From then on the small buttons go through OnBtnClick, which tells them
 * apart by object name, and the start button through OnTouchEndStartBtn. The language decides
 * which art is left showing and which web pages the buttons open.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Career.Opening;

/// <summary>The title: the logo, the start button, the sound switch, the pages for parents and a way to see the intro again.</summary>
public sealed class P022Scenes : PMiniGame
{
    const string AppId = "20171120ze";
    const float StartSeconds = 0.8f;

    SceneObject UI_Root = null!, Art_Root = null!;
    SceneObject logo = null!, logo_cn = null!, start = null!, start_cn = null!;
    SceneObject mSoundBtn = null!, mPrivacyBtn = null!, mAnimationBtn = null!;

    string ParentsPage => IsChinese() ? Addresses.Current.ChineseParentsPage : Addresses.Current.ParentsPage;

    string PrivacyPage => IsChinese() ? Addresses.Current.ChinesePrivacyPage : Addresses.Current.PrivacyPage;

    public override PageNumber GetPageNum() => PageNumber.P022;

    public bool IsChinese() => SettingReader.IsChinese;

    public void OnBtnClick()
    {
        // No current button gives null, which matches no case below, so nothing happens beyond the
        // log entry.
        string? name = Button.Current?.Owner.Name;
        Log.Info("BtnName: " + name);
        // Btn_voice is left out, so switching the sound makes no click of its own.
        if (name is "Btn_animation" or "Btn_parent" or "Btn_privacy" or "Btn_moregame") Common.PlaySoundEffect("Common:002");
        switch (name)
        {
            case "Btn_voice":
                TZSound2D.Mute = !TZSound2D.Mute;
                ResetSoundDisplay();
                break;
            case "Btn_animation":
                GotoScene(nameof(PageNumber.TitleCg));
                break;
            case "Btn_parent":
                TZUtils.OpenURL(ParentsPage, openInApp: true);
                break;
            case "Btn_privacy":
                TZUtils.OpenURL(PrivacyPage, openInApp: true);
                break;
            case "Btn_moregame":
                TZUtils.ShowMoreGameDialog(AppId, Addresses.Current.MoreGamesPage);
                break;
        }
    }

    /// <summary>Until she has been to the hub, the player has a gymnast to choose.</summary>
    public void OnTouchEndStartBtn(WidgetEventDelegate sender)
    {
        Common.PlaySoundEffect("Common:001");
        sender.Owner.Parent!.Require<AnimatorEntity>().PlayAnimation("P022_start_click_a");
        var next = GameProgressData.EnterMainScence == 0 ? PageNumber.P015 : PageNumber.Main;
        // The scene changes only after 0.8 seconds, which leaves time for the click animation to
        // be seen; the destination was settled at the tap.
        Schedule.scheduleOnce(Owner, _ => GotoScene(next.ToString()), StartSeconds);
    }

    public void ResetSoundDisplay() => mSoundBtn.Require<Sprite>().SpriteName = TZSound2D.Mute ? "vomule_02" : "vomule_01";

    protected override void SuperAwake()
    {
        base.SuperAwake();
        (UI_Root, Art_Root) = (SceneUi.Root, SceneTree.Find("Art")!);
        InitLanguage();
        InitButtons();
    }

    protected override void OnExit()
    {
        base.OnExit();
        TZUtils.HideMoreGameButton();
    }

    /// <summary>The title has no corner menu.</summary>
    protected override void AutoInitLeftTopButton() { }

    void InitLanguage()
    {
        (logo, logo_cn) = (Art_Root.Part("P022_SC_Logo"), Art_Root.Part("P022_SC_Logo_cn"));
        (start, start_cn) = (Art_Root.Part("P022_SC_Start"), Art_Root.Part("P022_SC_Start_cn"));
        // Both buttons are wired before one is hidden, so the one that stays works in either
        // language.
        foreach (var button in new[] { start, start_cn }) button.GetInTree<WidgetEventDelegate>()!.OnTouchEnd += OnTouchEndStartBtn;

        Log.Info("curLanguage: " + SettingReader.Asset?.Language.ToString().ToLowerInvariant());
        // Names what to hide, not what to show: in Chinese the plain logo and start go, along with
        // the caption "eng"; otherwise the "_cn" pair and the caption "cn".
        var (unusedLogo, unusedStart, unusedCaption) = IsChinese() ? (logo, start, "eng") : (logo_cn, start_cn, "cn");
        unusedLogo.Active = unusedStart.Active = false;
        UI_Root.Part("Btn_parent").Part(unusedCaption).Active = false;
    }

    void InitButtons()
    {
        (mSoundBtn, mPrivacyBtn, mAnimationBtn) = (UI_Root.Part("Btn_voice"), UI_Root.Part("Btn_privacy"), UI_Root.Part("Btn_animation"));
        // A name that is not in the layout is passed over.
        foreach (string unused in new[] { "ReviewVersion", "Btn_Exit", "AgeNotice", "moreSplendid" })
            UI_Root.Descendant(unused)?.Active = false;
        if (GameProgressData.IsFirstRunMainScene)
        {
            mAnimationBtn.Active = false;
            // The sound switch moves into the place of the hidden intro button, so that no gap is
            // left there.
            mSoundBtn.LocalPosition = mAnimationBtn.LocalPosition;
        }
        ResetSoundDisplay();

        // A button that has nowhere to lead is not shown.
        UI_Root.Part("Btn_parent").Active = ParentsPage != "";
        mPrivacyBtn.Active = PrivacyPage != "";
        UI_Root.Part("Btn_moregame").Active = Addresses.Current.MoreGamesPage != "";
    }
}
