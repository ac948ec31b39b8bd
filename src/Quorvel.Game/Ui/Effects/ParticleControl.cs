/*
 * Runs an emitter through a wait, a timed emission and a finish, one way, with the state choosing
 * what each frame's update does. Waking turns emission off, and the first state is the wait, so an
 * untouched component starts by itself once its delay has passed. Either Emit overload sets the
 * state and clocks anew.
 */
namespace Quorvel.Game.Ui.Effects;

/// <summary>Lets the emitter on its object wait, emit for a time, and be removed.</summary>
public sealed class ParticleControl : Component
{
    /// <summary>
    /// An EmitTime below this, such as 0, is never counted down, so only a call to Stop ends the
    /// emission.
    /// </summary>
    const float ShortestEmission = 0.01f;

    float mCurrentDelayTime, mCurrentEmitTime;

    public enum ParticleState { ParticleStateStart, ParticleStateEmitting, ParticleStateFinish }

    public float StartDelayTime { get; set; }

    /// <summary>With 0 it emits until it is stopped.</summary>
    public float EmitTime { get; set; }

    /// <summary>The seconds that the last particles are given after a stop.</summary>
    public float DestoryDelay { get; set; } = 2;

    public bool IsAutoDestroy { get; set; } = true;

    public ParticleState mState { get; private set; }

    ParticleEmitter mEmiter => Owner.Require<ParticleEmitter>();

    public static ParticleControl Generate(SceneObject parent, Vector3 offset, string particleName) =>
        TZUtils.InstantiateTemplate($"Particles/{particleName}/{particleName}", parent)
            .At(offset).Turned().Scaled(1).OnLayer(parent.Layer).GetOrAdd<ParticleControl>();

    public void Emit(float duration)
    {
        (mCurrentEmitTime, EmitTime, mState) = (0, duration, ParticleState.ParticleStateEmitting);
        Resume();
    }

    public void Emit(float delay, float duration) =>
        (StartDelayTime, EmitTime, mCurrentDelayTime, mCurrentEmitTime, mState) = (delay, duration, 0, 0, ParticleState.ParticleStateStart);

    /// <summary>
    /// The state and clocks stay as they are: a timed emission runs on towards its end while
    /// paused, and during the wait the next update sets Emits again.
    /// </summary>
    public void Pause() => mEmiter.Emits = false;

    public void Resume() => mEmiter.Emits = true;

    public void Stop()
    {
        mState = ParticleState.ParticleStateFinish;
        Pause();
        if (IsAutoDestroy) Owner.Destroy(DestoryDelay);
    }

    protected override void OnWake() => Pause();

    protected override void OnUpdate()
    {
        if (mState == ParticleState.ParticleStateStart)
        {
            // The clock is compared before it grows: with a delay of 1 and frames of 0.4 it reads
            // 0, 0.4, 0.8, 1.2, so emission starts on the fourth update.
            mEmiter.Emits = mCurrentDelayTime >= StartDelayTime;
            if (mEmiter.Emits) mState = ParticleState.ParticleStateEmitting;
            else mCurrentDelayTime += Clock.Delta;
        }
        else if (mState == ParticleState.ParticleStateEmitting && EmitTime >= ShortestEmission)
        {
            if (mCurrentEmitTime < EmitTime) mCurrentEmitTime += Clock.Delta;
            else Stop();
        }
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (ParticleControl)source;
        (StartDelayTime, EmitTime) = (from.StartDelayTime, from.EmitTime);
        (DestoryDelay, IsAutoDestroy) = (from.DestoryDelay, from.IsAutoDestroy);
    }
}
