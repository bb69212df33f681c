/*
 * Runs a room's loot as a chain of events: when the enemies are dead, Collect sends the active
 * pick-ups to the hero, and each arrival takes one entry off queueToCollect until the empty queue
 * marks the end. The level system's answer comes through OnFinishedExp, which stores whether the
 * level rose and spawns the chest. CollectAllBoxDrops repeats the flight for the chest's loot, and
 * the stored flag then decides between OnOpenSkillPanel and OpenDoors.
 */
namespace Kelvaroshin.Game.Loot;

#pragma warning disable CS0067 // Nothing hears these; the handler raises them all the same.

/// <summary>
/// An older handler of a room's loot, with a pool and a chest of its own, that answers the same room events as
/// <see cref="LootDropsHandler"/>. The shipped run scene does not hold one.
/// </summary>
public class ItemDropsHandler : SceneSingleton<ItemDropsHandler>
{
    public List<ItemDropBase> allItemsDropsElement = [];
    public Transform? itemDropsParent;
    public List<ItemDropBase> activeDrops = [];
    public Transform? playerTransform;
    public Queue<ItemDropBase> queueToCollect = [];
    public Template<LootBoxHandler>? lootBoxHandler;
    public bool levelup;
    public RoomDataSO? roomDataSO;

    public static event Action? OnCollectExp;
    public static event Action<float>? OnForceCollectExp;
    public static event Action? OnCollectAllItems;
    public static event Action? OnStartCollecting;
    public static event Action? OpenDoors;

    /// <summary>The chest's loot is in and the level rose.</summary>
    public static event Action? OnOpenSkillPanel;

    /// <summary>A put-away pick-up of the template's kind, or a new one.</summary>
    public ItemDropBase GetElement(Template<ItemDropBase> template)
    {
        // Matching is by exact runtime type, so two templates of one type share their pick-ups. A
        // reused one is returned still switched off, and the caller must switch it on.
        var kind = template.Dormant.GetType();
        if (allItemsDropsElement.Find(drop => drop.GetType() == kind && !drop.Owner.IsSwitchedOn) is { } free)
            return free;
        var made = template.Instantiate((itemDropsParent ?? Transform).Owner);
        allItemsDropsElement.Add(made);
        made.OnForceCollect += ForceCollect;
        return made;
    }

    public void CollectAllDrops() =>
        Collect(
            OnHitPlayer,
            whenNone: () =>
            {
                // With nothing to collect the chest is spawned here; otherwise it waits for
                // OnFinishedExp.
                SpawnChest();
                OnCollectAllItems?.Invoke();
            }
        );

    public void CollectAllBoxDrops() => Collect(OnHitPlayerFromBox, whenNone: () => OnOpenSkillPanel?.Invoke());

    public void OnFinishedExp(bool levelupValue)
    {
        levelup = levelupValue;
        SpawnChest();
    }

    protected override void OnEnabled()
    {
        PlayerSpawnerHandler.OnPlayerSpawned += KeepPlayer;
        EnemiesHandler.OnAllEnemiesDead += CollectAllDrops;
        LevelSystemInRooms.OnFinishedGettingExps += OnFinishedExp;
        RoomsManager.OnRoomFinishedSetupWithData += KeepRoom;
    }

    protected override void OnDisabled()
    {
        PlayerSpawnerHandler.OnPlayerSpawned -= KeepPlayer;
        EnemiesHandler.OnAllEnemiesDead -= CollectAllDrops;
        LevelSystemInRooms.OnFinishedGettingExps -= OnFinishedExp;
        RoomsManager.OnRoomFinishedSetupWithData -= KeepRoom;
    }

    void KeepPlayer(Transform hero) => playerTransform = hero;

    void KeepRoom(RoomDataSO room) => roomDataSO = room;

    void Collect(Action<ItemDropBase> onArrival, Action whenNone)
    {
        queueToCollect = new();
        activeDrops.AddRange(allItemsDropsElement.Where(drop => drop.Owner.IsActive));
        OnStartCollecting?.Invoke();
        foreach (var drop in activeDrops)
        {
            drop.OnForceCollect -= ForceCollect;
            drop.OnHittingPlayer += onArrival;
            // The queue serves as a count of flights under way: an arrival removes the front
            // entry, whichever pick-up landed, so three drops need three arrivals.
            queueToCollect.Enqueue(drop);
            // Until a hero has spawned, a pick-up's target is its own transform.
            drop.CollectItem(playerTransform ?? drop.Transform);
        }
        if (activeDrops.Count == 0)
            whenNone();
    }

    void OnHitPlayer(ItemDropBase drop)
    {
        OnCollectExp?.Invoke();
        queueToCollect.TryDequeue(out _);
        drop.OnHittingPlayer -= OnHitPlayer;
        if (queueToCollect.Count > 0)
            return;
        activeDrops.Clear();
        OnCollectAllItems?.Invoke();
    }

    void OnHitPlayerFromBox(ItemDropBase drop)
    {
        OnCollectExp?.Invoke();
        queueToCollect.TryDequeue(out _);
        drop.OnHittingPlayer -= OnHitPlayerFromBox;
        if (queueToCollect.Count > 0)
            return;
        // Listeners run before activeDrops is cleared here, whereas OnHitPlayer clears it first.
        if (levelup)
            OnOpenSkillPanel?.Invoke();
        else
            OpenDoors?.Invoke();
        activeDrops.Clear();
    }

    /// <summary>
    /// Pick-ups other than CoinsDrops report 0.
    /// </summary>
    void ForceCollect(ItemDropBase drop) => OnForceCollectExp?.Invoke((drop as CoinsDrops)?.expPercentageValue ?? 0);

    void SpawnChest()
    {
        if (lootBoxHandler is null || roomDataSO?.roomEssential.boxTransform is not { } spot)
            return;
        // The chest is parented to the spot only while the spot is active, and to this handler
        // otherwise; it stands at the spot's position in both cases.
        lootBoxHandler.Instantiate(spot.Owner.IsActive ? spot.Owner : Owner).Transform.Position = spot.Position;
    }
}
