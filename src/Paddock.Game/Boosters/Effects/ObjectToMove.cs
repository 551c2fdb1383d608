namespace Paddock.Game.Boosters.Effects;

/// <summary>One passenger of the tornado: where it stands and where it is to land.</summary>
public sealed record ObjectToMove(
    Node MoveObject,
    Vector3 StartPosition,
    Quaternion StartRotation,
    Vector3 EndPosition,
    Quaternion EndRotation);
