/*
 * Supplies source-generated JSON metadata for the save's types, and two option sets built on it,
 * each made on first use and then reused.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Paddock.Game.Services.Saves;

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(FileContentWrapper))]
[JsonSerializable(typeof(Descriptor))]
internal sealed partial class SaveJsonContext : JsonSerializerContext
{
    // Saves never end up in a web page, so quotes keep their short escape.
    public static JsonSerializerOptions Compact => field ??= new()
    {
        TypeInfoResolver = Default,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Copies Compact, so both share its resolver and encoder and differ only in layout.
    /// </summary>
    public static JsonSerializerOptions Pretty => field ??= new(Compact) { WriteIndented = true, IndentSize = 4 };
}
