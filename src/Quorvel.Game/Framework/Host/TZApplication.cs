/*
 * Stands for the running program: it registers itself on waking, passes the host's messages on,
 * and drives a few per-frame tasks. The engine's wake, start and late-update methods are sealed,
 * so a subclass extends them through the Super hooks and OnApplicationStart. HostLink finds the
 * object by name and calls the receiver methods, which go to TZUtils or to this run's event
 * handlers.
 */
namespace Quorvel.Game.Framework.Host;

/// <summary>The one object that lasts from launch to quit. It hears the host, and carries the sound manager.</summary>
public class TZApplication : Component, IHostReceiver
{
    public enum MoreGameEvent { Show, Close, Selected }

    /// <summary>Raised only if an override of the hook calls the base.</summary>
    public static event Action? onApplicationDidEnterBackground
    {
        add => Events.Background += value;
        remove => Events.Background -= value;
    }

    /// <inheritdoc cref="onApplicationDidEnterBackground"/>
    public static event Action? onApplicationWillEnterForeground
    {
        add => Events.Foreground += value;
        remove => Events.Foreground -= value;
    }

    public static TZApplication? AppInstance => s_instance;

    /// <summary>The first application object to wake; a destroyed one counts as none.</summary>
    static TZApplication? s_instance
    {
        get => Remembered<TZApplication>.Instance;
        set => Remembered<TZApplication>.Instance = value;
    }

    /// <summary>
    /// The handlers are kept with the run, not with the component, so code can subscribe before an
    /// application object exists.
    /// </summary>
    static Handlers Events => World.State<Handlers>();

    public void Native_Callback(string param) => TZUtils.Native_Callback(param);

    public virtual void ApplicationDidEnterBackground() => Events.Background?.Invoke();

    public virtual void ApplicationWillEnterForeground() => Events.Foreground?.Invoke();

    public virtual void OnMoreGameEvent(MoreGameEvent moreGameEvent)
    {
    }

    /// <summary>
    /// An override has to call this base: without it AppInstance stays null, and MonoSingleton
    /// needs it to add its components.
    /// </summary>
    protected virtual void SuperOnAwake()
    {
        // The check precedes registration, so a second live object throws and the first stays
        // registered.
        if (s_instance != null) throw new InvalidOperationException("ZUZadevaz: There can be only one instance for TZApplication.");
        s_instance = this;
        Owner.With<TZSound2D>().SurvivesLoads = true;
    }

    protected virtual void SuperOnStart() => OnApplicationStart();

    protected virtual void SuperLateUpdate()
    {
    }

    protected virtual void OnApplicationStart()
    {
    }

    protected sealed override void OnWake()
    {
        // HostLink looks the receiver up by this name and drops messages while nothing bears it,
        // so the object's own name is replaced before any hook runs.
        Owner.Name = HostLink.BridgeObjectName;
        SuperOnAwake();
    }

    protected sealed override void OnStart() => SuperOnStart();

    protected sealed override void OnLateUpdate()
    {
        if (Keys.WasReleased(Key.Menu)) TZUtils.CallAction_Void(TZUtils.ACTION_VOID_CONFIRM_QUIT, "");
        SuperLateUpdate();
        // Comes after the hook, so a subclass's late update is done by then.
        TZUtils.LateUpdateAppendWatermark();
    }

    sealed class Handlers
    {
        public Action? Background, Foreground;
    }
}
