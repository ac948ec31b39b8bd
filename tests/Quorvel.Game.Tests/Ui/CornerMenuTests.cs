/*
 * Exercises the pop-up menu that sits in a screen corner of the hub page: where its buttons go
 * when it opens and closes, how it mirrors the mute, what a tap on its mask does, and when the
 * promotion button is dropped. OpenHub registers a menu template with known button names, enters
 * the hub and returns the current menu. The tests then tap buttons by name, play the clock past
 * the animation and read positions or the existence of objects. Host answers must be set before
 * OpenHub, as the third test does.
 */
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Ui;

public class CornerMenuTests : ShellWorld
{
    /// <summary>
    /// The two signs mirror the positions into the first quadrant, so one set of numbers serves all
    /// four corners. At TopRight a button at (-41, -31) becomes (41, 31).
    /// </summary>
    [Theory]
    [InlineData(Side.BottomLeft, 1, 1)]
    [InlineData(Side.TopLeft, 1, -1)]
    [InlineData(Side.TopRight, -1, -1)]
    [InlineData(Side.BottomRight, -1, 1)]
    public void The_menu_fans_out_from_its_corner_and_folds_up_again(Side side, int across, int along)
    {
        OpenHub(side);
        Assert.Equal([(41, 31), (132, 31)], [From("main"), From("outer")]);
        Tap("main");
        Play(0.3f);
        // Horizontal buttons stand 91 apart (41, 132, 223) and vertical ones 70 apart (31, 101).
        // The outer button is pushed from 132 to 314, one step past the last horizontal one.
        Assert.Equal([(132, 31), (223, 31), (41, 101), (314, 31)], [From("homebutter"), From("shot"), From("vomule_01"), From("outer")]);
        Assert.NotNull(SceneTree.Find("opened"));

        Tap("main");
        Play(0.4f);
        Assert.Equal((132, 31), From("outer"));
        // The chain yields the first object that exists, so a null proves that all three are gone.
        Assert.Null(SceneTree.Find("shot") ?? SceneTree.Find("opened") ?? SceneTree.Find("Mask"));

        (float, float) From(string button) => (Find(button).LocalPosition.X * across, Find(button).LocalPosition.Y * along);
    }

    [Fact]
    public void The_music_button_switches_the_mute_and_shows_it_wherever_it_was_set()
    {
        OpenHub().OpenMenu(clickCallback: false);
        Play(0.3f);
        Tap("vomule_01");
        Assert.True(TZSound2D.Mute && SceneTree.Find("muted") != null);
        // The flag is set directly here, without a button and without a tick before the check, so
        // the icon has to follow the flag itself and not the tap.
        TZSound2D.Mute = false;
        Assert.Null(SceneTree.Find("muted"));
    }

    [Fact]
    public void A_tap_beside_the_open_menu_closes_it_and_reaches_nothing_else()
    {
        var menu = OpenHub();
        var told = new List<string?>();
        // Records which button is current at the moment of the callback, not merely that a
        // callback came.
        menu.ClickTarget = _ => told.Add(Button.Current?.Owner.Name);
        Tap("main");
        Play(0.4f);
        Assert.Equal(0.3f, Find("Mask").Require<Widget>().Alpha);
        // Goback lies under the mask. The tap closes the menu, starts no loading, and is reported
        // under the name of the main button, hence the second "main" in the list.
        Tap("Goback");
        Assert.False(menu.IsOpened || LoadingScene.IsLoading);
        Assert.Equal(["main", "main"], told);
    }

    [Theory]
    [InlineData("0", false, false)]
    [InlineData("1", false, true)]
    [InlineData("1", true, false)]
    public void The_promotion_button_is_removed_when_the_host_has_none_or_its_new_ad_rules_and_home_leads_to_the_title(
        string hostsAnswer, bool newAdRules, bool stays)
    {
        // Both answers are given before the menu is built. Either "0" here or "Y" below is enough
        // to remove the button.
        Host.Answers[79] = hostsAnswer;
        Host.Answers[136] = newAdRules ? "Y" : "N";
        TZUtils.SetVorlaNativeAndroidVersion(2);
        OpenHub();
        Tap("main");
        Play(0.3f);
        // When it stays, it takes the next vertical place: 101 + 70 = 171. When it is removed, the
        // lookup is null and so is the expected value.
        Assert.Equal(stays ? 171 : null, SceneTree.Find("but_mgame")?.LocalPosition.Y);
        Tap("homebutter");
        Assert.Equal(PageNumber.P022, Arrive());
    }

    /// <summary>
    /// Registers the template first because AddPopupMenu builds the menu from it, then gives two
    /// ticks before handing out the current menu.
    /// </summary>
    QVPopupMenu OpenHub(Side side = Side.BottomLeft)
    {
        Assets.RegisterTemplate("UI/Base/Prefabs/PopupMenu", () => new SceneObject().With(new Anchor { Side = side }, new QVPopupMenu
        {
            ButtonAtlas = Fixtures.Atlas,
            ButtonMain = "main",
            ButtonMainOpened = "opened",
            ButtonHorizontal = ["homebutter", "shot"],
            ButtonVertical = ["vomule_01"],
            ButtonHorizontalOutSide = ["outer"],
            ButtonMusic = "vomule_01",
            ButtonMusicMute = "muted",
            ButtonMoreGame = "but_mgame",
        }, new PopupMenu()).OnLayer(Layers.Ui));
        Enter(PageNumber.Main).AddPopupMenu();
        Tick(2);
        return QVPopupMenu.Current!;
    }
}
