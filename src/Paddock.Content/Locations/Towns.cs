using Paddock.Content.Locations.Highland;
using Paddock.Content.Locations.Lakeside;
using Paddock.Content.Locations.Meadow;
using Paddock.Content.Locations.Orchard;
using Paddock.Game.Services.Construction;

namespace Paddock.Content.Locations;

/// <summary>The locations, in the order in which the player reaches them.</summary>
public static class Towns
{
    public static IReadOnlyList<Location> All { get; } =
        [new MeadowLocation(), new OrchardLocation(), new LakesideLocation(), new HighlandLocation()];

    /// <summary>The ground, the dressing, six buildings, and a camera whose parent turns round the town's centre.</summary>
    public static LocationSettings Create(int index) => All[index].CreateTown();

    public static Sprite MapPicture(int index) => All[index].MapPicture;
}
