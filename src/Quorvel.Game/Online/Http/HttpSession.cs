namespace Vorla;

public enum SessionState { Wait, Processing, Completed }

/// <summary>One queued request, and whom to tell how it went.</summary>
public sealed class HttpSession(HttpSendPackage sendPackage, Action<HttpRevPackage?>? onResponseSuccessed, Action<string>? onResponseFailed)
{
    public HttpSendPackage SendPackage => sendPackage;

    public Action<HttpRevPackage?>? OnResponseSuccessed => onResponseSuccessed;

    public Action<string>? OnResponseFailed => onResponseFailed;

    /// <summary>Nobody is waiting for it any more.</summary>
    public bool IsKilled { get; set; }

    public SessionState State { get; set; }
}
