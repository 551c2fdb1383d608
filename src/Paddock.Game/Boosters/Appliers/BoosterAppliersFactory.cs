/*
 * Turns a booster type into a new applier on each call. ActivatorUtilities matches the arguments
 * passed here to constructor parameters by type and takes the remaining ones from the container.
 * Hint and MegaHint share one applier class and differ only in the number of pairs. ExpandStable,
 * RemoveAllObstacles and NotReady have no case, so Create throws for them.
 */
using Microsoft.Extensions.DependencyInjection;
using Paddock.Game.Frame.States;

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
        BoosterType.Hint => BuildHint(MERGE_PAIRS_AMOUNT),
        BoosterType.MegaHint => BuildHint(MEGA_MERGE_PAIRS_AMOUNT),
        BoosterType.Revive => Build<ReviveApplier>(),
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };

    private HintApplier BuildHint(int pairs)
    {
        // Read on each call, so the applier gets the HUD objects that GameCoreState holds at that
        // moment.
        var hud = container.GetRequiredService<GameCoreState>().Hud;
        return Build<HintApplier>(hud.ActiveStable, hud.UiCamera, pairs);
    }

    private T Build<T>(params object[] arguments) => ActivatorUtilities.CreateInstance<T>(container, arguments);
}
