namespace Kelvaroshin.Playtest.Bot;

/// <summary>An enemy shot in flight, on the ground plane: x across, y toward the gates.</summary>
readonly record struct SeenShot(Vector2 Position, Vector2 Velocity);
