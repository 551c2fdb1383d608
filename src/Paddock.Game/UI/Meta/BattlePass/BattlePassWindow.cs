using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>Lists the steps of the season. It opens as the player last saw it, and then plays what was won since.</summary>
public sealed class BattlePassWindow : WindowBase
{
    // Each step has a slot of a row's size from the start, so that the list is laid out whole; its row is made into it later.
    private readonly List<RectNode> _slots = [];
    private BattlePassItemView?[] _rows = [];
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

    /// <summary>Every row, made now where the window has not come to it yet.</summary>
    public IReadOnlyList<BattlePassItemView> Items => [.. Enumerable.Range(0, StepCount).Select(RowAt)];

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
        MakeRowsInView();
        MakeOtherRows().Forget();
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

        await RowAt(shown).UnselectTask(token);
        var scrolling = LayoutScroller.ScrollTo(ScrollPositionOf(current), token);
        for (int index = shown; index < current; index++)
        {
            var row = RowAt(index);
            await row.FillTo(1, token);
            token.ThrowIfCancellationRequested();
            row.Complete();
        }

        if (current == StepCount)
            return;

        await RowAt(current).FillTo(progress, token);
        await scrolling;
        await RowAt(current).SelectTask(token);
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
        foreach (var row in Items)
            row.UnlockPurchasable();
    }

    /// <summary>Lays out a slot for every step, and makes the row of the step shown last, whose size every slot takes.</summary>
    public void CreateItems()
    {
        _rows = new BattlePassItemView?[StepCount];
        _slots.AddRange(_pass.Items.Select(_ => ItemsRoot.AddChild(new RectNode("Step"))));
        if (StepCount == 0)
            return;

        var size = RowAt(Math.Min(_pass.LastShowedIndex, StepCount - 1)).Rect.Size;
        _slots.ForEach(slot => slot.Size = size);
    }

    /// <summary>The sprites that it and its rows show, rewards aside; for a window that is built off the scene only to be looked into.</summary>
    public IEnumerable<Sprite> Sprites() => PicturesAhead.SpritesOf(Node).Concat(PicturesAhead.SpritesOf(ItemPrefab().Node));

    /// <summary>
    /// The photographs that it shows, each at the magnification that it shows it, and those of rewards as a step shows them; for a window
    /// that is built off the scene only to be looked into.
    /// </summary>
    public IEnumerable<(Sprite Sprite, float Magnification)> Photographs(IEnumerable<Sprite?> rewards)
    {
        var tile = ItemPrefab().FreeRewardView.Icon.Rect.Size;
        return Node.FindAll<Image>().Where(image => image is { Sprite: ModelSprite, PreserveAspect: true })
            .Select(image => (image.Sprite!, PicturesAhead.Fitting(image.Sprite!, image.Rect.Size)))
            .Concat(rewards.OfType<ModelSprite>().Select(reward => ((Sprite)reward, PicturesAhead.Fitting(reward, tile))))
            .Distinct();
    }

    public static Vector2 GetItemPosition(RectNode slot) => LayoutScroller.PositionOf(slot);

    public float GetProgressForItemByIndex(int index) => (index - _pass.LastShowedIndex) switch
    {
        < 0 => 1,
        > 0 => 0,
        _ => BattlePassProgressBar.Fraction(_pass.LastShowedProgress, TargetOf(index)),
    };

    protected override void OnCreate() => PurchaseButton.OnClick.AddListener(Purchase);

    protected override void HandleCloseClick() => _closeTask.TrySetResult();

    private BattlePassItemView RowAt(int index)
    {
        if (_rows[index] is { } made)
            return made;

        int shown = _pass.LastShowedIndex;
        var row = _rows[index] = ItemPrefab.Instantiate(_slots[index]);
        row.Initialize(_pass, _pass.Items[index], index + 1, index < shown, GetProgressForItemByIndex(index), selected: index == shown);
        return row;
    }

    // The rows that the list shows as it opens, and one to either side, whose way and glow reach into the view.
    private void MakeRowsInView()
    {
        float top = LayoutScroller.ScrollRect.Offset, bottom = top + LayoutScroller.ScrollRect.Rect.Height;
        foreach (var (index, slot) in _slots.Index())
        {
            float slotTop = GetItemPosition(slot).Y;
            if (slotTop < bottom + slot.Height && slotTop + 2 * slot.Height > top)
                RowAt(index);
        }
    }

    // Making every row at once cost the frame that opens the window as much as a whole frame's drawing. The rest are shared out
    // over the frames of the opening, after whatever a drag has brought into view.
    private async Task MakeOtherRows()
    {
        int shown = Math.Min(_pass.LastShowedIndex, StepCount - 1);
        var nearestFirst = Enumerable.Range(0, StepCount).OrderBy(index => Math.Abs(index - shown)).ToList();
        float opening = OpenTime;
        while (true)
        {
            nearestFirst.RemoveAll(index => _rows[index] is not null);
            if (nearestFirst.Count == 0)
                return;

            await Flow.NextFrame(Lifetime);
            MakeRowsInView();
            int framesLeft = Math.Max(1, (int)(opening / Time.Delta));
            opening -= Time.Delta;
            foreach (int index in nearestFirst.Take((nearestFirst.Count + framesLeft - 1) / framesLeft))
                RowAt(index);
        }
    }

    /// <summary>Beyond the last step nothing more is needed.</summary>
    private int TargetOf(int index) => _pass.Items.ElementAtOrDefault(index)?.PointTarget ?? 0;

    private float ScrollPositionOf(int index)
    {
        float end = LayoutScroller.ScrollRect.MaxOffset;
        return index < StepCount ? Math.Clamp(GetItemPosition(_slots[index]).Y + ScrollOffset.Y, 0, end) : end;
    }
}
