/*
 * Builds a new chest window from the prefab for each run of the flow, giving it its services first
 * and then the chest type and reward before it is shown.
 */
using Paddock.Game.Services.Rewards;
using Paddock.Game.Tools;
using Paddock.Game.UI.Meta.Chests;

namespace Paddock.Game.Debugging;

/// <summary>Opens the chest window outside the game whenever P is pressed.</summary>
public sealed class ChestSetupper : Component
{
    private readonly ExclusiveFlow _cycle = new();

    public required Template<ChestWindow> ChestWindowPrefab { get; init; }
    public required Node Root { get; init; }
    public required RewardDto Reward { get; init; }
    public required RewardFactoryWrapper RewardFactoryWrapper { get; init; }
    public required ChestStorage ChestStorage { get; init; }

    protected override void Update()
    {
        if (Input.DeveloperKeyDown(KeyCode.P))
            _cycle.Run(OpenWindow);
    }

    /// <summary>
    /// The task handed back is that of the showing itself, so _cycle sees a run as ended only when
    /// ShowAndDestroy has ended.
    /// </summary>
    private Task OpenWindow()
    {
        var window = ChestWindowPrefab.Instantiate(Root);
        window.Constructor(RewardFactoryWrapper.RewardService, ChestStorage);
        window.Initialize(ChestType.Clever, Reward);
        return window.ShowAndDestroy();
    }
}
