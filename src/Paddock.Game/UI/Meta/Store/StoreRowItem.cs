namespace Paddock.Game.UI.Meta.Store;

/// <summary>One big card or up to two small ones. It leaves with the last of them.</summary>
public sealed class StoreRowItem : Component
{
    public const string IS_SHOWING = "IsShowing";

    private readonly CancellationSlot _hiding = new();

    /// <summary>Raised when it has left.</summary>
    public event Action<StoreRowItem>? OnHided;

    public required Node ItemsRoot { get; init; }

    public required Animator Animator { get; init; }

    public required float HideTime { get; init; }

    public List<StoreItem> Items { get; } = [];

    public void AddItem(StoreItem card)
    {
        Items.Add(ItemsRoot.AddChild(card));
        card.OnHided += RemoveItem;
    }

    public void Hide()
    {
        Animator.SetBool(IS_SHOWING, false);
        Leave(_hiding.Restart(Lifetime)).Forget();
    }

    private void RemoveItem(StoreItem card)
    {
        if (Items.Remove(card) && Items.Count == 0)
            Hide();
    }

    private async Task Leave(CancellationToken token)
    {
        await Flow.Delay(HideTime, token);
        OnHided?.Invoke(this);
        Active = false;
    }
}
