/*
 * Turns a press into either an OnClicked event or a tooltip, depending on the lock. Derived tabs
 * decide in their injected Constructor whether they are locked, and may override HandleClick.
 */
using Paddock.Game.Services.Progression;

namespace Paddock.Game.UI.Meta.Menu;

/// <summary>A button of the bottom menu. While locked it only says when it will open.</summary>
public class MenuTab : Component
{
    public const string IS_ACTIVE = "IsActive";

    public event Action? OnClicked;

    public required MenuTabLook Look { get; init; }
    public Button Button => Look.Button;
    public bool IsLocked { get; private set; }

    public static string GetLockText(int unlockLevel) => $"Reach level {unlockLevel}";

    public void SetLockedState(bool isLocked)
    {
        IsLocked = isLocked;
        Look.LockedView.Active = isLocked;
        Look.UnlockedView.Active = !isLocked;
    }

    public void SetActive(bool active) => Look.Animator.SetBool(IS_ACTIVE, active);

    public void SetLockText(string lockedText) => Look.Tooltip.Initialize(lockedText);

    /// <summary>
    /// OnClicked is raised only for an open tab, so listeners need not check the lock.
    /// </summary>
    public virtual void HandleClick()
    {
        if (IsLocked)
            ShowLockTip();
        else
            OnClicked?.Invoke();
    }

    /// <summary>Says when the tab opens, until the next touch.</summary>
    public void ShowLockTip() => Look.Tooltip.ShowAndHide(anyTouchClose: true).Forget();

    /// <summary>
    /// The unlock level itself is already open: with 10, level 9 is locked and level 10 is not.
    /// </summary>
    protected void LockUntilLevel(int unlockLevel, LevelService levelService)
    {
        SetLockedState(levelService.GetCurrentLevelNumber() < unlockLevel);
        SetLockText(GetLockText(unlockLevel));
    }

    protected override void OnCreate() => Button.OnClick.AddListener(HandleClick);

    /// <summary>
    /// A derived tab that overrides this must call the base method, or the click listener stays
    /// attached.
    /// </summary>
    protected override void OnDestroy() => Button.OnClick.RemoveListener(HandleClick);
}
