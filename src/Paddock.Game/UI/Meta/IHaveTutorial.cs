namespace Paddock.Game.UI.Meta;

/// <summary>A page that shows the player round when its tab first opens.</summary>
public interface IHaveTutorial
{
    Task RunTutorial();
}
