/*
 * Holds what Physics.Raycast found nearest, with Point lying Distance along the ray.
 */
namespace Paddock.Engine.Collision;

public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance);
