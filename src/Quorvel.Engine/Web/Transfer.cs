/*
 * Carries out one web call in the background and turns its outcome, good or bad, into a WebAnswer.
 * The constructor starts Exchange, which sends one request per hop, follows redirects itself and
 * hands the last response to Read, which gathers the body within the size limit. Two clocks run:
 * life bounds the whole call and is what Dispose cancels, while a source linked to it is wound up
 * again before each wait on the server. The exchange writes progress as it reads, and the caller
 * may look at it from another thread.
 */
using System.Net;

namespace Quorvel.Engine.Web;

/// <summary>A call that is under way on another thread. Disposing it breaks it off.</summary>
public sealed class Transfer : IDisposable
{
    const int ChunkBytes = 64 * 1024;

    readonly WebCall call;
    readonly CancellationTokenSource life = Network.Enlist();
    volatile float progress;

    internal Transfer(WebCall call)
    {
        this.call = call;
        life.CancelAfter(call.TimeLimit);
        var token = life.Token;
        Answer = Task.Run(() => Exchange(token));
    }

    /// <summary>Never fails: whatever goes wrong is the answer's error.</summary>
    public Task<WebAnswer> Answer { get; }

    /// <summary>0..1; it stays 0 until the end if the server does not say how much is coming.</summary>
    public float Progress => Answer.IsCompleted ? 1 : progress;

    public void Dispose()
    {
        if (!Answer.IsCompleted) life.Cancel();
        // The exchange may still be using the token, so life is disposed only once Answer has
        // completed.
        Answer.ContinueWith(_ => life.Dispose(), TaskScheduler.Default);
    }

    async Task<WebAnswer> Exchange(CancellationToken ending)
    {
        try
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(ending);
            Uri first = new(call.Url), address = first;
            byte[]? body = call.Body;
            // With a limit of 20, up to 21 requests go out; a redirect in the last response ends
            // in the failure below.
            for (int redirects = 0; redirects <= call.MostRedirects; redirects++)
            {
                if (!IsAllowed(first, address)) return WebAnswer.Failure($"The address may not be of the kind \"{address.Scheme}\"");
                using var client = new HttpMessageInvoker(
                    new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !address.IsLoopback });
                // Authority includes a port that is not the default, so a redirect to another port
                // of the same host also goes without the call's headers.
                using var request = Request(address, body, withHeaders: address.Authority == first.Authority);
                patience.CancelAfter(call.StallLimit);
                using var response = await client.SendAsync(request, patience.Token);
                // A 3xx without a Location counts as the final answer. Awaiting Read here keeps
                // response and patience undisposed until it is done, and lets the catch see its
                // errors.
                if ((int)response.StatusCode / 100 != 3 || response.Headers.Location is not { } next) return await Read(response, patience);
                address = new(address, next);
                // After a redirect other than 307 or 308 the body stays null, so the remaining
                // hops are GETs.
                if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect)) body = null;
            }
            return WebAnswer.Failure("Too many redirects");
        }
        catch (Exception error)
        {
            return WebAnswer.Failure(error is OperationCanceledException ? "No answer in time" : error.Message);
        }
    }

    // A redirect may not lead to a file or another protocol, nor from a secure address to a plain one.
    static bool IsAllowed(Uri first, Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && first.Scheme == address.Scheme);

    HttpRequestMessage Request(Uri address, byte[]? body, bool withHeaders)
    {
        var request = new HttpRequestMessage(
            body == null ? HttpMethod.Get : HttpMethod.Post, address)
        { Content = body == null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in call.Headers.Where(_ => withHeaders))
        {
            if (value.AsSpan().ContainsAny('\r', '\n')) throw new FormatException($"The header \"{name}\" holds a line break");
            // Content headers such as Content-Type are refused by the request's own collection and
            // go to the body's; without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value)) request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    async Task<WebAnswer> Read(HttpResponseMessage response, CancellationTokenSource patience)
    {
        long promised = response.Content.Headers.ContentLength ?? 0;
        await using var stream = await response.Content.ReadAsStreamAsync(patience.Token);
        var bytes = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        // The size check comes before each read: 5 MB promised against a limit of 4 MB fails with
        // nothing read, and an unannounced excess is noticed at most one chunk late. A count of 0
        // writes nothing and ends the loop.
        for (int count = -1; count != 0; bytes.Write(chunk, 0, count))
        {
            if (Math.Max(promised, bytes.Length) > call.MostBytes) return WebAnswer.Failure("The answer is too large");
            if (promised > 0) progress = (float)bytes.Length / promised;
            patience.CancelAfter(call.StallLimit);
            count = await stream.ReadAsync(chunk, patience.Token);
        }
        var headers = response.Headers.Concat(response.Content.Headers)
            .ToDictionary(h => h.Key, h => string.Join(", ", h.Value), StringComparer.OrdinalIgnoreCase);
        int status = (int)response.StatusCode;
        return new(status, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}", bytes.ToArray(), headers);
    }
}
