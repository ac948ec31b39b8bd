/*
 * Plays stage P002 with a simulated finger to check that the tool list advances once for a
 * finished tool and not for a stray touch. BeginCourse has to run first, because the static
 * accessors read the live scene afresh on each use. A test then lays the towel on the face and
 * pulls it twice: the first pull leaves it open and the second finishes it, which raises the bar
 * to 0.1 and brings SpaTool02 into work.
 */
using Quorvel.Game.Stages.Spa;

namespace Quorvel.Game.Tests.Stages.Spa;

public sealed class SpaCourseTests : HostedWorld
{
    const int PullPixels = 120;

    static P002Scenes Stage => (P002Scenes)PBase.Instance!;

    static ChooseLayer Tools => SceneUi.Root.Part<ChooseLayer>("ChooseLayerSecond");

    static ScrollItem Cell(string key) => Tools.mScrollItems.Single(cell => cell.key == key);

    /// <summary>
    /// A tool counts as in work when the collider under its icon is enabled, so this tells whether
    /// its cell can be picked up, not whether it is shown.
    /// </summary>
    static bool IsInWork(string key) => Cell(key).mIcon.Owner.Require<Collider>().Enabled;

    static float Bar => SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName).GetCurProgressBarValue();

    static Vector2 Face => Camera.Main!.WorldToScreen(SceneTree.Find("Vess")!.Get<BoxCollider>()!.Bounds.Centre).XY();

    [Fact]
    public void The_towel_moves_the_list_on_once_however_often_it_is_laid_on_or_pulled()
    {
        BeginCourse(1, 2);
        Assert.True(IsInWork("SpaTool01"));
        LayOnTowel();
        // Back in its cell before it has been put away: a second press there must not count as a second tool.
        if (Aim.At(Cell("SpaTool01").mIcon.Owner) is { } pixel)
        {
            Finger.Press(pixel);
            Finger.MoveTo(Face, 10);
            Finger.Release();
            Play(0.6f);
        }

        // Taken while the towel is on her, so the comparison at the end shows that finishing the
        // towel leaves the ice's row in place.
        var iceRow = Cell("SpaTool02").Owner.LocalPosition;
        PullTowel();
        Play(0.6f);

        // The open towel is pressed again on its way back: it still closes once.
        PullTowel(pressOnItsWayBack: true);
        Play(1);
        Assert.Equal(0.1f, Bar, 0.01f);
        Assert.True(IsInWork("SpaTool02"));
        Assert.False(IsInWork("SpaTool03"));
        Assert.True(Cell("SpaTool01").Owner.Part("mask").Active);
        Assert.Equal(iceRow, Cell("SpaTool02").Owner.LocalPosition);
    }

    [Fact]
    public void A_plain_tap_on_the_ice_neither_fails_nor_finishes_it()
    {
        BeginCourse(1, 2);
        LayOnTowel();
        PullTowel();
        Play(0.6f);
        PullTowel();
        Play(1);

        Finger.Tap(Cell("SpaTool02").mIcon.Owner);
        Play(1);
        Assert.True(IsInWork("SpaTool02"));
        Assert.Equal(0.1f, Bar, 0.01f);
    }

    /// <summary>Leaves the board at once, and gives her the treatments of two groups.</summary>
    void BeginCourse(int first, int second)
    {
        ApplicationScene.Begin("P002");
        PlayUntil(() => PBase.Instance is P002Scenes { IsSceneTouchEnabled: true });
        Play(2);
        // The board is another test's: its button is shown at once.
        SceneUi.Root.Part("NextSceneBtn01").Active = true;
        Stage.chooseList.Clear();
        Stage.chooseList.AddRange([first, second, 5]);
        Finger.Tap(SceneUi.Root.Part("NextSceneBtn01"));
        // The bubble must be hittable as well as present, or the tap below would miss it.
        PlayUntil(() => SceneTree.Find("bubble") is { } bubble && Aim.At(bubble) != null, mostSeconds: 5);
        Finger.Tap("bubble");
        Play(3);
    }

    void LayOnTowel()
    {
        Finger.Press(Cell("SpaTool01").mIcon.Owner);
        Finger.MoveTo(Face, 24);
        Play(0.2f);
        Finger.MoveBy(new(0, 10), 6);
        Finger.Release();
        Play(0.35f);
        // On failure the message gives the face's pixel and the camera's area, which shows whether
        // the drop fell outside the view.
        Assert.True(SceneUi.Root.Part("ToolsWork").Part("SpaTool01").Active, $"{Face} {Camera.Main!.PixelArea}");
    }

    void PullTowel(bool pressOnItsWayBack = false)
    {
        var towel = SceneTree.Find("ToolsWork/SpaTool01")!;
        Finger.Press(towel);
        Finger.MoveBy(new(0, -PullPixels), 10);
        Finger.Release();
        // The pixel is taken at the moment of release and tapped 0.1 seconds later; if nothing can
        // be hit there, the tap is left out.
        if (pressOnItsWayBack && Aim.At(towel) is { } pixel)
        {
            Play(0.1f);
            Finger.Tap(pixel);
        }
        Play(0.4f);
    }
}
