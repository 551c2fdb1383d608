namespace Paddock.Game.UI.Meta.Menu;

/// <summary>A row of tabs of which one is selected.</summary>
public sealed class TabsLayout : Component
{
    private TabView? _selected;

    public event Action<int>? OnTabChanged;

    public required List<TabView> Tabs { get; init; }

    /// <summary>How far the highlight moves from one tab to the next.</summary>
    public float TabsWidth { get; init; } = 198;

    public required HighlightMover Highlighter { get; init; }

    /// <summary>While set, every switch is ignored.</summary>
    public bool IsLocked { get; set; }

    public void SwitchToTab(int tabIndex)
    {
        if (IsLocked || Tabs.ElementAtOrDefault(tabIndex) is not { } tab || tab == _selected)
            return;

        _selected?.Deselect();
        _selected = tab;
        tab.Select();
        OnTabChanged?.Invoke(tabIndex);
        Highlighter.MoveTo(new(TabsWidth * tabIndex, 0));
    }

    public void HandleTabClick(TabView tab) => SwitchToTab(Tabs.IndexOf(tab));

    protected override void OnStart() => Tabs.ForEach(tab => tab.OnClicked += HandleTabClick);

    protected override void OnDestroy() => Tabs.ForEach(tab => tab.OnClicked -= HandleTabClick);
}
