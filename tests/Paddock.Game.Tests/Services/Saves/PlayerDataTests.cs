/*
 * Checks what PlayerDataManager writes for a player and what it makes of a save it reads back,
 * mostly on a SaveFolder whose fake clock moves on one minute at each Start. A save request waits
 * for the next Tick, while a forced save is written at once and an orderly quit writes what is
 * still waiting. Preferences live outside the save files, so the two can be lost separately.
 */
using System.Text.Json;
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Saves;
using static Paddock.Game.Tests.Services.Saves.SaveFolder;

namespace Paddock.Game.Tests.Services.Saves;

public sealed class PlayerDataTests
{
    [Fact]
    public void A_new_players_save_has_the_agreed_keys_in_the_agreed_order()
    {
        using var folder = new SaveFolder();

        folder.Start().SaveData(force: true);

        // The progress is a JSON string inside the wrapper's JSON, so the expected text is joined
        // into one line and its quotes are escaped. The clock starts at 12:00, file time
        // 134169264000000000, and Start adds a minute, or 600000000 ticks, which gives the launch
        // time here.
        string content = """
            {"AvailableBoosters":{"AddCell":2,"Refresh":2,"Hint":2,"Revive":2,"MegaHint":2,"ExpandStable":2,"RemoveAllObstacles":0},
            "ProductsPurchased":{},"EquippedSkins":{},"PurchasedSkins":[],"CurrentBuildCurrency":0,"CurrentLevel":0,
            "CurrentLoopedLevel":0,"LocationInProgress":0,"LocationInProgressLooped":0,"Buildings":{},"IsMainLevels":true,
            "IsMainLocations":true,"GameFirstLaunchTimeUTC":134169264600000000,"BattlePassPlayedData":{"LastShowedIndex":0,
            "CurrentIndex":1,"LastShowedProgress":1,"Progress":0,"Purchased":false,"ReceivedFreeRewards":[],
            "ReceivedPurchasableRewards":[]},"ReceivedLocationsReward":[],"ReceivedMapLocationsReward":[],
            "IsMetaPlayTutorialCompleted":false,"MetaBuildTutorialShowAmount":0,"IsAdditionalBoosterTutorialCompleted":false,
            "IsHintTutorialComplete":false,"IsRefreshTutorialComplete":false,"IsAddCellTutorialComplete":false}
            """.ReplaceLineEndings("").Replace("\"", "\\\"");
        Assert.Equal($$"""{"CreationTimeUTC":134169264600000000,"Id":0,"Content":"{{content}}"}""", folder.Read(FILE_0));
        // Parsing and writing the descriptor again drops its whitespace, so its layout is not part
        // of this check.
        Assert.Equal("""{"LastSavedId":0}""", JsonSerializer.Serialize(JsonElement.Parse(folder.Read(DESCRIPTOR))));
    }

