/*
 * Tests the single web requests beneath the promotion code: signed posts, failures, the blocking
 * form, pictures and the JSON that is sent. Each test registers replies on the local server, and
 * Complete runs a request's steps to their end. The outcome is read from the callback, from the
 * requests the server saw and from the log.
 */
using System.Text;
using MoreGame;
using Quorvel.Engine.Web;
using Vorla;
using static Quorvel.Testing.LoopbackServer;

namespace Quorvel.Game.Tests.Online;

public class RequestTests : OnlineWorld
{
    /// <summary>
    /// The null message and the mixed list must not keep act from being read.
    /// </summary>
    const string Answer = """{"act":1,"msg":null,"data":[1,{"any":"thing"}]}""";

    /// <summary>
    /// The signature is the lower-case MD5 of the body followed by the key: "a" and "bc" give the
    /// digest of "abc". Without a key there is no such header.
    /// </summary>
    [Theory]
    [InlineData("", "a+é", null)]
    [InlineData("bc", "a", "900150983cd24fb0d6963f7d28e17f72")]
    public void A_post_is_sent_as_written_and_signed_only_with_a_key(string key, string body, string? sign)
    {
        (Server.Replies["/moved"], Server.Replies["/post"]) = (Redirect("/post"), Ok(Answer));
        int act = 0;
        Complete(Requests.RequestInfo<ReportResponseModel>(Server.Address + "/moved", body, (_, answer) => act = answer.act, key));
        // The last request is the one after the redirect, so the body and headers must have
        // survived it.
        var (_, head, sent) = Server.Requests.Last();
        Assert.Equal((1, body), (act, sent));
        Assert.Contains("Content-Type: application/json;charset=utf-8", head.Split('\n'));
        // Gives null when there is no sign header, and cuts the six characters of "sign: "
        // otherwise.
        Assert.Equal(sign, head.Split('\n').SingleOrDefault(line => line.StartsWith("sign: ", StringComparison.Ordinal))?[6..]);
        Assert.Empty(Infos);
    }

    /// <summary>
    /// "/twice" needs two redirects to reach the good answer, one more than is followed. "/empty"
    /// expects no logged error, yet it must not call back either.
    /// </summary>
    [Theory]
    [InlineData("/missing", "< 404  <- MOREGAME: ")]
    [InlineData("/twice", "Too many redirects")]
    [InlineData("/file", "\"file\"")]
    [InlineData("/short", "< 0  <- MOREGAME: ")]
    [InlineData("/huge", "too large")]
    [InlineData("/slow", "No answer in time")]
    [InlineData("/garbled", "\n-> ")]
    [InlineData("/empty", null)]
    public void A_post_that_goes_wrong_is_logged_and_never_calls_back(string path, string? logged)
    {
        byte[] answer = Encoding.UTF8.GetBytes(Answer);
        (Server.Replies["/twice"], Server.Replies["/once"], Server.Replies["/file"]) =
            (Redirect("/once"), Redirect("/good"), Redirect("file:///etc/passwd"));
        (Server.Replies["/good"], Server.Replies["/garbled"], Server.Replies["/empty"]) = (Ok(answer), Ok("<html>"), Ok(""));
        (Server.Replies["/short"], Server.Replies["/huge"]) = (Ok(answer, promised: 500), Ok(answer, promised: 1L << 40));
        Server.Replies["/slow"] = Ok(answer, pause: TimeSpan.FromSeconds(1));
        bool wasCalled = false;
        Complete(CommonRequests.RequestInfo<ReportResponseModel>(Server.Address + path, "{}", "sign", null, (_, _) => wasCalled = true));
        Assert.False(wasCalled);
        if (logged != null) ExpectError(logged);
    }

    [Fact]
    public void The_plain_and_the_blocking_forms_deliver_too_and_nothing_is_sent_offline()
    {
        Server.Replies["/"] = Ok(Answer);
        int acts = 0;
        Ask();
        Network.IsUnplugged = true;
        Ask();
        // Each form adds an act of 1 while online. The second round sends nothing, so the sums
        // stay at two and each form logs one error.
        Assert.Equal((2, 2, 2), (acts, Network.CallCount, ExpectError("Internet not reachable!")));

        void Ask()
        {
            Complete(CommonRequests.RequestInfo<ReportResponseModel>(Server.Address, answer => acts += answer.act));
            // Needs no Complete, because it returns only when the answer has been dealt with.
            CommonRequests.SyncRequestInfo<ReportResponseModel>(Server.Address, "{}", answer => acts += answer.act);
        }
    }

    /// <summary>
    /// Width 64 is dropped without a word and 65 passes, while 5000 is dropped with a warning. The
    /// pictures are only 8 high, so the lower limit does not apply to the height.
    /// </summary>
    [Theory]
    [InlineData(65, true, 0)]
    [InlineData(64, false, 0)]
    [InlineData(5000, false, 1)]
    public void Only_a_picture_of_a_sensible_size_is_delivered(int width, bool isDelivered, int warnings)
    {
        Server.Replies["/icon.png"] = Ok(Png(width));
        bool wasCalled = false;
        Complete(Requests.RequestAppImages([new TableItem { banPic = Server.Address + "/icon.png" }], (_, _) => wasCalled = true));
        Assert.Equal((isDelivered, warnings), (wasCalled, Warnings.Count));
    }

    /// <summary>
    /// Only the quotation mark is escaped; the plus and the Chinese letters go out as they are, and
    /// a null text becomes an empty one.
    /// </summary>
    [Fact]
    public void Records_are_written_in_order_with_nothing_escaped_that_need_not_be() => Assert.Equal(
        """{"channel":"a+b","appId":"","language":"中\"文"}""",
        RecordJson.Write(new MoreGameEntryDataRequestModel { channel = "a+b", appId = null!, language = "中\"文" }));
}
