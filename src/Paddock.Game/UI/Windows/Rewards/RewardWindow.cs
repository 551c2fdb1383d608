using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.MainPage;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Windows.Rewards;

/// <summary>
/// Pays what is owed: crowns when they land on their counter, anything else at once, shown as a chest shows it. It destroys itself.
/// </summary>
public sealed class RewardWindow : WindowBase
{
    private readonly List<RewardItemView> _rewardItemViews = [];
    private readonly List<RewardView> _rewardViews = [];
    private RewardService _rewardService = null!;
    private ResourceView _starsView = null!;

    public required Template<RewardItemView> RewardItemPrefab { get; init; }
    public required Node RewardsRoot { get; init; }

    /// <summary>The parent of the views of what is paid at once.</summary>
    public required Node RewardViewsRoot { get; init; }

    /// <summary>How long what is paid at once stays in view before it goes.</summary>
    public float RewardViewsTime { get; init; } = 1.4f;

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
            {
                AddIcon(reward);
            }
            else
            {
                _rewardService.AddReward(reward);
                AddView(reward);
            }
        }

        // An empty line takes no room, so that what there is stands in the middle.
        RewardsRoot.Active = _rewardItemViews.Count > 0;
        RewardViewsRoot.Active = _rewardViews.Count > 0;
    }

    public override async Task OpenAndClose()
    {
        await Open();
        _rewardItemViews.ForEach(view => view.Show().Forget());
        _rewardViews.ForEach(view => view.Show());
        var shown = Delay(_rewardViews.Count > 0 ? RewardViewsTime : 0);
        await Delay(DelayAfterShow);
        await Task.WhenAll([.. _rewardItemViews.ConvertAll(view => view.MoveToTarget(Lifetime)), shown]);
        await Task.WhenAll(_rewardViews.ConvertAll(view => view.Hide()));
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

    private void AddView(RewardItemDto reward)
    {
        var view = _rewardService.CreateRewardView(reward, RewardViewsRoot);
        view.ShowAmount();
        _rewardViews.Add(view);
    }

    private void Grant(RewardItemView view)
    {
        _starsView.Hit();
        _rewardService.AddReward(view.RewardItemDto);
    }
}
