namespace Paddock.Game.Services.Skins;

/// <summary>How rare a skin is.</summary>
public enum SkinType
{
    Normal,
    Rare,
    Epic,
    Legendary,
}
