namespace Kelvaroshin.Game.Run;

/// <summary>The base of every kind of room.</summary>
public class RoomDataSO : DataAsset
{
    RoomEssentials? essentials;

    /// <summary>
    /// The essentials of the template's dormant copy, which is laid out as the room will stand. It is made when first
    /// asked for, as the room is reached: made for every room as the chapter loads, fifty rooms' scenery would be
    /// held from the title on.
    /// </summary>
    public RoomEssentials roomEssential
    {
        get => essentials ??= roomTemplate.Dormant.Get<RoomEssentials>();
        set => essentials = value;
    }

    public Template roomTemplate = null!;
    public RoomChoicesType roomType;

    /// <summary>The room's tile on the strip of rooms: its edge, and the picture inside it.</summary>
    public Sprite? frame;
    public Sprite? insideframe;

    /// <summary>The room's place in its chapter section, counted from 1.</summary>
    public int roomIndex;

    protected override void OnLoaded()
    {
        insideframe ??= Assets.Sprite(
            this switch
            {
                StarterRoomData => "Rooms/starter",
                RewardRoomData => "Rooms/reward",
                BossRoomData => "Rooms/boss",
                _ => "Rooms/fight",
            }
        );
    }
}
