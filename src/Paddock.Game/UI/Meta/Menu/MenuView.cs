/*
 * Holds the tabs, shows or hides the menu, and sets the lock of the two tabs that have no rule of
 * their own.
 */
namespace Paddock.Game.UI.Meta.Menu;

/// <summary>The town's bottom menu.</summary>
public sealed class MenuView : Component
{
    public const string IS_SHOWING = "IsShowing";

    public required Animator Animator { get; init; }
    public required Node TabsParent { get; init; }
    public required StoreTab StoreTab { get; init; }
    public required SkinsTab SkinsTab { get; init; }
    public required MenuTab MainTab { get; init; }
    public required MapTab MapTab { get; init; }
    public required LockedTab LockedTab { get; init; }

    /// <summary>
    /// Store, skins and map tabs set their lock in their own Constructor, so they are left out
    /// here.
    /// </summary>
    [Inject]
    public void Constructor()
    {
        MainTab.SetLockedState(false);
        LockedTab.SetLockedState(true);
    }

    public void Show(bool isShowing) => Animator.SetBool(IS_SHOWING, isShowing);
}
