using System.Net.Mail;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Desktop.Host;

/// <summary>The optional file in the data folder that gives the game its addresses. The game never writes it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>A file with any mistake in it is reported and counts as absent, which leaves every address empty.</summary>
    public static Addresses Read()
    {
        string path = Saves.PathOf(Name);
        if (Saves.Files.Read(path) is not { } bytes) return new();
        try
        {
            // Read as a stream, since that skips the byte order mark which some editors write.
            return Checked(JsonSerializer.Deserialize<Addresses>(new MemoryStream(bytes), Options));
        }
        catch (JsonException mistake)
        {
            Log.Error($"The settings in {path} are ignored. {mistake.Message}");
            return new();
        }
    }

    static Addresses Checked(Addresses? addresses)
    {
        if (addresses == null) throw new JsonException("They are not a JSON object.");
        if (addresses.Pages().Concat(addresses.Services()).FirstOrDefault(page => page != "" && !IsWebAddress(page)) is { } wrong)
            throw new JsonException($"\"{wrong}\" is not an http or https address.");
        if (addresses.FeedbackMail != "" && !IsMailAddress(addresses.FeedbackMail))
            throw new JsonException($"\"{addresses.FeedbackMail}\" is not a mail address.");
        return addresses;
    }

    static bool IsWebAddress(string text) =>
        text == text.Trim() && Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    static bool IsMailAddress(string text) => MailAddress.TryCreate(text, out var mail) && mail.Address == text;
}
