namespace Vorla;

/// <summary>Turns packages into request bodies, and answers back into packages.</summary>
public interface IHttpDataConvertor
{
    byte[] ConvertSendNetDataToBytes(HttpSendPackage package, Dictionary<string, string>? headers);

    HttpRevPackage? FillRevNetData(HttpRevPackage? package, string text, IReadOnlyDictionary<string, string> headers);
}
