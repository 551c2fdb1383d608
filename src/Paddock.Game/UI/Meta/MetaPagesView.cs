/*
 * Ties the tab bar and the swiper together in both directions: a tab change swipes to the page, a
 * page change selects the tab, and either fires a MetaChangePageSignal unless its own side is
 * locked. Each handler detaches the opposite one while it drives the other widget, so that the
 * change it causes doesn't come back as a second signal.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.UI.Meta.Menu;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta;

/// <summary>Keeps the selected tab and the shown page in step, and reports each change once.</summary>
public sealed class MetaPagesView : IDisposable
{
    private readonly TabsLayout _tabsLayout;
    private readonly PageSwiper _pageSwiper;
    private readonly SignalBus _signalBus;

    public MetaPagesView(TabsLayout tabsLayout, PageSwiper pageSwiper, SignalBus signalBus)
    {
        (_tabsLayout, _pageSwiper, _signalBus) = (tabsLayout, pageSwiper, signalBus);
        tabsLayout.OnTabChanged += ChangePage;
        pageSwiper.OnPageChanged += ChangeTab;
        pageSwiper.OnPageRefused += ExplainLock;
        pageSwiper.CanOpen = IsOpen;
    }

    public void SwitchTo(int index) => _tabsLayout.SwitchToTab(index);

    /// <summary>
    /// Both flags move together because ChangePage reads the swiper's and ChangeTab the tabs'. In
    /// these handlers the lock holds back only the signal; the other widget still follows.
    /// </summary>
    public void Lock() => _pageSwiper.IsLocked = _tabsLayout.IsLocked = true;

    public void Unlock() => _pageSwiper.IsLocked = _tabsLayout.IsLocked = false;

    public void Dispose()
    {
        _tabsLayout.OnTabChanged -= ChangePage;
        _pageSwiper.OnPageChanged -= ChangeTab;
        _pageSwiper.OnPageRefused -= ExplainLock;
    }

    private void ChangePage(int pageIndex)
    {
        if (!_pageSwiper.IsLocked)
            _signalBus.Fire(new MetaChangePageSignal(pageIndex));

        _pageSwiper.OnPageChanged -= ChangeTab;
        _pageSwiper.SwipeToPage(pageIndex, blockDrag: true).Forget();
        _pageSwiper.OnPageChanged += ChangeTab;
    }

    // A locked tab keeps its page shut to a swipe as it does to a tap.
    private bool IsOpen(int pageIndex) => _tabsLayout.Tabs.ElementAtOrDefault(pageIndex)?.MenuTab.IsLocked != true;

    /// <summary>
    /// An index that IsOpen refused has a tab to index here, since a missing tab yields null there
    /// and counts as open.
    /// </summary>
    private void ExplainLock(int pageIndex) => _tabsLayout.Tabs[pageIndex].MenuTab.ShowLockTip();

    private void ChangeTab(int tabIndex)
    {
        if (!_tabsLayout.IsLocked)
            _signalBus.Fire(new MetaChangePageSignal(tabIndex));

        _tabsLayout.OnTabChanged -= ChangePage;
        _tabsLayout.SwitchToTab(tabIndex);
        _tabsLayout.OnTabChanged += ChangePage;
    }
}
