using Paddock.Game.UI.Widgets;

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
        if (_constructionItems.Find(item => item.BuildingProgress.IsAffordable(_walletService.CurrentBuildCurrency)) is { } card)
            await TeachBuilding(card);

        CloseButtonShower.Node.SetParent(Fade.Node);
        ClosePointer.Node.SetParent(Fade.Node);
        CloseButtonShower.ChangeShowing(true);
        ClosePointer.Show();
        await CloseButton!.NextClick();
        ClosePointer.Hide();
    }

    private async Task TeachBuilding(ConstructionItem card)
    {
        _firstBuild = new();
        Fade.TweenAlpha(FADE_ALPHA, FADE_TIME);

        var home = card.ViewRoot.Parent!;
        var tether = card.ViewRoot.Add(new ParentConstraint { Source = home });
        card.ViewRoot.SetParent(Fade.Node, keepWorldPlacement: false);
        await card.ShowPointer();

        Fade.Node.KillTweens();
        Fade.TweenAlpha(0, FADE_TIME);
        await _firstBuild.Task;

        tether.Source = null;
        home.AddChild(card.ViewRoot).LocalPosition = Vector3.Zero;
    }
}
