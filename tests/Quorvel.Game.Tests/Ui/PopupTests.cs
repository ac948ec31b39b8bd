/*
 * Drives popups through whole show and hide cycles in a running world, and checks what a player
 * would notice: when a tap counts, where the dialog comes to rest, and whether it is hidden or
 * destroyed at the end. The first two tests put a dialog under the UI root with Place, the last
 * two a speech window with PlaceSpeakWindow, which opens on the "ShowSpeakWindow" event. Each test
 * then alternates Play, which runs time forward, with taps and assertions, so the seconds are part
 * of what is tested, and a changed animation length means changed numbers here.
 */
using Quorvel.Game.Tests.Shell;
using static Quorvel.Game.Ui.PopupBoxBase;

namespace Quorvel.Game.Tests.Ui;

public class PopupTests : ShellWorld
{
    [Theory]
    [InlineData(PopupMode.ScaleOutback)]
    [InlineData(PopupMode.ScaleOutbackWithAlpha)]
    [InlineData(PopupMode.RotateMoveWithAlpha)]
    public void A_dialog_takes_no_touch_while_it_moves_and_can_come_back(PopupMode mode)
    {
        Enter(PageNumber.P004);
        int clicks = 0, shows = 0;
        var dialog = Place(() => Fixtures.Dialog(new NullPop(), Fixtures.Button("Ok", () => clicks++)).Named("Pop")).Require<NullPop>();
        // The second round proves that a hidden dialog can be shown again with nothing left over
        // from the first.
        for (int round = 1; round <= 2; round++)
        {
            dialog.Show(() => shows++, mode);
            Play(0.45f);
            // This tap falls within the opening movement and must not count. Only the one 0.6 s
            // later may, so after round 1 both counters are 1, and after round 2 both are 2.
            Tap("Ok");
            Play(0.6f);
            Tap("Ok");
            Assert.Equal((round, round), (shows, clicks));
            Assert.Equal((0.45f, 1), (Find("mask").Require<Widget>().Alpha, dialog.mContent!.Require<Widget>().Alpha));
            // A point 100 units along the content's own axis must lie at the same place in the
            // dialog's space, which holds only when no scale, turn or shift is left from the
            // movement.
            Near.Equal(new Vector3(100, 0, 0), dialog.Owner.ToLocal(dialog.mContent!.ToWorld(new(100, 0, 0))), within: 0.1f);

            // The second Hide replaces the first while it is still running, along with its
            // callback and its autoDestroy. Had the first one's autoDestroy survived, there would
            // be no dialog left for round 2.
            dialog.Hide(() => Assert.Fail("A hide that was replaced called back."), autoDestroy: true);
            dialog.Hide(null, autoDestroy: false);
            // A tap during the hide must not count either; in round 1 it would show as a surplus
            // click in the next round's comparison.
            Tap("Ok");
            Assert.False(dialog.canClick);
            Play(0.3f);
            Assert.True(dialog is { canClick: true, mIsShowed: true });
            Play(0.4f);
            Assert.True(dialog is { IsDestroyed: false, mIsShowed: false, Owner.Active: false });
        }
    }

