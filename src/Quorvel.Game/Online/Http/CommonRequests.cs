using System.Text;
using Quorvel.Engine.Web;

namespace Vorla;

/// <summary>JSON requests and picture downloads, as routines. Every failure is logged, and ends the routine without a callback.</summary>
public static class CommonRequests
{
    const string Mark = "  <- MOREGAME: ";
    const int NarrowestImage = 65, LargestImage = 2048;

    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    /// <summary>Posts JSON, with the header <paramref name="signKey"/> if there is a value for it.</summary>
    public static IEnumerable<Wait> RequestInfo<T>(
        string url, string data, string signKey, string? signKeyValue, Action<WebAnswer, T>? callback)
    {
        if (!IsOnline(url)) yield break;
        var headers = JsonHeaders();
        if (!string.IsNullOrEmpty(signKeyValue)) headers[signKey] = signKeyValue;
        using var transfer = (Call(url) with { Body = Encoding.UTF8.GetBytes(data), Headers = headers, MostRedirects = 1 }).Start();
        yield return Wait.For(transfer.Answer);

        var answer = transfer.Answer.Result;
        string text = answer.Text;
        if (answer.Error != null) Log.Error($"{url}  \n< {answer.Status}{Mark}{answer.Error} {text}");
        else if (text != "") Deliver<T>(text, record => callback?.Invoke(answer, record), error => $"{url}\n-> {error.Message}\n{text}");
    }

    public static IEnumerable<Wait> RequestInfo<T>(string url, Action<T> callback)
    {
        if (!IsOnline(url)) yield break;
        using var transfer = Call(url).Start();
        yield return Wait.For(transfer.Answer);

        var answer = transfer.Answer.Result;
        if (answer.Error != null) Log.Warning(url + Mark + answer.Error);
        else DeliverOrComplain(url, answer.Text, callback);
    }

    /// <summary>Posts JSON and holds the game up until the answer has come, or the time limit has passed.</summary>
    public static void SyncRequestInfo<T>(string url, string data, Action<T> callback)
    {
        if (!IsOnline(url)) return;
        using var transfer = (Call(url) with { Body = Encoding.UTF8.GetBytes(data), Headers = JsonHeaders() }).Start();
        var answer = transfer.Answer.Result;
        if (answer.Error != null) Log.Error($"{url}{Mark}{answer.Error} {answer.Text}");
        else DeliverOrComplain(url, answer.Text, callback);
    }

    /// <summary>Downloads a PNG. One too small to be an icon is dropped without a word.</summary>
    public static IEnumerable<Wait> RequestImage(string? url, Action<Picture, string> callback)
    {
        if (!IsOnline(url)) yield break;
        if (string.IsNullOrEmpty(url)) Log.Warning("You are request a null/empty url of image!");
        else
        {
            using var transfer = (Call(url) with { MostRedirects = 1 }).Start();
            var decoding = transfer.Answer.ContinueWith(done => Picture.FromPng(done.Result.Bytes, LargestImage), TaskScheduler.Default);
            yield return Wait.For(decoding);

            string? error = transfer.Answer.Result.Error ?? (decoding.Result == null ? "Not a picture of a usable kind and size" : null);
            if (error != null) Log.Warning($"{url}  <- REQUEST:{error}");
            else if (decoding.Result!.Width >= NarrowestImage) Log.Guard(() => callback(decoding.Result, url));
        }
        yield return Wait.NextFrame;
    }

    /// <summary>Logs it when there is no network.</summary>
    public static bool IsOnline(string? url)
    {
        if (Network.CanReach(url)) return true;
        Log.Error("Internet not reachable!");
        return false;
    }

    static WebCall Call(string url) => new(url) { TimeLimit = TimeLimit };

    static Dictionary<string, string> JsonHeaders() => new() { ["Content-Type"] = "application/json;charset=utf-8" };

    static void DeliverOrComplain<T>(string url, string text, Action<T> callback)
    {
        if (text == "") Log.Error($"{url}{Mark}response->{text}");
        else Deliver(text, callback, error => error.ToString());
    }

    static void Deliver<T>(string text, Action<T> callback, Func<Exception, string> complaint)
    {
        try
        {
            callback(RecordJson.Read<T>(text));
        }
        catch (Exception error)
        {
            Log.Error(complaint(error));
        }
    }
}
