using Paddock.Game.Services.Progression;

namespace Paddock.Game.UI.Level;

/// <summary>Names the level that is being played.</summary>
public sealed class LevelTitle : Component
{
    public required Label Label { get; init; }

    [Inject]
    public void Constructor(LevelService levelService) => Label.Text = $"Level {levelService.GetCurrentLevelNumber()}";
}
