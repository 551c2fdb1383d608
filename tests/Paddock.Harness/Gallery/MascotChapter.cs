/*
 * Lines the mascot's eight poses up on one canvas and saves four frames of them, so that their
 * movement shows.
 */
using Paddock.Content.Kit;
using Paddock.Content.UI.Characters;
using static Paddock.Game.UI.Characters.CharacterView;

namespace Paddock.Harness.Gallery;

/// <summary>The mascot in all its poses.</summary>
public sealed class MascotChapter : IChapter
{
    public void Shoot(Album album)
    {
        string[] poses = [IDLE, POINT_UP, POINT_DOWN, POINT_LEFT, POINT_RIGHT, SUPPORT, CHEER, DANCE];
        using var scene = new TestScene();
        // Three to a row: the eighth pose, i = 7, lands at x = 0 and y = 380 - 2 * 620 = -860.
        Scene.Loaded.AddChild(Canvas.Create("Poses").Holding(
            Ui.Wash(Palette.Sky),
            Ui.Group("Mascots", poses.Select((pose, i) => Mascot.Create(pose).Scaled(0.68f).At(i % 3 * 350 - 350, 380 - i / 3 * 620)))));
        album.SaveFrames(scene, "poses", count: 4, interval: 0.22f);
    }
}
