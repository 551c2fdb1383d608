using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Movement;

namespace Paddock.Game.Board.Views;

internal static class ViewBinding
{
    /// <summary>Creates the view of a kind of object and binds it to its controller.</summary>
    public static MapObjectViewBase Show<TController>(this MapObjectConfig config, TController controller, Node parent)
        where TController : class, IObjectController
    {
        if (config.Prefab?.Instantiate(parent) is not MapObjectViewBaseGen<TController> view)
            throw new InvalidOperationException($"{config.Id} has no view for a {typeof(TController).Name}");

        view.Constructor(controller);
        return view;
    }
}
