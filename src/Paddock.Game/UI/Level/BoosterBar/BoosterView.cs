/*
 * Draws one booster button from the values it is given and hands clicks on through an event,
 * without deciding what a click does. Initialize sets the lock state, on which later amount
 * updates depend, and BlockView runs the cooldown over the button.
 */
using Paddock.Game.Boosters;

namespace Paddock.Game.UI.Level.BoosterBar;

/// <summary>One booster's button: locked, or with its count or the video mark.</summary>
public sealed class BoosterView : Component
{
    private bool _isUnlocked;

    public event Action<BoosterView>? OnClicked;

    public required BoosterType BoosterType { get; init; }
    public required Image Image { get; init; }
    public required Button Button { get; init; }
    public required Label AmountLabel { get; init; }
    public required Node AmountRoot { get; init; }
    public required Node LockIcon { get; init; }
    public required Label LockLabel { get; init; }
    public required Node AdView { get; init; }

    /// <summary>Covers the button during its cooldown.</summary>
    public required Image Fill { get; init; }

    public void Initialize(Sprite? icon, int amount, bool isUnlocked, int unlockLevel)
    {
        Image.Sprite = icon;
        Image.Active = Button.Interactable = _isUnlocked = isUnlocked;
        LockLabel.Text = $"Level {unlockLevel}";
        LockIcon.Active = !isUnlocked;
        // Comes after _isUnlocked is set, since UpdateAmount reads it to choose between the count
        // and the video mark.
        UpdateAmount(amount);
    }

    public void UpdateAmount(int amount)
    {
        AmountLabel.Text = $"{amount}";
        // A locked booster shows neither mark. Unlocked, an amount of 3 shows the count, and 0
        // shows the video mark.
        AmountRoot.Active = _isUnlocked && amount > 0;
        AdView.Active = _isUnlocked && amount <= 0;
    }

    public async Task BlockView(float cooldown, CancellationToken token)
    {
        Button.Interactable = false;
        Fill.FillAmount = 1;
        Fill.TweenFill(0, cooldown).SetEase(Ease.Linear);
        // The button is enabled again only if the wait returns true.
        if (await Flow.Wait(cooldown, token))
            Button.Interactable = true;
    }

    protected override void OnCreate() => Button.OnClick.AddListener(() => OnClicked?.Invoke(this));
}
