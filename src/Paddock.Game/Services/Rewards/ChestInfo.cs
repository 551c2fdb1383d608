using Paddock.Game.UI.Meta.Chests;

namespace Paddock.Game.Services.Rewards;

/// <summary>The look of one type of chest.</summary>
public sealed record ChestInfo
{
    public required ChestType ChestType { get; init; }
    public required Template<ChestView> ChestPrefab { get; init; }

    /// <summary>Makes the meshes that <see cref="ChestPrefab"/> takes. They are plain data, so any thread may make them.</summary>
    public Action MakeModels { get; init; } = () => { };

    public required Color BackgroundColor { get; init; }
    public required Color BackgroundHighlightColor { get; init; }
    public required Color ShadowColor { get; init; }

    /// <summary>At least one.</summary>
    public required int ClicksToOpen { get; init; }

    public required string Title { get; init; }

    /// <summary>The colours of the chest window's texts; each text keeps its own size.</summary>
    public required TextStyle FontMaterial { get; init; }

    /// <summary>The chest in lists and progress bars.</summary>
    public required Sprite Icon { get; init; }
}
