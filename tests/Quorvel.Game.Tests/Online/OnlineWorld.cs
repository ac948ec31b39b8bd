/*
 * Gives tests a loopback server and ways to wait for work on other threads, which needs real time
 * as well as ticks.
 */
namespace Quorvel.Game.Tests.Online;

/// <summary>A world with a server to talk to.</summary>
public abstract class OnlineWorld : TestWorld, IDisposable
{
    /// <summary>
    /// With at least a millisecond of sleep per tick, a wait gives up after a minute or more.
    /// </summary>
    const int MostTicks = 60_000;

    protected LoopbackServer Server { get; } = new();

    void IDisposable.Dispose()
    {
        // The server closes before the world it talks to.
        Server.Dispose();
        Dispose();
        GC.SuppressFinalize(this);
    }

    protected static byte[] Png(int width) => Picture.Filled(width, 8, Colour.White).ToPng();

    /// <summary>Ticks while other threads work, which takes real time.</summary>
    protected void Await(Func<bool> isSo)
    {
        for (int ticks = 0; !isSo(); ticks++)
        {
            Assert.True(ticks < MostTicks, "It never happened.");
            Thread.Sleep(1);
            Tick();
        }
    }

    /// <summary>
    /// Runs the steps as a routine on a new object until they are done.
    /// </summary>
    protected void Complete(IEnumerable<Wait> steps)
    {
        var routine = new SceneObject().Add<Sun>().Run(steps);
        Await(() => routine.IsDone);
    }
}
