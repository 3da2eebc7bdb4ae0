/*
 * Pairs a node with its distance, so that GetNearestWaypoint can return both.
 */
namespace DadidiZudu;

public readonly record struct NearestDistance(float distance, Node transform);
