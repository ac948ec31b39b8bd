namespace Quorvel.Game.Framework.Core;

/// <summary>A component that is found, or made under "Boot", on first use, and survives scene loads.</summary>
public abstract class QVMonoSingleton<T> : Component where T : QVMonoSingleton<T>, new()
{
    const string Boot = "Boot";

    /// <summary>Null once the instance has been destroyed: no other is made in this run.</summary>
    public static T? Instance => mInstance ??= applicationIsQuitting ? null : SceneTree.Find<T>() ?? Create();

    static T? mInstance
    {
        get => Remembered<T>.Instance;
        set => Remembered<T>.Instance = value;
    }

    /// <summary>Set once the instance has gone, so that nothing made while the run winds down outlives it.</summary>
    static bool applicationIsQuitting
    {
        get => World.State<Life>().IsOver;
        set => World.State<Life>().IsOver = value;
    }

    /// <summary>Does nothing: reading <see cref="Instance"/> to call it is what makes the instance.</summary>
    public void Startup()
    {
    }

    /// <summary>Run when the instance wakes.</summary>
    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }

    public void DestroySelf()
    {
        Dispose();
        (mInstance, applicationIsQuitting) = (null, true);
        Owner.Destroy();
    }

    protected override void OnWake()
    {
        if ((mInstance ??= (T)this) != this)
        {
            Log.Warning("Destroy unused instances of " + typeof(T).Name);
            Owner.Destroy();
            return;
        }
        Owner.Parent?.SurvivesLoads = true;
        Init();
    }

    protected override void OnDestroy() => applicationIsQuitting |= mInstance == this;

    static T Create()
    {
        var instance = new SceneObject(typeof(T).Name).Add<T>();
        var boot = SceneTree.Find(Boot) ?? new(Boot);
        boot.Holding(instance.Owner).SurvivesLoads = true;
        return instance;
    }

    sealed class Life
    {
        public bool IsOver;
    }
}
