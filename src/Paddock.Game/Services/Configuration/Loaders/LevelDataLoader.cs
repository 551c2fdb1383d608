/*
 * Fills GameConfig.Levels with the crowns that each level pays, sorted by level number.
 */
using CsvHelper;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads what each level pays.</summary>
public sealed partial class LevelDataLoader(ICsvSource source) : BaseLoader(source)
{
    /// <summary>
    /// The sort is stable, so of two rows for one level the earlier stays first, and that is the
    /// one a lookup finds.
    /// </summary>
    protected override void FillGameConfig(GameConfig config, CsvReader reader) =>
        config.Levels = [.. RowsOf<LevelRecord>(reader).OrderBy(row => row.Level).Select(row => new LevelGameConfig(row.Level, row.Crown))];

    [CsvRecord]
    public sealed partial record LevelRecord(int Location, int Level, int Difficulty, int Crown);
}
