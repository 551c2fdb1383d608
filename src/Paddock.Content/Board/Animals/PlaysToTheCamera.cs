namespace Paddock.Content.Board.Animals;

/// <summary>Tips the head of an animal that stands side-on toward the player, who would otherwise see little but its crown.</summary>
internal sealed class PlaysToTheCamera(Node head) : Component
{
    private const float TURN = 22;
    private const float TILT = 20;

    // The way the animal faced when the head was last tipped; it is tipped anew only when the animal turns.
    private Quaternion? _tippedFor;

    protected override void LateUpdate()
    {
        if (_tippedFor == Node.LocalRotation)
            return;

        _tippedFor = Node.LocalRotation;

        // The board is watched from -z: 1 when the right flank is on show, -1 for the left.
        float flank = -Vector3.Transform(Vector3.UnitX, Node.LocalRotation).Z;
        head.LocalRotation = Rotations.Euler(0, TURN * flank, TILT * flank);
    }
}