    [Fact]
    public void A_save_written_by_hand_loads_and_what_it_lacks_is_empty()
    {
        const string BARN = """{"BuildingId":"Barn","Stage":1,"StageBuildStart":"2026-03-08T01:59:00-08:00","IsInProgress":true}""";
        using var folder = new SaveFolder();
        folder.Write(DESCRIPTOR, "{\r\n\t\"LastSavedId\" : 1 }");
        folder.WriteCopy(1, $$"""
            {"AvailableBoosters":{"Hint":7},"EquippedSkins":{"Cow":"hero_cow"},"PurchasedSkins":null,"CurrentLevel":12,
            "Buildings":{"Barn":{{BARN}} },"GameFirstLaunchTimeUTC":134169264000000000,"FromTheFuture":1}
            """.ReplaceLineEndings(""));

        var manager = folder.Start();

        var data = manager.PlayerData;
        // IsMainLevels is true for a new player but false here: a key that the save lacks gets the
        // empty value of its type, not a new player's default. CurrentIndex below is 0 rather than
        // 1 for the same reason.
        Assert.Equal((12, false, 1), (data.CurrentLevel, data.IsMainLevels, manager.GetBuildingStage("Barn")));
        Assert.Equal(new(BoosterType.Hint, 7), Assert.Single(data.AvailableBoosters));
        Assert.Equal("hero_cow", data.EquippedSkins[AnimalType.Cow]);
        Assert.Empty(data.PurchasedSkins);
        Assert.Equal(0, data.BattlePassPlayedData.CurrentIndex);
        Assert.Equal(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero), manager.GetFirstTimeLaunchDateTime());
        // The building must come out character for character, with its -08:00 offset, and not
        // converted to UTC.
        Assert.Contains(BARN, PlayerDataJson.Write(data));
    }

    [Fact]
    public void Stored_times_are_instants_west_of_Greenwich_and_across_a_clock_change()
    {
        using var folder = new SaveFolder();
        folder.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("America/Los_Angeles"));
        // This is 01:58 local time. The first start makes it 01:59, then the advance and the
        // second start bring it to 10:01 UTC. Local clocks skip from 02:00 to 03:00 in between, so
        // they show 03:01; subtracting wall clock times would give 62 minutes instead of 2.
        folder.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 8, 9, 58, 0, TimeSpan.Zero));
        var first = folder.Start();
        first.PlayerData.Buildings["Barn"] = new() { BuildingId = "Barn", StageBuildStart = folder.Clock.GetLocalNow() };
        first.SaveData(force: true);

        folder.Clock.Advance(TimeSpan.FromMinutes(1));
        var second = folder.Start();

        var now = folder.Clock.GetLocalNow();
        Assert.Equal((3, 1), (now.Hour, now.Minute));
        Assert.Equal(TimeSpan.FromMinutes(2), now - second.GetFirstTimeLaunchDateTime());
        Assert.Equal(TimeSpan.FromMinutes(2), now - second.PlayerData.Buildings["Barn"].StageBuildStart);
    }

    [Fact]
    public void The_requests_of_a_frame_make_one_write_and_a_forced_save_takes_their_place()
    {
        using var folder = WithTwoCopies();
        int writes = 0;
        // The predicate returns false throughout, so nothing fails and FaultyFiles serves as a
        // counter.
        var manager = folder.Start(new FaultyFiles((_, path) =>
        {
            // Each write goes to a draft first; the start reads the file itself.
            writes += Path.GetFileName(path) == FILE_0 + ".tmp" ? 1 : 0;
            return false;
        }));

        for (int level = 1; level <= 10; level++)
            manager.UpdateCurrentLevel(level);
        Assert.Equal(0, writes);

        manager.Tick();
        manager.Tick();
        Assert.Equal(1, writes);

        manager.SaveData(force: false);
        manager.SaveData(force: true);
        manager.Tick();
        // The forced save is the second write and also covers the request made before it, so the
        // Tick after it finds nothing to do.
        Assert.Equal(2, writes);
    }

    [Fact]
    public void A_save_requested_in_the_last_frame_is_written_when_the_game_quits()
    {
        using var game = TestGame.FromSave(save => save.AtLevel(5));
        var manager = game.Get<PlayerDataManager>();
        manager.LoadData();

        // No Tick follows this request, so only the shutdown in Restart can write it.
        manager.UpdateCurrentLevel(7);
        game.Restart();

        Assert.Equal(7, game.SavedData!.CurrentLevel);
    }

    [Fact]
    public void Preferences_outlast_a_lost_save_but_not_the_developers_clear()
    {
        using var folder = new SaveFolder();
        folder.Start().SetSkipTutorialData();
        Assert.Equal(30, folder.Start().CurrentLevel);

        // This empties the only copy there is. The level falls back to 0, while the tutorial flag
        // comes from the preferences that the starts of this folder share.
        folder.Write(FILE_0, "");
        Assert.True(folder.Start() is { CurrentLevel: 0, IsMapTutorialShowed: true });

        folder.Play(toLevel: 4);
        folder.Start().ClearPlayerData();
        Assert.True(folder.Start() is { CurrentLevel: 0, IsMapTutorialShowed: false });
    }
}
