using CsvHelper;
using CsvHelper.Configuration;
using CsvHelper.TypeConversion;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Takes only the two words, in any letter case; a number in such a column is a slipped cell.</summary>
internal sealed class TrueOrFalseConverter : DefaultTypeConverter
{
    public override object? ConvertFromString(string? text, IReaderRow row, MemberMapData memberMapData) =>
        bool.TryParse(text, out bool value) ? value : base.ConvertFromString(text, row, memberMapData);
}
