/*
 * Teaches the player to build something and then to close the window, lifting each target above a
 * shade. RunTutorial runs beside the window's own flow, and _firstBuild links the two: the stage
 * handler completes it and TeachBuilding waits for it.
 */
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Game.UI.Meta.Construction;

public sealed partial class ConstructionWindow
{
    private const float FADE_ALPHA = 0.6f;
    private const float FADE_TIME = 0.5f;

    private TaskCompletionSource? _firstBuild;

    /// <summary>The tutorial's shade. It blocks everything but what is lifted onto it.</summary>
    public required Image Fade { get; init; }

    public required Pointer ClosePointer { get; init; }

    private async Task RunTutorial()
    {
        // With no affordable card, the lesson goes straight to closing.
        if (_constructionItems.Find(item => item.BuildingProgress.IsAffordable(_walletService.CurrentBuildCurrency)) is { } card)
            await TeachBuilding(card);

        await TeachClosing();
    }

    private async Task TeachBuilding(ConstructionItem card)
    {
        // Created before the press is awaited, so a stage that finishes early is not missed.
        _firstBuild = new();
        Fade.TweenAlpha(FADE_ALPHA, FADE_TIME);

        var raised = new RaisedNode(card.ViewRoot, Fade.Node);
        await card.ShowPointer();

        // A press within the first half second would otherwise leave two tweens working on the
        // same alpha.
        Fade.Node.KillTweens();
        Fade.TweenAlpha(0, FADE_TIME);
        await _firstBuild.Task;
        raised.PutBack();
    }

    private async Task TeachClosing()
    {
        var button = new RaisedNode(CloseButtonShower.Node, Fade.Node);
        var hand = new RaisedNode(ClosePointer.Node, Fade.Node);
        CloseButtonShower.ChangeShowing(true);
        ClosePointer.Show();
        await CloseButton!.NextClick();

        ClosePointer.Hide();
        button.PutBack();
        hand.PutBack();
    }
}
