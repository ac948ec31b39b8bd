using System.Net.NetworkInformation;

namespace Quorvel.Engine.Web;

/// <summary>The machine's connection, as this run sees it.</summary>
public static class Network
{
    /// <summary>Cuts the run off from every address, as a pulled cable would.</summary>
    public static bool IsUnplugged
    {
        get => Run.IsUnplugged;
        set => Run.IsUnplugged = value;
    }

    /// <summary>How long a server may say nothing before a call that sets no limit of its own fails.</summary>
    public static TimeSpan StallLimit
    {
        get => Run.StallLimit;
        set => Run.StallLimit = value;
    }

    /// <summary>How many calls this run has started.</summary>
    public static int CallCount => Run.CallCount;

    static Connection Run => World.State<Connection>();

    /// <summary>Whether a call could get anywhere. This machine itself is always in reach; nothing is sent to find out.</summary>
    public static bool CanReach(string? url) =>
        !IsUnplugged && ((Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsLoopback)
            || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>A source for one more call, cancelled when the run ends.</summary>
    internal static CancellationTokenSource Enlist()
    {
        Run.CallCount++;
        return CancellationTokenSource.CreateLinkedTokenSource(Run.Ending.Token);
    }

    sealed class Connection : IDisposable
    {
        public readonly CancellationTokenSource Ending = new();
        public TimeSpan StallLimit = TimeSpan.FromSeconds(30);
        public bool IsUnplugged;
        public int CallCount;

        public void Dispose() => Ending.Cancel();
    }
}
