/*
 * Holds one booster's choice and turns it over on a click, without spending anything. Initialize
 * sets the type, amount and lock, then draws the state through ChangeState, which the window also
 * calls to force a choice. The owner reads Selected when the level is started.
 */
using Paddock.Game.Boosters;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Windows.LevelStart;

/// <summary>The switch for a booster that is chosen before the level.</summary>
public sealed class LevelStartBooster : Component
{
    private int _amount;
    private bool _isLocked;

    public required Button Button { get; init; }
    public required Image Background { get; init; }
    public required Image Icon { get; init; }
    public required Label AmountLabel { get; init; }
    public required Sprite SelecteBack { get; init; }
    public required Sprite UnselecteBack { get; init; }
    public required Node SelectedMark { get; init; }
    public required Node AmountMark { get; init; }
    public required Node LockIcon { get; init; }
    public Tooltip? Tooltip { get; init; }

    public bool Selected { get; private set; }
    public BoosterType BoosterType { get; private set; }

    public void Initialize(BoosterType boosterType, int amount, Sprite? icon, bool selected, bool locked)
    {
        (BoosterType, _amount, _isLocked) = (boosterType, amount, locked);
        LockIcon.Active = locked;
        Icon.Active = !locked;
        Icon.Sprite = icon;
        AmountLabel.Text = $"{amount}";
        // Comes after the fields are set, because ChangeState reads the lock to decide on the
        // marks.
        ChangeState(selected);
    }

    public void ChangeState(bool selected)
    {
        Selected = selected;
        Background.Sprite = selected ? SelecteBack : UnselecteBack;
        // The selected mark and the amount replace each other; a locked switch shows neither.
        SelectedMark.Active = selected && !_isLocked;
        AmountMark.Active = !selected && !_isLocked;
    }

    protected override void OnCreate() => Button.OnClick.AddListener(HandleClick);

    private void HandleClick()
    {
        // An unselected switch needs an amount above 0 to be turned on, but a selected one can be
        // turned off at any amount. A locked one only explains itself.
        if (_isLocked)
            ExplainLock();
        else if (Selected || _amount > 0)
            ChangeState(!Selected);
    }

    private void ExplainLock()
    {
        // The switches share one tooltip.
        Tooltip?.Node.Position = Tooltip.Node.Position with { X = Node.Position.X };
        Tooltip?.ShowAndHide(anyTouchClose: true).Forget();
    }
}
