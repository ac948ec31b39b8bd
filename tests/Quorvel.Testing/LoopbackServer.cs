/*
 * Listens on a free local port and plays back scripted replies, so that tests can meet slow, cut
 * off or malformed HTTP. Accept runs in the background and hands each connection to Serve, which
 * reads one request, records it in Requests, and lets the Reply found under its path write raw
 * bytes to the stream. The connection closes when the reply ends. One token, cancelled by Dispose,
 * stops the accepting, the reading and the replies alike.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvel.Testing;

/// <summary>A web server on this machine that answers byte for byte as a test says, however wrongly.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one; Address can tell which only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public delegate Task Reply(Stream client, CancellationToken closing);

    /// <summary>Says nothing, and keeps the connection open.</summary>
    public static Reply Silent => (_, closing) => Task.Delay(Timeout.Infinite, closing);

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>By path; any other gets a 404.</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = [];

    public ConcurrentQueue<(string Path, string Head, string Body)> Requests { get; } = [];

    public static Reply Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    /// <param name="promised">A length to claim instead of the true one.</param>
    /// <param name="pause">Between one byte and the next.</param>
    public static Reply Ok(byte[] body, long? promised = null, TimeSpan? pause = null) => async (client, closing) =>
    {
        // With promised above the true length, the connection closes before the client has all it
        // was told to expect.
        await Head("200 OK", $"Content-Length: {promised ?? body.Length}")(client, closing);
        // With a pause each piece is a single byte, otherwise up to 65,536 bytes.
        foreach (byte[] piece in body.Chunk(pause == null ? 1 << 16 : 1))
        {
            await client.WriteAsync(piece, closing);
            await Task.Delay(pause ?? TimeSpan.Zero, closing);
        }
    };

    /// <summary>
    /// No length is sent, so the client learns that the body has ended from the closing connection.
    /// </summary>
    public static Reply Redirect(string to) => Head("307 Elsewhere", $"Location: {to}");

    public static Reply Head(string status, string header = "Content-Length: 0") =>
        (client, closing) => client.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{header}\r\n\r\n"), closing).AsTask();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient connection)
    {
        using var client = connection;
        // Latin-1 makes one character of each byte, so Content-Length, which counts bytes, also
        // counts characters here. An "é" sent as two UTF-8 bytes is read as two characters, then
        // turned back into those bytes and decoded properly below.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 } line) head.Add(line);
        string length = head.Find(line => line.StartsWith("Content-Length", StringComparison.Ordinal))?.Split(':')[1] ?? "0";
        char[] body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        if (body.Length > 0) await reader.ReadBlockAsync(body, closing.Token);
        string path = head[0].Split(' ')[1];
        // Recorded before the reply starts, so a client that has its answer will find its request
        // here.
        Requests.Enqueue((path, string.Join('\n', head), Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        await Replies.GetValueOrDefault(path, Head("404 Not Found"))(client.GetStream(), closing.Token);
    }
}
