using Paddock.Game.Board;

namespace Paddock.Game.LevelTools.Simulation;

/// <summary>The stable as a value. No kind waits twice, so one bit for each will do.</summary>
public readonly record struct SimulatedStable(int Size = StableManager.DEFAULT_SIZE, uint Waiting = 0, int Carts = 0)
{
    public int Load => BitOperations.PopCount(Waiting) + Carts;

    public bool IsFull => Load >= Size;

    /// <summary>Whether one more stranger would fill it.</summary>
    public bool IsOnTheBrink => Load >= Size - 1;

    public static SimulatedStable Of(StableManager stable) =>
        stable.Stable.Aggregate(new SimulatedStable(stable.MaxSize), (copy, entity) => copy.With(Piece.KindOf(entity.AnimalConfig)));

    public SimulatedStable With(uint kind) => kind == 0 ? this with { Carts = Carts + 1 } : this with { Waiting = Waiting ^ kind };

    /// <summary>Whether these fit in whichever order they arrive. At worst, every stranger comes before any twin.</summary>
    public bool SurelyTakes(IEnumerable<uint> kinds) =>
        !kinds.Aggregate(this, (worst, kind) => (worst.Waiting & kind) == 0 ? worst.With(kind) : worst).IsFull;
}
