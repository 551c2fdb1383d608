/*
 * Shows one skin and raises an event, with itself as the argument, when one of its three buttons
 * is clicked. It doesn't work out ownership: its owner passes the state to Initialize and later to
 * SetState, which turns it into visible parts.
 */
using Paddock.Game.Services.Skins;

namespace Paddock.Game.UI.Meta.Skins;

/// <summary>The card of one skin, with the one action that its state allows.</summary>
public sealed class SkinView : Component
{
    public enum SkinViewState
    {
        Equipped,
        Purchased,
        GetByAdd,
        GetByPurchase,
    }

    public event Action<SkinView>? OnAdClicked;

    public event Action<SkinView>? OnEquipClicked;

    /// <summary>Raised by the receive button.</summary>
    public event Action<SkinView>? OnPurchaseClicked;

    public required Node LockIcon { get; init; }

    public required Button AdButton { get; init; }

    public required Button EquipButton { get; init; }

    public required Button ReceiveButton { get; init; }

    public required Node EquipedLabel { get; init; }

    public required Image Preview { get; init; }

    /// <summary>The card itself, whose colour tells the skin's rarity.</summary>
    public required Image Frame { get; init; }

    public required IReadOnlyDictionary<SkinType, Sprite> RarityFrames { get; init; }

    public SkinAnimalInfo SkinInfo { get; private set; } = null!;

    public SkinViewState State { get; private set; }

    public void Initialize(SkinAnimalInfo info, SkinViewState state)
    {
        (SkinInfo, Preview.Sprite) = (info, info.Preview);
        // The indexer throws for a skin type without an entry, so RarityFrames must cover the
        // types in use.
        Frame.Sprite = RarityFrames[info.SkinType];
        SetState(state);
    }

    public void SetState(SkinViewState state)
    {
        State = state;
        // Each part is set on each call, so that nothing of the previous state stays visible.
        // GetByAdd, for example, shows the lock and the ad button and turns off the other two
        // buttons and the label.
        LockIcon.Active = state is SkinViewState.GetByAdd or SkinViewState.GetByPurchase;
        AdButton.Active = state == SkinViewState.GetByAdd;
        ReceiveButton.Active = state == SkinViewState.GetByPurchase;
        EquipButton.Active = state == SkinViewState.Purchased;
        EquipedLabel.Active = state == SkinViewState.Equipped;
    }

    protected override void OnCreate()
    {
        // The lambdas read the event at the time of the click, so listeners may subscribe after
        // OnCreate.
        AdButton.OnClick.AddListener(() => OnAdClicked?.Invoke(this));
        EquipButton.OnClick.AddListener(() => OnEquipClicked?.Invoke(this));
        ReceiveButton.OnClick.AddListener(() => OnPurchaseClicked?.Invoke(this));
    }
}
