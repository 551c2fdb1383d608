namespace Paddock.Game.Services.Ads;

/// <summary>Where in the game a rewarded video is offered.</summary>
public enum AdPlacement
{
    StorePage = 0,
    SkinsPage = 1,
    CoreAddCell = 2,
    CoreBooster = 3,
    Revive = 4,
    ConstructionWindow = 5,
}
