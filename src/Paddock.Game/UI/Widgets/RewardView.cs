/*
 * Fills an icon and an amount from a reward item and leaves showing and hiding to a bool of the
 * animator.
 */
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.UI.Widgets;

/// <summary>One reward's icon with its amount.</summary>
public sealed class RewardView : Component
{
    public const string IS_SHOWING = "IsShowing";

    /// <summary>Has the bool <see cref="IS_SHOWING"/>.</summary>
    public required Animator Animator { get; init; }

    public required Image Icon { get; init; }
    public required Node AmountRoot { get; init; }
    public required Label AmountLabel { get; init; }
    public float HideTime { get; init; } = 0.2f;

    public RewardItemDto RewardItemDto { get; private set; } = null!;

    public void Initialize(RewardItemDto rewardItemDto, Sprite? icon)
    {
        Icon.Sprite = icon;
        RewardItemDto = rewardItemDto;
        AmountLabel.Text = $"x{rewardItemDto.Amount}";
        // A single item shows its icon alone: an amount of 5 reads "x5", while 1 hides the amount
        // until ShowAmount is called.
        AmountRoot.Active = rewardItemDto.Amount > 1;
    }

    /// <summary>Shows the amount even if it is one.</summary>
    public void ShowAmount() => AmountRoot.Active = true;

    public void Show() => Animator.SetBool(IS_SHOWING, true);

    public async Task Hide(bool destroySelf = false)
    {
        Animator.SetBool(IS_SHOWING, false);
        // Leaves the animation HideTime seconds before the node may be destroyed; without
        // destroySelf the node stays, and Show can bring it back.
        await Flow.Wait(HideTime, Lifetime);
        if (destroySelf)
            Node.Destroy();
    }
}
