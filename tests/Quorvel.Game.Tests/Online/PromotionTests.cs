/*
 * Tests the promotion client from its launch to its saved state: the list of entries, the icon
 * cache and the queue of reports. Launch points the client at the local server and starts it, and
 * the tests then wait with Await or Play. Restart stands for quitting and starting again, so
 * whatever must survive has to be in Saves or Files by then. The last tests check the address and
 * the time zone text without any traffic.
 */
using MoreGame;
using Quorvel.Engine.Web;
using Vorla;
using static Quorvel.Testing.LoopbackServer;

namespace Quorvel.Game.Tests.Online;

public class PromotionTests : OnlineWorld
{
    const string EntryPath = "/promote_app/more/icon_info/v1", ReportPath = "/v2/promo", QueueKey = "MORE_GAME_REPORT_EVENT",
        CacheKey = "more_game_texs";

    static PromoteManager Client => PromoteManager.Instance!;

    [Fact]
    public void With_no_hosts_nothing_is_sent_and_nothing_is_lost()
    {
        // The queue is one text in which "+++" follows each report.
        Saves.Store.SetText(QueueKey, "one+++");
        TZUtils.InitPromote();
        // Long enough for several of the ten-second rounds in which the list would be asked for.
        Play(35);
        Assert.Equal(0, Network.CallCount);
        // The first restart comes after a long run and the second straight after the start;
        // neither may lose the queue.
        Restart();
        TZUtils.InitPromote();
        Restart();
        Assert.Equal("one+++", Saves.Store.GetText(QueueKey));
    }

    /// <summary>
    /// An act of 0 or 1 counts as an answer even without usable entries, so one request is enough.
    /// An act of 2 or an empty body does not, and the client asks again.
    /// </summary>
    [Theory]
    [InlineData("""{"act":0}""", 1)]
    [InlineData("""{"act":1}""", 1)]
    [InlineData("""{"act":1,"data":{"appInfo":[null]}}""", 1)]
    [InlineData("""{"act":2}""", 2)]
    [InlineData("", 2)]
    public void The_list_is_asked_for_every_ten_seconds_until_the_service_has_answered(string answer, int requests)
    {
        Server.Replies[EntryPath] = Ok(answer);
        Launch();
        Await(() => !Server.Requests.IsEmpty);
        double asked = Clock.Time;
        // Nineteen seconds cover the second request, due after ten, but not a third after twenty.
        Await(() => Clock.Time > asked + 19);
        Assert.Equal((requests, false), (Network.CallCount, Client.IsEntryDataReady));
        Assert.Equal("""{"channel":"","appId":"","language":"EN"}""", Server.Requests.First().Body);
    }

