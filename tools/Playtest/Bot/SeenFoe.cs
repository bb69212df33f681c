namespace Kelvaroshin.Playtest.Bot;

/// <summary>A living enemy, and whether it fights up close.</summary>
readonly record struct SeenFoe(Vector2 Position, bool Melee);
