namespace Paddock.Game.Services.Construction;

/// <summary>Lists the buildings that stand in a location's scene.</summary>
public sealed class LocationSettings : Component
{
    public required IReadOnlyList<Building> Buildings { get; init; }

    public Building GetBuilding(string id) =>
        Buildings.FirstOrDefault(building => building.Id == id) ?? throw new InvalidOperationException($"{Node} has no building {id}");
}
