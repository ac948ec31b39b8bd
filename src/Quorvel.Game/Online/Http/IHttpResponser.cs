namespace Vorla;

public enum HttpResponseResult { BREAK, CONTINUE }

/// <summary>Sees each step of every session first, and may stop it there.</summary>
public abstract class IHttpResponser
{
    public abstract HttpResponseResult OnNotifyBeforePost(HttpSendPackage package);

    public abstract HttpResponseResult OnNotifyResponseSucceed(HttpSession session);

    public abstract HttpResponseResult OnNotifyResponseFailed(string error, HttpSendPackage package);
}
