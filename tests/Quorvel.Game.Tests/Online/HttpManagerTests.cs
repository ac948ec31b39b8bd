/*
 * Runs HttpManager's queue of sessions against the local server. The constructor points the
 * manager's static settings at this server and registers the replies, and Post queues one session
 * per path, whose callbacks write the outcome into heard. Numbers turns packages into bytes and
 * back, and Veto decides which sessions go on. A test is over when HttpSessions is empty, so each
 * session has to end, whatever becomes of it.
 */
using System.Text;
using Quorvel.Engine.Web;
using Vorla;
using static Quorvel.Testing.LoopbackServer;

namespace Quorvel.Game.Tests.Online;

public class HttpManagerTests : OnlineWorld
{
    readonly List<string> heard = [];

    /// <summary>
    /// The manager is given the host without its scheme. "/missing" has no reply here on purpose.
    /// </summary>
    public HttpManagerTests()
    {
        (HttpManager.HTTP_HOST_IP, HttpManager.DataConvertor) = (Server.Address["http://".Length..], new Numbers());
        (Server.Replies["/one"], Server.Replies["/two"], Server.Replies["/garbled"], Server.Replies["/silent"]) =
            (Ok("1"), Ok("2"), Ok("?"), Silent);
    }

    [Fact]
    public void Sessions_run_in_order_and_no_failure_holds_up_the_next()
    {
        // Keeps the wait for "/silent" short, as that path never answers.
        Network.StallLimit = TimeSpan.FromSeconds(2);
        // The success callback throws, which must be logged without stopping the queue; hence
        // "/one" is missing from heard.
        HttpManager.POST(new Question("/one"), _ => throw new InvalidOperationException("oops"), null);
        Post("/silent", "/garbled", "/missing", "/two");
        Await(() => HttpManager.HttpSessions.Count == 0);
        Assert.Equal(["/silent failed", "/garbled failed", "/missing failed", "/two 2"], heard);
        ExpectError("oops");
    }

    [Fact]
    public void Killed_and_vetoed_sessions_call_nobody()
    {
        HttpManager.HttpResponser = new Veto();
        Post("/one", "/two", "/vetoed", "/missing");
        // Waits until "/one" is on its way while "/two" is still queued, so that one session is
        // killed in flight and the other before it starts.
        Await(() => Network.CallCount == 1);
        HttpManager.KillSession("/one");
        HttpManager.KillSession("/two");
        Await(() => HttpManager.HttpSessions.Count == 0);
        Assert.Empty(heard);
        // "/two" and "/vetoed" never reach the server. "/missing" does, but Veto answers its
        // failure with BREAK, which keeps the failure callback from running.
        Assert.Equal(["/one", "/missing"], Server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void Without_a_converter_every_session_fails_and_ends()
    {
        HttpManager.DataConvertor = null;
        Post("/one", "/two");
        Await(() => HttpManager.HttpSessions.Count == 0);
        // Both sessions call their failure callback, and each logs an error of its own.
        Assert.Equal((2, 2), (heard.Count, ExpectError("HttpManager")));
    }

    void Post(params string[] paths)
    {
        foreach (string path in paths)
            HttpManager.POST(new Question(path), answer =>
                heard.Add($"{path} {((Number)answer!).Value}"), _ => heard.Add($"{path} failed"));
    }

    /// <summary>
    /// The path is both the route and the body sent. Each question carries its own Number, which
    /// the converter fills and the callback receives.
    /// </summary>
    sealed class Question(string path) : HttpSendPackage
    {
        public override string MessageAPI => path;

        public override HttpRevPackage RelevantRevPackage { get; } = new Number();
    }

    sealed class Number : HttpRevPackage
    {
        public int Value { get; set; }
    }

    sealed class Numbers : IHttpDataConvertor
    {
        public byte[] ConvertSendNetDataToBytes(HttpSendPackage package, Dictionary<string, string>? headers) =>
            Encoding.UTF8.GetBytes(package.MessageAPI);

        /// <summary>
        /// The "?" of "/garbled" is no number, which is how that session comes to fail after a good
        /// reply.
        /// </summary>
        public HttpRevPackage? FillRevNetData(HttpRevPackage? package, string text, IReadOnlyDictionary<string, string> headers)
        {
            ((Number)package!).Value = package.To_int(text);
            return package;
        }
    }

    sealed class Veto : IHttpResponser
    {
        public override HttpResponseResult OnNotifyBeforePost(HttpSendPackage package) =>
            package.MessageAPI == "/vetoed" ? HttpResponseResult.BREAK : HttpResponseResult.CONTINUE;

        public override HttpResponseResult OnNotifyResponseSucceed(HttpSession session) => HttpResponseResult.CONTINUE;

        public override HttpResponseResult OnNotifyResponseFailed(string error, HttpSendPackage package) => HttpResponseResult.BREAK;
    }
}
