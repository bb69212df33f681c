namespace Kelvaroshin.Engine.Collisions;

/// <summary>Something met on the way.</summary>
/// <param name="Normal">Points out of the collider.</param>
public readonly record struct Hit(Collider Collider, float Distance, Vector3 Normal);
