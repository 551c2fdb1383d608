namespace Paddock.Game.Services.Construction;

/// <summary>A building site of the town. It shows one of its stages, or the scaffolding of the stage that is going up.</summary>
public sealed class Building : Component
{
    private BuildingStageView? _currentStage;

    /// <summary>The building's id in the locations table.</summary>
    public required string Id { get; init; }

    /// <summary>Heads its card.</summary>
    public string Title { get; init; } = "";

    /// <summary>The point over which the countdown of a running build is drawn.</summary>
    public required Node TimerTarget { get; init; }

    public BuildingPresenter? Presenter { get; init; }

    /// <summary>By the number of stages built: the empty plot comes first.</summary>
    public required IReadOnlyList<BuildingStageView> Stages { get; init; }

    public void Initialize(int stage) => Select(stage).Show();

    public void StartBuild(int targetStage)
    {
        _currentStage?.Hide();
        Select(targetStage).StartBuild();
    }

    public void EndBuild() => _currentStage?.EndBuild();

    /// <summary>Makes the scaffolding and the model of the stage that goes up after this one, and that of the stage after it, unseen.</summary>
    public void PrepareStageAfter(int stage) => Stages[Math.Clamp(stage + 1, 0, Stages.Count - 1)].MakeModels();

    public void Disable() => Active = false;

    private BuildingStageView Select(int stage) => _currentStage = Stages[Math.Clamp(stage, 0, Stages.Count - 1)];
}
