/*
 * Reads and writes the JSON of level, grid and order files with generated serializers. The options
 * refuse unknown, repeated and missing members and leave out nulls when writing. Nulls inside a
 * list still get through, so the code that uses the entries checks for them. Parse reports bad
 * JSON as a LevelFileException, and Write lays out the text itself through Block and Line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Paddock.Content.Board.Files;

/// <summary>Reads the files of levels strictly, and writes them with one entry to a line so that changes are easy to review.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(LevelFile))]
[JsonSerializable(typeof(GridFile))]
[JsonSerializable(typeof(OrderFile))]
internal sealed partial class LevelJson : JsonSerializerContext
{
    // Keeps the arrows of a grid readable.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static T Parse<T>(string file, string text, JsonTypeInfo<T> shape)
    {
        try
        {
            // The text "null" is valid JSON but gives no object; throwing here sends it through
            // the same catch.
            return JsonSerializer.Deserialize(text, shape) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException error)
        {
            string entry = $"line {error.LineNumber + 1 ?? 1} ({error.Path ?? "$"})";
            // The serializer appends the path and line to its message; they are cut because the
            // entry already gives them.
            throw new LevelFileException(file, entry, error.Message.Split(" Path: ")[0]);
        }
    }

    public static string Write<T>(T value, JsonTypeInfo<T> shape)
    {
        var members = JsonSerializer.SerializeToNode(value, shape)!.AsObject()
            .Select(member => $"  \"{member.Key}\": {Block(member.Value)}");
        return $"{{\n{string.Join(",\n", members)}\n}}\n";
    }

    /// <summary>
    /// The first item decides for the whole list: numbers, such as rival times, stay on one line,
    /// as does an empty list.
    /// </summary>
    private static string Block(JsonNode? node) => node is JsonArray { Count: > 0 } list && list[0]?.GetValueKind() != JsonValueKind.Number
        ? $"[\n{string.Join(",\n", list.Select(item => "    " + Line(item)))}\n  ]"
        : Line(node);

    private static string Line(JsonNode? node) => node switch
    {
        JsonObject members => $"{{ {string.Join(", ", members.Select(member => $"\"{member.Key}\": {Line(member.Value)}"))} }}",
        JsonArray items => $"[{string.Join(", ", items.Select(Line))}]",
        _ => node?.ToJsonString(Plain) ?? "null",
    };
}
