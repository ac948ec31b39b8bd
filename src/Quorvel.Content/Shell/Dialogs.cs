/*
 * Registers the factories for dialogs and builds their contents. Most factories make a dialog
 * object and hand it to a builder, which lays out a board, passes both to Dialog.Of and, for most
 * of them, sends the clicks back to the object. The information dialog also depends on the
 * configured addresses: Links shows a button for each one that is set, and HasLinks tells callers
 * whether any would show.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>The stored dialogs that scenes share.</summary>
public static class Dialogs
{
    public static void Register()
    {
        Assets.RegisterTemplate("UI/Base/Prefabs/PauseDialog", () => Pause(new()));
        Assets.RegisterTemplate("UI/Base/Prefabs/RulesDialog", () => Rules(new()));
        Assets.RegisterTemplate("UI/Base/Prefabs/InfoDialog", () => Info(new()));
        Assets.RegisterTemplate("UI/Base/Prefabs/Warmingboard", () => WarmUp(new()));
        Assets.RegisterTemplate("UI/Prefabs/P001/PauseGame", () => ReplayPause(new()));
        // Treatments makes its own dialog object, so it is passed directly and not wrapped like
        // the others.
        Assets.RegisterTemplate("UI/Prefabs/P002/ToolsChoose", Treatments);
        Assets.RegisterTemplate("UI/Prefabs/NormalPopupBox", () => Message(new()));
        Assets.RegisterTemplate("UI/Utils/HeartTip", () => HeartTip(new()));
    }

    /// <summary>
    /// The two voice buttons lie on the same spot in their group, so the row spaces them as one
    /// button. Nothing here chooses which of them shows.
    /// </summary>
    static SceneObject Pause(PauseDialog dialog) => Dialog.Of(dialog,
        Dialog.Board(600, 420, Kit.Words("Title_004"),
            Kit.RoundButton("Btn_Goon", Glyphs.Play, Mint, 148).At(0, 48).Pulsing(0.05f),
            Kit.Row(150,
                Kit.RoundButton("Btn_Home", Glyphs.Home, Violet, 96),
                Kit.Group("Sound",
                    Kit.RoundButton("Btn_Voise01", Glyphs.Sound, Sky, 96),
                    Kit.RoundButton("Btn_Voise02", Glyphs.SoundOff, Lilac.Darker(), 96)),
                Kit.RoundButton("Btn_Rules", Glyphs.Question, Gold, 96)).At(0, -110))
        .Closable("Btn_Close")).OnClick(dialog.OnButtonClick);

    /// <summary>
    /// The board is built first because the dialog needs a reference to the title label inside it
    /// before Dialog.Of takes the two. The lookup relies on a descendant named "title", so the
    /// board must be given a title.
    /// </summary>
    static SceneObject ReplayPause(PauseGame dialog)
    {
        var board = Dialog.Board(540, 320, Kit.Words("Title_004"),
            Kit.Row(200,
                Kit.RoundButton("Btn_Home", Glyphs.Home, Violet, Kit.Large),
                Kit.RoundButton("Btn_Goon", Glyphs.Play, Mint, Kit.Large).Pulsing(0.05f)).At(0, -14));
        dialog.title = board.Descendant("title")!.Require<Label>();
        return Dialog.Of(dialog, board.Closable("Btn_Close")).OnClick(dialog.OnButtonClick);
    }

    /// <summary>
    /// The label starts empty. The tick at -256 sits across the board's bottom edge at -260, and no
    /// close button is added here.
    /// </summary>
    static SceneObject Rules(RulesDialog dialog) => Dialog.Of(dialog,
        Dialog.Board(880, 520, Sky, Kit.Words("Title_006"),
            Kit.Picture("Mascot", Mascot.Leaping).At(-290, 80).Scaled(0.92f).Bobbing(14, 0.6f),
            Hand.Tapping("Hand").At(-320, -70).Scaled(0.85f),
            Kit.Label("Intro_001", "", size: 28, width: 560, height: 380, Side.Left).At(120, 6),
            Kit.RoundButton("Btn_Goon", Glyphs.Tick, Mint, 108).At(0, -256))).OnClick(dialog.OnButtonClick);

    static SceneObject Info(InfoDialog dialog) => Dialog.Of(dialog,
        Dialog.Board(800, 470, Kit.Words("Infor_017_a"), Kit.Picture("Logo", Logo.Local).Scaled(0.76f).Bobbing(6), Links().At(0, -232))
            .Closable("ButtonClose")).OnClick(dialog.OnButtonClick);

    /// <summary>Whether the information dialog has a link to offer; without one it would hold only the logo.</summary>
    public static bool HasLinks
    {
        get
        {
            // The addresses and the language are read on each call, so the answer follows a change
            // of either. With just a mail address set it is true, and Links then shows the mail
            // button alone. The three tests must stay the same as those in Links.
            var addresses = Addresses.Current;
            return new[]
            {
                SettingReader.IsChinese ? addresses.ShortVideoPage : addresses.SocialPage, addresses.FeedbackMail, addresses.StorePage,
            }.Any(address => !string.IsNullOrEmpty(address));
        }
    }

    /// <summary>A link whose address is not configured would be a dead button, so it is left out.</summary>
    static SceneObject Links()
    {
        // Shared by the buttons and the grid, whose cells are 14 wider and so keep a gap between
        // neighbours.
        const float Width = 232;
        var addresses = Addresses.Current;
        var social = Kit.PillButton("ButtonFacebook", Glyphs.Chat, Sky, Kit.Words("Infor_014"), Width);
        // The button's own glyph becomes one of two icons, and the second is laid at the same
        // position. Both start hidden, so no icon shows until one of them is switched on by name.
        var chat = social.Part("Glyph").Named("icon_Eng").Inactive();
        social.Holding(Kit.Picture("icon_Ch", Faces.Sign(Glyphs.Video, Sky, 44)).At(chat.LocalPosition).Inactive());
        var mail = Kit.PillButton("ButtonEmail", Glyphs.Mail, Mint, Kit.Words("Infor_015"), Width);
        var rate = Kit.PillButton("ButtonRate", Shapes.Star, Gold, Kit.Words("Infor_016"), Width);

        // The social button stands for a different address in Chinese, so its test must look at
        // the one for the current language; an address for the other language does not keep it
        // visible.
        social.Active = !string.IsNullOrEmpty(SettingReader.IsChinese ? addresses.ShortVideoPage : addresses.SocialPage);
        mail.Active = !string.IsNullOrEmpty(addresses.FeedbackMail);
        rate.Active = !string.IsNullOrEmpty(addresses.StorePage);
        return Kit.Group("Links", social, mail, rate).With(new Grid { CellSize = new(Width + 14, 80), Pivot = Side.Center });
    }

    /// <summary>
    /// Yes_only at 0 spans -140 to 140 and overlaps both No and Yes, which end 20 from the middle.
    /// It is an alternative to the pair, and all three start active, so the choice is left to the
    /// dialog. Clicks go to OnBtnClick here, not OnButtonClick.
    /// </summary>
    static SceneObject WarmUp(WarmingBoard dialog) => Dialog.Of(dialog,
        Dialog.Board(760, 420, Kit.Words("Title_009"),
            Kit.Picture("Training", StageEmblems.Training).At(-240, 34).Scaled(1.5f).Bobbing(10, 0.5f),
            Kit.Label("Remind", Kit.Words("Remind_004"), size: 32, width: 460, height: 190).At(96, 34),
            Kit.PillButton("No", Glyphs.Cross, Coral, Kit.Words("Button_02"), 280, label: "Button_02").At(-160, -122),
            Kit.PillButton("Yes", Glyphs.Tick, Mint, Kit.Words("Button_01"), 280, label: "Button_01").At(160, -122),
            Kit.PillButton("Yes_only", Glyphs.Tick, Mint, Kit.Words("Button_03"), 280, label: "Button_03").At(0, -122))
        .Closable("Btn_Close")).OnClick(dialog.OnBtnClick);

    /// <summary>A message that she only has to acknowledge.</summary>
    static SceneObject Message(NormalPopupBox dialog) => Dialog.Of(dialog,
        Dialog.Board(600, 380, Kit.Words("Title_009"),
            Kit.Picture("Mascot", Mascot.Leaping).At(0, 40).Scaled(0.8f).Bobbing(10, 0.6f),
            Kit.PillButton("Ok", Glyphs.Tick, Mint, Kit.Words("Button_04"), 280).At(0, -118)));

    /// <summary>Its words are given by the dialog as it wakes.</summary>
    static SceneObject HeartTip(HeartTipDialog dialog) => Dialog.Of(dialog,
        Dialog.Board(760, 420, Kit.Words("Title_006"),
            Kit.Picture("Heart", Faces.Charm(Shapes.Heart, Cherry, 150)).At(-240, 34).Pulsing(0.06f),
            Kit.Label("Label01", "", size: 32, width: 440, height: 200).At(96, 34),
            Kit.RoundButton("BackMap", Glyphs.Home, Mint, Kit.Large).At(0, -122).Pulsing(0.05f))
        .Closable("Close")).OnClick(dialog.OnButtonClick);

    /// <summary>She drags things onto it from the picker at the right, so it keeps to the left and lies under the rest of the UI.</summary>
    static SceneObject Treatments()
    {
        // Each slot is 176 wide and they stand 190 apart, which leaves gaps of 14.
        SceneObject Slot(string name) => Kit.Picture(name, Grounds.Cell(176, 330, Mint));
        var board = Dialog.Board(640, 440, Mint, title: null,
            Kit.Picture("Emblem", Faces.Charm(Shapes.Rosette(14), Sky, 128)).At(0, 236)
                .Holding(Kit.Picture("Spa", StageEmblems.Spa).Scaled(0.8f)));
        // The slots belong to the dialog and not to the board, so their positions include the
        // board's offset: the middle one is at -130 like the board. Moving the board means moving
        // all three.
        var dialog = Dialog.Of(new ToolsChoose(), board.At(-130, -60), Slot("pos01").At(-320, -66), Slot("pos02").At(-130, -66),
            Slot("pos03").At(60, -66));
        // Set after Dialog.Of, which supplies the panel; the negative depth is what puts the
        // dialog under panels at 0 and above.
        dialog.Require<Panel>().Depth = -1;
        return dialog;
    }
}
