using Paddock.Game.Boosters.Effects;

namespace Paddock.Game.Debugging.Boosters;

/// <summary>Lets an artist replay a booster's effect outside a level: P starts it again from its first pose.</summary>
public abstract class BoosterSetuper : Component
{
    public const KeyCode REPLAY_KEY = KeyCode.P;

    private readonly CancellationSlot _run = new();

    protected override void Update()
    {
        if (!Input.DeveloperKeyDown(REPLAY_KEY))
            return;

        var token = _run.Restart(Lifetime);
        Rewind().Play(token, destroySelf: false).Forget();
    }

    /// <summary>Puts everything back where it started and initialises the effect.</summary>
    protected abstract BoosterBase Rewind();

    protected static void PutBack(Node animal, Node root, Vector3 position)
    {
        animal.SetParent(root, keepWorldPlacement: false);
        (animal.Position, animal.LocalScale) = (position, Vector3.One);
    }
}
