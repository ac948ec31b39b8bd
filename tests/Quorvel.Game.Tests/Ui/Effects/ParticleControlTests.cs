/*
 * Checks three ways in which a particle effect ends: ParticleControl emits for a set time and is
 * then removed, ParticleControlFade lowers the rates and can restore them, and
 * AutoDestructParticleSystem removes itself once stopped. All use the template from the
 * constructor, an emitter of rate 40 with a child of rate 10, so effects on the whole tree can be
 * told from effects on its root.
 */
namespace Quorvel.Game.Tests.Ui.Effects;

public class ParticleControlTests : WidgetWorld
{
    const string Path = "Particles/mist/mist";

    public ParticleControlTests() => Assets.RegisterTemplate(Path, () => Mist(40).Holding(Mist(10)));

    [Fact]
    public void An_effect_waits_emits_for_its_time_and_is_removed()
    {
        // The short name is enough: "mist" leads to Particles/mist/mist.
        var control = ParticleControl.Generate(Root, Vector3.UnitX, "mist");
        var emitter = control.Owner.Require<ParticleEmitter>();
        control.Emit(delay: 1, duration: 2);
        // The calls add up to 0.9, 1.1, 2.9 and 3.2 s, on either side of the start at 1 s and the
        // end at 1 + 2 = 3 s.
        Assert.Equal((false, true, true, false), (EmitsAfter(0.9f), EmitsAfter(0.2f), EmitsAfter(1.8f), EmitsAfter(0.3f)));
        Play(1.7f);
        // At 4.9 s it is still there and at 5.2 s it is gone, so removal comes about two seconds
        // after emission ends.
        Assert.True(control.Exists());
        Play(0.3f);
        Assert.False(control.Exists());

        bool EmitsAfter(float seconds)
        {
            Play(seconds);
            return emitter.Emits;
        }
    }

    [Fact]
    public void A_fade_can_be_undone_however_often_it_was_started()
    {
        var fade = TZUtils.InstantiateTemplate(Path).Add<ParticleControlFade>();
        var emitters = fade.Owner.GetAllInTree<ParticleEmitter>();
        fade.FadeOut(() => Hear("faded"));
        Play(1);
        // Half of 40 after one second, which makes the fade about two seconds long.
        Assert.Equal(20, emitters[0].Rate, 1f);
        fade.FadeOut();
        Play(4);
        Assert.Equal((0, false, 1), (emitters[1].Rate, emitters[0].IsPlaying, Heard.Count));
        fade.RecoveryRate();
        // The rates return to 40 and 10, not to the halved ones at which the second fade began.
        Assert.Equal([40, 10], emitters.Select(emitter => emitter.Rate));
    }

    [Fact]
    public void An_effect_that_has_stopped_removes_itself_and_one_that_was_pushed_aside_plays_on()
    {
        var holder = new SceneObject();
        var first = AutoDestructParticleSystem.Generate(holder, Path, justOneInObject: true);
        // The second effect takes the holder for itself. The first is detached, not destroyed, and
        // goes on playing without a parent.
        var second = AutoDestructParticleSystem.Generate(holder, Path, justOneInObject: true);
        second.Owner.Require<AutoDestructParticleSystem>().DestroyCall = () => Hear("gone");
        Play(1.2f);
        second.Stop();
        Play(0.5f);
        Assert.Equal((true, null, false, 1), (first.IsPlaying, first.Owner.Parent, second.Exists(), Heard.Count));
    }

    /// <summary>
    /// Shared with the ring slider's tests, which use it as the thumb's trail.
    /// </summary>
    internal static SceneObject Mist(float rate) => new SceneObject().With(new ParticleEmitter(new() { Rate = rate }));
}
