namespace Paddock.Game.LevelTools.Placement;

/// <summary>Stands in for a button or a switchable fence, which takes no cells and so fits anywhere.</summary>
public sealed class NonOccupyTriggerMapCreatorObject(MapCreatorSetup setup) : MapCreatorObject(setup)
{
    public int TriggerId { get; set; }

    public override bool IsPossibleToPlace() => true;

    public override void UnPlace() => Placed = false;

    public override void Place() => Placed = true;
}
