/*
 * Saves a vector as its components plus its unit direction, length and squared length, recomputed
 * at each write. Reading takes the components alone, so editing a derived number in a save changes
 * nothing.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvale.Game.Core;

/// <summary>Writes a vector with its derived values, as saves have always held it, and reads back x, y and z.</summary>
internal sealed class SavedVectorConverter : JsonConverter<Vector3>
{
    private const float ShortestDirection = 1e-5f;

    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer) =>
        Write(writer, value, withDirection: true);

    public override Vector3 ReadJson(
        JsonReader reader,
        Type objectType,
        Vector3 existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        var members = JObject.Load(reader);
        // A missing or null member reads as 0.
        return new Vector3((float?)members["x"] ?? 0, (float?)members["y"] ?? 0, (float?)members["z"] ?? 0);
    }

    private static void Write(JsonWriter writer, Vector3 vector, bool withDirection)
    {
        var length = vector.Length();
        // At a length of 1e-5 or less the direction is zero, which keeps a zero vector from being
        // divided into NaN.
        var direction = length > ShortestDirection ? vector / length : Vector3.Zero;

        writer.WriteStartObject();
        WriteNumber(writer, "x", vector.X);
        WriteNumber(writer, "y", vector.Y);
        WriteNumber(writer, "z", vector.Z);
        // A zero or exact unit vector equals its direction and gets no nested object. (3, 4, 0)
        // gets one of about (0.6, 0.8, 0), beside magnitude 5 and sqrMagnitude 25.
        if (withDirection && direction != vector)
        {
            writer.WritePropertyName("normalized");
            Write(writer, direction, withDirection: false);
        }
        WriteNumber(writer, "magnitude", length);
        WriteNumber(writer, "sqrMagnitude", vector.LengthSquared());
        writer.WriteEndObject();
    }

    private static void WriteNumber(JsonWriter writer, string name, float number)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(number);
    }
}
