/*
 * Opens the popup, the heart dialog and the flying heart on the kit stage at two screen widths,
 * and checks what is drawn and what the buttons do. Each test enters the stage first, then plays
 * time forward so that an object has settled before it is looked at or tapped. AssertDrawn judges
 * by pixels, comparing captures with and without an object, so one that exists but is hidden
 * fails.
 */
namespace Quorvel.Content.Tests.Shell;

public class HeartTemplateTests : KitWorld
{
    [Theory]
    [MemberData(nameof(Widths))]
    public void The_message_and_the_heart_tip_are_drawn_and_their_buttons_do_what_they_show(int width)
    {
        Enter(width);
        int oks = 0;
        NormalPopupBox.ShowDialog().OnClickOk += () => oks++;
        Play(1.5f);
        AssertDrawn("content");
        Finger.Tap("Ok");
        Play(1);
        Assert.Equal((1, null), (oks, SceneTree.Find<NormalPopupBox>()));

        GameProgressData.Instance.SaveCollectHeart(3);
        HeartTipDialog.ShowDialog(Game);
        Play(1.5f);
        AssertDrawn("content");
        Assert.Equal(StringsTemplate.Tem("HeartTip")?.text, SceneTree.Find("Label01")!.Require<Label>().Text);
        AssertDrawn("Label01");
        Finger.Tap("Close");
        Play(1);
        Assert.Null(SceneTree.Find<HeartTipDialog>());
        // Closing must not start a scene change. The dialog is then opened afresh, because BackMap
        // does start one.
        Assert.False(LoadingScene.IsLoading);

        HeartTipDialog.ShowDialog(Game);
        Play(1.5f);
        Finger.Tap("BackMap");
        Assert.Equal((true, nameof(PageNumber.Main)), (LoadingScene.IsLoading, LoadingScene.sNextScene));
    }

    [Theory]
    [MemberData(nameof(Widths))]
    public void A_heart_is_drawn_on_its_way_to_the_bar_which_then_shows_its_value(int width)
    {
        Enter(width);
        HeartProgressValue.Show();
        var reported = new List<float>();
        FlyHeart.CreateHeart(0.25f, reported.Add);
        // At 0.9 s the heart is still in flight with its trail. By 2.2 s it must be gone and have
        // reported 0.25 exactly once.
        Play(0.9f);
        AssertDrawn("Trail");
        AssertDrawn("FlyHeart(Clone)");
        Play(1.3f);
        Assert.Equal([0.25f], reported);
        Assert.Null(SceneTree.Find<FlyHeart>());
        Assert.Equal("0.25", SceneTree.Find("heartPregressValue(Clone)")!.Require<Label>().Text);
        AssertDrawn("heartPregressValue(Clone)");
    }

    /// <summary>Requires that the screen changes where the object is when it is taken away.</summary>
    static void AssertDrawn(string name)
    {
        var thing = SceneTree.Find(name)!;
        var with = Display.Capture();
        thing.Active = false;
        var without = Display.Capture();
        // Switched on again before the assertion, because the tests go on to tap buttons of what
        // was hidden.
        thing.Active = true;
        var (before, after) = (with.Pixels.ToArray(), without.Pixels.ToArray());
        int changed = before.Zip(after).Count(pair => pair.First != pair.Second);
        Assert.True(changed > 150, $"\"{name}\" changes {changed} pixels.");
    }
}
