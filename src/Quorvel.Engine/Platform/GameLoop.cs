using System.Diagnostics;

namespace Quorvel.Engine.Platform;

/// <summary>Plays a world in a window, in step with the wall clock, until it quits.</summary>
public static class GameLoop
{
    public static void Run(World world, Window window)
    {
        var events = new EventPump(window);
        var pacer = new Pacer();
        var watch = Stopwatch.StartNew();
        while (!World.IsQuitting)
        {
            int due = pacer.TicksDue(watch.Elapsed);
            if (due == 0)
            {
                SDL.SDL3.SDL_DelayPrecise((ulong)pacer.UntilNextTick.TotalNanoseconds);
                continue;
            }
            events.Pump();
            for (int i = 0; i < due && !World.IsQuitting; i++) world.Tick();
            if (!Display.IsHidden) window.Present();
        }
    }
}
