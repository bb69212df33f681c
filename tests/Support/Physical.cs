namespace Kelvaroshin.Tests.Support;

/// <summary>Games and objects for the tests of collisions, motors and navigation.</summary>
static class Physical
{
    public const int Scenery = 1;
    public const int Characters = 2;
    public const int Shots = 3;
    public const int Ghosts = 4;

    /// <summary>An empty game in which scenery, characters and shots meet each other, and ghosts meet nothing.</summary>
    public static GameDriver Game() =>
        new(
            new()
            {
                Library = Games.Bare with
                {
                    TouchingLayers =
                    [
                        (Scenery, Characters),
                        (Scenery, Shots),
                        (Characters, Shots),
                        (Characters, Characters),
                        (Scenery, Scenery),
                    ],
                },
            }
        );

    public static SceneObject Box(string name, Vector3 position, Vector3 size, int layer = Scenery, float yaw = 0)
    {
        var box = Stage.Spawn(new(name) { Layer = layer });
        box.Transform.Position = position;
        box.Transform.Rotation = Rotations.Yaw(yaw);
        box.Add(Collider.Box(size));
        return box;
    }

    /// <summary>A floor whose top is at height 0.</summary>
    public static SceneObject Floor(float size = 40) => Box("Floor", new(0, -0.5f, 0), new(size, 1, size));
}
