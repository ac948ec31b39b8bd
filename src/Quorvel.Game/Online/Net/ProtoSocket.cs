using System.Net;
using System.Net.Sockets;

namespace Vorla;

/// <summary>One TCP connection to an IPv4 address. Its callbacks get the session number, and come on I/O threads.</summary>
public sealed class ProtoSocket(int sessionId)
{
    const int MostBytesInARead = 65_536;

    /// <summary>Each read lands here and is copied out at once, so a connection needs no more than one.</summary>
    readonly byte[] _RecvBuffer = new byte[MostBytesInARead];
    Socket? mSocket;

    public Action<int, bool>? OnConnectResult { get; set; }

    /// <summary>After this the connection is to be considered broken.</summary>
    public Action<int, string>? OnBrokenResult { get; set; }

    public Action<int, byte[]>? OnReadResult { get; set; }

    /// <summary>Gets the size of the last piece, which is all of a block that went out at once.</summary>
    public Action<int, int>? OnSendResult { get; set; }

    /// <param name="ip">Four dotted numbers; no name is looked up.</param>
    public void Connect(string ip, int port) => _ = Reporting("ConnectAsync", () =>
    {
        if (!IPAddress.TryParse(ip, out var address) || address.AddressFamily != AddressFamily.InterNetwork || address.ToString() != ip)
            throw new FormatException($"\"{ip}\" is not a dotted IPv4 address.");
        var server = new IPEndPoint(address, port);
        var socket = mSocket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        return Task.Run(() => Converse(socket, server));
    });

    /// <summary>Sends the start of a block. The next send must wait until this one has been reported.</summary>
    public void Send(byte[] pack, int size) => _ = Reporting("SendAsync", () =>
    {
        var (socket, bytes) = (mSocket ?? throw new InvalidOperationException("The socket is not connected."), pack[..size]);
        return Task.Run(() => Reporting("OnSended-SendAsync", () => SendAll(socket, bytes), onSocketError: "OnSended"));
    });

    public void Disconnect()
    {
        (OnConnectResult, OnBrokenResult, OnReadResult, OnSendResult) = (null, null, null, null);
        Interlocked.Exchange(ref mSocket, null)?.Dispose();
    }

    async Task Converse(Socket socket, IPEndPoint server)
    {
        bool isConnected = await Reporting("OnConnected", () => socket.ConnectAsync(server));
        OnConnectResult?.Invoke(sessionId, isConnected);
        if (isConnected) await Reporting("OnReceived", () => BeginReceive(socket));
    }

    async Task BeginReceive(Socket socket)
    {
        while (await socket.ReceiveAsync(_RecvBuffer) is var count and > 0) OnReadResult?.Invoke(sessionId, _RecvBuffer[..count]);

        // The server has closed the connection, which receivers know as an error by the name of success.
        throw new SocketException((int)SocketError.Success);
    }

    async Task SendAll(Socket socket, ReadOnlyMemory<byte> rest)
    {
        int sent;
        do
        {
            sent = await socket.SendAsync(rest);
            if (sent == 0) throw new SocketException((int)SocketError.Success);
            rest = rest[sent..];
        }
        while (!rest.IsEmpty);
        OnSendResult?.Invoke(sessionId, sent);
    }

    async Task<bool> Reporting(string step, Func<Task> work, string? onSocketError = null)
    {
        try
        {
            await work();
            return true;
        }
        catch (Exception error)
        {
            DoError(error is SocketException socket
                ? $"{onSocketError ?? step} Error : {socket.SocketErrorCode}"
                : $"{step} Error : {error.Message}");
            return false;
        }
    }

    void DoError(string error) => Log.Guard(() => OnBrokenResult?.Invoke(sessionId, $"[Socket]  [SessionID:{sessionId}] ---- {error}"));
}
