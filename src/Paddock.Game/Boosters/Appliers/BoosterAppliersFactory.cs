using Microsoft.Extensions.DependencyInjection;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>Builds the applier for one use of a booster.</summary>
public sealed class BoosterAppliersFactory(IServiceProvider container)
{
    public const int ADDITIONAL_CELLS = 1;
    public const int PLACE_ANIMALS_NEXT_TO_ROAD = 2;
    public const int MERGE_PAIRS_AMOUNT = 1;
    public const int MEGA_MERGE_PAIRS_AMOUNT = 2;

    public BoosterApplierBase Create(BoosterType boosterType) => boosterType switch
    {
        BoosterType.AddCell => Build<ExpandStableApplier>(ADDITIONAL_CELLS),
        BoosterType.Refresh => Build<RefreshApplier>(PLACE_ANIMALS_NEXT_TO_ROAD),
        BoosterType.Revive => Build<ReviveApplier>(),
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };

    private T Build<T>(params object[] arguments) => ActivatorUtilities.CreateInstance<T>(container, arguments);
}
