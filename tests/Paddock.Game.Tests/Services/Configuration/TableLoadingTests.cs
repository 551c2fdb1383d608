/*
 * Checks how CSV text becomes a GameConfig and what happens when the text is wrong. Most tests
 * hand replacement texts to Tables, which loads them among the shipped ones, and then look at the
 * configuration, the reported progress and the log. The rest drive a single loader, source or
 * reward parser directly. Two kinds of trouble are kept apart: a malformed value or missing table
 * stops the whole load, while an unknown word or failed lookup logs a complaint and uses a
 * fallback.
 */
using System.Globalization;
using System.Net;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Configuration.Loaders;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Tests.Services.Configuration;

public sealed class TableLoadingTests
{
    /// <summary>
    /// These headers end with a line break so that a case can append its rows. The header is row 1,
    /// so the first appended row is reported as row 2.
    /// </summary>
    private const string LEVEL = "Location,Level,Difficulty,Crown\n";
    private const string CORE = "Parameter,Value\n";
    private const string OFFERS = "Category,Order,Rotation,Offers,Active,RotationType\n";

    [Fact]
    public void The_shipped_tables_load_with_progress_in_eighths()
    {
        using var tables = new Tables();

        Assert.True(tables.Loaded);
        // Nine reports, from 0 to 1. Eighths are exact in binary floating point, so the floats can
        // be compared without a tolerance.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => i / 8f), tables.Progress);
    }

    /// <summary>
    /// Covers broken cells, missing columns, an empty or absent table and values out of range.
    /// Column names are case-sensitive, as crown does not stand in for Crown. Zero depends on the
    /// setting: HintUnlock takes 0, while AccelerationTime and BattlePassDuration refuse it. A
    /// quoted 0,5 is refused as a number, and an unclosed quote is reported by row without a
    /// column.
    /// </summary>
    [Theory]
    [InlineData("Level.csv", LEVEL + "0,0,0,5\n0,x,0,5", 1, "Level.csv, row 3, column Level")]
    [InlineData("Level.csv", LEVEL + "0,0,,5", 1, "Level.csv, row 2, column Difficulty")]
    [InlineData("Level.csv", LEVEL + "0,0,0", 1, "Level.csv, row 2, column Crown")]
    [InlineData("Level.csv", "Location,Level,Difficulty,crown\n", 1, "Level.csv: The header row has no column Crown")]
    [InlineData("Core.csv", "", 2, "Core.csv: The header row")]
    [InlineData("Core.csv", null, 2, "Core.csv")]
    [InlineData("Core.csv", "Parameter,Value\nHintUnlock,\"4", 2, "Core.csv, row 2")]
    [InlineData("Core.csv", CORE + "AnimalSpeed,5\nAccelerationTime,0", 2, "Core.csv, row 3, column Value")]
    [InlineData("Core.csv", CORE + "AnimalSpeed,-1", 2, "Core.csv, row 2, column Value")]
    [InlineData("Core.csv", CORE + "AnimalSprint,-0.0", 2, "Core.csv, row 2, column Value")]
    [InlineData("Core.csv", CORE + "HintUnlock,0\nBattlePassDuration,0", 2, "Core.csv, row 3, column Value")]
    [InlineData("Core.csv", CORE + "SpeedUpAdConstruction,-30", 2, "Core.csv, row 2, column Value")]
    [InlineData("StoreOffers.csv", OFFERS + "1,1,24,a,1,fast", 5, "StoreOffers.csv, row 2, column Active")]
    [InlineData("StoreOffers.csv", OFFERS + "1,1,24,a,,fast", 5, "StoreOffers.csv, row 2, column Active")]
    [InlineData("StoreOffers.csv", OFFERS + "1,1,\"0,5\",a,true,fast", 5, "StoreOffers.csv, row 2, column Rotation")]
    [InlineData("Level.csv", LEVEL + "0,0,0,\"0,5\"", 1, "Level.csv, row 2, column Crown")]
    public void A_bad_table_stops_the_load_and_the_log_says_where(string fileName, string? text, int index, string place)
    {
        using var tables = new Tables((fileName, text));

        Assert.False(tables.Loaded);
        Assert.Null(tables.Config);
        // The last progress reported is the position of the table that failed, so a bad Core.csv
        // stops at 2/8 and nothing after it is reported.
        Assert.Equal(index / 8f, tables.Progress[^1]);
        tables.Run.ExpectLogged(place);
        tables.Run.ExpectLogged($"Config load failed! Ind: {index}, ");
    }

