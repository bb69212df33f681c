namespace Kelvaroshin.Content.Templates;

/// <summary>A piece of cover standing on the floor.</summary>
/// <param name="Foot">The middle of its foot.</param>
/// <param name="Size">Its extent along x, y and z.</param>
readonly record struct Obstacle(ObstacleKind Kind, Vector3 Foot, Vector3 Size)
{
    public Vector3 Centre => Foot.AddToY(Size.Y / 2);
}
