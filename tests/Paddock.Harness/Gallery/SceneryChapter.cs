/*
 * Pictures the world's models straight from their catalogues, mostly in bare scenes. Each location
 * gets its town in three states, a sheet of building stages and a sheet of construction cards. A
 * single build, the chests and the map pictures follow, and last come real levels, one for each
 * theme and board size. The bare scenes that don't hold a town bring their own camera, and their
 * layouts are worked out from row and column numbers.
 */
using Paddock.Content.Board.Scenery;
using Paddock.Content.Kit;
using Paddock.Content.Locations;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Rewards.Chests;

namespace Paddock.Harness.Gallery;

/// <summary>The world without its screens: towns, every stage of every building, a build, the chests and the levels' outskirts.</summary>
public sealed class SceneryChapter : IChapter
{
    /// <summary>
    /// The distance between stages on the sheet: stages 1, 2 and 3 stand at x = -4.3, 0 and 4.3.
    /// </summary>
    private const float SHEET_STEP = 4.3f;

    public void Shoot(Album album)
    {
        foreach (var location in Towns.All)
        {
            ShootTown(album, location, "empty", [0, 0, 0, 0, 0, 0]);
            ShootTown(album, location, "half-built", [3, 3, 2, 1, 1, 0], isBuilding: true);
            ShootTown(album, location, "finished", [3, 3, 3, 3, 3, 3]);
            ShootStages(album, location);
            ShootCards(album, location);
        }

        ShootBuild(album);
        ShootChests(album);
        ShootPictures(album);
        foreach (var theme in LevelThemes.All)
        {
            foreach (var (columns, rows) in new[] { (3, 3), (6, 7), (8, 11) })
            {
                using var game = TestGame.AtLevel(Boards.Crowd(columns, rows, seed: 4, theme: theme));
                game.Wait(2);
                album.Save(game, $"outskirts-{theme.Id}-{columns}x{rows}");
            }
        }
    }

    /// <summary>
    /// Sets up one town with the given stage for each building, in the order of town.Buildings.
    /// With isBuilding, the fourth building is also caught under construction.
    /// </summary>
    private static void ShootTown(Album album, Location location, string state, int[] stages, bool isBuilding = false)
    {
        using var scene = new TestScene();
        var town = scene.Add(location.CreateTown());
        // Zip stops at the shorter of the two, so a building without a number in stages would be
        // left uninitialized.
        foreach (var (building, stage) in town.Buildings.Zip(stages))
            building.Initialize(stage);
        // Starts the stage after the one just set, so for the half-built town a build from 1 to 2.
        // The building must be initialized first.
        if (isBuilding)
            town.Buildings[3].StartBuild(stages[3] + 1);
        scene.Wait(2.5f);
        album.Save(scene, $"town-{location.Name}-{state}");
        // Only a town with each building at its last stage goes on to the turned pictures.
        if (stages.Min() < Blueprint.STAGES)
            return;

        foreach (var (side, degrees) in new[] { ("left", -15), ("right", 15) })
        {
            // Turns the camera's parent, which carries the camera round with it instead of turning
            // it on the spot.
            Camera.Main!.Node.Parent!.Turned(0, degrees, 0);
            album.Save(scene, $"town-{location.Name}-turned-{side}");
        }
    }

    private static void ShootStages(Album album, Location location)
    {
        using var scene = new TestScene();
        scene.Add(new Node("Camera")).Add(new Camera
        {
            OrthographicSize = 12.5f,
            Background = location.Climate.Ground.Bottom,
            Lighting = location.Climate.Lighting with { ToSun = Vector3.Normalize(new(-0.5f, 0.4f, -0.85f)) },
        }).LookAt(default, 50, 0);
        // Each building site takes a row, 4 units below the one before: row 0 is at y = 8.5 and
        // row 5 at -11.5.
        foreach (var (row, site) in location.Sites.Index())
        {
            for (int stage = 1; stage <= Blueprint.STAGES; stage++)
            {
                // The stand is tilted and the model on it is turned, on two nodes, so that each
                // model faces the same way on its own tilted base.
                scene.Add(new Node("Stand").At((stage - 2) * SHEET_STEP, 8.5f - row * 4, 0).Turned(-28, 0, 0))
                    .Holding(site.Blueprint.StageOf(stage).Create().Turned(0, 160, 0));
            }
        }

        scene.Wait(1);
        album.Save(scene, $"stages-{location.Name}");
    }