    /// <summary>
    /// The last two addresses offer no usable file name, one being empty and the other holding a
    /// step out of the folder. The file is then named by the digest of the address.
    /// </summary>
    [Theory]
    [InlineData("/art/icon.png", "icon.png")]
    [InlineData("/art/", null)]
    [InlineData("/art?..\\progress.json", null)]
    public void An_icon_is_fetched_cached_under_a_safe_name_and_fetched_again_when_stale(string path, string? name)
    {
        string url = Server.Address + path, file = Saves.PathOf("more_game", name ?? CryptUtils.Md5(url) + ".png");
        Server.Replies[new Uri(url).PathAndQuery] = Ok(Png(80));
        // The bar is also what separates address and file in the cache text. The two calls counted
        // below are the list and one icon, so this second address is not fetched.
        var entries = new MoreGameEntryData[] { new() { lowIconUrl = url, highIconUrl = url + "|x", appLaunchUrl = "app" } };
        Server.Replies[EntryPath] =
            Ok(RecordJson.Write(new MoreGameEntryDataResponseModel { act = 1, data = new() { appInfo = entries } }));
        Launch();
        Await(() => Client.GetRandomIcon().icon != null);
        Assert.Equal((80, "app", 2), (Client.GetRandomIcon().icon!.Width, Client.GetRandomIcon().link, Network.CallCount));

        Restart();
        Assert.Equal($"{url}|{file}\n", Saves.Store.GetText(CacheKey));
        // Only the good line may remain, and only once: the others are a line without a bar, a
        // file outside the icon folder, a repetition and a file that does not exist.
        Saves.Store.SetText(CacheKey, $"broken\n{url}|{file}\nsaves|{Saves.PathOf("progress.json")}\n{url}|{file}\ngone|{file}x\n");
        Assert.NotNull(Client.GetTexture(url));
        Assert.Equal(($"{url}|{file}\n", 0), (Saves.Store.GetText(CacheKey), Network.CallCount));
        Files.Age = TimeSpan.FromHours(25);
        // A stale icon gives null and starts a fetch, and asking again while that is under way
        // starts no second one.
        Assert.Equal((null, null, 1), (Client.GetTexture(url), Client.GetTexture(url), Network.CallCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_damaged_cached_icon_is_fetched_again(int kept)
    {
        string url = Server.Address + "/art/icon.png", file = Saves.PathOf("more_game", "icon.png");
        Server.Replies["/art/icon.png"] = Ok(Png(80));
        var entries = new MoreGameEntryData[] { new() { lowIconUrl = url, highIconUrl = url, appLaunchUrl = "app" } };
        Server.Replies[EntryPath] =
            Ok(RecordJson.Write(new MoreGameEntryDataResponseModel { act = 1, data = new() { appInfo = entries } }));
        Launch();
        Await(() => Client.GetRandomIcon().icon != null);

        Restart();
        // Cuts the cached file to nothing or to its first 100 bytes, while the cache text still
        // points to it.
        Files.Contents[file] = Files.Contents[file][..kept];
        Assert.Null(Client.GetTexture(url));
        ExpectError(file);
        // The failed load has set off a new fetch, and the loop asks until the fresh icon is
        // there.
        Await(() => Client.GetTexture(url) != null);
        Assert.Equal(80, Client.GetTexture(url)!.Width);
    }

    [Fact]
    public void Queued_reports_survive_a_restart_and_go_out_five_at_a_time()
    {
        // The ids contain the queue's own separator, so a report must be stored in a form that
        // does not split on it.
        for (int i = 0; i < 7; i++) Client.ReportAd($"app+++{i}", C.AD_ACTION_SHOW, "", "", "", "");
        Restart();
        (Addresses.Current, Server.Replies[ReportPath]) = (new() { TrackingService = Server.Address }, Ok("{}"));
        TZUtils.InitPromote();
        // Seven reports less a batch of five leave two, each followed by "+++", and such a text
        // splits into three parts.
        Await(() => Saves.Store.GetText(QueueKey).Split("+++").Length == 3);
        Assert.Equal(5, Server.Requests.Count);
        Await(() => Saves.Store.GetText(QueueKey) == "");
        Assert.Equal(Enumerable.Range(0, 7).Select(i =>
            $"app+++{i}"), Server.Requests.Select(post => RecordJson.Read<ReportRequestModel>(post.Body).promoteAppId));
    }

    /// <summary>
    /// A plain http address is raised to https, keeping its port and losing its path. The loopback
    /// address may stay http, and no host gives an empty address.
    /// </summary>
    [Theory]
    [InlineData("https://games.example", "https://games.example/promote_app")]
    [InlineData("http://games.example:81/else", "https://games.example:81/promote_app")]
    [InlineData("http://127.0.0.1:81", "http://127.0.0.1:81/promote_app")]
    [InlineData("", "")]
    public void Only_this_machine_may_be_reached_without_encryption(string host, string address)
    {
        Addresses.Current = new() { PromotionService = host };
        Assert.Equal(address, C.BASE_PROMOTE_URL);
    }

    /// <summary>
    /// Minutes are dropped, so 5.5 hours become "+05:00", and a negative offset carries both signs.
    /// </summary>
    [Theory]
    [InlineData(5.5, "+05:00")]
    [InlineData(-3, "-+03:00")]
    public void Time_zones_are_written_as_the_service_expects(double hours, string text) =>
        Assert.Equal(text, Report.TimeZoneText(TimeSpan.FromHours(hours)));

    /// <summary>
    /// Only the promotion address is set, as the tests that use this count the calls for the list
    /// and its icons.
    /// </summary>
    void Launch()
    {
        SettingAsset.Register();
        Addresses.Current = new() { PromotionService = Server.Address };
        TZUtils.InitPromote();
    }
}
