namespace Quorvel.Game.Framework.Core;

/// <summary>A component that is found, or made under "Boot", on first use, and survives scene loads.</summary>
public abstract class QVMonoSingleton<T> : Component where T : QVMonoSingleton<T>, new()
{
    const string Boot = "Boot";

    /// <summary>Null once the instance has been destroyed: no other is made in this run.</summary>
    public static T? Instance => Remembered<T>.Or(static () => World.State<Life>().IsOver ? null : SceneTree.Find<T>() ?? Create());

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
        (Remembered<T>.Instance, World.State<Life>().IsOver) = (null, true);
        Owner.Destroy();
    }

    protected override void OnWake()
    {
        if ((Remembered<T>.Instance ??= (T)this) != this)
        {
            Log.Warning("Destroy unused instances of " + typeof(T).Name);
            Owner.Destroy();
            return;
        }
        Owner.Parent?.SurvivesLoads = true;
        Init();
    }

    protected override void OnDestroy() => World.State<Life>().IsOver |= Remembered<T>.Instance == this;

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
