using Paddock.Game.Services.Rewards;

namespace Paddock.Game.UI.Widgets;

/// <summary>Sends a reward's items flying one after another, from the left and the right in turn.</summary>
public sealed class FlyUpRewardsShower : Component
{
    private readonly List<FlyUpReward> _rewards = [];

    public required Node LeftRoot { get; init; }
    public required Node RightRoot { get; init; }
    public required Template<FlyUpReward> FlyUpRewardPrefab { get; init; }

    /// <summary>Seconds between two items.</summary>
    public float ShowTimeStep { get; init; } = 0.1f;

    /// <summary>Items of earlier calls stay.</summary>
    public void Initialize(RewardService rewardService, RewardDto rewardDto)
    {
        foreach (var (index, item) in rewardDto.Rewards.Index())
        {
            var view = FlyUpRewardPrefab.Instantiate(index % 2 == 0 ? LeftRoot : RightRoot);
            view.Initialize(rewardService.GetIcon(item), item.Amount);
            _rewards.Add(view);
        }
    }

    /// <summary>After a cancellation the rest fly at once.</summary>
    public async Task Show(CancellationToken token = default)
    {
        for (int i = 0; i < _rewards.Count; i++)
        {
            _rewards[i].Show();
            await Flow.Wait(ShowTimeStep, token);
        }
    }
}
