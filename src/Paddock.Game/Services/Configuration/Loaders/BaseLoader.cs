using System.Globalization;
using CsvHelper;
using Paddock.Game.Services.Configuration.Sources;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads one table into its part of the configuration.</summary>
public abstract class BaseLoader(ICsvSource source)
{
    private static readonly CsvReaderOptions Strict = new()
    {
        Separator = ',',
        TrimWhitespace = false,
        TrueValues = ["true"],
        FalseValues = ["false"],
        MalformedData = CsvMalformedDataHandling.Throw,
        MissingField = CsvMissingFieldHandling.Throw,
        TrackLineNumbers = true,

        // With a thousands separator, a "0,5" from a European spreadsheet would pass as 5.
        FormatProvider = new NumberFormatInfo { NumberGroupSeparator = "" },
    };

    /// <summary>False when the table failed; the log then says where.</summary>
    public virtual async Task<bool> LoadLevelDataToConfig(GameConfig config)
    {
        try
        {
            using var reader = CsvReader.FromText(await source.GetCsv(), Strict);
            FillGameConfig(config, reader);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Can't load {source}{PlaceOf(exception)}: {exception.Message}");
            return false;
        }
    }

    protected abstract void FillGameConfig(GameConfig config, CsvReader reader);

    /// <summary>The rows as records. The header must spell each property exactly; the reader alone would let case pass.</summary>
    protected static IEnumerable<TRecord> RowsOf<TRecord>(CsvReader reader)
    {
        var columns = typeof(TRecord).GetProperties().Select(property => property.Name);
        return columns.Except(reader.Headers).FirstOrDefault() is { } missing
            ? throw new InvalidDataException($"The header row has no column {missing}.")
            : reader.GetRecords<TRecord>();
    }

    private static string PlaceOf(Exception exception) => exception switch
    {
        CsvFormatException { Member: { } member } bad => $", row {bad.LineNumber}, column {member.Split('.')[^1]}",
        CsvFormatException bad => $", row {bad.LineNumber}",
        BadCellException bad => $", row {bad.LineNumber}, column {bad.Column}",
        _ => "",
    };
}
