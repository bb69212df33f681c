/*
 * Carries the gate from payment to the run's scene. When the hero spawns, CheckDoor reopens or
 * shuts it from the saved flag; a payment raises OnConsumeEnergyGate, which calls OpenGate. The
 * door handler's finished event then starts a delay that sets gateOpened, while canEnter lets the
 * trigger note the hero. Once the hero is inside and gateOpened is set, OnFrame raises the entry
 * events, and the end of the fade to black calls HandleAfterBlackFadeIn to swap the scenes and
 * clear the flag.
 */
using Kelvaroshin.Game.Boot;
using Kelvaroshin.Game.Run;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The hall's gate to a run: shut and yellow until the run's energy is paid at its building, then blue and open;
/// walking through fades to black and swaps the hall for the run. A gate paid for and not yet entered stays open
/// across visits and restarts.
/// </summary>
public class MainMenuGateHandler : Component, IContactListener
{
    static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    static readonly Color Blue = new(0, 0, 1, 1);
    const string PlayerTag = "Player";

    public DoorHandler? doorHandler;
    public float openDelay = 0.2f;
    public bool playerInsideTheTigger;
    public bool gateOpened;
    public bool playerEntering;
    public bool withChoice;
    public List<ParticleEffect> particles = [];
    public SceneObject? yellow;
    public SceneObject? blue;
    public bool canEnter;
    public float delay;

#pragma warning disable CS0067 // Nothing listens yet; the door's entry is what the transition hears.
    public static event Action? OnEnterGate;
#pragma warning restore CS0067
    public static event Action? OnEnterDoor;
    public static event Action? OnGateOpen;

    public void CheckDoor(Transform player)
    {
        if (MainHallGateSaveData.Data.isGateOpen)
            OpenGate();
        else
            CloseGate();
    }

    public void OpenGate()
    {
        if (doorHandler is not null)
        {
            // Set before the doors open, because the hall's door handler passes this type to
            // ShowChoice once its leaves have swung.
            doorHandler.currentChoiceType = RoomChoicesType.none;
            ChangeColor(true);
            doorHandler.OnOpenDoors(openDelay);
        }
        else
            ChangeColor(true);
        OnGateOpen?.Invoke();
        // Saved so that CheckDoor can reopen the gate without another payment; on that path the
        // flag is already true and is just written again.
        MainHallGateSaveData.Data.isGateOpen = true;
        MainHallGateSaveData.SaveData();
    }

    public void CloseGate()
    {
        doorHandler?.CloseDoors();
        ChangeColor(false);
    }

    /// <summary>Nothing to pay with: the energy panel says so, and the gate stays as it is.</summary>
    public void ShakeDoor() { }

    public void ChangeColor(bool value)
    {
        yellow?.SetActive(!value);
        blue?.SetActive(value);
        foreach (var effect in particles)
        {
            // Clearing first removes particles in the old colour, so the two colours do not mix.
            effect.StopAndClear();
            effect.StartColor = value ? Blue : Yellow;
            effect.Play();
        }
    }

    public void DoorsFinished() => Run(OpenAfterDelay());

    public void CanEnter(bool value) => canEnter = value;

    public RoomChoicesType GetRoomChoicesType() => RoomChoicesType.none;

    public void HandleAfterBlackFadeIn()
    {
        // Only a gate that has been walked through takes the hall away.
        if (!playerEntering)
            return;
        ScenesLoaderManager.Instance.UnloadGameplayScene(GameplayScenes.Hall);
        ScenesLoaderManager.Instance.LoadGamePlayScene(GameplayScenes.Run);
        After(0, Assets.ReleaseUnused);
        // Cleared only after the fade, so quitting between payment and this point keeps the gate
        // paid for. Once it is cleared, CheckDoor shuts the gate on the next visit.
        MainHallGateSaveData.Data.isGateOpen = false;
        MainHallGateSaveData.SaveData();
    }

    void IContactListener.OnContactBegan(Collider other)
    {
        if (canEnter && other.Owner.Tag == PlayerTag)
            playerInsideTheTigger = true;
    }

    void IContactListener.OnContactEnded(Collider other)
    {
        if (canEnter && other.Owner.Tag == PlayerTag)
            playerInsideTheTigger = false;
    }

    protected override void OnCreated()
    {
        // An assigned handler wins over the lookup. OnEnabled subscribes to the door only if it is
        // set by then.
        doorHandler ??= Owner.Find<DoorHandler>();
        playerEntering = false;
    }

    protected override void OnEnabled()
    {
        PlayerMainHallSpawnerHandler.OnPlayerSpawned += CheckDoor;
        GameplayEnergySystem.OnConsumeEnergyGate += OpenGate;
        GameplayEnergySystem.OnNoEnoughEnergyGate += ShakeDoor;
        TransitionUIHandler.OnTransitionFadeInFinished += HandleAfterBlackFadeIn;
        if (doorHandler is not null)
            doorHandler.OnDoorsOpenFinished += DoorsFinished;
    }

    protected override void OnDisabled()
    {
        PlayerMainHallSpawnerHandler.OnPlayerSpawned -= CheckDoor;
        GameplayEnergySystem.OnConsumeEnergyGate -= OpenGate;
        GameplayEnergySystem.OnNoEnoughEnergyGate -= ShakeDoor;
        TransitionUIHandler.OnTransitionFadeInFinished -= HandleAfterBlackFadeIn;
        if (doorHandler is not null)
            doorHandler.OnDoorsOpenFinished -= DoorsFinished;
    }

    protected override void OnFrame()
    {
        if (!playerInsideTheTigger || !gateOpened || playerEntering)
            return;
        // Latched before the events, so that a hero standing in the trigger does not raise them
        // again on the next frame, and so that HandleAfterBlackFadeIn accepts the fade.
        playerEntering = true;
        OnEnterGate?.Invoke();
        OnEnterDoor?.Invoke();
    }

    IEnumerable<Wait> OpenAfterDelay()
    {
        // Counted from the moment the doors finish, on top of the openDelay given to them earlier.
        yield return Wait.Seconds(delay);
        gateOpened = true;
    }
}
