/*
 * Covers animated widgets: a number that counts, a ring that empties with a thumb and a particle
 * trail, a hint that flashes after a wait, and a button that bounces. Slider and Hint build the
 * parts for the tests of the ring and the hint. The tests play the clock to points just before and
 * after an expected change, and Heard collects the shown numbers or the calls at the end of a
 * ring's run.
 */
namespace Quorvel.Game.Tests.Ui.Effects;

public class WidgetEffectTests : WidgetWorld
{
    /// <summary>
    /// The steps fit a fifth of what is left, rounded down but at least 1: 100 gives 20, 80 gives
    /// 16, 64 gives 12, 52 gives 10. From 10 to 7 a fifth of 3 is 0, so it goes by ones.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "20 36 48 58 66", "98 99 100")]
    [InlineData(10, 7, "9 8 7", "9 8 7")]
    public void A_number_counts_in_shrinking_steps(int from, int to, string first, string last)
    {
        var (label, number) = (new Label(), new JumpyNumber { ResultValue = to, SuffixStr = " " });
        new SceneObject().With(label, number);
        number.SetCurValue(from);
        // Notes every new text for five seconds. The start value is not noted, and the suffix, a
        // space, separates the numbers once they are joined.
        for (string shown = label.Text; Clock.Time < 5; Tick())
            if (shown != label.Text) Hear(shown = label.Text);
        Assert.StartsWith(first, string.Concat(Heard), StringComparison.Ordinal);
        Assert.EndsWith(last + " ", string.Concat(Heard), StringComparison.Ordinal);
    }

    [Fact]
    public void A_ring_empties_once_with_the_thumb_on_its_edge()
    {
        var slider = Slider();
        slider.doAnimation();
        Play(0.75f);
        // A call during a run is refused with a warning; the run goes on and ends once.
        slider.doAnimation();
        Assert.Equal(0.75f, slider.forground.FillAmount, 0.02f);
        // 0.75 s of 3 s is a quarter of the ring, which puts the thumb on the x axis.
        Near.Equal(new(62.5f, 0, 0), slider.thumb!.Owner.LocalPosition, 5);
        Assert.Contains("In Animation", Warnings);
        Play(2.35f);
        // At 3.1 s the ring is hidden, but the thumb remains while its trail fades for about two
        // more seconds.
        Assert.Equal((1, false, true), (Heard.Count, slider.forground.Owner.Active, slider.thumb.Owner.Active));
        Play(2.1f);
        Assert.False(slider.thumb.Owner.Active);
    }

    /// <summary>
    /// One second falls within the fade of the first run, three seconds after it. In both cases
    /// what is left of the old fade must not hide the new thumb or thin its trail.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_run_during_or_after_the_fade_of_the_last_one_keeps_its_thumb_and_its_whole_trail(float pause)
    {
        var slider = Slider();
        slider.doAnimation();
        Play(3.1f + pause);
        slider.doAnimation();
        Play(2.5f);
        var trail = slider.Owner.GetInTree<ParticleEmitter>()!;
        Assert.Equal((true, 40), (trail.IsRunning && trail.IsPlaying, trail.Rate));

        slider.stopAnimation();
        Play(3);
        // Stopping is not finishing: the single "end" comes from the first run. The ring is full
        // again and the thumb has gone.
        Assert.Equal((1, 1, false), (Heard.Count, slider.forground.FillAmount, slider.thumb!.Owner.Active));
    }

    [Fact]
    public void A_thumb_without_a_trail_hides()
    {
        var slider = Slider(hasTrail: false);
        slider.doAnimation();
        Play(0.1f);
        Assert.Equal((true, false), (slider.forground.Owner.Active, slider.thumb!.Owner.Active));
    }

    [Theory]
    [InlineData(Flash.FlashMode.Flash)]
    [InlineData(Flash.FlashMode.Visible)]
    public void A_hint_comes_after_each_wait_which_can_be_started_again_or_ended(Flash.FlashMode mode)
    {
        var hint = Hint(mode);
        Play(5);
        // The hint was due about a second later, but the wait starts anew, so it is still hidden
        // 5.9 s from here.
        GameUtils.Instance!.invokEvent("ResetHint");
        // Each call moves the clock on, so the readings fall at 5.9, 7.2, 13.9 and 15.3 s after
        // the reset.
        Assert.Equal([0, 1, 0, 1], new[] { 5.9f, 1.3f, 6.7f, 1.4f }.Select(AlphaAfter));
        GameUtils.Instance.invokEvent("StopHint");
        Assert.Equal((0, false), (AlphaAfter(9), hint.Owner.Active));

        float AlphaAfter(float seconds)
        {
            Play(seconds);
            return hint.Alpha;
        }
    }

    [Fact]
    public void An_endless_hint_keeps_pulsing()
    {
        var hint = Hint(Flash.FlashMode.Infinite);
        // The clip lasts one second, so the extra half second lands in the middle of a pulse,
        // where the alpha is about 0.5.
        Play(30.5f);
        Assert.Equal(0.5f, hint.Alpha, 0.05f);
    }

    [Fact]
    public void A_button_bounces_at_every_click()
    {
        var button = Place(() => Square("Go").With(new Button(), new ButtonEffect()));
        // The second round shows that the bounce starts again from the resting scale and does not
        // add up.
        for (int click = 0; click < 2; click++)
        {
            Finger.Tap(button);
            Play(0.1f);
            Assert.True(button.LocalScale.X > 1.05f && Common.IsPlaySoundEffect("Common:001"));
            Play(1);
            Near.Equal(Vector3.One, button.LocalScale);
        }
    }

    Sprite Hint(Flash.FlashMode mode)
    {
        // Comes first, since the events that reset or stop the hint go through its instance.
        new SceneObject().Add<GameUtils>();
        var target = new SceneObject("Hint").With(new Sprite(), new ClipPlayer(new MotionClip("animation", 1)));
        Place(() => new SceneObject().With(new Flash { mode = mode, target = target }));
        return target.Require<Sprite>();
    }

    RadioSlider Slider(bool hasTrail = true)
    {
        var trail = new Template(() => ParticleControlTests.Mist(40).With<ParticleControlFade>());
        // The ring runs for three seconds; the times in the tests are reckoned from that. Without
        // useParticle the thumb has no trail to carry.
        var slider = new RadioSlider { duration = 3, forground = new(), thumb = new() { followParticle = trail, useParticle = hasTrail } };
        slider.endCall += () => Hear("end");
        Place(() => new SceneObject().With(slider).Holding(new SceneObject().With(slider.forground), new SceneObject().With(slider.thumb)));
        return slider;
    }
}
