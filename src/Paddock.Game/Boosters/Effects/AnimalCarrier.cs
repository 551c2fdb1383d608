namespace Paddock.Game.Boosters.Effects;

/// <summary>What the hint effects do with the nodes that carry an animal.</summary>
internal static class AnimalCarrier
{
    /// <summary>Brings the carrier to the animal and seats the animal on it, so that nothing moves on the screen.</summary>
    public static void ParentAnimal(Node animal, Node animalRoot, Node moveRoot)
    {
        moveRoot.Position = animal.Position;
        animal.SetParent(animalRoot);
        animal.LocalPosition = Vector3.Zero;
    }

    /// <summary>Raises a carrier along a curve; false when it was cancelled on the way.</summary>
    public static async Task<bool> Lift(Node moveRoot, Curve curve, float height, float seconds, CancellationToken token)
    {
        var start = moveRoot.Position;
        for (float passed = 0; passed < seconds && !token.IsCancellationRequested; passed += Time.Delta)
        {
            moveRoot.Position = start + Vector3.UnitY * (curve.Evaluate(passed / seconds) * height);
            await Flow.NextFrame();
        }

        return !token.IsCancellationRequested;
    }
}
