namespace Quorvel.Game.Characters.Animation;

/// <summary>
/// What the events of a clip can do: <c>clip.Event&lt;AniEventReceiver&gt;(0.5f, it => it.AER_PlaySound("Common:004"))</c>.
/// </summary>
public sealed class AniEventReceiver : Component
{
    const string EffectFolder = "Particles/AnimationEffects/";
    const float FadeSeconds = 0.1f, EffectLingerSeconds = 5;

    /// <summary>Turns the hundredths of a time written as "seconds.frames" into sixtieths.</summary>
    const float FramesToSeconds = 100f / 60;

    (Vector3 Position, Quaternion Rotation) followPlace;

    public static event Action? OnFinish { add => Heard.Finish += value; remove => Heard.Finish -= value; }

    public static event Action<string>? OnAction { add => Heard.Action += value; remove => Heard.Action -= value; }

    public static event Action<SceneObject>? OnEffectStop { add => Heard.EffectStop += value; remove => Heard.EffectStop -= value; }

    /// <summary>What the operations act on; its own object unless it is set.</summary>
    public SceneObject BehaviourTarget { get => field ?? Owner; set; }

    /// <summary>A prop that a clip can pick up for a while.</summary>
    public SceneObject? FollowTarget { get; set; }

    /// <summary>Where the prop belongs, while it is picked up.</summary>
    public SceneObject? FollowTargetOriginParent { get; private set; }

    static Listeners Heard => World.State<Listeners>();

    List<ParticleEmitter> Effects => [.. BehaviourTarget.Children.SelectMany(child => child.GetAllInTree<ParticleEmitter>())];

    Playback? FollowClip => FollowTarget?.Get<ClipPlayer>()?.Default;

    public static AniEventReceiver[] Query(string rootName) => [.. SceneTree.Find(rootName)?.GetAllInTree<AniEventReceiver>() ?? []];

    /// <summary>Starts the default clip of every player in a tree afresh.</summary>
    public static void Replay(string rootName)
    {
        foreach (var player in SceneTree.Find(rootName)?.GetAllInTree<ClipPlayer>() ?? [])
        {
            player.Stop();
            player.Play();
        }
    }

    public void AER_PlayAnimation(string animationName)
    {
        if (BehaviourTarget.Get<ClipPlayer>() is not { } player) return;
        player.Play(animationName, FadeSeconds);
        player[animationName]?.Wrap = Wrap.Loop;
    }

    public void AER_StopAnimation() => BehaviourTarget.Get<ClipPlayer>()?.Stop();

    public void AER_PlayEffect(string name)
    {
        if (Assets.Load<Template>(EffectFolder + name) == null)
        {
            Log.Error($"There is no animation effect \"{name}\".");
            return;
        }
        TZUtils.InstantiateTemplate(EffectFolder + name, BehaviourTarget);
        foreach (var emitter in Effects)
        {
            emitter.StartColour = Colour.White;
            emitter.Play();
        }
    }

    /// <summary>New particles are born unseen, so the effects die away by themselves before they are removed.</summary>
    public void AER_StopEffect()
    {
        foreach (var emitter in Effects)
        {
            emitter.StartColour = Colour.White.WithAlpha(0);
            emitter.Owner.Add(new TZAutoDestroy { Delay = EffectLingerSeconds });
        }
        Heard.EffectStop?.Invoke(BehaviourTarget);
    }

    public void AER_ChangeFollowTargetParent(string parentName)
    {
        var holder = BehaviourTarget.Descendant(parentName);
        if (holder == null) Log.Error($"BehaviourTarget 下没有找到 {parentName}结点");
        if (!FollowTarget.Exists()) Log.Error("FollowTarget 为空");
        if (holder == null || !FollowTarget.Exists()) return;
        FollowClip?.IsSuspended = true;
        FollowTargetOriginParent = FollowTarget.Parent;
        followPlace = (FollowTarget.LocalPosition, FollowTarget.LocalRotation);
        FollowTarget.SetParent(holder, keepWorldPose: true);
    }

    /// <param name="timeInfo">Where the prop's own clip goes on, as seconds and frames: 1.30 is one and a half seconds.</param>
    public void AER_RestoreFollowTargetParent(float timeInfo)
    {
        if (!FollowTarget.Exists() || !FollowTargetOriginParent.Exists())
        {
            Log.Error("FollowTarget 或者 FollowTargetOriginParent 为空");
            return;
        }
        FollowTarget.SetParent(FollowTargetOriginParent, keepWorldPose: true);
        FollowTargetOriginParent = null;
        if (FollowClip is not { } clip) return;

        // Its clip moves it from where it was placed, which is not where the holder has let go of it.
        (FollowTarget.LocalPosition, FollowTarget.LocalRotation) = followPlace;
        float seconds = MathF.Floor(timeInfo);
        (clip.Time, clip.IsSuspended) = (seconds + (timeInfo - seconds) * FramesToSeconds, false);
    }

    public void AER_PlaySound(string soundKey) => Common.PlaySoundEffect(soundKey);

    public void AER_StopSound(string soundKey) => Common.StopSoundEffect(soundKey);

    public void AER_Finish() => Heard.Finish?.Invoke();

    public void AER_Action(string param) => Heard.Action?.Invoke(param);

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (AniEventReceiver)source;
        (BehaviourTarget, FollowTarget) = (copies.Of(from.BehaviourTarget), copies.Of(from.FollowTarget));
    }

    sealed class Listeners
    {
        public Action? Finish;
        public Action<string>? Action;
        public Action<SceneObject>? EffectStop;
    }
}
