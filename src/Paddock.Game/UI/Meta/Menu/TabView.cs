/*
 * Animates the width of one tab and passes its clicks on with itself as the argument, so that a
 * row can tell which tab was pressed. Only an unlocked tab gets that far, as MenuTab keeps back
 * the clicks on a locked one.
 */
namespace Paddock.Game.UI.Meta.Menu;

/// <summary>A place in the tab row, which widens while it is selected.</summary>
public sealed class TabView : Component
{
    /// <summary>
    /// Null until the first Select or Deselect, and until then the width is left as it is.
    /// </summary>
    private float? _targetWidth;

    public event Action<TabView>? OnClicked;

    public float SelectedWidth { get; init; } = 300;
    public float DeselectedWidth { get; init; } = 198;

    /// <summary>Units of width a second.</summary>
    public float ChangeSizeSpeed { get; init; } = 5;

    public required RectNode Root { get; init; }
    public required MenuTab MenuTab { get; init; }

    public void Select()
    {
        _targetWidth = SelectedWidth;
        MenuTab.SetActive(true);
    }

    public void Deselect()
    {
        _targetWidth = DeselectedWidth;
        MenuTab.SetActive(false);
    }

    public void HandleClick() => OnClicked?.Invoke(this);

    protected override void OnStart() => MenuTab.OnClicked += HandleClick;

    protected override void Update()
    {
        if (_targetWidth is { } target)
            Root.Width = Root.Width.MoveTowards(target, ChangeSizeSpeed * Time.Delta);
    }

    protected override void OnDestroy() => MenuTab.OnClicked -= HandleClick;
}
