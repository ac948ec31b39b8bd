/*
 * Runs the game's dialogs through real taps and checks their buttons, their answers and the page
 * they lead to. The constructor registers a small template for each dialog through Give, so a test
 * needs just to enter a page, call the dialog's own show method and pick a button. Choose waits
 * out the opening, double-taps, and waits again, so nearly every test also proves that a second
 * tap does no harm. Arrive then tells which page was loaded.
 */
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Ui;

public class DialogTests : ShellWorld
{
    /// <summary>
    /// The button names must match those the dialogs look for. Where the function returns null, the
    /// template wires no click handler and leaves that to the dialog.
    /// </summary>
    public DialogTests()
    {
        Give<PauseDialog>("UI/Base/Prefabs/PauseDialog", it => it.OnButtonClick, "Btn_Goon Btn_Home Btn_Rules Btn_Voise01 Btn_Voise02");
        Give<RulesDialog>("UI/Base/Prefabs/RulesDialog", it => it.OnButtonClick, "Btn_Goon/Intro_001");
        Give<PauseGame>("UI/Prefabs/P001/PauseGame", it => it.OnButtonClick, "Btn_Home Btn_Goon");
        Give<InfoDialog>("UI/Base/Prefabs/InfoDialog", it => it.OnButtonClick,
            "ButtonClose ButtonEmail ButtonRate ButtonFacebook/icon_Eng");
        Give<WarmingBoard>("UI/Base/Prefabs/Warmingboard", it => it.OnBtnClick,
            "Yes/Button_01 No/Button_02 Yes_only/Button_03 Btn_Close/Remind");
        Give<ToolsChoose>("UI/Prefabs/P002/ToolsChoose", _ => null, "pos01 pos02 pos03");
        Give<NormalPopupBox>("UI/Prefabs/NormalPopupBox", _ => null, "Ok");
        Give<HeartTipDialog>("UI/Utils/HeartTip", it => it.OnButtonClick, "Close/Label01 BackMap");
    }

    /// <summary>
    /// Lists direct children in tree order and skips inactive ones, so a comparison covers both the
    /// choice and the order of the buttons.
    /// </summary>
    static string ButtonsOnShow => string.Join(' ', Find("content").Children.Where(child => child.Active).Select(child => child.Name));

    [Fact]
    public void The_pause_goes_on_only_after_its_rules_have_given_it_back()
    {
        var answers = new List<int>();
        PauseDialog.ShowDialog(Enter(PageNumber.P006), answers.Add);
        Choose("Btn_Voise01");
        // Btn_Voise01 gives way to Btn_Voise02 once the sound is off. The double tap must leave
        // the mute on instead of toggling it back.
        Assert.Equal((true, "Btn_Goon Btn_Home Btn_Rules Btn_Voise02"), (TZSound2D.Mute, ButtonsOnShow));
        Choose("Btn_Rules");
        // The text must have no percent sign left in it and a line break with something on either
        // side.
        Assert.Matches("^[^%]+\n[^%]+$", Find("Intro_001").Require<Label>().Text);
        Choose("Btn_Goon");
        // The first Btn_Goon belonged to the rules, so the pause has not answered yet. The next
        // one belongs to the pause and gives a single GoOn in spite of two taps.
        Assert.Empty(answers);
        Choose("Btn_Goon");
        Assert.Equal([PauseDialog.GoOn], answers);
        Assert.Empty(SceneUi.Root.GetAllInTree<PopupBoxBase>());

        PauseDialog.ShowDialog(Scene, answers.Add);
        Choose("Btn_Home");
        Assert.Equal(PageNumber.Main, Arrive());
    }

    [Fact]
    public void The_veil_stays_while_the_pause_hands_over_to_its_rules_and_back()
    {
        PauseDialog.ShowDialog(Enter(PageNumber.P006), null);
        Play(1.2f);
        foreach (string button in (string[])["Btn_Rules", "Btn_Goon"])
        {
            Tap(PlaceOf(button));
            // Samples 60 frames of 1/60 s, one second in all, so that a gap of a single frame
            // between the two dialogs would show. The loop covers the way to the rules and the way
            // back.
            Assert.InRange(Veil.FaintestOver(60, () => Play(1 / 60f)), 0.4f, 1);
        }
    }

    /// <summary>
    /// Of these saved names, P013 is honoured and kept. The rest, an empty name and another page
    /// such as P010 included, lead to the hub and leave "Play" behind.
    /// </summary>
    [Theory]
    [InlineData("P013", PageNumber.P013, "P013")]
    [InlineData("Main", PageNumber.Main, "Play")]
    [InlineData("Play", PageNumber.Main, "Play")]
    [InlineData("", PageNumber.Main, "Play")]
    [InlineData("P010", PageNumber.Main, "Play")]
    [InlineData("LoadingScene", PageNumber.Main, "Play")]
    public void A_replay_is_left_for_where_it_was_started_or_else_the_hub(string saved, PageNumber then, string savedAfter)
    {
        GameProgressData.PlayVedioScene = saved;
        PauseGame.ShowPauseGame(Enter(PageNumber.P001), isTrue: false, null);
        Choose("Btn_Home");
        // Tuple elements are evaluated from left to right, so the saved scene is read after the
        // page change has finished.
        Assert.Equal((then, savedAfter), (Arrive(), GameProgressData.PlayVedioScene));
    }

