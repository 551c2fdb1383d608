using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>Lists the steps of the season. It opens as the player last saw it, and then plays what was won since.</summary>
public sealed class BattlePassWindow : WindowBase
{
    private readonly List<BattlePassItemView> _items = [];
    private readonly TaskCompletionSource _closeTask = new();
    private PlayerDataManager _playerDataManager = null!;
    private SignalBus _signalBus = null!;
    private BattlePassController _pass = null!;

    public required Template<BattlePassItemView> ItemPrefab { get; init; }

    public required Node ItemsRoot { get; init; }

    /// <summary>Covers the window while its progress plays.</summary>
    public required Node Blocker { get; init; }

    public required BattlePassProgressBar ProgressBar { get; init; }

    public required LayoutScroller LayoutScroller { get; init; }

    /// <summary>Added to a row's position when the list scrolls to it.</summary>
    public required Vector2 ScrollOffset { get; init; }

    /// <summary>Opens the premium track.</summary>
    public required Button PurchaseButton { get; init; }

    public required Node PurchaseButtonView { get; init; }

    public required Timer Timer { get; init; }

    public required Pointer Pointer { get; init; }

    public IReadOnlyList<BattlePassItemView> Items => _items;

    private int StepCount => _pass.Items.Count;

    [Inject]
    public void Constructor(PlayerDataManager playerDataManager, SignalBus signalBus) =>
        (_playerDataManager, _signalBus) = (playerDataManager, signalBus);

    public void Initialize(BattlePassController battlePassController)
    {
        _pass = battlePassController;
        PurchaseButton.Interactable = PurchaseButtonView.Active = !_pass.Purchased;

        int shown = _pass.LastShowedIndex;
        int points = shown == _pass.CurrentIndex ? _pass.Progress : _pass.LastShowedProgress;
        ProgressBar.Initialize(Math.Min(shown + 1, StepCount), points, TargetOf(shown));
        CreateItems();
        LayoutGroup.Rebuild(ItemsRoot);
        LayoutScroller.ScrollImmediateTo(ScrollPositionOf(shown));
        Timer.RunTimer(_pass.Event.GetLeftTime());
        if (!_playerDataManager.IsBattlePassTutorialShowed && !_pass.Purchased)
            Pointer.Show();
    }

    public override async Task OpenAndClose()
    {
        _signalBus.Fire(new BattlePassWindowOpenSignal());
        Blocker.Active = true;
        await Open();
        await ShowProgress(Lifetime);
        Blocker.Active = false;
        await _closeTask.Task.WaitAsync(Lifetime);

        (_pass.LastShowedIndex, _pass.LastShowedProgress) = (_pass.CurrentIndex, _pass.Progress);
        _playerDataManager.SaveData(force: false);
        await Close();
    }

    public async Task ShowProgress(CancellationToken token)
    {
        int shown = _pass.LastShowedIndex, current = Math.Min(_pass.CurrentIndex, StepCount);
        if (shown >= current)
            return;

        // After the last step there is no next number to count on to, and the bar stays full.
        float progress = BattlePassProgressBar.Fraction(_pass.Progress, TargetOf(current));
        for (int step = shown; step < Math.Min(current, StepCount - 1); step++)
            await ProgressBar.FillToMax(step + 2, token);
        await ProgressBar.FillTo(progress, token);

        await _items[shown].UnselectTask(token);
        var scrolling = LayoutScroller.ScrollTo(ScrollPositionOf(current), token);
        foreach (var row in _items[shown..current])
        {
            await row.FillTo(1, token);
            token.ThrowIfCancellationRequested();
            row.Complete();
        }

        if (current == StepCount)
            return;

        await _items[current].FillTo(progress, token);
        await scrolling;
        await _items[current].SelectTask(token);
    }

    public void Purchase()
    {
        Pointer.Hide();
        PurchaseButton.Interactable = false;
        new Sequence(PurchaseButtonView)
            .Append(PurchaseButtonView.TweenScale(1.2f, 0.1f))
            .Append(PurchaseButtonView.TweenScale(0, 0.3f))
            .SetEase(Ease.InSine);
        _pass.HandlePurchased();
        _items.ForEach(row => row.UnlockPurchasable());
    }

    public void CreateItems()
    {
        int shown = _pass.LastShowedIndex;
        foreach (var (index, step) in _pass.Items.Index())
        {
            var row = ItemPrefab.Instantiate(ItemsRoot);
            row.Initialize(_pass, step, index + 1, completed: index < shown, GetProgressForItemByIndex(index), selected: index == shown);
            _items.Add(row);
        }
    }

    public static Vector2 GetItemPosition(BattlePassItemView item) => LayoutScroller.PositionOf(item.Rect);

    public float GetProgressForItemByIndex(int index) => (index - _pass.LastShowedIndex) switch
    {
        < 0 => 1,
        > 0 => 0,
        _ => BattlePassProgressBar.Fraction(_pass.LastShowedProgress, TargetOf(index)),
    };

    protected override void OnCreate() => PurchaseButton.OnClick.AddListener(Purchase);

    protected override void HandleCloseClick() => _closeTask.TrySetResult();

    /// <summary>Beyond the last step nothing more is needed.</summary>
    private int TargetOf(int index) => _pass.Items.ElementAtOrDefault(index)?.PointTarget ?? 0;

    private float ScrollPositionOf(int index)
    {
        float end = LayoutScroller.ScrollRect.MaxOffset;
        return index < StepCount ? Math.Clamp(GetItemPosition(_items[index]).Y + ScrollOffset.Y, 0, end) : end;
    }
}
