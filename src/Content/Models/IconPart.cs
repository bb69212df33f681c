namespace Kelvaroshin.Content.Models;

/// <summary>One piece of a room-choice icon: drawn about its own middle, which stands here in the icon.</summary>
sealed record IconPart(Vector3 Middle, Action<MeshBuilder> Draw);
