namespace Kelvaroshin.Playtest.Bot;

/// <summary>A warning marker on the ground, where an attack is about to land.</summary>
readonly record struct SeenMarker(Vector2 Centre, float Radius);
