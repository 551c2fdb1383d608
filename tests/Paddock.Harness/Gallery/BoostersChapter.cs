/*
 * Shows the booster icons side by side, then each booster's effect as a series of frames. Effect
 * starts a fresh game on the same seeded board each time, so no booster meets what another has
 * changed.
 */
using Paddock.Content.Boosters;
using Paddock.Content.Kit;
using Paddock.Game.Boosters;

namespace Paddock.Harness.Gallery;

public sealed class BoostersChapter : IChapter
{
    public void Shoot(Album album)
    {
        Icons(album);
        Effect(album, "tornado", BoosterType.Refresh, frames: 12, interval: 0.25f);
        Effect(album, "revive", BoosterType.Revive, frames: 6, interval: 0.25f);
        Effect(album, "hint-pair", BoosterType.Hint, frames: 12, interval: 0.125f);
        Effect(album, "hint-stable", BoosterType.Hint, frames: 12, interval: 0.15f, twinWaits: true);
    }

    private static void Effect(Album album, string name, BoosterType type, int frames, float interval, bool twinWaits = false)
    {
        using var game = TestGame.AtLevel(Boards.Crowd(6, 8, seed: 3), save => save.AtLevel(24));
        // Puts a twin of the last animal in the stable before the hint is applied. Its id of -1
        // cannot clash with the board's, which count up from 0.
        if (twinWaits)
            game.Stable.AddAnimal(-1, game.Map.Animals.Last().Controller.Config);
        game.Wait(2);
        // Not awaited, because the effect needs the game's clock, which only moves on as
        // SaveFrames waits between pictures.
        game.Boosters.Apply(type).Forget();
        album.SaveFrames(game, name, frames, interval);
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
