/*
 * Works the shell's dialogs, corner menu, photo, curtains and next bubble on the kit stage.
 * Buttons are pressed through Finger, and Aim tells whether something can be reached or where it
 * stands. The photo and the curtains are judged by how much of the green wall is seen, which works
 * because nothing but the backdrop is expected to have that exact colour. Tests that take a width
 * run at both of KitWorld's widths.
 */
namespace Quorvel.Content.Tests.Shell;

public class ShellTemplateTests : KitWorld
{
    [Theory]
    [MemberData(nameof(Widths))]
    public void Every_dialog_can_be_worked_through_and_left(int width)
    {
        Enter(width);
        (Action Open, string Taps)[] dialogs =
        [
            (() => PauseDialog.ShowDialog(Game, null), "Btn_Voise01 Btn_Voise02 Btn_Rules Btn_Goon Btn_Close"),
            (() => PauseGame.ShowPauseGame(Game, false, null), "Btn_Goon"),
            (() => WarmingBoard.ShowWarmingBoard(Game, true, null), "No"),
            (() => WarmingBoard.ShowWarmingBoard(Game, false, null), "Yes_only"),
            (InfoDialog.ShowDialog, "ButtonClose"),
            (() => Finger.Tap("Photo"), "ButtonClose"),
        ];
        // The taps of a row are made in order and the last one closes the dialog. Goback stands
        // behind the dialogs, so it must be out of reach before each tap and within reach again at
        // the end.
        foreach (var (open, taps) in dialogs)
        {
            open();
            foreach (string button in taps.Split(' '))
            {
                Play(1.5f);
                Assert.Null(Aim.At(SceneTree.Find("Goback")!));
                Finger.Tap(button);
            }
            Play(1);
            Assert.NotNull(Aim.At(SceneTree.Find("Goback")!));
        }
    }

    [Fact]
    public void A_dialog_that_opens_again_shows_the_art_that_it_showed_before_and_so_needs_no_painting()
    {
        Enter(1024);
        var first = Opened();
        Finger.Tap("Btn_Goon");
        Play(1);

        // Anything left after the first opening's art is taken away would be art that the second
        // opening had to make.
        Assert.Empty(Opened().Except(first));

        HashSet<SpriteArt> Opened()
        {
            PauseGame.ShowPauseGame(Game, false, null);
            Play(1.5f);
            return [.. SceneTree.FindAll<Sprite>().Select(sprite => sprite.Art).OfType<SpriteArt>()];
        }
    }

    [Fact]
    public void The_button_that_plays_on_beckons_in_every_pause()
    {
        Enter(1024);
        foreach (var open in new Action[] { () => PauseDialog.ShowDialog(Game, null), () => PauseGame.ShowPauseGame(Game, false, null) })
        {
            open();
            Play(1.5f);
            var goOn = SceneTree.Find("Btn_Goon")!;
            Assert.NotNull(goOn.Get<AutoTween>());
            Finger.Tap("Btn_Goon");
            Play(1);
        }
    }

    [Fact]
    public void The_information_dialog_offers_no_link_that_leads_nowhere()
    {
        Enter(1024);
        InfoDialog.ShowDialog();
        // The links may exist as children, as long as they are inactive while no address is set.
        Assert.DoesNotContain(SceneTree.Find("Links")!.Children, link => link.Active);
    }

    [Fact]
    public void The_corner_menu_offers_the_information_dialog_only_when_it_has_a_link()
    {
        Enter(1024);
        Assert.DoesNotContain("but_info", MenuButtons());
        Addresses.Current = new() { FeedbackMail = "hello@example.org" };
        // The menu is instantiated anew for each question, so this one is built after the mail
        // address was set.
        Assert.Contains("but_info", MenuButtons());

        static List<string> MenuButtons() =>
            Assets.Require<Template>("UI/Base/Prefabs/PopupMenu").Instantiate().Require<QVPopupMenu>().ButtonVertical;
    }

    [Theory]
    [MemberData(nameof(Widths))]
    public void A_photo_is_the_scene_from_edge_to_edge_with_only_the_logo_on_it(int width)
    {
        Enter(width);
        Finger.Tap("Photo");
        Play(1.5f);
        var photo = (Picture)SceneUi.Root.Part<TextureWidget>("SnapshotTexture").Texture!;
        // Below 0.96, more than a logo would be covering the wall. Above 0.995, the logo itself
        // would be missing or too small.
        Assert.InRange(ShareOfWall(photo), 0.96f, 0.995f);
        // The display is 768 high, so row 767 is the last one, and the first and third points are
        // opposite corners of the photo.
        Assert.All([photo[0, 0], photo[62, 706], photo[width - 1, 767]], pixel => Assert.Equal(Wall.ToPixel(), pixel));
    }

    [Theory]
    [MemberData(nameof(Widths))]
    public void The_curtains_close_over_the_old_scene_and_hide_the_change(int width)
    {
        Enter(width);
        Display.Draw();
        // Kept because Game gives the new stage once the scene has changed, and the change is
        // recognised by the two being different.
        var old = Game;
        old.GotoScene(StageName);
        Tick(2);
        // Two ticks in, the curtains may have begun to move, but the old scene must still be
        // mostly in view.
        Assert.True(ShareOfWall(Display.Capture()) > 0.8f);

        PlayUntil(() => PBase.Instance is { } next && next != old);
        // At the moment when the new stage takes over, not one pixel of wall may show, or the
        // player would see the swap.
        Assert.Equal(0, ShareOfWall(Display.Capture()));

        PlayUntil(() => !LoadingScene.IsLoading);
        Assert.True(ShareOfWall(Display.Capture()) > 0.8f);
    }

    [Theory]
    [MemberData(nameof(Widths))]
    public void The_next_bubble_stands_between_the_bar_and_its_button(int width)
    {
        Enter(width);
        // The bubble is a part of the button, so the button is switched on first.
        Game.nextButton.Active = true;
        var bubble = Game.nextButton.Part<NextBubble>("nextBubble");
        bubble.ShowBubble();
        Play(0.5f);
        float X(string name) => Aim.Middle(SceneUi.Root.Part(name)).X;
        // From left to right come Goal, icon and Face, measured between their middles. The icon
        // keeps 110 to 150 from the button's face and more than 100 from the bar's goal.
        Assert.InRange(X("Face") - X("icon"), 110, 150);
        Assert.True(X("icon") - X("Goal") > 100);
        Assert.NotNull(bubble.Owner.Part<Sprite>("icon").Art);
    }
}
