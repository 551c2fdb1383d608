/*
 * Runs the store's tutorial on the cards that Initialize has built: it shades the page, scrolls to
 * the first free card, lifts it onto the shade and waits for a click on its button. The purchase
 * itself runs from the card's own click handler.
 */
using Paddock.Game.Services.Store;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Game.UI.Meta.Store;

public sealed partial class StorePage
{
    private const float TUTORIAL_PAUSE = 0.8f;
    private const float FADE_ALPHA = 0.6f;
    private const float FADE_IN_TIME = 0.5f;
    private const float FADE_OUT_TIME = 0.2f;

    private readonly CancellationSlot _tutorial = new();

    /// <summary>The tutorial's shade. It blocks everything but what is lifted onto it.</summary>
    public required Image TutorialFade { get; init; }

    public required Curve TutorialScrollSpeed { get; init; }

    /// <summary>Leads the player to the first free offer, if there is one, and waits until it is taken.</summary>
    public async Task RunTutorial()
    {
        if (GetFreeItem() is not { } card)
            return;

        var token = _tutorial.Restart(Lifetime);
        TutorialFade.Active = true;
        // First finds a row here because Items, where the card came from, is drawn from the same
        // rows.
        float target = LayoutScroller.PositionOf(Rows.First(row => row.Items.Contains(card)).Rect).Y;
        await Flow.Delay(TUTORIAL_PAUSE, token);
        await Scroller.ScrollTo(target, TutorialScrollSpeed, token);
        // A tutorial cancelled during the scroll stops here, before the card is lifted out of its
        // place.
        token.ThrowIfCancellationRequested();

        TutorialFade.TweenAlpha(FADE_ALPHA, FADE_IN_TIME);
        card.RunPointer();
        var raised = new RaisedNode(card.ViewRoot, TutorialFade.Node);
        await card.PurchaseButton.NextClick(token);

        // The click may come before the fade-in has ended, and two tweens would then drive the
        // same alpha.
        TutorialFade.Node.KillTweens();
        await TutorialFade.TweenAlpha(0, FADE_OUT_TIME).Finished(token);
        // The card leaves the shade's node before that node is switched off, or it would vanish
        // with it.
        raised.PutBack();
        TutorialFade.Active = false;
    }

    private StoreItem? GetFreeItem() => Items.FirstOrDefault(card => StoreService.IsFree(card.StoreOfferDto.StoreSKU));
}
