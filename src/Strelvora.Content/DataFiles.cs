/*
 * Turns JSON files embedded in this assembly into typed records. Read and In both list the
 * assembly's resource names and pass them through PathOf, so callers use paths relative to Data/
 * with forward slashes. Read then deserializes with one shared set of strict options, whose
 * converters handle colours and vectors. Nothing is cached, so each Read parses its file again.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strelvora.Content;

/// <summary>Reads the catalogues under Data/ into records. Unknown members are refused.</summary>
public static class DataFiles
{
    static readonly JsonSerializerOptions options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorReader(), new VectorReader() },
    };

    /// <summary>Reads a file such as "cars.json". Colours are written "#rrggbb", and 3D vectors [x, y, z].</summary>
    public static T Read<T>(string path)
    {
        using Stream stream =
            typeof(DataFiles).Assembly.GetManifestResourceStream(ResourceNames().Single(name => PathOf(name) == path))!;
        return JsonSerializer.Deserialize<T>(stream, options) ?? throw new JsonException($"{path} is empty.");
    }

    /// <summary>The paths of the files in a folder such as "Texts/", in order.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceNames().Select(PathOf).Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    static string[] ResourceNames() => typeof(DataFiles).Assembly.GetManifestResourceNames();

    /// <summary>
    /// Cuts the first five characters without checking them, so every embedded resource has to be
    /// named under Data/. For example, "Data/Texts\en.json" becomes "Texts/en.json".
    /// </summary>
    static string PathOf(string resourceName) => resourceName["Data/".Length..].Replace('\\', '/');

    abstract class Reader<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    sealed class ColorReader : Reader<Color>
    {
        /// <summary>
        /// Skips the first character, whatever it is, and reads the rest as hexadecimal: "#ff8000"
        /// becomes 0xff8000.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.Hex(uint.Parse(reader.GetString().AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
    }

    sealed class VectorReader : Reader<Vector3>
    {
        /// <summary>
        /// The nested call moves the shared reader on to the closing bracket, which is where a
        /// converter has to leave it.
        /// </summary>
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<float[]>(ref reader, options));
    }
}