    [Fact]
    public void A_packaged_table_that_cannot_be_fetched_fails()
    {
        const string ADDRESS = "jar:file:///game.apk!/Configs/Level.csv";
        using var run = new TestScene();

        // Runs the loader without the service, on a fresh configuration, so the result and both
        // log lines come from this one table.
        Assert.False(run.Finish(new LevelDataLoader(new LocalCsvSource(ADDRESS)).LoadLevelDataToConfig(new GameConfig())));
        run.ExpectLogged($"Failed to get scv from: {ADDRESS}");
        run.ExpectLogged($"Can't load {ADDRESS}");
    }

    [Fact]
    public async Task A_remote_table_is_asked_for_by_document_and_page()
    {
        using var client = new HttpClient(new AddressEcho());

        // The document id fills both {0} and {1}, and the page fills {2}. The handler answers with
        // the address it was asked for, so the returned text is the request itself and no network
        // is needed.
        string text = await new WebCsvSource(client, "https://tables.test/{0}/export?id={1}&page={2}", "farm", "7").GetCsv();

        Assert.Equal("https://tables.test/farm/export?id=farm&page=7", text);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Settings_and_fractions_read_the_same_in_any_culture(string culture)
    {
        // The culture is put back in the finally block, or a failed assertion would leave German
        // number formats to whatever runs next in this context.
        var outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // The last HintUnlock row wins. Rows with an unreadable number, other letter case or a
            // leading space in the name leave their setting at its default, and the quoted text
            // keeps its comma. German writes decimals with a comma, so a culture-dependent parser
            // would misread 0.3 and 0.5.
            using var tables = new Tables(
                ("Core.csv", "Parameter,Value\nAccelerationTime,0.3\nAnimalSpeed,quick\nAnimalSprint,\"1,5\"\n"
                    + "HintUnlock,3\nHintUnlock,7\nrefreshunlock,1\n AddCellUnlock,1\nSkinsUnlock,9\nWinSteakRewardId,\"a, b\""),
                ("StoreOffers.csv", OFFERS + "1,1,0.5,a,true,fast"));

            var expected = new GameSettings { AnimalAcceleration = 0.3f, HintUnlock = 7, SkinsLevelUnlock = 9, WinSteakRewardId = "a, b" };
            Assert.Equal(expected, tables.Config.Settings);
            Assert.Equal(0.5f, tables.Config.StoreOffers[0].Rotation);
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }

    [Fact]
    public void Runs_of_active_rows_make_locations_and_phases()
    {
        // Grouping follows neighbouring active rows, not the numbers as keys. The skipped row does
        // not part a from b, phase 2 follows phase 7 in row order, and the second run of location
        // 1 becomes a location of its own. Stages are capped at the three price and time columns,
        // so 5 gives 3, and 0 gives a building without stages.
        using var tables = new Tables(("Locations.csv", """
            Location,ConstructionPhase,BuildingId,Active,Stages,Price1,Price2,Price3,Time1,Time2,Time3,Note
            1,7,a,true,5,1,2,3,10,20,30,
            1,2,skipped,FALSE,3,1,2,3,10,20,30,
            1,7,b,True,0,1,2,3,10,20,30,
            1,2,c,true,2,1,2,3,10,20,30,
            2,2,d,true,1,1,2,3,10,20,30,
            1,3,e,true,1,1,2,3,10,20,30,
            """));

        var outline = tables.Config.Locations.Select(location => $"{location.Index}: "
            + string.Join(" | ", location.Phases.Select(phase => string.Join(' ', phase.Select(it => it.Id + it.Stages.Count)))));
        Assert.Equal(["1: a3 b0 | c2", "2: d1", "1: e1"], outline);
        // The second stage of c takes Price2 and Time2.
        Assert.Equal(new StageInfo(BuildingPurchaseType.Star, 2, 20), tables.Config.GetBuildingConfig(1, "c")!.Stages[1]);
        // The lookup stops at the first location with index 1, which has no building e.
        Assert.Null(tables.Config.GetBuildingConfig(1, "e"));
    }

    [Fact]
    public void Levels_and_offers_are_sorted_stably()
    {
        // The two rows for level 1 must keep their written order, 10 before 11. Offers go by
        // category, then by order, and the inactive row is dropped.
        using var tables = new Tables(
            ("Level.csv", LEVEL + "0,3,0,30\n0,1,0,10\n0,1,0,11"),
            ("StoreOffers.csv", OFFERS + "2,1,1,\"a, b,,c\",true, fast \n1,5,1,late,true,Fast\n1,0,1,off,false,\n1,2,1,early,true,"));

        Assert.Equal([10, 11, 30], tables.Config.Levels.Select(level => level.RewardCrownAmount));
        // The empty entry between two commas survives as an empty offer. The rotation type is
        // trimmed but case-sensitive: " fast " is read as Fast, whereas "Fast" and an empty cell
        // become FullTime.
        Assert.Equal(
            ["early FullTime", "late FullTime", "a|b||c Fast"],
            tables.Config.StoreOffers.Select(slot => $"{string.Join('|', slot.Offers)} {slot.RotationType}"));
    }

    [Fact]
    public void Unknown_words_fall_back_without_failing_their_table()
    {
        using var tables = new Tables(
            ("LocationRewards.csv", "Location,RewardId,ChestType,MapRewardId\n4,a,Epic,b"),
            ("BattlePass.csv", "Step,Points,FreeRewardId,FreeChestType,PurchasableRewardId,PurchasableChestType\n1,2,a,,b,box"),
            ("StoreProducts.csv", "ProductId,Discount,Reward,Type,BackType,Image,PurchaseLimit,ShowTimer,Title,Description,StoreSKU\n"
                + "p,0,a,huge,0,,0,false,,,"));

        // The unknown Epic becomes Rare and is logged, whereas an empty chest cell below means
        // None.
        Assert.Equal(new LocationRewardInfo(4, "a", ChestType.Rare, "b"), tables.Config.LocationRewards[0]);
        Assert.Equal(new BattlePassInfo(1, 2, "a", ChestType.None, "b", ChestType.Box), tables.Config.BattlePass[0]);
        Assert.Equal(
            new StoreProduct { ProductId = "p", Reward = "a", Type = StoreProduct.StoreProductType.NormalBlank },
            tables.Config.StoreProducts[0]);
        tables.Run.ExpectLogged("Failed to parse chest type Epic for location 4");
        tables.Run.ExpectLogged("Failed to parse product type huge");
    }

    [Fact]
    public void A_lookup_that_finds_nothing_complains_and_falls_back()
    {
        using var tables = new Tables();

        Assert.Equal(RewardDto.OneHint().Rewards, tables.Config.GetReward("nothing").Rewards);
        // A location without a reward row gets the first row, the very same object and not an
        // equal one.
        Assert.Same(tables.Config.LocationRewards[0], tables.Config.GetLocationReward(7));
        Assert.Equal(1, tables.Manager.GetCrownsRewardForLevel(-1));
        // The fallback is one phase with one building and one stage, priced at the largest int so
        // that it is out of reach.
        Assert.Equal(int.MaxValue, tables.Manager.GetPhases(9).Single().Single().Stages.Single().Price);
        tables.Run.ExpectLogged("Can't find reward nothing, returned 1 hint reward");
        tables.Run.ExpectLogged("Can't find reward for location index7");
        tables.Run.ExpectLogged("Cant find reward for level -1");
        tables.Run.ExpectLogged("Cant find phases for location 9");
    }

    /// <summary>
    /// Items are parted by +, with an optional amount after a colon that defaults to 1; negative
    /// and zero amounts are kept. A bad item is logged and left out while its neighbours stay. In
    /// refresh:3:1 nothing is left, so one hint is added. The word skin is case-sensitive and takes
    /// exactly one name.
    /// </summary>
    [Theory]
    [InlineData("hint:2+star:50", "2 Hint, 50 Star")]
    [InlineData(" megaHint : -3 + revive + star:0", "-3 MegaHint, 1 Revive, 0 Star")]
    [InlineData("skin/ cow_gold", "1 cow_gold")]
    [InlineData("addCell:two", "1 AddCell", "Failed to parse reward amount in substring: addCell:two, used 1")]
    [InlineData("refresh+", "1 Refresh", "Failed to parse reward type in substring: ")]
    [InlineData("Skin/x+expandStable", "1 ExpandStable", "Failed to parse skin reward Skin/x", "Failed to parse reward substring: Skin/x")]
    [InlineData("skin/a/b+revive", "1 Revive", "Failed to parse reward substring: skin/a/b")]
    [InlineData("refresh:3:1", "1 Hint", "substring: refresh:3:1", "Reward gift refresh:3:1 has not reward, added hint")]
    public void A_reward_string_keeps_its_good_items(string text, string items, params string[] complaints)
    {
        using var run = new TestScene();

        var reward = RewardsLoader.ParseRewardRecord(new("gift", text));

        // Payload holds the skin's name for a skin and the reward type's name for the other items
        // here.
        Assert.Equal(items, string.Join(", ", reward.Rewards.Select(item => $"{item.Amount} {item.Payload}")));
        Array.ForEach(complaints, run.ExpectLogged);
    }

    private sealed class AddressEcho : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(request.RequestUri!.ToString()) });
    }
}
