using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>A room's scenery as its place dresses a floor plan: the room itself, and all that lies round it.</summary>
static class RoomModel
{
    public static Mesh Room(RoomPlan plan, Place place) =>
        place switch
        {
            _ => DuneRoomModel.Room(plan),
        };

    public static Mesh Surroundings(RoomPlan plan, Place place) =>
        place switch
        {
            _ => DuneRoomModel.Surroundings(plan),
        };

    /// <summary>The colour of the soft shade laid on the floor at the foot of walls and round cover.</summary>
    public static Color Shade(Place place) =>
        place switch
        {
            _ => new(0.32f, 0.16f, 0.07f, 0.42f),
        };
}
