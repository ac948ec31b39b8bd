/*
 * Checks the opening sequence, a dance followed by a talk in four bubbles. The constructor enters
 * the scene, so each test starts at the beginning of the dance.
 */
namespace Quorvel.Game.Tests.Career.Opening;

public sealed class IntroTests : OpeningWorld
{
    const int FirstBubble = 28;

    public IntroTests() => Enter(PageNumber.TitleCg);

    /// <summary>
    /// Single fails when the label shows none of the four texts, so a wrong bubble cannot pass as a
    /// number.
    /// </summary>
    static int Bubble => Enumerable.Range(0, 4).Single(number =>
        StringsTemplate.Tem($"Chatbubble_0{FirstBubble + number}")!.text == SceneUi.Root.Part<Label>("Chatbubble_007").Text);

    [Fact]
    public void Taps_do_not_cut_the_dance_short_and_the_talk_then_runs_by_itself_and_waits()
    {
        TapTheScreen();
        Assert.True(IsShown("VessRole"));
        PlayUntil(() => IsShown("SpeakWindow"));
        Assert.False(IsShown("VessRole"));
        // The waits add up to 5.8, 6.2, 12.8, 13.2, 17.8 and 18.2 seconds, which brackets the
        // changes at about 6, 13 and 18. Ten more seconds show that the last bubble waits for a
        // tap.
        Assert.Equal([0, 1, 1, 2, 2, 3, 3], BubblesAfter(5.8f, 0.4f, 6.6f, 0.4f, 4.6f, 0.4f, 10));
        Assert.Equal(("TitleCg", true), (SceneLoader.Current, IsShown("c5_3")));
        TapTheScreen();
        ArriveAt(PageNumber.Main);
    }

    [Fact]
    public void A_tap_brings_the_next_bubble_and_its_voice_and_the_later_ones_count_from_it()
    {
        PlayUntil(() => IsShown("SpeakWindow"));
        Play(2);
        TapTheScreen();
        Assert.Equal((1, false, true), (Bubble, Common.IsPlaySoundEffect("Common:018"), Common.IsPlaySoundEffect("Common:019")));
        // After the tap bubble 1 is still there at 12.6 seconds and gone at 13.2, whereas
        // untouched it lasts about 7.
        Assert.Equal([1, 2], BubblesAfter(12.6f, 0.6f));
        Finger.Tap("NextSceneBtn");
        Assert.Equal(3, Bubble);
        Finger.Tap("NextSceneBtn");
        ArriveAt(PageNumber.Main);
    }

    void TapTheScreen() => Finger.Tap(Display.Size / 2);

    int[] BubblesAfter(params float[] waits) => [.. waits.Select(seconds =>
    {
        Play(seconds);
        return Bubble;
    })];
}
