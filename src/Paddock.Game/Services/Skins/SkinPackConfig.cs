namespace Paddock.Game.Services.Skins;

/// <summary>Skins of one theme, which the player can own singly or all together.</summary>
public sealed class SkinPackConfig
{
    public required string SkinPackId { get; init; }
    public required string Title { get; init; }
    public required Sprite Icon { get; init; }
    public required IReadOnlyList<SkinAnimalInfo> Skins { get; init; }
}
