/*
 * Turns the battle pass table into the steps of GameConfig.BattlePass. BaseLoader opens the CSV
 * and calls FillGameConfig, which maps each row through ToStep.
 */
using CsvHelper;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads the steps of the season, in table order.</summary>
public sealed partial class BattlePassLoader(ICsvSource source) : BaseLoader(source)
{
    /// <summary>
    /// The spread reads all rows here, inside the try block of BaseLoader, so a bad row fails the
    /// table before the property is set.
    /// </summary>
    protected override void FillGameConfig(GameConfig config, CsvReader reader) =>
        config.BattlePass = [.. RowsOf<BattlePassRecord>(reader).Select(ToStep)];

    private static BattlePassInfo ToStep(BattlePassRecord row) =>
        new(row.Step, row.Points, row.FreeRewardId, ChestOf(row.FreeChestType), row.PurchasableRewardId, ChestOf(row.PurchasableChestType));

    /// <summary>
    /// An unknown word becomes None without a log line.
    /// </summary>
    private static ChestType ChestOf(string word) => word.TryParseChest(out var chest) ? chest : ChestType.None;

    [CsvRecord]
    public sealed partial record BattlePassRecord(
        int Step, int Points, string FreeRewardId, string FreeChestType, string PurchasableRewardId, string PurchasableChestType);
}
