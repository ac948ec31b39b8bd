using System.Globalization;
using System.Text.Json.Nodes;

namespace Vorla;

/// <summary>A message to or from a game server.</summary>
public class INetPackage
{
    public virtual string? ToJson() => null;

    public virtual void SerializeFromJson(JsonNode? json)
    {
    }

    public virtual void SerializeFromJson(string json) => SerializeFromJson(JsonNode.Parse(json));
}

/// <summary>A message whose values arrive as texts. One that cannot be parsed is an error to the caller.</summary>
public class StringConvertPackege : INetPackage
{
    public virtual string To_string(string text) => text;

    public virtual double To_double(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public virtual float To_float(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public virtual bool To_bool(string text) => bool.Parse(text);

    public virtual byte To_byte(string text) => byte.Parse(text, CultureInfo.InvariantCulture);

    public virtual long To_long(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    public virtual int To_int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

public class HttpPublicPackage : StringConvertPackege;

public class HttpPackage : StringConvertPackege
{
    /// <summary>The message's path on the server.</summary>
    public virtual string MessageAPI => "Unknown";
}

public class HttpSendPackage : HttpPackage
{
    /// <summary>The package that receives the answer.</summary>
    public virtual HttpRevPackage? RelevantRevPackage => null;
}

public class HttpRevPackage : HttpPackage;

public class SocketPackage : INetPackage;
