/*
 * Listens to the mixer without an audio device. `Record` hooks a mixer into the end of the tick
 * and gathers its stereo frames in `mix`, which the tests then measure for timing, loudness, pitch
 * and clicks. It has to be called before the sound of interest is played, since nothing is
 * gathered until then.
 */
namespace Quorvel.Engine.Tests.Audio;

public class MixerTests : TestWorld
{
    // The steepest that the tones are, with a little for what the encoder adds.
    const float SmoothStep = 0.05f;

    readonly SoundSource source;
    readonly List<Vector2> mix = [];

    public MixerTests() => source = new SceneObject().With<SoundListener>().Add(new SoundSource { Clip = new(Tones.Short) });

    float[] Left => [.. mix.Select(frame => frame.X)];

    [Fact]
    public void A_clip_is_heard_after_its_delay_at_its_volume()
    {
        Record();
        (source.Volume, SoundListener.Volume) = (0.5f, 0.8f);
        source.Play(delay: 0.2f);
        Play(1);

        Assert.Equal(0.2, (double)Array.FindIndex(Left, Tones.IsHeard) / Mixer.Rate, tolerance: 0.01);
        // The tone's own peak of 0.5, times 0.5 for the source and 0.8 for the listener, gives
        // 0.2.
        Assert.Equal(0.2, Left.Peak(), tolerance: 0.02);
        Assert.All(mix, frame => Assert.Equal(frame.X, frame.Y));
    }

    [Theory]
    [InlineData(false, 440, 440)]
    [InlineData(true, 220, 330)]
    public void A_loop_comes_round_to_the_very_sample(bool isStreamed, int leftHertz, int rightHertz)
    {
        Record();
        (source.Clip, source.Loops) = (new(isStreamed ? Tones.Long : Tones.Short), true);
        source.Play();
        Play(2 * source.Clip.Length + 0.5f);

        int period = (int)MathF.Round(source.Clip.Length * Mixer.Rate);
        // Frames two whole loops apart must be identical, so a loop that gained or lost even one
        // sample would fail here. The half second played beyond the two loops supplies the later
        // slice.
        Assert.Equal(mix[1000..9000], mix[(2 * period + 1000)..(2 * period + 9000)]);
        Assert.InRange(Left.LargestStep(), 0, 2 * SmoothStep);
        Assert.Equal(leftHertz, Left.Trimmed().Hertz(), tolerance: 1.0);
        Assert.Equal(rightHertz, mix.Select(frame => frame.Y).ToArray().Trimmed().Hertz(), tolerance: 1.0);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("destroy")]
    [InlineData("master")]
    [InlineData("listener")]
    public void Silence_comes_at_once_but_without_a_click(string how)
    {
        Record();
        source.Play();
        // The one-shot joins in only where the silencing must reach it as well as the source's
        // main sound; Stop and Pause are tried on the main sound alone.
        if (how is not ("stop" or "pause")) source.PlayOnce(source.Clip, volume: 0.2f);
        Tick(8);
        Action silence = how switch
        {
            "stop" => source.Stop,
            "pause" => source.Pause,
            "mute" => () => source.IsMuted = true,
            "destroy" => source.DestroyNow,
            "master" => () => SoundListener.Volume = 0,
            _ => source.Owner.Require<SoundListener>().DestroyNow,
        };
        silence();
        Play(1);

        // The clip would last 30 ticks if left alone, so hearing about 8 shows that it was cut,
        // and the step limit below shows that it was faded rather than chopped.
        Assert.InRange(Left.Trimmed().Seconds(), 7 * Clock.TickLength, 9 * Clock.TickLength);
        Assert.InRange(Left.LargestStep(), 0, SmoothStep);
    }

    [Fact]
    public void A_paused_clip_goes_on_from_where_it_was()
    {
        Record();
        source.Play();
        Play(0.2f);
        source.Pause();
        Play(1);
        source.Play();
        Play(1);

        // Heard for 0.2 seconds, silent for 1, then the remaining 0.3: 1.5 from first sound to
        // last. Starting over would make it 1.7.
        Assert.Equal(1.5, Left.Trimmed().Seconds(), tolerance: 0.01);
    }

    [Fact]
    public void A_din_is_turned_down_and_not_clipped_and_the_volume_comes_back()
    {
        Record();
        Tick();
        // Eight tones in step would add up to 8 * 0.5 = 4 times full scale, so the mix has to be
        // turned down to stay within 1.
        for (int i = 0; i < 8; i++) source.PlayOnce(source.Clip);
        Play(2);
        Assert.InRange(Left.Peak(), 0.9f, 1);
        Assert.InRange(Left.LargestStep(), 0, 2 * SmoothStep);

        mix.Clear();
        source.Play();
        Play(1);
        Assert.Equal(0.5, Left.Peak(), tolerance: 0.04);
    }

    [Fact]
    public void A_damaged_clip_is_reported_and_the_others_play_on()
    {
        Record();
        // `Tones.Short` reads the file anew, so the damage stays in this array and does not touch
        // the source's clip.
        byte[] damaged = Tones.Short;
        damaged.AsSpan(100, 2000).Clear();
        source.PlayOnce(new(damaged));
        source.Play();
        Play(1);

        Assert.Equal(1, ExpectError("could not be decoded"));
        Assert.Equal(0.5, Left.Trimmed().Seconds(), tolerance: 0.002);
    }

    void Record()
    {
        var mixer = Mixer.Connect();
        var block = new Vector2[Mixer.BlockFrames];
        // The same block is refilled for each mix, which works because `AddRange` copies its
        // frames out first.
        World.On(Phase.Finish, () =>
        {
            for (int i = 0; i < Mixer.BlocksPerTick; i++)
            {
                mixer.Mix(block, mayWait: true);
                mix.AddRange(block);
            }
        });
    }
}
