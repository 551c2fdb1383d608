/*
 * Turns a place in a town into the node of a building, with a view for each stage from 0 up and
 * the presenter for its card.
 */
using Paddock.Game.Services.Construction;

namespace Paddock.Content.Locations.Sites;

/// <summary>Where in its town a building stands. A positive turn points its front to the viewer's left.</summary>
public sealed record Site(Blueprint Blueprint, float X, float Z, float Turn)
{
    public Building Create(Color ground)
    {
        // Shared by the stage views, and kept outside the turned node so that its position ignores
        // the turn.
        var timerTarget = new Node("Timer target");
        var stages = Enumerable.Range(0, Blueprint.STAGES + 1).Select(stage => StageViews.Create(Blueprint, stage, timerTarget)).ToList();
        var presenter = Presenters.Create(Blueprint, ground);
        return new Node(Blueprint.Id).At(X, 0, Z)
            .Holding(new Node("Stages").Turned(0, 180 + Turn, 0).Holding(stages), timerTarget, presenter)
            .As(new Building
            {
                Id = Blueprint.Id,
                Title = Blueprint.Title,
                Stages = stages,
                TimerTarget = timerTarget,
                Presenter = presenter,
            });
    }
}
