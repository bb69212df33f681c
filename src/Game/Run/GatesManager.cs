using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Run;

/// <summary>
/// Decides at each room's set-up whether one gate or two are shown, which room lies behind each, and whether they
/// open at once or when the room is cleared.
/// </summary>
public class GatesManager : Component
{
    public enum GatesNumber
    {
        one,
        two,
    }

    public Transform oneGateTrans = null!;
    public Transform twoGateTrans = null!;
    public GatesNumber currentGateNumers;
    public List<GateHandler> gatesHandlers = [];
    public ChapterManager? chapterManagerInstance;
    public RoomDataSO? currentRoomData;

    public void SetupGates(RoomDataSO room)
    {
        currentRoomData = room;
        Run(GateOpen());
    }

    public RoomDataSO? GetCurrentRoom() => currentRoomData;

    /// <summary>Swings every shown gate open at once, without its delay and whatever its room's state.</summary>
    public void OpenGatesInside()
    {
        foreach (var gate in gatesHandlers)
            gate.doorHandler.StartOpenDoor();
    }

    /// <summary>Swings every shown gate shut.</summary>
    public void CloseGatesInside()
    {
        foreach (var gate in gatesHandlers)
            gate.doorHandler.CloseDoors();
    }

    protected override void OnEnabled() => RoomsManager.OnRoomFinishedSetupWithData += SetupGates;

    protected override void OnDisabled() => RoomsManager.OnRoomFinishedSetupWithData -= SetupGates;

    protected override void OnFirstFrame() => chapterManagerInstance = ChapterManager.Instance;

    IEnumerable<Wait> GateOpen()
    {
        yield return Wait.Until(() => LoadingScreenSystem.Instance.firstTimePressed);
        gatesHandlers = [];
        if (currentRoomData is not { } room)
            yield break;
        var chapter = chapterManagerInstance ?? ChapterManager.Instance;
        var next = chapter?.GetNextRoomData(room.roomIndex + 1, 0);
        var (number, withChoice, atOnce) = room switch
        {
            StarterRoomData => (GatesNumber.one, false, true),
            RewardRoomData => (GatesNumber.one, true, true),
            BossRoomData => (GatesNumber.one, true, false),
            _ when next is BossRoomData => (GatesNumber.one, true, false),
            _ when next is RewardRoomData => (GatesNumber.two, true, false),
            // Drawn apart from the fights' own draws, so that a fight plays the same whatever the gates did.
            _ => ((GatesNumber)Rng.Cosmetic.Whole(0, 2), true, false),
        };
        // A second gate would lead to the room after next; where there is none, the room shows one gate only.
        if (number == GatesNumber.two && chapter?.GetNextRoomData(room.roomIndex + 1, 1) is null)
            number = GatesNumber.one;
        SpawnGate(number);
        SetChoiceRoom(chapter, room, withChoice);
        if (atOnce)
            foreach (var gate in gatesHandlers)
                gate.OpenGate();
    }

    void SpawnGate(GatesNumber number)
    {
        twoGateTrans.Owner.SetActive(number == GatesNumber.two);
        oneGateTrans.Owner.SetActive(number == GatesNumber.one);
        currentGateNumers = number;
    }

    void SetChoiceRoom(ChapterManager? chapter, RoomDataSO room, bool withChoice)
    {
        var shown = currentGateNumers == GatesNumber.two ? twoGateTrans : oneGateTrans;
        foreach (var child in shown.Owner.Children)
            if (child.Find<GateHandler>() is { } gate)
                gatesHandlers.Add(gate);
        foreach (var (index, gate) in gatesHandlers.Index())
        {
            gate.enterRoomData = chapter?.GetNextRoomData(room.roomIndex + 1, index);
            gate.withChoice = withChoice;
        }
    }
}