    [Theory]
    [InlineData("DESKTOP", "ButtonClose ButtonEmail ButtonRate ButtonFacebook")]
    [InlineData("AUDIT", "ButtonClose ButtonEmail")]
    [InlineData("HUAWEI", "ButtonClose ButtonRate")]
    public void The_channel_decides_how_the_makers_can_be_reached(string channel, string buttons)
    {
        (Host.Answers[126], Host.Answers[18]) = (channel, "1.2");
        Enter(PageNumber.Main);
        InfoDialog.ShowDialog();
        Assert.Equal(buttons, ButtonsOnShow);
        // The HUAWEI case has no mail button and ends here.
        if (!buttons.Contains("Email", StringComparison.Ordinal)) return;
        Choose("ButtonEmail");
        // The version in the subject is the "1.2" that the host was told to answer above.
        Assert.Equal(["|Feedback about Quorvel(Android) V1.2"], Host.Texts(2));
    }

    /// <summary>
    /// A double board offers Yes and No, a single one just Yes_only. Yes leads to P006, while No
    /// and Yes_only load P008, the page the board was opened on.
    /// </summary>
    [Theory]
    [InlineData(true, "Yes No Btn_Close", "Yes", PageNumber.P006)]
    [InlineData(true, "Yes No Btn_Close", "No", PageNumber.P008)]
    [InlineData(false, "Yes_only Btn_Close", "Yes_only", PageNumber.P008)]
    public void The_warm_up_prompt_has_the_layout_that_its_opener_asked_for(bool isDouble, string buttons, string choice, PageNumber then)
    {
        WarmingBoard.ShowWarmingBoard(Enter(PageNumber.P008), isDouble, null);
        Tick();
        Assert.Equal(buttons, ButtonsOnShow);
        Choose(choice);
        Assert.Equal(then, Arrive());
        Assert.Null(SceneTree.Find<WarmingBoard>());
    }

    [Fact]
    public void The_spa_board_shows_its_treatments_in_order()
    {
        // Iterating the string gives the characters 1, 3 and 7, hence templates Tool_01, Tool_03
        // and Tool_07.
        foreach (char tool in "137") Assets.RegisterTemplate($"UI/Prefabs/P002/Tool_0{tool}", () => new());
        var board = ToolsChoose.ShowToolsChoose(Enter(PageNumber.P002), [7, 1, 3], null);
        Tick();
        // The tool is the last child of its slot. The expected names follow the requested order 7,
        // 1, 3, not a sorted one.
        var shown = board.mContent!.Children.Select(slot => slot.Children[^1].Name);
        Assert.Equal(["Tool_07(Clone)", "Tool_01(Clone)", "Tool_03(Clone)"], shown);
    }

    [Fact]
    public void A_message_is_acknowledged_once_and_the_heart_tip_needs_three_hearts()
    {
        Enter(PageNumber.P004);
        int oks = 0;
        NormalPopupBox.ShowDialog().OnClickOk += () => oks++;
        Choose("Ok");
        // Choose tapped twice, yet the handler ran once.
        Assert.Equal(1, oks);

        GameProgressData.Instance.SaveCollectHeart(2);
        HeartTipDialog.ShowDialog(Scene);
        Assert.Null(SceneTree.Find<PopupBoxBase>());
        // Collected and rewarded hearts count together: with 2 + 0 no dialog came up, with 2 + 1 =
        // 3 it does.
        GameProgressData.Instance.SaveRewardHeart(1);
        HeartTipDialog.ShowDialog(Scene);
        Assert.Equal(StringsTemplate.Tem("HeartTip")?.text, Find("Label01").Require<Label>().Text);
        Choose("BackMap");
        Assert.Equal(PageNumber.Main, Arrive());
    }

    /// <param name="buttons">Their names, each perhaps with that of a label after a slash.</param>
    static void Give<T>(string path, Func<T, Action?> onClick, string buttons)
        where T : PopupBoxBase, new() => Assets.RegisterTemplate(path, () =>
    {
        // A new dialog is made for each instantiation, and the click handler is taken from that
        // same instance, so no state leaks between two showings.
        var dialog = new T();
        // Buttons stand 120 apart from -240 on, so five of them reach 240 without overlapping and
        // a tap hits exactly one. A name without a slash gets no label child.
        return Fixtures.Dialog(dialog, buttons.Split(' ').Select(button => button.Split('/')).Select((names, index) =>
            Fixtures.Button(names[0], onClick(dialog)).At(120 * index - 240, 0).Holding(names[1..].Select(Fixtures.Text))));
    });

    /// <summary>Waits for the dialog, double-clicks a button as a child would, and waits for what follows.</summary>
    void Choose(string button)
    {
        Play(0.7f);
        // The place is fixed before the first tap, since that tap may hide the button or close the
        // dialog and the second must still land on the same spot.
        var place = PlaceOf(button);
        Tap(place);
        // The mail button is tapped once, as its test expects exactly one text at the host.
        if (button != "ButtonEmail") Tap(place);
        Play(0.7f);
    }
}
