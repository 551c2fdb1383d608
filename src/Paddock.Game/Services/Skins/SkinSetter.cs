/*
 * Finds a skin's template, instantiates it under the view's node and fastens it to that view's
 * skeleton.
 */
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Services.Skins;

/// <summary>Dresses an animal's view in a skin.</summary>
public sealed class SkinSetter(SkinsStorage storage)
{
    public SkinController? SetSkins(MovableMapObjectView view, AnimalType type, string skinId)
    {
        // Both must match: a skin made for another kind of animal is not found either.
        if (storage.GetSkinPrefabById(type, skinId) is not { } template)
        {
            Log.Error($"Can't find skin with id: {skinId}");
            return null;
        }

        var skin = template.Instantiate(view.Node);
        skin.Initialize(view.SkinnedMesh, view.RootBone);
        return skin;
    }
}
