using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Corvale.Game.Core;

/// <summary>The JSON form of every saved record: declared names, numbers for enumerations, epoch dates.</summary>
public static class SavedJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new RecordMembers(),
        Converters = { new SavedVectorConverter() },
        DateFormatHandling = DateFormatHandling.MicrosoftDateFormat,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>Gives none for an empty text or a JSON null, and throws for a text that cannot be read.</summary>
    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>Reads without a word of complaint; false when the text holds no record.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = json is null ? default : Read<T>(json);
        }
        catch (Exception failure) when (IsReadFailure(failure))
        {
            record = default;
        }
        return record is not null;
    }

    public static bool IsReadFailure(Exception failure) =>
        failure is JsonException or FormatException or OverflowException or ArgumentException;

    /// <summary>Splits a record into one text for each of its top-level members.</summary>
    public static Dictionary<string, string?> Split(object? record)
    {
        var members = record is null ? [] : JObject.FromObject(record, JsonSerializer.Create(Settings));
        members.Remove("name");
        members.Remove("hideFlags");
        return members.Properties().ToDictionary(member => member.Name, member => TextOf(member.Value));
    }

    private static string? TextOf(JToken token) =>
        token switch
        {
            JValue { Value: null } => null,
            JValue plain => plain.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => JsonConvert.SerializeObject(token, Formatting.Indented, Settings),
        };

    /// <summary>An asset's name belongs to the resource folder, not to the record.</summary>
    private sealed class RecordMembers : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization serialization) =>
            [.. base.CreateProperties(type, serialization).Where(member => member.DeclaringType != typeof(Asset))];
    }
}
