using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// How one place of the chapter dresses a floor plan: the room's own mesh (floor, walls, gate arches and cover), all
/// that lies round it, the shade laid at the foot of its walls and the light it is seen in.
/// </summary>
abstract class PlaceLook
{
    static readonly PlaceLook[] looks =
    [
        new DuneLook(),
        new TombLook(),
        new CanyonLook(),
        new OasisLook(),
        new NightLook(),
    ];

    public static PlaceLook Of(Place place) => looks[(int)place];

    public abstract Mesh Room(RoomPlan plan);

    /// <summary>What lies round a room as deep as the plan's, whatever stands on its floor.</summary>
    public abstract Mesh Surroundings(RoomPlan plan);

    /// <summary>The colour of the soft shade laid on the floor at the foot of walls and round cover.</summary>
    public abstract Color Shade { get; }

    /// <summary>The sun and fill that the place is seen in, a fresh component for each room.</summary>
    public abstract Lighting Light();

    /// <summary>The boxes that darken what stands near the walls, and near the cover if it is asked for.</summary>
    public static Occluder[] Occluders(RoomPlan plan, float sideHeight, float farHeight, bool withCover = true)
    {
        var (w, d, t) = (plan.HalfWidth, plan.HalfDepth, RoomLayout.WallThickness);
        List<Occluder> all =
        [
            new(new(-w - t, -d - t), new(-w, d + t), sideHeight),
            new(new(w, -d - t), new(w + t, d + t), sideHeight),
            new(new(-w - t, -d - t), new(w + t, -d), 0.9f),
            new(new(-w - t, d), new(w + t, d + 1.2f), farHeight),
        ];
        if (withCover)
            foreach (var obstacle in plan.Cover)
                if (obstacle.Kind != ObstacleKind.Water)
                    all.Add(Occluder.Around(obstacle.Foot, obstacle.Size));
        return [.. all];
    }
}

/// <summary>The sunlit dune ruins, the first place.</summary>
sealed class DuneLook : PlaceLook
{
    public override Mesh Room(RoomPlan plan) => DuneRoomModel.Room(plan);

    public override Mesh Surroundings(RoomPlan plan) => DuneRoomModel.Surroundings(plan);

    public override Color Shade => new(0.32f, 0.16f, 0.07f, 0.42f);

    public override Lighting Light() =>
        new()
        {
            SunDirection = new(0.6f, -0.72f, 0.35f),
            Sun = new(0.48f, 0.41f, 0.28f),
            SkyFill = new(0.58f, 0.6f, 0.72f),
            GroundFill = new(0.56f, 0.44f, 0.44f),
            Rim = new(0.2f, 0.15f, 0.08f),
        };
}
