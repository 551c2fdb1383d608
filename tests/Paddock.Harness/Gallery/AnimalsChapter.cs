/*
 * Photographs the animals, skins and obstacles on a plain lawn and saves the pictures through the
 * album it is given. Shoot calls one method for each subject, and each of those builds its own
 * scene with Lawn, fills it, saves from it and disposes of it. Stills are saved after a step or a
 * wait, while motions are started on the views and then saved as series of frames. Within
 * ShootMotions and ShootObstacles the order matters, as later pictures start from the state that
 * earlier ones left.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Board.Obstacles;
using Paddock.Content.Shapes;
using Paddock.Content.Skins;
using Paddock.Game.Board.Effects;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Scenery;
using Paddock.Game.Board.Views;
using Paddock.Game.Services.Skins;

namespace Paddock.Harness.Gallery;

/// <summary>The cast on a bare lawn: every animal, obstacle and skin, and each motion frame by frame.</summary>
public sealed class AnimalsChapter : IChapter
{
    private static readonly AnimalSubType[] Coats = Enum.GetValues<AnimalSubType>();
    private static readonly (string Name, float Yaw)[] Facings = [("front", 180), ("side", 90), ("back", 0)];

    public void Shoot(Album album)
    {
        foreach (var (facing, yaw) in Facings)
        {
            ShootHerd(album, facing, yaw);
            ShootSkins(album, facing, yaw);
        }

        // The coats of one species follow each other, so with four coats each of the four-column
        // rows holds one species.
        ShootPictures(album, "portraits", 4, Species.Livestock.SelectMany(it => Coats.Select(coat => AnimalPortraits.Of(it.Type, coat))));
        // Made a list because it is walked twice; a skin has the same index in both pictures, and
        // so the same place.
        var skins = SkinCatalogue.All.Skins.SelectMany(pack => pack.Skins).ToList();
        ShootPictures(album, "skin-previews", 3, skins.Select(skin => skin.Preview));
        ShootPictures(album, "skin-icons", 3, skins.Select(skin => skin.Icon));
        ShootMotions(album);
        ShootObstacles(album);
    }

    private static void ShootHerd(Album album, string facing, float yaw)
    {
        using var scene = Lawn(width: 4.1f);
        foreach (var (row, species) in Species.Livestock.Index())
        {
            // The offset of 1.5 centres four coats, at -1.5, -0.5, 0.5 and 1.5; each species
            // stands 1.15 lower than the one before.
            foreach (var (column, coat) in Coats.Index())
                scene.Add(AnimalViews.Create(species.Type, coat).At(column - 1.5f, 0, 3.3f - row * 1.15f).Turned(0, yaw, 0));
        }

        scene.Add(AnimalViews.Create(AnimalType.Cart, default).At(0, 0, -3.4f).Turned(0, yaw, 0));
        scene.Step();
        album.Save(scene, $"herd-{facing}");
    }

    private static void ShootSkins(Album album, string facing, float yaw)
    {
        using var scene = Lawn(width: 3.5f);
        foreach (var (column, pack) in SkinCatalogue.All.Skins.Index())
        {
            foreach (var (row, skin) in pack.Skins.Index())
            {
                // Adding row and column shifts the coat by one from each skin to the next, so
                // neighbours wear different coats under their skins. A pack makes a column, and
                // the offset of 1 below centres three packs.
                var view = AnimalViews.Create(skin.AnimalType, Coats[(row + column) % Coats.Length]);
                scene.Add(view.At((column - 1) * 1.1f, 0, 2.7f - row * 1.15f).Turned(0, yaw, 0));
                new SkinSetter(SkinCatalogue.All).SetSkins(view, skin.AnimalType, skin.SkinId);
            }
        }

        scene.Step();
        album.Save(scene, $"skins-{facing}");
    }

    private static void ShootPictures(Album album, string name, int columns, IEnumerable<Sprite> sprites)
    {
        using var scene = Lawn(width: 1);
        float step = 1060f / columns;
        foreach (var (i, sprite) in sprites.Index())
        {
            // Columns are centred on zero and rows go down by 310 from 780. With four columns the
            // step is 265, so sprite 5 is in column 1 of the second row, at (-132.5, 470). With
            // three columns the step is about 353, and the size below is held to 300.
            var at = new Vector2((i % columns - (columns - 1) / 2f) * step, 780 - i / columns * 310);
            scene.Show(new RectNode(sprite.Name).Sized(MathF.Min(step, 300)).At(at.X, at.Y).As(new Image { Sprite = sprite }));
        }

        scene.Step();
        album.Save(scene, name);
    }

    private static void ShootMotions(Album album)
    {
        using var scene = Lawn(width: 2.6f);
        AnimalType[] types = Enum.GetValues<AnimalType>();
        // ToList creates the views once: the herd is walked again for each film, and a lazy query
        // would add new animals each time. Two stand in a row, at -0.6 and 0.6, and i / 2 drops
        // its remainder to give the row.
        var herd = types.Select((type, i) => scene.Add(AnimalViews.Create(type, Coats[(i + 3) % Coats.Length])
            .At(i % 2 * 1.2f - 0.6f, 0, 1.7f - i / 2 * 1.25f).Turned(0, 125, 0))).ToList();

        album.SaveFrames(scene, "idle", 6, 1.7f);
        // MOVING stays set after these frames, so the animals are still running when the next film
        // begins, and the bump has to clear it.
        Film("run", 0.05f, view => view.Animator.SetBool(MovableMapObjectView.MOVING, true));
        Film("bump", 0.08f, view =>
        {
            view.Animator.SetBool(MovableMapObjectView.MOVING, false);
            view.Animator.SetTrigger(MovableMapObjectView.COLLIDE);
            view.StarsEffect!.ShowAndHide().Forget();
        });
        Film("flinch", 0.08f, view =>
        {
            view.Animator.SetTrigger(MovableMapObjectView.HIT_BY);
            // The remainder is taken before the addition, so the herd goes through four successive
            // emoji values from Angry on, and the fifth animal has the first again.
            view.ShowEmoji(EmojiType.Angry + herd.IndexOf(view) % 4);
        });
        Film("refuse", 0.1f, view => view.Animator.SetTrigger(MovableMapObjectView.REJECT));
        Film("danger", 0.15f, view => view.DangerEffect!.ShowAndHide().Forget());

        void Film(string name, float interval, Action<MovableMapObjectView> start)
        {
            // Gives the previous motion 1.5 seconds to play on before the next begins. SaveFrames
            // waits before each picture, so the first shows the motion one interval in; six at
            // 0.08 end 0.48 seconds after the start.
            scene.Wait(1.5f);
            herd.ForEach(start);
            album.SaveFrames(scene, name, 6, interval);
        }
    }

    private static void ShootObstacles(Album album)
    {
        using var scene = Lawn(width: 2.6f);
        scene.Add(new Node("Obstacles").Holding(
            ObstacleViews.Rock().At(-0.8f, 0, 2),
            ObstacleViews.Bale().At(0, 0, 2),
            ObstacleViews.Hive().At(0.7f, 0, 2).Ref(out var hive),
            ObstacleViews.Coop().At(-0.8f, 0, 1).Turned(0, 180, 0),
            ObstacleViews.Coop().At(0, 0, 1).Turned(0, 90, 0),
            ObstacleViews.Coop().At(0.8f, 0, 1),
            ObstacleViews.Fence(1.375f).At(-0.3f, 0, 0.2f),
            ObstacleViews.Fence(0.875f).At(0.9f, 0, -0.2f).Turned(0, 90, 0),
            ObstacleViews.SwitchableFence(0.875f).At(-0.55f, 0, -0.6f).Ref(out var fence),
            ObstacleViews.Button().At(0.35f, 0, -0.6f).Ref(out var button),
            ObstacleViews.ExitGates(0.875f).With(new BoxCollider { Size = Vector3.One, IsTrigger = true })
                .At(0, 0, -1.6f).Ref(out var gates)));
        // The fence is switched on and given a second to move, so that the still shows it active
        // and the series below can show it going back.
        fence.Animator.SetBool(ActivatableFenceView.IS_ACTIVE, true);
        scene.Wait(1);
        album.Save(scene, "obstacles");

        // All four are set going before the first frame is saved, so one series of 0.6 seconds
        // covers them together.
        fence.Animator.SetBool(ActivatableFenceView.IS_ACTIVE, false);
        button.Animator.SetBool(ButtonView.PRESSED, true);
        hive.Animator.SetTrigger(HiveView.DESTROY);
        gates.Animator.SetBool(Gates.IS_OPEN, true);
        album.SaveFrames(scene, "obstacles-working", 6, 0.1f);
    }

    /// <summary>Grass under the level's camera angle, so many units across.</summary>
    private static TestScene Lawn(float width)
    {
        // The caller owns the scene and must dispose of it.
        var scene = new TestScene();
        scene.Add(new Model().Patch(0, 40, 40, 0x9BDB5A).Build().Shown("Lawn"));
        // The distance grows with the width, so the framing stays the same at any scale: at 7.3
        // widths, an angle of 14 degrees spans about 1.8 widths. The shadow bounds grow too,
        // except in height, and shadows of things placed far outside them may be lost.
        scene.Add(new Node("Camera").As(new Camera { FieldOfView = 14, ShadowBounds = new(default, new(width * 1.2f, 2, width * 2.4f)) }))
            .LookAt(default, width * 7.3f, pitch: 55);
        return scene;
    }
}
