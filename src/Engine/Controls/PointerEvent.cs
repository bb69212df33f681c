namespace Kelvaroshin.Engine.Controls;

/// <summary>Where the pointer is and how far it has moved since the last notice, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement = default);
