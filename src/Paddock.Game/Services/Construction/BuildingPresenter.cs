namespace Paddock.Game.Services.Construction;

/// <summary>A small studio that films one stage of a building for its card in the construction window.</summary>
public sealed class BuildingPresenter : Component
{
    public const string IS_SHOWING = "IsShowing";

    private const float GROW_TIME = 0.35f;

    private Node? _activeStage;

    public Vector2 RenderSize { get; init; } = new(256, 256);

    /// <summary>Holds the shown stage. <see cref="Initialize"/> scales it to nothing and <see cref="Show"/> pops it up again.</summary>
    public required Node AnimRoot { get; init; }

    public required Camera RenderCamera { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>By the number of stages built, the model to show: the one that can be bought next.</summary>
    public required IReadOnlyList<Node> StagesRoots { get; init; }

    /// <summary>Holds the models that are not shown.</summary>
    public required Node AllStagesRoot { get; init; }

    /// <summary>None until the first <see cref="Initialize"/>.</summary>
    public RenderTexture? RenderTexture { get; private set; }

    public void Initialize(int stage)
    {
        foreach (var model in StagesRoots)
            model.Active = false;
        SwitchToStage(stage);

        if (RenderTexture is null)
        {
            RenderCamera.Target = RenderTexture = new RenderTexture(Node.Name, RenderSize);
            RenderCamera.Active = true;
        }

        AnimRoot.LocalScale = Vector3.Zero;
    }

    /// <summary>Makes a stage's model now, unseen, so that the card that first shows it does not wait for it.</summary>
    public void Prepare(int stage)
    {
        // Woken for an instant within the frame, so that nothing films or draws the studio meanwhile.
        var model = StageRoot(stage);
        var (wasActive, wasShown) = (Active, model.Active);
        model.Active = true;
        Active = true;
        (Active, model.Active) = (wasActive, wasShown);
    }

    public void SwitchToStage(int stage)
    {
        if (_activeStage is not null)
            AllStagesRoot.AddChild(_activeStage).Active = false;

        _activeStage = AnimRoot.AddChild(StageRoot(stage));
        _activeStage.LocalScale = Vector3.One;
        _activeStage.Active = true;
    }

    public void Show()
    {
        Active = true;
        Animator.SetBool(IS_SHOWING, true);
        AnimRoot.KillTweens();
        AnimRoot.TweenScale(1, GROW_TIME).SetEase(Ease.OutBack);
    }

    public void Hide()
    {
        Animator.SetBool(IS_SHOWING, false);
        Active = false;
    }

    private Node StageRoot(int stage) => StagesRoots[Math.Clamp(stage, 0, StagesRoots.Count - 1)];
}
