using System.Runtime.CompilerServices;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// One floor plan of a room, in the room's own space: its root at the world origin, x across, the hero coming
/// in at the near end (-z) and leaving by the two gates in the far wall (+z). Every plan is as wide as the next, so
/// the run's camera shows the full width of each; they differ in depth, in cover and in where enemies stand. A plan
/// holds no look: the <see cref="Place"/> it is built in dresses it.
/// </summary>
/// <param name="Depth">From the near wall to the far one, inside them.</param>
/// <param name="SpawnPoints">Places for enemies, each well away from the entrance, the walls and the cover.</param>
/// <param name="Inscription">Words carved on the plan's tablet, if it has one.</param>
/// <param name="Medallion">Whether a ring of inlaid stone marks the middle of the floor.</param>
sealed record RoomPlan(
    string Name,
    float Depth,
    Obstacle[] Cover,
    Vector3[] SpawnPoints,
    Vector3 ChestSpot,
    string? Inscription = null,
    bool Medallion = true
)
{
    /// <summary>How far the hero lands in front of the near wall.</summary>
    const float EntranceGap = 2.5f;

    /// <summary>The depth that the camera's range and the surroundings were first laid out for.</summary>
    const float FirstHalfDepth = 9;

    public Vector2 Floor => new(RoomLayout.Width, Depth);
    public float HalfWidth => RoomLayout.Width / 2;
    public float HalfDepth => Depth / 2;

    /// <summary>Where the hero is put on entering, facing the gates.</summary>
    public Vector3 Entrance => new(0, 0, -HalfDepth + EntranceGap);

    /// <summary>The middles of the two exit gates, in the far wall's inner face.</summary>
    public Vector3[] Gates => [new(-RoomLayout.GateX, 0, HalfDepth), new(RoomLayout.GateX, 0, HalfDepth)];

    /// <summary>How much further than the first plan each end of the room lies from the middle.</summary>
    public float Stretch => HalfDepth - FirstHalfDepth;

    /// <summary>
    /// The camera's own depth may move in this range, with its sideways position pinned at the middle: for a camera
    /// 33 units up and about 23 behind what it looks at (55 degrees down, 40 degrees of view), the whole width of the
    /// floor and both gates stay in view, and a deeper room lets it travel further.
    /// </summary>
    public float MinimumCameraZ => -23.5f - Stretch;

    /// <inheritdoc cref="MinimumCameraZ"/>
    public float MaximumCameraZ => -20.5f + Stretch;

    /// <summary>
    /// The room's scenery meshes as the place dresses it, made once for each plan and place: every room built from
    /// them shares them, and plans of one depth share what lies round them in each place.
    /// </summary>
    public (Mesh Room, Mesh Surroundings) Meshes(Place place)
    {
        // Held by the plan itself, not by its value, so that a copy made with other cover draws its own.
        var made = meshes.GetOrCreateValue(this);
        if (made.TryGetValue(place, out var both))
            return both;
        if (!surroundings.TryGetValue((Depth, place), out var around))
            around = surroundings[(Depth, place)] = PlaceLook.Of(place).Surroundings(this);
        return made[place] = (PlaceLook.Of(place).Room(this), around);
    }

    static readonly ConditionalWeakTable<RoomPlan, Dictionary<Place, (Mesh, Mesh)>> meshes = [];
    static readonly Dictionary<(float Depth, Place Place), Mesh> surroundings = [];
}
