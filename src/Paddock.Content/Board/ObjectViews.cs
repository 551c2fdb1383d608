/*
 * Builds board objects as plain coloured blocks and fits each with the view component through
 * which the game handles it. Thing makes the block for an obstacle from its footprint in cells,
 * while Animal sizes its own from ObjectKinds.LengthOf. Where a view takes an Animator, the
 * animator goes onto the node first and Ref catches it, so that the view can be given that same
 * instance.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Content.Board;

/// <summary>The board's objects as plain blocks.</summary>
public static class ObjectViews
{
    private const float CELL = MapConfig.DEFAULT_CELL_SIZE;

    public static MovableMapObjectView Animal(AnimalType type, AnimalSubType coat)
    {
        // Breadth and height are three cells and the nose-to-tail length lies along z, so a pig is
        // 3 by 3 by 5 cells.
        var size = new Vector3(3, 3, ObjectKinds.LengthOf(type)) * CELL;
        // The collider is placed by its middle, so it is lifted by half its height to stand on the
        // ground as the block does.
        var node = new Node($"{type}").With(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
        return node.As(new MovableMapObjectView
        {
            RootBone = node,
            SkinnedMesh = node.Add(new SkinnedMeshRenderer(Block(size, Color.White.Mix(0x884422, (int)coat / 3f)))),
            Animator = node.Add(new Animator().State("Idle").Bool("Moving").Trigger("Reject").Trigger("HitBy").Trigger("Collide")),
        });
    }

    public static MapObjectView Fence(int length) => Thing(length, 1, 0xFFF0D8).As(new MapObjectView());

    public static MapObjectView Bale() => Thing(3, 3, 0xFFD45A).As(new MapObjectView());

    public static CoopView Coop(AnimalType type) => Thing(3, 3, 0xE04B3F).Named($"{type}").As(new CoopView());

    public static ActivatableFenceView SwitchFence(int length) =>
        Thing(length, 1, 0x3F7BE0).As(new Animator().State("Idle").Bool("IsActive")).Ref(out var animator).As(new ActivatableFenceView { Animator = animator });

    /// <summary>
    /// Thing is two cells high, so the scale of 0.1 leaves a plate of a fifth of a cell.
    /// </summary>
    public static ButtonView Button() =>
        Thing(3, 3, 0x3F7BE0).Scaled(1, 0.1f, 1).As(new Animator().State("Idle").Bool("Pressed")).Ref(out var animator).As(new ButtonView { Animator = animator });

    public static HiveView Hive() =>
        Thing(3, 3, 0xF0A020).As(new Animator().State("Idle").Trigger("Destroy")).Ref(out var animator).As(new HiveView { Animator = animator });

    /// <summary>Across a lane of this many world units, centred on the origin.</summary>
    public static Gates ExitGates(float width) =>
        new Node($"Gates {width}").As(new Animator().State("Idle").Bool("IsOpen")).Ref(out var animator).As(new Gates { Animator = animator });

    /// <summary>
    /// Width runs along x and depth along z; the height is two cells whatever the footprint.
    /// </summary>
    private static MeshRenderer Thing(int width, int depth, Color color) => Block(new Vector3(width, 2, depth) * CELL, color).Shown("Block");

    private static Mesh Block(Vector3 size, Color color) => new Model().Block(0, size, color, bevel: 0.03).Build();
}
