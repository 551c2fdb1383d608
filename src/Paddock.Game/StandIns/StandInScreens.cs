namespace Paddock.Game.StandIns;

/// <summary>What the stand-ins show where a real service would bring a screen of its own.</summary>
public sealed record StandInScreens(Template<VideoCard> Video, Template<ConsentLayer> FirstLayer);
