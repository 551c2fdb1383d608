namespace Paddock.Content.Locations.Parts;

/// <summary>What a wall is seen to be made of.</summary>
internal enum Cladding
{
    Plaster,
    Planks,
    Clapboard,
    HalfTimber,
    Masonry,
    Logs,
}
