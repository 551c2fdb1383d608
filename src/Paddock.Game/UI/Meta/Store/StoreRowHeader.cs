/*
 * Holds the rows of one section and hides the title once the last of them has reported through
 * OnHided. Its own OnHided passes this on to the section's tab, which leaves at the same time.
 */
namespace Paddock.Game.UI.Meta.Store;

/// <summary>The title of a section, which leaves with the last of its rows.</summary>
public sealed class StoreRowHeader : Component
{
    public const string IS_SHOWING = "IsShowing";

    private readonly CancellationSlot _hiding = new();

    /// <summary>Raised as it starts to leave.</summary>
    public event Action<StoreRowHeader>? OnHided;

    public required Label Header { get; init; }

    public required Animator Animator { get; init; }

    public float HideTime { get; init; } = 0.2f;

    public List<StoreRowItem> Rows { get; } = [];

    public void UpdateHeader(string title) => Header.Text = title;

    public void AddRow(StoreRowItem row)
    {
        Rows.Add(row);
        row.OnHided += RemoveItem;
    }

    public void Hide()
    {
        Animator.SetBool(IS_SHOWING, false);
        OnHided?.Invoke(this);
        Leave(_hiding.Restart(Lifetime)).Forget();
    }

    private void RemoveItem(StoreRowItem row)
    {
        // Remove returns false for a row no longer listed, so a repeated event can't start the
        // hiding again.
        if (Rows.Remove(row) && Rows.Count == 0)
            Hide();
    }

    /// <summary>
    /// A true result from Flow.Wait switches the node off, and a false one leaves it active.
    /// </summary>
    private async Task Leave(CancellationToken token) => Active = !await Flow.Wait(HideTime, token);
}
