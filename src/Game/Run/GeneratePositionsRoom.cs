namespace Kelvaroshin.Game.Run;

/// <summary>A room-building aid: scatters points over the walkable floor, under a parent of its own.</summary>
public class GeneratePositionsRoom : Component
{
    public int numberOfPoints = 8;
    public Transform? parentOfPoints;
    public List<Transform> points = [];
    public NavigationSurface? meshSurface;
    public float maxDistance = 1;

    public void GeneratePoints()
    {
        if (parentOfPoints is null || NavigationSurface.Current is not { } surface)
            return;
        for (var i = 0; i < numberOfPoints; i++)
        {
            var point = parentOfPoints.Owner.AddChild($"Point {i}");
            point.Transform.Position = surface.RandomPoint(Rng.Cosmetic);
            points.Add(point.Transform);
        }
    }
}
