using System.Globalization;

namespace Paddock.Game.UI.Widgets;

/// <summary>A reward's icon and amount that float away after a claim.</summary>
public sealed class FlyUpReward : Component
{
    public const string FLY = "Fly";

    public required Image Image { get; init; }
    public required Label AmountLabel { get; init; }
    public required Node AmountView { get; init; }

    /// <summary>Has the trigger <see cref="FLY"/>.</summary>
    public required Animator Animator { get; init; }

    public void Initialize(Sprite? icon, int amount)
    {
        Image.Sprite = icon;
        AmountLabel.Text = amount.ToString(CultureInfo.InvariantCulture);
        AmountView.Active = true;
    }

    public void Show() => Animator.SetTrigger(FLY);
}