    private static void ShootBuild(Album album)
    {
        using var scene = new TestScene();
        var building = scene.Add(Towns.Create(0)).Buildings[3];
        Camera.Main!.LookAt(building.Node.Position + Vector3.UnitY, 20, 36);
        // The building starts from stage 2 so that there is a build to 3 to show. The step lets
        // the scene take that in before the build begins.
        building.Initialize(2);
        scene.Step();
        building.StartBuild(3);
        album.SaveFrames(scene, "build-start", count: 3, interval: 0.3f);
        // Called while the build is still on show, so these frames follow on from the ones above.
        building.EndBuild();
        album.SaveFrames(scene, "build-end", count: 5, interval: 0.2f);
    }

    private static void ShootChests(Album album)
    {
        using var scene = new TestScene();
        scene.Add(new Node("Camera")).Add(new Camera { OrthographicSize = 4, Background = 0x3A4470 }).LookAt(default, 20, 14);
        // Two chests to a row: i = 3 lands at x = 1.05 and y = -0.7. ToList is needed, because
        // reading the query again would add a second set of chests to the scene.
        var chests = ChestCatalogue.Storage.ChestInfos
            .Select((info, i) => scene.Add(info.ChestPrefab()).At(i % 2 * 2.1f - 1.05f, 1.9f - i / 2 * 2.6f, 0))
            .ToList();
        chests.ForEach(chest => chest.ShowChest());
        scene.Wait(1);
        album.Save(scene, "chests-closed");
        chests.ForEach(chest => chest.OpenChest().Forget());
        album.SaveFrames(scene, "chests-opening", count: 3, interval: 0.45f);
    }

    private static void ShootCards(Album album, Location location)
    {
        using var scene = new TestScene();
        scene.Add(new Node("Camera")).Add(new Camera { Background = Palette.Sky });
        // One column for each stage a building can be at before its last, starting with nothing
        // built.
        for (int built = 0; built < Blueprint.STAGES; built++)
        {
            // A new town for each column gives it presenters of its own, so a later stage can't
            // change the cards already placed. Only the presenters join the scene, not the town.
            foreach (var (row, building) in location.CreateTown().Buildings.Index())
            {
                var presenter = scene.Add(building.Presenter!);
                presenter.Initialize(built);
                presenter.Show();
                // Shows the presenter's render texture, so the presenter has to stay in the scene
                // until the picture is saved.
                scene.Show(Ui.Picture(presenter.RenderTexture!).At(built * 340 - 340, 790 - row * 316));
            }
        }

        scene.Wait(1);
        album.Save(scene, $"cards-{location.Name}");
    }

    private static void ShootPictures(Album album)
    {
        using var scene = new TestScene();
        scene.Add(new Node("Camera")).Add(new Camera { Background = Palette.Sky });
        // The column alternates while y drops by 300 for each picture, so they run down in a
        // zigzag and not in level rows.
        foreach (var (i, location) in Towns.All.Index())
            scene.Show(Ui.Picture(location.MapPicture).At(i % 2 * 500 - 250, 720 - i * 300));
        foreach (var (i, chest) in ChestCatalogue.Storage.ChestInfos.Index())
            scene.Show(Ui.Icon(chest.Icon, 200).At(i * 210 - 420, -700));
        scene.Step();
        album.Save(scene, "pictures");
    }
}
