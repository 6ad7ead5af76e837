/*
 * Turns messages into JSON and back, and wraps each answer in an envelope. Success and Failure
 * build the envelope; Open takes it apart and either returns the data or throws. Both directions
 * go through Write and Read with the same settings, so they agree on dates, nulls and missing
 * members.
 */
using System.Net;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Corvale.Services.Backend;

/// <summary>The JSON that client and backend exchange, and the envelope in which every answer travels.</summary>
internal static class Wire
{
    /// <summary>
    /// The resolver caches its contracts, so sharing one instance keeps the nullability lookup to
    /// once per type. Text that looks like a date stays text when read into a JToken.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new DeclaredMembersAreRequired(),
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static string Write(object message) => JsonConvert.SerializeObject(message, Settings);

    /// <summary>
    /// The JSON text "null" and an empty text both deserialize to null, which is turned into an
    /// exception here.
    /// </summary>
    public static T Read<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonException("The message is empty.");

    /// <summary>
    /// The status code is written as its number, 200, which Open demands beside the data.
    /// </summary>
    public static string Success(object answer) =>
        Write(
            new
            {
                code = HttpStatusCode.OK,
                status = "OK",
                data = answer,
            }
        );

    /// <summary>
    /// Open recognises a failure by errorCode, not by the 400 in code.
    /// </summary>
    public static string Failure(BackendError error) =>
        Write(
            new
            {
                code = HttpStatusCode.BadRequest,
                status = "BadRequest",
                errorCode = error.Code,
                errorMessage = error.Message,
            }
        );

    /// <summary>The answer inside an envelope.</summary>
    /// <exception cref="BackendException">The envelope holds an error, or is not what was asked for.</exception>
    public static TAnswer Open<TAnswer>(string json)
    {
        try
        {
            var envelope = Read<Envelope<TAnswer>>(json);
            if (envelope.ErrorCode is { } code)
                throw new BackendException(
                    code,
                    envelope.ErrorMessage ?? "",
                    envelope.ErrorDetails?.ToString(Formatting.None) ?? ""
                );

            // A function can fail inside an envelope whose code is 200. That arm has to come
            // first, since the next one would return the fault as an ordinary answer.
            return envelope switch
            {
                { Data: Answers.FunctionCall { Error: { } fault } } => throw new BackendException(
                    BackendError.FunctionFailed,
                    fault.Message ?? fault.Error ?? ""
                ),
                { Code: HttpStatusCode.OK, Data: { } answer } => answer,
                _ => throw new JsonException("It holds neither data nor an error."),
            };
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException)
        {
            // Callers get unreadable JSON, a missing member and an envelope without data as this
            // one error, with the parser's words as details.
            throw new BackendException(
                BackendError.MalformedAnswer,
                "The backend's answer is malformed.",
                failure.Message
            );
        }
    }

    /// <summary>
    /// All members are nullable because a success lacks the error half and a failure lacks the
    /// data. Json.NET matches names regardless of case, so "errorCode" fills ErrorCode.
    /// </summary>
    private sealed record Envelope<TAnswer>(
        HttpStatusCode? Code,
        TAnswer? Data,
        int? ErrorCode,
        string? ErrorMessage,
        JToken? ErrorDetails
    );

    /// <summary>A message that lacks a member which its record does not declare nullable is malformed.</summary>
    private sealed class DeclaredMembersAreRequired : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            // A plain int counts as not null too, so its absence raises an error instead of
            // passing as 0.
            if (
                member is PropertyInfo declared
                && new NullabilityInfoContext().Create(declared).ReadState == NullabilityState.NotNull
            )
                property.Required = Required.Always;
            return property;
        }
    }
}
