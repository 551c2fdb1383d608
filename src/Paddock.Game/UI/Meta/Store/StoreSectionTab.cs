using Paddock.Game.Tools;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.Store;

/// <summary>Scrolls the store to its section, and shrinks away once that is empty.</summary>
public sealed class StoreSectionTab : Component
{
    // One slot for both, so that a tab that leaves also stops its scroll.
    private readonly CancellationSlot _scrollOrHide = new();

    public event Action<StoreSectionTab>? OnActivated;

    public required Button Button { get; init; }

    public required LayoutScroller Scroller { get; init; }

    public required Image Background { get; init; }

    public required Sprite ActiveSprite { get; init; }

    public required Sprite InactiveSprite { get; init; }

    public required StorePageType StorePageType { get; init; }

    public float HideTime { get; init; } = 0.4f;

    /// <summary>None for a section without offers.</summary>
    public StoreRowHeader? Header { get; private set; }

    public void Activate() => Background.Sprite = ActiveSprite;

    public void Deactivate() => Background.Sprite = InactiveSprite;

    public void SetHeader(StoreRowHeader header)
    {
        Header = header;
        header.OnHided += _ => Hide();
    }

    public Vector2 GetFirstElementPosition() => LayoutScroller.PositionOf(Header!.Rect);

    public void ScrollToFirstItem() => Scroller.ScrollTo(GetFirstElementPosition().Y, _scrollOrHide.Restart(Lifetime)).Forget();

    public void Hide()
    {
        // A tap now would cancel the shrinking halfway.
        Button.Interactable = false;
        Node.ShrinkAway(HideTime, _scrollOrHide.Restart(Lifetime)).Forget();
    }

    protected override void OnCreate() => Button.OnClick.AddListener(HandleClick);

    private void HandleClick()
    {
        OnActivated?.Invoke(this);
        Activate();
        ScrollToFirstItem();
    }
}
