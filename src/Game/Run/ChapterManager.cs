using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Run;

/// <summary>
/// The chapter being played and the room that the hero is in: it announces the first room, and follows the hero
/// through each gate it takes.
/// </summary>
/// <remarks>
/// It lives and dies with its run scene, so that a new run always starts from the chapter's first room; one made
/// while an older one is still about takes over from it, and the older one hears nothing more.
/// </remarks>
public class ChapterManager : Component
{
    public static ChapterManager? Instance;

    static ChapterManager() => StaticSlots.AtShutdown(() => Instance = null);

    public ChapterDataSO? dataSO;
    public RoomDataSO? currentRoom;
    public RoomsManager? roomsManager;
    public int currentRoomIndex;
    public int currentChapterSection = 1;

    /// <summary>The first room to make, before this manager's first frame.</summary>
    public static event Action<RoomDataSO>? OnSetRoomData;
    public static event Action? OnEnterRoom;
    public static event Action? OnExitRoom;
    public static event Action? OnFinishedChapter;
    public static event Action<RoomDataSO>? OnFinishedRoom;

    /// <summary>A room was cleared; raised before anything else is told.</summary>
    public static event Action? OnRoomFinishedEvent;

    List<RoomDataSO> Section => dataSO?.chapterSection.ElementAtOrDefault(currentChapterSection - 1)?.roomDatas ?? [];

    List<RoomDataSO> FirstSection => dataSO?.chapterSection.FirstOrDefault()?.roomDatas ?? [];

    /// <summary>The room with a 1-based number, moved on by some; none past the section's end.</summary>
    public RoomDataSO? GetNextRoomData(int currentRoom, int numberToSkip)
    {
        var rooms = Section;
        return rooms.Count < currentRoom ? null : rooms.ElementAtOrDefault(currentRoom + numberToSkip - 1);
    }

    public RoomDataSO? GetCurrentRoomData() => Section.ElementAtOrDefault(currentRoomIndex);

    public RoomDataSO? GetRoomByIndex(int index) => Section.ElementAtOrDefault(index);

    public void OnPlayerExitRoom() => OnExitRoom?.Invoke();

    /// <summary>Moves on to the next room of the first section, in order or at random, or ends the chapter.</summary>
    public void SetPlayerPos()
    {
        var section = dataSO?.chapterSection.FirstOrDefault();
        var rooms = section?.roomDatas ?? [];
        if (currentRoomIndex + 1 >= rooms.Count)
        {
            OnFinishedChapter?.Invoke();
            return;
        }
        currentRoomIndex++;
        currentChapterSection = 1;
        currentRoom = section!.inSequance ? rooms[currentRoomIndex] : rooms[Rng.Rules.Whole(0, rooms.Count)];
        OnSetRoomData?.Invoke(currentRoom);
    }

    /// <summary>Reports the first room as started and done once the title has been tapped.</summary>
    public IEnumerable<Wait> FirstRoom()
    {
        yield return Wait.Until(() => LoadingScreenSystem.Instance.firstTimePressed);
        if (currentRoom is null)
            yield break;
        Events.Progression.RoomStarts(ChapterName, $"Room - {currentRoom.roomIndex}");
        Events.Progression.RoomComplete(ChapterName, $"Room - {currentRoom.roomIndex}");
    }

    /// <summary>The hero went through a gate toward a room, or past the last one.</summary>
    public void SetPlayerPosWithData(RoomDataSO? room)
    {
        if (room is null)
        {
            OnFinishedChapter?.Invoke();
            return;
        }
        (currentRoom, currentRoomIndex) = (room, room.roomIndex);
        Events.Progression.RoomStarts(ChapterName, $"Room - {currentRoomIndex}");
        if (dataSO is not null && FirstSection.Count < currentRoomIndex)
            OnFinishedChapter?.Invoke();
    }

    protected override void OnCreated()
    {
        if (Instance is { IsDestroyed: false } older && older != this)
            older.Enabled = false;
        Instance = this;
        (currentRoomIndex, currentChapterSection) = (0, 1);
        currentRoom = FirstSection.FirstOrDefault();
    }

    protected override void OnEnabled()
    {
        EnemiesHandler.OnAllEnemiesDead += OnRoomFinished;
        PortalAnimationHandler.OnFinishedSelectedAnimationChoice += OnPlayerEnterRoom;
        GateHandler.OnEnterGate += SetPlayerPosWithData;
    }

    protected override void OnDisabled()
    {
        EnemiesHandler.OnAllEnemiesDead -= OnRoomFinished;
        PortalAnimationHandler.OnFinishedSelectedAnimationChoice -= OnPlayerEnterRoom;
        GateHandler.OnEnterGate -= SetPlayerPosWithData;
    }

    protected override void OnFirstFrame()
    {
        if (currentRoom is not null)
            OnSetRoomData?.Invoke(currentRoom);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    string ChapterName => $"Chapter - {currentChapterSection}";

    void OnRoomFinished()
    {
        OnRoomFinishedEvent?.Invoke();
        if (currentRoom is null)
            return;
        Events.Progression.RoomComplete(ChapterName, $"Room - {currentRoom.roomIndex}");
        OnFinishedRoom?.Invoke(currentRoom);
    }

    void OnPlayerEnterRoom()
    {
        if (dataSO is not null && FirstSection.Count < currentRoomIndex)
            OnFinishedChapter?.Invoke();
        else
            OnEnterRoom?.Invoke();
    }
}
