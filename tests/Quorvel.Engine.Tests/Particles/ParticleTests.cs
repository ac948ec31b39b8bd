/*
 * Runs particle effects and checks them in two ways: by counting the living particles after known
 * times, and by reading pixels from a captured picture. Two styles serve most tests: `Stream`
 * emits steadily, while `Dot` gives one large red particle whose place can be worked out by hand.
 * An emitter on a child object plays as part of the effect above it, so playing, pausing and
 * stopping the parent govern both.
 */
namespace Quorvel.Engine.Tests.Particles;

public sealed class ParticleTests : TestWorld
{
    static readonly Colour Red = new(1, 0, 0);
    static readonly ParticleStyle Stream = new() { Rate = 10, Life = 2, Duration = 3 };
    static readonly ParticleStyle Dot = new() { Bursts = [(0, 1)], Life = 9, Size = 0.2f, Colours = [Red] };

    [Fact]
    public void An_effect_emits_by_rate_and_bursts_and_lives_until_its_last_child_is_spent()
    {
        var child = new ParticleEmitter(new() { Delay = 4, Bursts = [(0, 7), (0.5f, 3)], Life = 2 });
        var effect = new SceneObject().Add(new ParticleEmitter(Stream));
        effect.Owner.Holding(new SceneObject().With(child));
        Play(1.5f);
        Assert.Equal((15, 0), (effect.Count, child.Count));
        Play(4);
        // At 5.5 seconds the stream, which emitted until 3, has lost its last particle at 5. The
        // child's bursts at 4 and 4.5 have given 7 + 3, and keep the parent playing until they
        // expire at 6.5.
        Assert.Equal((0, 10, true), (effect.Count, child.Count, effect.IsPlaying));
        Play(1.1f);
        Assert.False(effect.IsAlive || effect.IsPlaying);
    }

    [Fact]
    public void Playing_again_is_no_restart_pausing_freezes_and_stopping_lets_the_living_finish()
    {
        var child = new ParticleEmitter(Dot with { Life = 3 });
        var effect = new SceneObject().Add(new ParticleEmitter(Stream) { PlaysAtOnce = false });
        new SceneObject("child", effect.Owner).With(child);
        Tick();
        Assert.False(effect.IsAlive);

        for (int i = 0; i < 30; i++, Tick()) effect.Play();
        effect.Pause();
        Play(10);
        effect.Play();
        Play(0.5f);
        effect.Stop();
        Play(0.5f);
        // Half a second before the pause and half after it give 5 + 5 particles. The oldest is 1.5
        // seconds old, as the 10 paused seconds do not age it, so none of them has died yet.
        Assert.Equal((10, 1), (effect.Count, child.Count));
        Play(2);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void A_burst_waits_while_emission_is_off_and_comes_again_in_every_lap()
    {
        var emitter = new SceneObject().Add(new ParticleEmitter(Dot with { Loops = true }) { Emits = false });
        Play(2);
        emitter.Emits = true;
        Play(2.5f);
        // A life of 9 seconds outlasts the test, so the count is the number of bursts: the one
        // that waited and those of the later laps.
        Assert.Equal(3, emitter.Count);
    }

    [Theory]
    [InlineData(1, false, 0.5f)]
    [InlineData(1, true, 0)]
    [InlineData(0.003f, false, 0.5f)]
    [InlineData(0.003f, true, 0)]
    public void Particles_face_the_camera_scale_with_their_tree_and_fall_down_under_a_turned_bone(float scale, bool staysInWorld, float x)
    {
        var camera = new Camera { HalfHeight = scale, Near = 0, Far = 10 };
        var emitter = new ParticleEmitter(Dot with { Gravity = 1, StaysInWorld = staysInWorld });
        var bone = new SceneObject().Turned(90, 90, 40).With(emitter);
        new SceneObject().At(90, 90).Scaled(scale).Holding(new SceneObject().At(0, 0, -5).With(camera), bone);
        // Emits the particle before the bone moves; one that stays in the world is then left at 0,
        // while the other follows to 0.5.
        Tick();
        bone.At(0.5f, 0);
        Play(1);

        var picture = Display.Capture();
        // Gravity of 1 for one second makes a fall of 0.5 * 1 * 1 = 0.5. The particle reaches 0.1
        // to each side of its centre, so the first two probes lie just inside opposite corners and
        // the third, 0.13 to the right, just outside.
        Near.Equal(Red, Seen(x - 0.07f, -0.44f));
        Near.Equal(Red, Seen(x + 0.07f, -0.58f));
        Near.Equal(Colour.Black, Seen(x + 0.13f, -0.5f));
        emitter.Material.Set(ParticleEmitter.TintName, Colour.White.WithAlpha(0.5f));
        picture = Display.Capture();
        Near.Equal(new Colour(0.5f, 0, 0), Seen(x, -0.5f));

        // Takes offsets from the centre in half heights of the picture, so the same numbers hold
        // at both scales. An `up` of -1 is row 0. It reads whichever capture `picture` holds at
        // the time.
        Colour Seen(float right, float up) =>
            picture[(int)(picture.Width + right * picture.Height) / 2, (int)((1 + up) * picture.Height / 2)].ToColour();
    }

    [Fact]
    public void Particles_can_lie_between_two_widgets()
    {
        var blue = new Colour(0, 0, 1);
        UiRoot.Create().Holding(
            new SceneObject().With(new TextureWidget(Picture.White) { Size = new(50), Depth = 3, Colour = blue }),
            new SceneObject().With(new ModelWidget { Depth = 2 }, new ParticleEmitter(Dot with { Size = 200 })),
            new SceneObject().With(new TextureWidget(Picture.White) { Size = new(400), Depth = 1 }));
        Tick();
        var picture = Display.Capture();
        // The half widths are 25 for blue, 100 for the particle and 200 for white, so the probes
        // at 0, 60 and 150 each meet a different layer on top.
        Assert.Equal(
            [blue, Red, Colour.White], new[] { 0, 60, 150 }.Select(x => picture[picture.Width / 2 + x, picture.Height / 2].ToColour()));
    }

    [Fact]
    public void A_steady_effect_and_its_clone_allocate_nothing_and_leave_the_dice_alone()
    {
        int luck = Dice.Below(int.MaxValue);
        Restart();
        new SceneObject().At(0, 0, -5).With(new Camera());
        var snow = Stream with { Loops = true, StartsFull = true, Speed = (1, 2), Swirl = (10, 90), SizeOverLife = [(0, 0), (1, 1)] };
        var twin = new SceneObject().With(new ParticleEmitter(snow) { Rate = 20 }).Clone().Require<ParticleEmitter>();
        Tick();
        // Starting full means rate times life at the first tick: 20 * 2 = 40. A clone that fell
        // back to the style's rate of 10 would have only 20.
        Assert.InRange(twin.Count, 39, 41);
        Assert.Equal(0, SteadyAllocation(drawing: true));
        // The same draw as before the restart must come up again, so an emitter that took its
        // chances from `Dice` would be noticed.
        Assert.Equal(luck, Dice.Below(int.MaxValue));
    }
}
