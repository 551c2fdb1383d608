/*
 * Fills config.StoreOffers with one slot for each active row, sorted before ToSlot runs because
 * the finished slot no longer carries its order number; rows equal in both keys keep their file
 * order.
 */
using CsvHelper;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads the store's active slots, by section and then by order.</summary>
public sealed partial class StoreOffersLoader(ICsvSource source) : BaseLoader(source)
{
    protected override void FillGameConfig(GameConfig config, CsvReader reader) => config.StoreOffers =
    [
        .. RowsOf<StoreRecord>(reader).Where(row => row.Active).OrderBy(row => row.Category).ThenBy(row => row.Order).Select(ToSlot),
    ];

    /// <summary>
    /// Only "fast", in that exact case, gives Fast; other text gives FullTime. Offers of "a, b"
    /// become the ids "a" and "b", in the order in which they are written.
    /// </summary>
    private static StoreOfferInfo ToSlot(StoreRecord row) => new(
        row.Category,
        row.Rotation,
        row.RotationType.Trim() == "fast" ? RotationType.Fast : RotationType.FullTime,
        [.. row.Offers.Split(',', StringSplitOptions.TrimEntries)]);

    [CsvRecord]
    public sealed partial record StoreRecord(int Category, int Order, float Rotation, string Offers, bool Active, string RotationType);
}
