/*
 * Builds a scene for each booster effect, so that it can be played without a level. Each method
 * creates its effect and any animals, takes an empty paddock from Setting, and attaches a setuper
 * that holds the effect along with the places it starts from or needs. The animals stand in the
 * scene as children of its root, and the setuper refers to those same nodes.
 */
using Paddock.Content.Board;
using Paddock.Content.Boosters;
using Paddock.Content.Shapes;
using Paddock.Content.UI.Level;
using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Debugging.Boosters;
using Paddock.Game.Tools;

namespace Paddock.Content.Debugging.Previews;

/// <summary>One small scene for each booster effect: an empty paddock and a few animals.</summary>
public static class BoosterPreviews
{
    /// <summary>
    /// This effect needs no animals, only the size of the board.
    /// </summary>
    public static Node Revive()
    {
        var burst = ReviveEffect.Create();
        return Setting("Revive", out var size).Holding(burst).With(new ReviveBoosterSetuper
        {
            ReviveBoosterSequence = burst,
            Particles = burst.Node.FindAll<ParticlesHelper>(),
            Animator = burst.Animator,
            MapSize = size,
        });
    }

    /// <summary>Twelve animals, each of which lands on the place of the fifth after it.</summary>
    public static Node Refresh()
    {
        string[] kinds = ["cow_light", "pig_light", "duck_light", "sheep_light", "horse_brown", "chicken_brown"];
        // Four columns and three rows, by remainder and whole division: number 7 stands in column
        // 3, row 1, at x = 2.5, z = 2.65. The six kinds repeat, so each appears twice. The array
        // matters, since a lazy query would make new animals each time it was read.
        Node[] herd = [.. Enumerable.Range(0, 12).Select(i => Animal(kinds[i % kinds.Length], 0.7f + i % 4 * 0.6f, 1.7f + i / 4 * 0.95f))];
        var tornado = TornadoEffect.Create();
        // The remainder wraps the targets round: animal 0 goes to the place of 5, and animal 9 to
        // that of 14 % 12 = 2, so no place is taken twice. The trips are worked out at once, while
        // the herd still stands at its starting places. Even animals end at a yaw of 0 and odd
        // ones at 180, the yaw they all start with.
        return Setting("Refresh", out var size).Holding([tornado, .. herd]).With(new RefreshBoosterSetuper
        {
            ObjectsToMove = [.. herd.Select((animal, i) => Trip(animal, herd[(i + 5) % herd.Length].Position, yaw: i % 2 * 180))],
            Tornado = tornado.Tornado,
            RefreshBooster = tornado,
            Particles = tornado.Node.FindAll<ParticlesHelper>(),
            Animator = tornado.Animator,
            RouteModifier = size,
        });
    }

    public static Node Hint()
    {
        // Both are of one kind, since the hint points out a pair.
        Node first = Animal("pig_light", 0.8f, 1.8f), second = Animal("pig_light", 2.4f, 3.2f);
        var hint = HintEffects.PairOnField();
        return Setting("Hint", out _).Ref(out var root).Holding(hint, first, second).With(new HintBoosterSetuper
        {
            HintBoosterSequence = hint,
            FirstAnimal = first,
            SecondAnimal = second,
            Root = root,
            FirstInitialPosition = first.Position,
            SecondInitialPosition = second.Position,
        });
    }

    public static Node StableHint()
    {
        // Used for the cow on the field and for the config added to the stable, so that the two
        // match. It must name an AnimalConfig, or the cast below fails.
        const string KIND = "cow_light";
        var cow = Animal(KIND, 0.9f, 3);
        var hint = HintEffects.FlightToStable();
        // One place more than the default size of the stable.
        var bar = StableBar.Create(StableManager.DEFAULT_SIZE + 1).At(Anchor.Bottom, 0, LevelHud.STABLE_LINE);
        var canvas = Canvas.Create("HUD").Holding(bar);
        // The bar lies on a canvas and the cow in the scene, so the setuper also gets the canvas's
        // camera. Marker is a factory that builds a new white blob on each call.
        return Setting("StableHint", out _).Ref(out var root).Holding(hint, cow, canvas).With(new HintBoosterStableSetuper
        {
            StableUI = bar,
            AddedAnimal = (AnimalConfig)ObjectKinds.Find(KIND)!,
            HintBoosterStableSequence = hint,
            AnimalToMove = cow,
            DefaultRoot = root,
            AnimRoot = hint.AnimalRoot,
            InitialPosition = cow.Position,
            UiCamera = canvas.Camera,
            Marker = () => new Model().Blob(0, 0.25, Color.White).Build().Shown("Marker").Node,
        });
    }

    /// <summary>
    /// Returns the root with only the paddock in it; the callers add their own nodes. The size
    /// comes out separately for the effects that need the board's measures.
    /// </summary>
    private static Node Setting(string name, out Vector2 boardSize)
    {
        var environment = PreviewSets.Paddock(5, 6);
        boardSize = environment.Size;
        return new Node(name).Holding(environment);
    }

    /// <summary>
    /// Calls the kind's prefab, so each call gives a separate animal. The kind must exist and have
    /// a prefab.
    /// </summary>
    private static Node Animal(string kind, float x, float z) => ObjectKinds.Find(kind)!.Prefab!().Node.At(x, 0, z).Turned(0, 180, 0);

    /// <summary>
    /// The start is read from the animal as it stands now, so place it before calling this.
    /// </summary>
    private static ObjectToMove Trip(Node animal, Vector3 to, float yaw) =>
        new(animal, animal.Position, animal.Rotation, to, Rotations.AboutY(yaw));
}
