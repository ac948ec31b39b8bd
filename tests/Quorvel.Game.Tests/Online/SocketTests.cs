/*
 * Tests Connector over real loopback sockets, with the test class itself as the receiver of its
 * events. Events go into heard and data into received, and the tests wait until the expected
 * number of events has come. Meet makes a connection and takes it past the greeting, so that a
 * test starts with an empty stream.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Vorla;

namespace Quorvel.Game.Tests.Online;

public class SocketTests : OnlineWorld, IMsgReciever
{
    /// <summary>
    /// Concurrent queues can be filled by one thread while Await looks at them from another.
    /// </summary>
    readonly ConcurrentQueue<string> heard = [];
    readonly ConcurrentQueue<byte[]> received = [];
    readonly Connector connector = new();

    public SocketTests() => connector.Initialize(this);

    [Fact]
    public void A_greeting_goes_out_on_connecting_a_burst_arrives_whole_and_a_replaced_connection_is_silent()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Stays open until the test ends. The second Meet connects the same connector again, and
        // any later event from this session would spoil the list below.
        using var replaced = Meet(listener);
        // A cycle of 251 does not line up with buffers sized in powers of two, so a lost or
        // swapped block would show.
        byte[] burst = [.. Enumerable.Range(0, 100_000).Select(i => (byte)(i % 251))];
        // Closing the server's side right after the write brings the third event, the break, and
        // the data must still arrive whole.
        using (var server = Meet(listener)) server.GetStream().Write(burst);
        Await(() => heard.Count == 3);
        Assert.Equal(["connected True", "sent 2", "[Socket]  [SessionID:2] ---- OnReceived Error : Success"], heard);
        Assert.Equal(burst, received.SelectMany(block => block));

        // Sending on the ended connection must be logged rather than thrown.
        connector.Send([1]);
        Assert.Equal((1, 1), (ExpectError("SessionID:2"), ExpectError("[Socket] 无法")));
    }

    /// <summary>
    /// Only the dotted IPv4 address gets as far as an attempt, which gives two events, the error
    /// first. The others are turned down at once with one event.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "OnConnected Error : ConnectionRefused", 2)]
    [InlineData("localhost", "ConnectAsync Error : ", 1)]
    [InlineData("1", "ConnectAsync Error : ", 1)]
    [InlineData("::1", "ConnectAsync Error : ", 1)]
    public void A_connection_that_cannot_be_made_is_reported_as_broken(string ip, string error, int events)
    {
        // Bound but not listening, this socket keeps the port taken, so a connection to it is
        // refused.
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        connector.Connect(ip, ((IPEndPoint)deaf.LocalEndPoint!).Port);
        Await(() => heard.Count == events);
        Assert.Contains(error, heard.First(), StringComparison.Ordinal);
        ExpectError(error);
    }

    void IMsgReciever.OnConnected(Connector sender, bool result)
    {
        heard.Enqueue($"connected {result}");
        if (result) sender.Send("hi"u8.ToArray());
    }

    void IMsgReciever.OnMsgReaded(Connector sender, byte[] data) => received.Enqueue(data);

    void IMsgReciever.OnSended(Connector sender, int bytesSent) => heard.Enqueue($"sent {bytesSent}");

    void IMsgReciever.OnBroken(Connector sender, string error) => heard.Enqueue(error);

    /// <summary>
    /// Clears what earlier connections reported, then waits for "connected" and "sent". The two
    /// bytes of "hi" are read here, and the caller has to dispose of the client returned.
    /// </summary>
    TcpClient Meet(TcpListener listener)
    {
        heard.Clear();
        connector.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        var server = listener.AcceptTcpClient();
        Await(() => heard.Count == 2);
        server.GetStream().ReadExactly(new byte[2]);
        return server;
    }
}
