using Paddock.Game.Services.Configuration;
using Paddock.Game.Tests.Services.Configuration;

namespace Paddock.Game.Tests.Services.Store;

/// <summary>Small stores for tests. Each product gives two hints.</summary>
internal static class StoreTables
{
    /// <param name="slots">Rows of category, hours, rotation type and product ids, such as <c>1 24 fast a,b</c>.</param>
    /// <param name="products">Rows of id, layout, limit and SKU, such as <c>a normal 1 FREE</c>.</param>
    public static Tables Of(string[] slots, params string[] products) => new(
        (GameConfigManager.STORE_OFFERS_FILE_NAME, Table(
            "Category,Order,Rotation,Offers,Active,RotationType", slots, row => $"{row[0]},0,{row[1]},\"{row[3]}\",true,{row[2]}")),
        (GameConfigManager.STORE_PRODUCT_FILE_NAME, Table(
            "ProductId,Discount,Reward,Type,BackType,Image,PurchaseLimit,ShowTimer,Title,Description,StoreSKU",
            products,
            row => $"{row[0]},0,hint2,{row[1]},1,,{row[2]},true,Title,Text,{row[3]}")));

    public static TestGame OpenTown(this Tables tables, Action<TestSave>? edit = null) => TestGame.InTown(
        (save => save.AtLevel(TestGame.ALL_OPEN_LEVEL)) + edit, new() { InstallFolder = tables.Run.Options.InstallFolder });

    private static string Table(string header, string[] rows, Func<string[], string> line) =>
        string.Join('\n', [header, .. rows.Select(row => line(row.Split(' ')))]);
}
