using Quorvel.Engine.Web;

namespace Vorla;

/// <summary>For a component beside the <see cref="HttpManager"/> that wants to know when it has woken.</summary>
public interface IHttpInitialised
{
    void OnNotifyInitialize();
}

/// <summary>Posts packages to a game server, one at a time and in order.</summary>
public sealed class HttpManager : Component
{
    const string NoConvertor = "请在HttpManager中配置一个数据转化器";

    /// <summary>Sent with every request, and handed to the converter.</summary>
    public static ref Dictionary<string, string>? HTTPHeader => ref Shared.Headers;

    /// <summary>What each message's path is appended to. Without a scheme it is reached by plain HTTP.</summary>
    public static ref string HTTP_HOST_IP => ref Shared.Host;

    public static ref IHttpDataConvertor? DataConvertor => ref Shared.Convertor;

    public static ref IHttpResponser? HttpResponser => ref Shared.Responser;

    public static HttpManager? HttpManagerInstance => Shared.Instance.IfExists();

    /// <summary>The oldest first.</summary>
    public static List<HttpSession> HttpSessions => Shared.Sessions;

    static Settings Shared => World.State<Settings>();

    public static void POST(HttpSendPackage sendPackage, Action<HttpRevPackage?>? onResponseSuccessed, Action<string>? onResponseFailed) =>
        (Shared.Instance = HttpManagerInstance ?? new SceneObject().Add<HttpManager>())
            .Post(sendPackage, onResponseSuccessed, onResponseFailed);

    public static void KillSession(string netMsg) =>
        HttpSessions.ForEach(session => session.IsKilled |= session.SendPackage.MessageAPI == netMsg);

    public static void KillAllSession() => HttpSessions.ForEach(session => session.IsKilled = true);

    public void Post(HttpSendPackage sendPackage, Action<HttpRevPackage?>? onResponseSuccessed, Action<string>? onResponseFailed)
    {
        if (HttpResponser?.OnNotifyBeforePost(sendPackage) != HttpResponseResult.BREAK)
            HttpSessions.Add(new(sendPackage, onResponseSuccessed, onResponseFailed));
    }

    protected override void OnWake()
    {
        (Owner.Name, Owner.SurvivesLoads) = ("_vorla_http_request", true);
        Owner.GetAll<IHttpInitialised>().ForEach(receiver => receiver.OnNotifyInitialize());
    }

    protected override void OnUpdate()
    {
        HttpSessions.RemoveAll(static session => session.IsKilled && session.State != SessionState.Processing);
        if (HttpSessions is not [{ State: SessionState.Wait } next, ..]) return;
        next.State = SessionState.Processing;
        Run(Request(next));
    }

    static IEnumerable<Wait> Request(HttpSession session)
    {
        // However this ends, the session must make way for the next.
        try
        {
            yield return Wait.Seconds(Clock.FixedStep);
            if (DataConvertor == null) Log.Error(NoConvertor);
            if (session.IsKilled || Prepare(session) is not { } call) yield break;
            using var transfer = call.Start();
            yield return Wait.For(transfer.Answer);
            if (!session.IsKilled) Conclude(session, transfer.Answer.Result);
        }
        finally
        {
            (session.IsKilled, session.State) = (true, SessionState.Completed);
        }
    }

    static WebCall? Prepare(HttpSession session)
    {
        string url = (HTTP_HOST_IP.Contains("://") ? "" : "http://") + HTTP_HOST_IP + session.SendPackage.MessageAPI;
        byte[]? body = null;
        return Convert(session, convertor => body = convertor.ConvertSendNetDataToBytes(session.SendPackage, HTTPHeader))
            ? new(url) { Body = body, Headers = new Dictionary<string, string>(HTTPHeader ?? []) }
            : null;
    }

    static void Conclude(HttpSession session, WebAnswer answer)
    {
        var package = session.SendPackage;
        if (answer.Error != null) Fail(session, answer.Error);
        else if (Convert(session, convertor => convertor.FillRevNetData(package.RelevantRevPackage, answer.Text, answer.Headers))
            && HttpResponser?.OnNotifyResponseSucceed(session) != HttpResponseResult.BREAK)
            session.OnResponseSuccessed?.Invoke(package.RelevantRevPackage);
    }

    static bool Convert(HttpSession session, Action<IHttpDataConvertor> convert)
    {
        try
        {
            convert(DataConvertor ?? throw new InvalidOperationException(NoConvertor));
            return true;
        }
        catch (Exception error)
        {
            Fail(session, error.Message);
            return false;
        }
    }

    static void Fail(HttpSession session, string error)
    {
        if (HttpResponser?.OnNotifyResponseFailed(error, session.SendPackage) != HttpResponseResult.BREAK)
            session.OnResponseFailed?.Invoke(error);
    }

    sealed class Settings
    {
        public readonly List<HttpSession> Sessions = [];
        public Dictionary<string, string>? Headers;
        public string Host = "127.0.0.1";
        public IHttpDataConvertor? Convertor;
        public IHttpResponser? Responser;
        public HttpManager? Instance;
    }
}
