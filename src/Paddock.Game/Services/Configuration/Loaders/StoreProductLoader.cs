/*
 * Copies each product row into a StoreProduct, in the order the rows come and with none filtered
 * out. ParseType translates the type word into a card layout, while the other columns pass through
 * unchanged. Reward therefore stays an id here and is not looked up among the rewards.
 */
using CsvHelper;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;
using static Paddock.Game.Services.Configuration.Tables.StoreProduct;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads the store's products.</summary>
public sealed partial class StoreProductLoader(ICsvSource source) : BaseLoader(source)
{
    protected override void FillGameConfig(GameConfig config, CsvReader reader) =>
        config.StoreProducts = [.. RowsOf<ProductRecord>(reader).Select(ToProduct)];

    private static StoreProduct ToProduct(ProductRecord row) => new()
    {
        ProductId = row.ProductId,
        Discount = row.Discount,
        Reward = row.Reward,
        Type = ParseType(row.Type),
        BackType = row.BackType,
        Image = row.Image,
        PurchaseLimit = row.PurchaseLimit,
        ShowTimer = row.ShowTimer,
        Title = row.Title,
        Description = row.Description,
        StoreSKU = row.StoreSKU,
    };

    /// <summary>
    /// Matches by exact case, so "Normal" is logged and becomes NormalBlank; an unknown word never
    /// costs the product its place in the list.
    /// </summary>
    private static StoreProductType ParseType(string text)
    {
        // Nullable, to tell an unknown word from a real "normal_blank": both end as NormalBlank,
        // but only the unknown one is warned about.
        StoreProductType? type = text switch
        {
            "big_blank" => StoreProductType.BigBlank,
            "big_duo_vertical" => StoreProductType.BigDuoVertical,
            "normal" => StoreProductType.Normal,
            "normal_blank" => StoreProductType.NormalBlank,
            "normal_duo_vertical" => StoreProductType.NormalDuoVertical,
            _ => null,
        };
        if (type is null)
            Log.Warning($"Failed to parse product type {text}");
        return type ?? StoreProductType.NormalBlank;
    }

    [CsvRecord]
    public sealed partial record ProductRecord(
        string ProductId, int Discount, string Reward, string Type, int BackType, string Image,
        int PurchaseLimit, bool ShowTimer, string Title, string Description, string StoreSKU);
}
