namespace Kelvaroshin.Playtest.Balance;

/// <summary>
/// Hears a run as it goes: the rooms, each enemy's hits and death, the clears and their fights' lengths, the first
/// room's level, the hero's fall and the chapter's end. It only listens.
/// </summary>
sealed class RunWatch
{
    /// <summary>The first fights, whose enemies are the early ones.</summary>
    const int EarlyFights = 3;

    readonly Dictionary<EnemyCoreBase, int> hits = [];
    readonly HashSet<HealthSystemBase> heard = [];
    readonly List<float> bossSeconds = [];
    readonly List<int> earlyHits = [];
    RoomDataSO? room;
    double fightStart;
    bool fighting;
    int fights;
    bool? firstClearLevelled;

    public RunWatch()
    {
        RoomsManager.OnRoomFinishedSetupWithData += data =>
        {
            room = data;
            fighting = false;
            if (data is ActionRoomData)
                fights++;
            if (data.roomIndex > 0)
                Room = data.roomIndex;
        };
        EnemiesHandler.OnSpawnEnemies += Spawned;
        EnemiesHandler.OnEnemyDeathEvent += Died;
        EnemiesHandler.OnAllEnemiesDead += Cleared;
        LevelSystemInRooms.OnShowSkillPanel += () => firstClearLevelled ??= true;
        LevelSystemInRooms.OnNoLevelUpOpenDoor += () => firstClearLevelled ??= false;
        PlayerCoreController.OnPlayerDeathEvent += () => HeroFell = true;
        ChapterManager.OnFinishedChapter += () => Won = !HeroFell;
    }

    /// <summary>The room the hero is in, counted as the chapter counts them.</summary>
    public int Room { get; private set; }

    public bool HeroFell { get; private set; }

    public bool Won { get; private set; }

    public bool FirstFightCleared { get; private set; }

    public bool FirstClearLevelled => firstClearLevelled ?? false;

    public IReadOnlyList<float> BossSeconds => bossSeconds;

    public IReadOnlyList<int> EarlyHits => earlyHits;

    void Spawned(List<EnemyCoreBase> enemies)
    {
        if (!fighting)
            (fighting, fightStart) = (true, Time.Now);
        foreach (var enemy in enemies)
        {
            hits.TryAdd(enemy, 0);
            if (enemy.characterHealth is { } health && heard.Add(health))
                health.OnCharacterTakeDamage += _ =>
                {
                    if (hits.TryGetValue(enemy, out var count))
                        hits[enemy] = count + 1;
                };
        }
    }

    void Died(EnemyCoreBase enemy)
    {
        if (fights <= EarlyFights && room is NormalRoomData && hits.Remove(enemy, out var count))
            earlyHits.Add(count);
        else
            hits.Remove(enemy);
    }

    void Cleared()
    {
        if (HeroFell)
            return;
        if (fights == 1)
            FirstFightCleared = true;
        if (room is BossRoomData && fighting)
            bossSeconds.Add((float)(Time.Now - fightStart));
    }
}
