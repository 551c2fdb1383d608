using Paddock.Content.Locations.Meadow;
using Paddock.Game.Services.Construction;

namespace Paddock.Content.Locations;

/// <summary>The locations, in the order in which the player reaches them.</summary>
public static class Towns
{
    public static IReadOnlyList<Location> All { get; } = [new MeadowLocation()];

    /// <summary>The ground, the dressing, six buildings, and a camera whose parent turns round the town's centre.</summary>
    public static LocationSettings Create(int index) => All[index % All.Count].CreateTown();

    public static Sprite MapPicture(int index) => All[index % All.Count].MapPicture;
}
