using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvale.Content;

/// <summary>Reads the JSON under Data, strictly: whatever is wrong is an error that names the file.</summary>
public static class DataFile
{
    private static readonly JsonSerializer Serializer = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter(), new ColorConverter() },
    };

    private static readonly SortedDictionary<string, string> ResourceNames = new(
        typeof(DataFile).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/')),
        StringComparer.Ordinal
    );

    /// <summary>The paths of the files in a folder of Data.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceNames.Keys.Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal));

    /// <summary>The text of a file, by its path under Data.</summary>
    public static string Text(string path)
    {
        var stream = typeof(DataFile).Assembly.GetManifestResourceStream(ResourceNames.GetValueOrDefault(path, path));
        using var reader = new StreamReader(stream ?? throw Error(path, "there is no such file"));
        return reader.ReadToEnd();
    }

    public static T Read<T>(string path)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(Text(path)));
            return Serializer.Deserialize<T>(reader) ?? throw Error(path, "it is empty");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw Error(path, exception.Message);
        }
    }

    /// <summary>For faults that only the reader of a file can see, such as a name that leads nowhere.</summary>
    public static InvalidDataException Error(string path, string problem) => new($"Data/{path}: {problem}");

    private sealed class ColorConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => type == typeof(Color) || type == typeof(Color?);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            reader.Value is null ? null : Color.Parse($"{reader.Value}");

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
