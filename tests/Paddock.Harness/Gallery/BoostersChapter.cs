using Paddock.Content.Boosters;
using Paddock.Content.Debugging.Previews;
using Paddock.Content.Kit;
using Paddock.Game.Boosters;

namespace Paddock.Harness.Gallery;

public sealed class BoostersChapter : IChapter
{
    public void Shoot(Album album)
    {
        Icons(album);
        Effect(album, BoosterType.Refresh, frames: 16, interval: 0.2f);
        Effect(album, BoosterType.Revive, frames: 8, interval: 0.2f);
        using var scene = new TestScene(new() { IsDevelopmentBuild = true });
        scene.Add(BoosterPreviews.Hint());
        scene.Press(KeyCode.P);
        album.SaveFrames(scene, "hint", 12, 0.125f);
    }

    private static void Effect(Album album, BoosterType type, int frames, float interval)
    {
        using var game = TestGame.AtLevel(Boards.Crowd(6, 8, seed: 3));
        game.Get<IBoostersManager>().Apply(type).Forget();
        album.SaveFrames(game, $"{type}".ToLowerInvariant(), frames, interval);
    }

    private static void Icons(Album album)
    {
        using var scene = new TestScene();
        scene.Show(Ui.Wash(Palette.Cream));
        scene.Show(Ui.Column(0, BoosterCatalogue.Storage.Boosters.Select(booster => Ui.Group(
            $"{booster.BoosterType}",
            Ui.Plate(Tone.Purple, 200, 180, Ui.Icon(booster.Icon, 130)).At(-320, 0),
            Ui.Icon(booster.Icon, 220),
            Ui.Icon(booster.StoreIcon, 230).At(320, 0)).Sized(Screen.WIDTH, 236))));
        scene.Step();
        album.Save(scene, "icons");
    }
}
