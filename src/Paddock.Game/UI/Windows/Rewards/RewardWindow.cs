using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.MainPage;

namespace Paddock.Game.UI.Windows.Rewards;

/// <summary>Pays what a level earned: crowns when they land on their counter, anything else at once. It destroys itself.</summary>
public sealed class RewardWindow : WindowBase
{
    private readonly List<RewardItemView> _rewardItemViews = [];
    private RewardService _rewardService = null!;
    private ResourceView _starsView = null!;

    public required Template<RewardItemView> RewardItemPrefab { get; init; }
    public required Node RewardsRoot { get; init; }
    public float DelayAfterShow { get; init; } = 0.3f;
    public float DelayAfterMove { get; init; } = 0.1f;
    public float DestroyDelay { get; init; } = 0.3f;

    [Inject]
    public void Constructor(RewardService rewardService) => _rewardService = rewardService;

    public void Initialize(MetaHud metaHud, IEnumerable<RewardItemDto> rewards)
    {
        _starsView = metaHud.MainPageView.StarsView;
        foreach (var reward in rewards)
        {
            if (reward.IsCrowns)
                AddIcon(reward);
            else
                _rewardService.AddReward(reward);
        }
    }

    public override async Task OpenAndClose()
    {
        await Open();
        _rewardItemViews.ForEach(view => view.Show().Forget());
        await Delay(DelayAfterShow);
        await Task.WhenAll(_rewardItemViews.ConvertAll(view => view.MoveToTarget(Lifetime)));
        await Delay(DelayAfterMove);
        await Close();
        Node.Destroy(DestroyDelay);
    }

    private void AddIcon(RewardItemDto reward)
    {
        var view = RewardItemPrefab.Instantiate(RewardsRoot);
        view.Initialize(_starsView.Target.Position, reward, _rewardService.GetIcon(reward));
        view.OnHit += Grant;
        _rewardItemViews.Add(view);
    }

    private void Grant(RewardItemView view)
    {
        _starsView.Hit();
        _rewardService.AddReward(view.RewardItemDto);
    }
}
