/*
 * Checks when a source counts as playing, by the world's clock alone. The clip lasts half a
 * second, which is 30 ticks, and `TicksLeft` measures what remains of it by running the world
 * until the source falls silent.
 */
namespace Quorvel.Engine.Tests.Audio;

/// <summary>What the rules see, with no output at all.</summary>
public class SoundSourceTests : TestWorld
{
    readonly SoundSource source;

    public SoundSourceTests() => source = new SceneObject().Add(new SoundSource { Clip = new(Tones.Short), IsMuted = true });

    [Fact]
    public void It_is_playing_for_its_delay_and_its_length_and_a_pause_does_not_count()
    {
        source.Play(delay: 0.25f);
        Play(0.5f);
        source.Pause();
        Play(3);
        Assert.False(source.IsPlaying);

        source.Play();

        // A quarter second of the first half went to the delay, so a quarter of the clip was left
        // at the pause: 15 ticks.
        Assert.Equal(15, TicksLeft());
    }

    [Fact]
    public void A_loop_that_is_switched_off_finishes_its_pass_and_does_not_come_back()
    {
        source.Loops = true;
        source.Play();
        Play(2.25f);
        source.Loops = false;
        // 2.25 seconds are four and a half passes, so half a pass, 15 ticks, remains.
        Assert.Equal(15, TicksLeft());

        source.Loops = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Setting_the_clip_forgets_a_pause_and_an_inactive_source_does_not_play()
    {
        var clip = source.Clip;
        source.Play();
        Play(0.25f);
        source.Pause();
        // Even the same clip drops the paused position, so the next Play has the full 30 ticks.
        source.Clip = clip;
        source.Play();
        Assert.Equal(30, TicksLeft());

        source.Play();
        source.Owner.Active = false;
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_file_that_is_no_whole_recording_is_refused()
    {
        byte[][] files = [[], new byte[500], Tones.Long[..^6000]];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => new SoundClip(file)));
    }

    /// <summary>
    /// Moves the clock on, so the source has ended by the time this returns.
    /// </summary>
    int TicksLeft()
    {
        long start = Clock.Ticks;
        PlayUntil(() => !source.IsPlaying);
        return (int)(Clock.Ticks - start);
    }
}
