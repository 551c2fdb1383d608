/*
 * Drives a game in town through the store, the skins page and the battle pass. Each method shapes
 * the save or the bindings first, so that the wanted state is there as the game opens, and then
 * clicks its way through the pictures. ShootList is shared by the store and the skins page and
 * pages through lists taller than the screen.
 */
using Paddock.Game.Board.Layouts;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Skins;

namespace Paddock.Harness.Gallery;

/// <summary>The store with every card layout, the skins page, and the battle pass at its start, middle and end.</summary>
public sealed class StoreChapter : IChapter
{
    public void Shoot(Album album)
    {
        Store(album);
        UsedUp(album);
        Skins(album);
        DressedLevel(album);
        BattlePass(album, "1-start", shown: 0, reached: 1, premium: false);
        BattlePass(album, "2-middle", shown: 10, reached: 12, premium: false);
        BattlePass(album, "3-end", shown: 24, reached: 25, premium: true);
    }

    private static void Store(Album album)
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL));
        album.SaveSettled(game, "store-0-buttons");
        var store = game.OpenStore();
        ShootList(album, game, store.Scroller.ScrollRect, "store-1-today");

        // Away for 84 hours, or three and a half days, so the store is seen on a later day. The
        // restart makes new screens, so the store is opened again and its scroller is fetched
        // anew.
        game.Restart(closedFor: TimeSpan.FromHours(84));
        game.UntilInTown();
        ShootList(album, game, game.OpenStore().Scroller.ScrollRect, "store-2-later");
    }

    private static void UsedUp(Album album)
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL));
        game.OpenStore();
        game.Click(game.Offer("welcomeBasket").PurchaseButton);
        // The purchase brings up a chest, which has to be collected before the store can be seen
        // again.
        game.CollectChest();
        album.SaveSettled(game, "store-3-used-up");
    }

    private static void DressedLevel(Album album)
    {
        // An order with just this one board, so StartLevel below opens it whatever the player's
        // level.
        var levels = new LevelsOrderConfig { Levels = [new(Boards.Crowd(5, 6, seed: 3))] };
        using var game = TestGame.InTown(options: new() { Overrides = bindings => bindings.Instance(levels) });
        var packs = game.Get<SkinsStorage>().Skins;
        // Takes skin 0 from pack 0, skin 1 from pack 1 and so on, starting again at pack 0 after
        // the last, so that the level shows a mix. Each pack must have a skin at the index taken
        // from it.
        foreach (var skin in packs[0].Skins.Select((_, index) => packs[index % packs.Count].Skins[index]))
            game.Get<SkinsManager>().Equip(skin.AnimalType, skin.SkinId);

        // The event has to be running before the signal is fired, or the signal wouldn't count.
        // One signal towards a target of 3 leaves the bar partly filled.
        game.Get<EventsManager>().RunEvent(new ProgressBarEvent { Triggers = [EventTrigger.LevelComplete], Target = 3, CrownReward = 50 });
        game.Get<SignalBus>().Fire(new EventSignal(EventTrigger.LevelComplete));
        game.StartLevel();
        album.SaveSettled(game, "skins-3-in-a-level-with-the-event-bar", after: 3);
    }

    private static void Skins(Album album)
    {
        using var game = TestGame.InTown(save => save.AtLevel(16).Data.PurchasedSkins = ["party_cow", "party_pig", "work_horse"]);
        album.SaveSettled(game, "skins-0-pass-locked");
        game.OpenPage(game.Town.MenuView.SkinsTab);
        game.Click(game.SkinCard("party_cow").EquipButton);
        // A short wait, to catch the card while the change is still playing.
        album.SaveSettled(game, "skins-1-equipping", after: 0.25f);
        ShootList(album, game, game.Town.Skins.Node.Find<ScrollView>()!, "skins-2-page");
    }

    /// <summary>
    /// Opens the pass with the save at the step last shown and the step now reached, so that the
    /// window has an advance to play. The free rewards before the shown step count as received: for
    /// shown = 10 these are 0 to 9.
    /// </summary>
    private static void BattlePass(Album album, string name, int shown, int reached, bool premium)
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL).Data.BattlePassPlayedData = new()
        {
            LastShowedIndex = shown,
            CurrentIndex = reached,
            Progress = shown > 0 ? 1 : 0,
            Purchased = premium,
            ReceivedFreeRewards = [.. Enumerable.Range(0, shown)],
        });
        var window = game.OpenBattlePass();
        album.SaveSettled(game, $"pass-{name}");
        // At the start there is no earlier progress to claim from, and a premium pass is already
        // bought, so only the middle case goes on.
        if (shown == 0 || premium)
            return;

        // The item at shown is the first whose free reward hasn't been received.
        game.Click(window.Items[shown].ReceiveButton.Button);
        game.Click(window.PurchaseButton);
        album.SaveSettled(game, $"pass-{name}-claiming", after: 0.35f);
    }

    /// <summary>
    /// Saves a list page by page, with the last page held at the end of the list.
    /// </summary>
    private static void ShootList(Album album, TestGame game, ScrollView list, string name)
    {
        const float STEP = 1150;
        // With a MaxOffset of 2000 the offsets are 0, 1150 and 2000. A list that doesn't scroll
        // has a MaxOffset of 0 and gives one page.
        for (int page = 0; page * STEP < list.MaxOffset + STEP; page++)
        {
            list.Offset = Math.Min(page * STEP, list.MaxOffset);
            album.SaveSettled(game, $"{name}-{page + 1}");
        }
    }
}
