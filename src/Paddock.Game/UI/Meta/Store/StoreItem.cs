/*
 * Shows one offer and reports a click on its price button, leaving the purchase to the listener.
 * The click disables the button, and the listener answers with Unlock if the offer can be bought
 * again or with Hide if it can't. Hide clears the animator's flag, waits, raises OnHided and then
 * shrinks the node. The optional parts are reached through null-conditional access, so a layout
 * may omit them.
 */
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Store;
using Paddock.Game.Tools;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.Store;

/// <summary>The card of one offer. A layout leaves out the parts that it has no room for.</summary>
public sealed class StoreItem : Component
{
    public const string IS_SHOWING = "IsShowing";

    private const int WRAPPED_COLUMNS = 2;

    private readonly CancellationSlot _hiding = new();

    public event Action<StoreItem>? OnPurchaseClicked;

    /// <summary>Raised when it has faded, as its place starts to close.</summary>
    public event Action<StoreItem>? OnHided;

    public Label? Header { get; init; }

    public Timer? Timer { get; init; }

    public Label? Description { get; init; }

    /// <summary>The offer's picture.</summary>
    public Image? ImageBackground { get; init; }

    public required ButtonWithPrice PriceButton { get; init; }

    public CustomGridLayout? CustomGridLayout { get; init; }

    /// <summary>With more rewards than this, the grid shows them two to a row.</summary>
    public int OneRowLimit { get; init; } = 2;

    public required Node RewardRoots { get; init; }

    public Pointer? Pointer { get; init; }

    /// <summary>All that is seen of the card, for a tutorial to lift.</summary>
    public required Node ViewRoot { get; init; }

    public List<Image> Backgrounds { get; init; } = [];

    public List<Image> ButtonsBacks { get; init; } = [];

    public List<Image> Headers { get; init; } = [];

    public List<Image> PlusIcons { get; init; } = [];

    public List<Image> DescriptionBacks { get; init; } = [];

    public required Animator Animator { get; init; }

    public required float HideTime { get; init; }

    public float ScaleDownTime { get; init; } = 0.2f;

    public StoreOfferDto StoreOfferDto { get; private set; } = null!;

    public Button PurchaseButton => PriceButton.Button;

    public void Initialize(StoreItemFactory factory, StoreOfferDto offer, PriceDto price, RewardDto rewards, Sprite? image)
    {
        // With the default limit of 2, two rewards keep the layout's own column setting and three
        // set it to 2 columns. The count includes rewards for which the factory makes no view.
        if (rewards.Rewards.Count > OneRowLimit)
            CustomGridLayout?.FixedColumns = WRAPPED_COLUMNS;
        foreach (var item in rewards.Rewards)
            factory.CreteRewardItem(item, RewardRoots);

        StoreOfferDto = offer;
        Header?.Text = offer.Title;
        Description?.Text = offer.Description;
        ImageBackground?.Sprite = image;
        // An offer without a picture switches the image off instead of showing an empty one.
        ImageBackground?.Active = image is not null;
        Timer?.Active = offer.ShowTimer;
        Timer?.RunTimer(offer.LeftTime);
        ShowPrice(price);
    }

    /// <summary>Dresses the card in a look. Its texts take the colours of <paramref name="textMaterial"/> and keep their size.</summary>
    public void SetBackgrounds(Sprite main, Sprite button, Sprite header, Sprite plusIcon, TextStyle textMaterial, Color descriptionColor)
    {
        Backgrounds.ForEach(image => image.Sprite = main);
        ButtonsBacks.ForEach(image => image.Sprite = button);
        Headers.ForEach(image => image.Sprite = header);
        PlusIcons.ForEach(image => image.Sprite = plusIcon);
        DescriptionBacks.ForEach(image => image.Color = descriptionColor);
        // The copy made by "with" leaves the shared style unchanged, and only the size comes from
        // the label. The right-hand side isn't evaluated when the label is null, so reading its
        // size there needs no check of its own.
        Header?.Style = textMaterial with { Size = Header.Style.Size };
        Description?.Style = textMaterial with { Size = Description.Style.Size };
    }

    public void ShowPrice(PriceDto price) => PriceButton.Initialize(price);

    public void Unlock() => PurchaseButton.Interactable = true;

    public void RunPointer() => Pointer?.Show();

    public void HidePointer() => Pointer?.Hide();

    public void Hide()
    {
        Animator.SetBool(IS_SHOWING, false);
        // Restarting the slot cancels a departure already under way, so repeated calls don't leave
        // two running side by side.
        Leave(_hiding.Restart(Lifetime)).Forget();
    }

    protected override void OnCreate() => PurchaseButton.OnClick.AddListener(HandleClick);

    private void HandleClick()
    {
        HapticService.SmallVibration();
        // The button is disabled before the event is raised, so that a second tap can't start
        // another purchase while the first is pending. Nothing below touches it again, so a
        // listener that unlocks the card during the event isn't overruled.
        PurchaseButton.Interactable = false;
        OnPurchaseClicked?.Invoke(this);
        HidePointer();
    }

    private async Task Leave(CancellationToken token)
    {
        await Flow.Delay(HideTime, token);
        // Listeners hear of it before the shrinking, so the row drops the card from its list, and
        // may begin to leave itself, while the gap is still closing.
        OnHided?.Invoke(this);
        await Node.ShrinkAway(ScaleDownTime, token);
    }
}
