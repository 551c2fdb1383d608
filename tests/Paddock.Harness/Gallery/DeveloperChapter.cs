/*
 * Photographs the developer tools in three passes: the open panel over a level, a town reached
 * with the panel's own cheat, and then each entry of PreviewList.All. Each pass builds its own
 * game or scene from the development build and disposes of it before the next one starts. The
 * order of steps inside a pass matters, because each picture shows what the steps before it have
 * left on the screen.
 */
using Paddock.Content.Debugging.Previews;

namespace Paddock.Harness.Gallery;

/// <summary>Both tabs of the developer panel, the debug grid, and every preview before and after its first key.</summary>
public sealed class DeveloperChapter : IChapter
{
    public void Shoot(Album album)
    {
        ShootPanel(album);
        ShootTown(album);
        foreach (var preview in PreviewList.All)
        {
            using var scene = new TestScene(TestGame.DevelopmentBuild with { PictureReader = album.PictureReader });
            scene.Add(preview.Create());
            scene.Wait(0.5f);
            album.Save(scene, $"preview-{preview.Name}");
            // The pattern matches only a preview with at least one key and binds the first. A
            // preview without keys keeps just its resting picture.
            if (preview.Keys is not [var first, ..])
                continue;

            scene.Press(first.Key);
            album.SaveFrames(scene, $"preview-{preview.Name}", count: 1, interval: 0.8f);
        }
    }

    // A new player's way past the tutorials, into a town with every button unlocked.
    private static void ShootTown(Album album)
    {
        using var game = TestGame.FromSave(save => save.AtLevel(2).WithCrowns(50), TestGame.DevelopmentBuild);
        game.Wait(5);
        game.OpenDeveloperPanel();
        // The cheat is pressed while the panel is open. The panel is closed again before the wait,
        // so the picture shows the town alone.
        game.Cheat("Skip tutorials");
        game.CloseDeveloperPanel();
        game.Wait(3);
        game.UntilInTown();
        album.Save(game, "panel-closed");
    }

    private static void ShootPanel(Album album)
    {
        using var game = TestGame.AtLevel(Boards.EveryObstacle, options: TestGame.DevelopmentBuild);
        var panel = game.OpenDeveloperPanel();
        game.Cheat("Grid");
        game.Cheat("FPS");
        // Pressed twice, so the panel is pictured two presses on from its starting log level.
        game.Cheat("Log level");
        game.Cheat("Log level");
        game.Wait(0.5f);
        game.Fill(panel.GoToLevelInputField, "42");
        album.Save(game, "panel-controls");

        game.Click(panel.AddBoosterDropDown.Button);
        album.SaveFrames(game, "panel-drop-down", count: 1, interval: 0.4f);
        game.Cheat("Hint");

        Log.Warning("A sample warning");
        Log.Error("A sample error, which is long enough to need a second line of the console and even a third one below that");
        // Guard has to keep this exception from escaping, or the script would stop before the
        // console is opened.
        Log.Guard(game, static _ => throw new InvalidOperationException("A sample exception"));
        // The three messages above begin with this text, so keep that beginning when rewording
        // them.
        game.ExpectLogged("A sample");
        game.Click(panel.ConsoleButton);
        album.SaveFrames(game, "panel-console", count: 1, interval: 0.4f);

        // The grid switched on at the top of this method is still on, and closing the panel leaves
        // it in view.
        game.CloseDeveloperPanel();
        album.Save(game, "debug-grid");
    }
}
