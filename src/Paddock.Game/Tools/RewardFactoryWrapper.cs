using Paddock.Game.Boosters;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Skins;

namespace Paddock.Game.Tools;

/// <summary>Gives a scene without a container a reward service that knows every icon and view, and has no player to pay.</summary>
public sealed class RewardFactoryWrapper : Component
{
    public required BoostersStorage BoostersStorage { get; init; }
    public required RewardsStorage RewardsStorage { get; init; }
    public required SkinsStorage SkinsStorage { get; init; }

    public RewardService RewardService { get => field ??= new Showcase(this); set; }

    // Only granting needs the services that are left out.
    private sealed class Showcase(RewardFactoryWrapper assets)
        : RewardService(assets.BoostersStorage, assets.RewardsStorage, assets.SkinsStorage, null!, null!, null!, null!)
    {
        public override void AddReward(RewardItemDto item) => Log.Info($"Would grant {item.Amount} x {item.Payload}");
    }
}
