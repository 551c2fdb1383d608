/*
 * Takes two pictures of each of six town tutorials, each in a game started from its own save. The
 * public Shoot gives a level and one reopened tutorial per save. The private one starts that game,
 * waits for the tutorial window, saves the first picture, follows the hand to where it leads and
 * saves the second.
 */
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Meta.Tutorials;

namespace Paddock.Harness.Gallery;

/// <summary>Each tutorial of the town, and what it leads to.</summary>
public sealed class TownTutorialsChapter : IChapter
{
    public void Shoot(Album album)
    {
        Shoot(album, "1-build", save => save.AtLevel(2).WithCrowns(10).Data.MetaBuildTutorialShowAmount = 0);
        Shoot(album, "2-play", save => save.AtLevel(3));
        Shoot(album, "3-store", save => save.AtLevel(8).With(PlayerDataManager.STORE_TUTORIAL_KEY, 0));
        Shoot(album, "4-map", save => save.AtLevel(13).InLocation(1).With(PlayerDataManager.MAP_TUTORIAL_KEY, 0));
        Shoot(album, "5-skins", save => save.AtLevel(15).With(PlayerDataManager.SKINS_TUTORIAL_KEY, 0));
        Shoot(album, "6-pass", save => save.AtLevel(20).With(PlayerDataManager.BATTLE_PASS_TUTORIAL_KEY, 0));
    }

    private static void Shoot(Album album, string name, Action<TestSave> edit)
    {
        // PastTutorials is applied before the edit, so the edit has the last word on the one
        // tutorial it sets back.
        using var game = TestGame.FromSave(save => edit(save.PastTutorials()));
        game.Until<MetaTutorialWindow>();
        game.Wait(1.7f);
        album.Save(game, $"{name}-1");
        game.Until(game.FollowHand);
        game.Wait(3.5f);
        album.Save(game, $"{name}-2");
    }
}
