/*
 * Turns the settings file into a ServiceSettings in two passes: the parse under Strict refuses
 * unknown members and values that are not text, then ProblemOf checks what the values say. Both
 * passes fail with a JsonException, which Read turns into a single StartupException. Without a
 * file, the defaults of ServiceSettings apply.
 */
using System.Net;
using System.Text;
using Corvale.Services.Backend;
using Newtonsoft.Json;

namespace Corvale.Services.Storage;

/// <summary>The optional settings file of the data folder. The game reads it, and never writes it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// A misspelt member name is an error instead of being passed over, while a null is skipped and
    /// leaves the member's default in place.
    /// </summary>
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new TextOnly()],
    };

    /// <exception cref="StartupException">The file is malformed; the message names the member.</exception>
    public static ServiceSettings Read(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (!File.Exists(path))
            return new ServiceSettings();

        try
        {
            // Json.NET gives null for an empty file or a bare null, so both end up here as
            // malformed.
            var settings = JsonConvert.DeserializeObject<ServiceSettings>(File.ReadAllText(path), Strict)
                ?? throw new JsonException("It holds no JSON object.");
            // Thrown inside the try, so that the catch below adds the path to it as it does for a
            // parse error.
            return ProblemOf(settings) is { } problem ? throw new JsonException(problem) : settings;
        }
        catch (JsonException failure)
        {
            throw new StartupException($"{path} is malformed: {failure.Message.ReplaceLineEndings(" ")}", failure);
        }
    }

    /// <summary>
    /// The arms are tried in order and the first that matches gives the message, so one problem is
    /// reported at a time. An empty ProductionTitleId passes, since All holds for no characters.
    /// </summary>
    private static string? ProblemOf(ServiceSettings settings) =>
        settings switch
        {
            _ when !settings.ProductionTitleId.All(char.IsAsciiLetterOrDigit) =>
                $"{nameof(settings.ProductionTitleId)} must be letters and digits.",
            _ when HostedTransport.BaseAddress(settings.BackendAddress, "title") is null =>
                $"{nameof(settings.BackendAddress)} must be an https address, or an http one on this machine.",
            _ when !IPAddress.TryParse(settings.ProbeAddress, out _) =>
                $"{nameof(settings.ProbeAddress)} must be an IP address.",
            _ when !settings.LinkPrefix.Contains("://") =>
                $"{nameof(settings.LinkPrefix)} must be a scheme and a host.",
            _ when !Uri.IsWellFormedUriString(settings.TimeHost, UriKind.Absolute) =>
                $"{nameof(settings.TimeHost)} must be a scheme and a host.",
            _ when !IsAscii(settings.CipherSalt, 8) => $"{nameof(settings.CipherSalt)} must be 8 ASCII characters.",
            _ when !IsAscii(settings.CipherVector, 16) =>
                $"{nameof(settings.CipherVector)} must be 16 ASCII characters.",
            _ => null,
        };

    /// <summary>Every member is text, and a number or a truth value in its place is a mistake, not a text.</summary>
    private sealed class TextOnly : JsonConverter<string>
    {
        public override bool CanWrite => false;

        /// <summary>
        /// Json.NET's own reading would quietly turn 5 into "5". The path in the message tells the
        /// player which member to correct.
        /// </summary>
        public override string? ReadJson(
            JsonReader reader,
            Type objectType,
            string? existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        ) =>
            reader.TokenType is JsonToken.String or JsonToken.Null
                ? (string?)reader.Value
                : throw new JsonSerializationException($"{reader.Path} must be text, in quotes.");

        public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    /// <summary>
    /// In ASCII each character is one byte, so the length checked here is also the length in bytes.
    /// </summary>
    private static bool IsAscii(string text, int length) => text.Length == length && Ascii.IsValid(text);
}
