using Paddock.Game.Services.Skins;

namespace Paddock.Game.UI.Meta.Skins;

/// <summary>Lists every skin, pack by pack.</summary>
public sealed class SkinsPage : Component, IHaveTutorial
{
    public required Node Root { get; init; }

    public required Template<SkinPackView> SkinPackViewPrefab { get; init; }

    /// <summary>Has the photographs of the skins in view taken while the page is out of view, in frames that have time to spare.</summary>
    public required PicturesAhead Ahead { get; init; }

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

        // Each photograph holds up the frame that takes it, and the page asks for its own only as it slides in: a frame for each
        // skin in view.
        Ahead.Images = [.. Packs.SelectMany(pack => pack.SkinViews).Select(skin => skin.Preview).Where(preview => preview.Sprite is ModelSprite)];
    }

    /// <summary>The page explains itself.</summary>
    public Task RunTutorial() => Task.CompletedTask;
}