    [Theory]
    [InlineData("content")]
    [InlineData("mask")]
    [InlineData("content mask")]
    public void A_dialog_without_its_content_or_mask_says_so_and_comes_and_goes_all_the_same(string missing)
    {
        Enter(PageNumber.P004);
        int clicks = 0;
        var dialog = Place(() =>
        {
            var whole = Fixtures.Dialog(new NullPop(), Fixtures.Button("Ok", () => clicks++));
            foreach (string name in missing.Split(' '))
            {
                var child = whole.Child(name)!;
                // Children move up to the dialog before their parent is detached, so the button
                // stays in the tree and can be tapped. ToList takes a copy first, because
                // SetParent changes the collection being walked.
                foreach (var inside in child.Children.ToList()) inside.SetParent(whole);
                child.SetParent(null);
            }
            return whole;
        }).Require<NullPop>();
        // ExpectError also removes what it finds, and errors left in the log would fail the test
        // when the world is disposed.
        foreach (string name in missing.Split(' ')) Assert.Equal(1, ExpectError($"has no {name}."));

        for (int round = 1; round <= 2; round++)
        {
            dialog.Show(null, PopupMode.ScaleOutbackWithAlpha);
            Play(0.45f);
            Tap("Ok");
            Play(0.2f);
            Tap("Ok");
            Assert.True(dialog is { mIsShowed: true, canClick: false });
            // Just one of the two taps in each round may count, as with a complete dialog.
            Assert.Equal(round, clicks);

            dialog.Hide(null, autoDestroy: false);
            Play(0.35f);
            Assert.True(dialog is { canClick: true, mIsShowed: true });
            Play(0.3f);
            Assert.True(dialog is { mIsShowed: false, Owner.Active: false });
        }
        // Four fits one error for each Show and each Hide over two rounds. A dialog that lacks
        // only its mask logs none of these, or disposal would fail the test.
        if (missing.Contains("content", StringComparison.Ordinal)) Assert.Equal(4, ExpectError("Need ContentWidget!!!!"));
    }

    [Fact]
    public void The_speech_window_comes_after_a_pause_and_takes_its_event_with_it()
    {
        Enter(PageNumber.Main);
        var window = PlaceSpeakWindow();
        int closes = 0;
        window.clickCallback = () => closes++;
        GameUtils.Instance!.invokEvent("ShowSpeakWindow");
        // The window must still be hidden 2.9 s after the event. The event is then raised again,
        // and the two taps that follow must close the window only once.
        Play(2.9f);
        Assert.False(window.Owner.Active);
        Play(1);
        GameUtils.Instance.invokEvent("ShowSpeakWindow");
        Play(3.2f);
        Tap(new Vector2(600, 100));
        Tap(new Vector2(600, 100));
        Play(1);
        Assert.Equal((1, false), (closes, window.Exists()));
        Assert.Empty(GameUtils.Instance.eventName);
    }

    [Fact]
    public void In_the_competition_it_gives_the_choosers_reason_and_brings_the_chooser_back()
    {
        Enter(PageNumber.P001);
        var chooser = new SceneObject("ChooseCompetition", SceneUi.Root).Add<Chooser>();
        var window = PlaceSpeakWindow();
        // Without the pause, one second is enough below for the window to open, and another for it
        // to close.
        window.isDelay = false;
        foreach (var (reason, words) in new[] { (1, "Not enough stars"), (2, "not available yet") })
        {
            (chooser.number, chooser.IsChoosing, chooser.IsShown) = (reason, false, false);
            Scene.SetSceneTouchEnable(false);
            GameUtils.Instance!.invokEvent("ShowSpeakWindow");
            Play(1);
            Assert.Contains(words, window.contentLabel.Text, StringComparison.Ordinal);
            Tap(new Vector2(600, 100));
            Play(1);
            Assert.True(chooser.IsChoosing && chooser.IsShown && !window.Owner.Active);
        }
    }

    static SceneObject Place(Func<SceneObject> build) => new Template(build).Instantiate(SceneUi.Root);

    static SpeakWindow PlaceSpeakWindow() => SceneTree.Build(() =>
    {
        var window = Fixtures.Dialog(new SpeakWindow(), Fixtures.Text("Chatbubble_007")).Named("SpeakWindow");
        window.Child("mask")!.Add<WidgetEventDelegate>();
        window.SetParent(SceneUi.Root);
        return window;
    }).Require<SpeakWindow>();

    /// <summary>
    /// Turns the two calls the window makes on a chooser into flags that a test can read.
    /// </summary>
    sealed class Chooser : Component, ICompetitionChooser
    {
        public int number { get; set; }

        public bool IsChoosing { get; set; }

        public bool IsShown { get; set; }

        public void ResumeChoosing() => IsChoosing = true;

        public void ShowSelf() => IsShown = true;
    }
}
