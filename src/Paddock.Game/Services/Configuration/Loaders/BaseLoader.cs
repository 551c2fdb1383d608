using System.Globalization;
using CsvHelper;
using CsvHelper.TypeConversion;
using Paddock.Game.Services.Configuration.Sources;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads one table into its part of the configuration. Columns are matched to a row record's names exactly.</summary>
public abstract class BaseLoader(ICsvSource source)
{
    /// <summary>False when the table failed; the log then says where.</summary>
    public virtual async Task<bool> LoadLevelDataToConfig(GameConfig config)
    {
        try
        {
            using var reader = GetReader(await source.GetCsv());
            FillGameConfig(config, reader);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Can't load {source}{Explain(exception)}");
            return false;
        }
    }

    protected abstract void FillGameConfig(GameConfig config, CsvReader reader);

    private static CsvReader GetReader(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new InvalidDataException("It has no header row.");

        var reader = new CsvReader(new StringReader(text), CultureInfo.InvariantCulture);
        reader.Context.TypeConverterCache.AddConverter<bool>(new TrueOrFalseConverter());

        // Without this "0,5" would pass as five, with a thousands separator.
        reader.Context.TypeConverterOptionsCache.GetOptions<float>().NumberStyles = NumberStyles.Float;
        return reader;
    }

    private static string Explain(Exception exception) => exception switch
    {
        HeaderValidationException { InvalidHeaders: var missing } =>
            $", row 1: there is no column {string.Join(", ", missing.SelectMany(header => header.Names))}",
        TypeConverterException bad => $"{PlaceOf(bad)}: \"{bad.Text}\" does not convert",
        CsvHelper.MissingFieldException missing => $"{PlaceOf(missing)}: the row ends before it",
        CsvHelperException { Context.Parser: { } parser } => $", row {parser.Row}: {exception.Message}",
        _ => $": {exception.Message}",
    };

    private static string PlaceOf(CsvHelperException exception) => exception.Context is { Parser: { } parser, Reader: { } reader }
        ? $", row {parser.Row}, column {reader.HeaderRecord?.ElementAtOrDefault(reader.CurrentIndex)}"
        : "";
}
