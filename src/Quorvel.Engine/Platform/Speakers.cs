namespace Quorvel.Engine.Platform;

/// <summary>Plays the running world's sound as it happens. A thread of its own does the mixing, so a slow frame is not heard.</summary>
public sealed class Speakers : IDisposable
{
    // Seconds mixed ahead beyond what the device needs: enough to outlast a garbage collection, too little to feel as a lag.
    const float Reserve = 0.025f;
    const int NapMilliseconds = 4;

    readonly AudioDevice device;
    readonly Thread feeder;
    volatile bool isClosing;

    Speakers(AudioDevice device)
    {
        this.device = device;
        feeder = new(Feed) { Name = "Mixer", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        device.Start();
    }

    /// <inheritdoc cref="AudioDevice.Open"/>
    public static Speakers? Open() => AudioDevice.Open() is { } device ? new(device) : null;

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        device.Dispose();
    }

    void Feed()
    {
        while (!isClosing)
            if (device.Queued >= 2 * device.Gulp + Reserve || !device.QueueBlock(mayWait: false)) Thread.Sleep(NapMilliseconds);
    }
}
