/*
 * Builds one SkinPackView under Root for each config in SkinsStorage, in the order of the storage,
 * as soon as its dependencies are injected, and leaves later updates to the packs, which listen to
 * the SkinsManager themselves.
 */
using Paddock.Game.Services.Skins;

namespace Paddock.Game.UI.Meta.Skins;

/// <summary>Lists every skin, pack by pack.</summary>
public sealed class SkinsPage : Component, IHaveTutorial
{
    public required Node Root { get; init; }

    public required Template<SkinPackView> SkinPackViewPrefab { get; init; }

    public List<SkinPackView> Packs { get; } = [];

    [Inject]
    public void Constructor(SkinsManager skinsManager, SkinsStorage skinsStorage)
    {
        foreach (var config in skinsStorage.Skins)
        {
            var pack = SkinPackViewPrefab.Instantiate(Root);
            pack.Initialize(config, skinsManager);
            Packs.Add(pack);
        }
    }

    /// <summary>The page explains itself.</summary>
    public Task RunTutorial() => Task.CompletedTask;
}
