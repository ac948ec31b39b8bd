namespace Quorvel.Game.Framework.Core;

/// <summary>A plain object that is made on first use and lasts for the run.</summary>
public class Singleton<T> where T : class, new()
{
    public static T Instance => World.State<T>();
}

/// <summary>A component that each scene places for itself.</summary>
public class TemplateSingleton<T> : Component where T : Component
{
    /// <summary>This scene's; when it has none, an error is logged and this is null.</summary>
    public static T? Instance
    {
        get
        {
            sInstance ??= SceneTree.Find<T>();
            if (sInstance == null) Log.Error("No Instance");
            return sInstance;
        }
    }

    /// <summary>The scene's registered one; it goes with the object that holds it.</summary>
    static T? sInstance
    {
        get => Remembered<T>.Instance;
        set => Remembered<T>.Instance = value;
    }
}

/// <summary>A component that is added to the application object on first use.</summary>
public class MonoSingleton<T> : Component where T : Component, new()
{
    public static T Instance => Remembered<T>.Or(static () => TZApplication.AppInstance!.Owner.Add<T>())!;
}

/// <summary>A component that gets an object of its own on first use in each scene.</summary>
public class CustomSingleton<T> : Component where T : Component, new()
{
    public static T Instance => Remembered<T>.Or(static () => new SceneObject().Add<T>())!;
}

/// <summary>A component that is on no object, and lasts for the run.</summary>
public class ActivatorSingleton<T> : Component where T : Component, new()
{
    public static T Instance => World.State<T>();
}
