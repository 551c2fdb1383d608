namespace Paddock.Game.Services.Construction;

/// <summary>One stage of a building: hidden, under scaffolding, or standing.</summary>
public sealed class BuildingStageView : Component
{
    public const string IS_SHOWING = "IsShowing";
    public const string IS_BUILDING = "IsBuilding";

    public required Animator Animator { get; init; }

    /// <summary>Makes the models that raising this stage shows, and the next stage's that its card then offers, without showing them.</summary>
    public Action MakeModels { get; init; } = () => { };

    public void Show() => Animator.SetBool(IS_SHOWING, true);

    public void Hide() => Animator.SetBool(IS_SHOWING, false);

    public void StartBuild() => Animator.SetBool(IS_BUILDING, true);

    public void EndBuild()
    {
        Show();
        Animator.SetBool(IS_BUILDING, false);
    }
}
