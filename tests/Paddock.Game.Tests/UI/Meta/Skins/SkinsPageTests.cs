/*
 * Plays the skins tab from a save to the point where a skin is worn or owned, acting through
 * clicks and reading card states, the tab's mark and the saved data. Both tests start in town at
 * ALL_OPEN_LEVEL and open the tab before looking up cards. The first carries the choice into a
 * level; the second follows a card that is paid for with a video.
 */
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Skins;
using static Paddock.Game.UI.Meta.Skins.SkinView;

namespace Paddock.Game.Tests.UI.Meta.Skins;

public sealed class SkinsPageTests
{
    [Fact]
    public void A_skin_is_taken_equipped_in_place_of_another_and_worn_in_the_next_level()
    {
        var levels = new LevelsOrderConfig { Levels = [new(Boards.SixPairs)] };
        using var game = TestGame.InTown(
            save => save.AtLevel(TestGame.ALL_OPEN_LEVEL).Data.PurchasedSkins = ["hero"],
            new() { Overrides = bindings => bindings.Instance(levels) });
        game.OpenPage(game.Town.MenuView.SkinsTab);
        var (party, hero) = (game.SkinCard("party_duck"), game.SkinCard("hero_duck"));

        game.Click(party.ReceiveButton);
        game.Click(party.EquipButton);
        Assert.Equal(SkinViewState.Equipped, party.State);
        game.Click(game.ScrollTo(hero.EquipButton));
        Assert.Equal((SkinViewState.Purchased, SkinViewState.Equipped), (party.State, hero.State));

        game.OpenPage(game.Town.MenuView.MainTab);
        game.StartLevel();
        Assert.Equal("hero_duck", game.SavedData!.EquippedSkins[AnimalType.Duck]);
        // A view counts as dressed when a SkinController sits in its tree; six views do, though
        // only one skin is equipped.
        var dressed = game.Map.Animals.Where(view => view.Node.Find<SkinController>() is not null);
        Assert.Equal([3, 4, 5, 9, 10, 11], dressed.Select(view => view.Id).Order());
    }

    [Fact]
    public void Only_an_earned_video_gives_the_skin_and_the_last_one_clears_the_tabs_mark()
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL));
        var mark = game.Town.MenuView.SkinsTab.Look.Mark;
        game.OpenPage(game.Town.MenuView.SkinsTab);
        var card = game.SkinCard("work_cow");

        // Granting the rest leaves work_cow as the last skin not owned, so the tab's mark depends
        // on that card alone.
        var others = game.Get<SkinsStorage>().Skins.SelectMany(pack => pack.Skins).Where(skin => skin != card.SkinInfo);
        game.Get<RewardService>().AddRewards(new([.. others.Select(skin => RewardItemDto.Skin(skin.SkinId))]));
        Assert.Equal(SkinViewState.Purchased, game.SkinCard("hero_pig").State);

        game.Click(game.ScrollTo(card.AdButton));
        game.CloseVideoEarly();
        Assert.Equal((SkinViewState.GetByAdd, true), (card.State, mark.Active));

        game.UntilVideoReady();
        game.Click(card.AdButton);
        int reported = game.ReadEvents().Count;
        // Invoked directly instead of through a pointer, so a second press arrives while the video
        // is already up; it must add no event.
        card.AdButton.OnClick.Invoke();
        Assert.Equal(reported, game.ReadEvents().Count);

        game.WatchVideo();
        Assert.Equal((SkinViewState.Purchased, false), (card.State, mark.Active));
        Assert.Single(game.SavedData!.PurchasedSkins, "work_cow");
        Assert.Contains("skin_open", game.ReadEvents());
    }
}
