namespace Kelvaroshin.Playtest.Showroom;

/// <summary>
/// One thing to photograph close up: built at the origin, left to run for a while, then shot from a camera that
/// looks at a point this high above the floor from this far away, raised by a pitch and swung round by a yaw. The
/// showroom's round floor is left out for an exhibit that brings its own ground.
/// </summary>
public sealed record Exhibit(
    string Name,
    Func<SceneObject> Build,
    float Seconds = 0.5f,
    float Distance = 5,
    float Height = 1,
    float Pitch = 25,
    float Yaw = -30,
    bool Floor = true
);
