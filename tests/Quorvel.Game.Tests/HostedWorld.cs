using Quorvel.Content;

namespace Quorvel.Game.Tests;

/// <summary>
/// The base of tests of the rules: a world with all the content registered and a <see cref="RecordingHost"/>, but no scene.
/// </summary>
public abstract class HostedWorld : TestWorld
{
    protected HostedWorld() => Furnish();

    protected RecordingHost Host { get; } = new();

    /// <summary>The plain application object, which hears the host, plays sounds and finishes watermarks.</summary>
    protected static TZApplication AddApplication() => new SceneObject().Add<TZApplication>();

    /// <summary>Adds what every scene has, a "UI Root" and a <see cref="Scheduler"/>, and returns the root.</summary>
    protected static SceneObject AddSceneBasics()
    {
        new SceneObject("Scheduler").Add<Scheduler>();
        return UiRoot.Create();
    }

    /// <summary>Quits and launches again with the same files, host and content.</summary>
    protected void Relaunch(int seed = 1)
    {
        Restart(seed);
        Furnish();
    }

    /// <summary>Replaces the scene by one of nothing.</summary>
    protected void LoadEmptyScene()
    {
        if (!SceneLoader.Has("Empty")) SceneLoader.Register("Empty", () => []);
        SceneLoader.Load("Empty");
        Tick();
    }

    void Furnish()
    {
        ContentCatalogue.Register();
        HostLink.Current.Host = Host;
    }
}
