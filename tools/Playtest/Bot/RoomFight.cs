using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// The run's first fight played from the launch: the bot taps the title, the hero drops in and walks from the landing
/// into the first fight's room, and the fight goes on until the room is clear, the hero falls or patience runs out.
/// Only the bot's finger touches the game.
/// </summary>
public sealed class RoomFight
{
    /// <summary>From the tap to the enemies' arrival there is a drop and a fade; it never takes this long.</summary>
    const float ArrivalPatience = 30;

    readonly GameDriver game;
    readonly FightBot bot;
    readonly Fingerprinter fingerprint = new();
    PlayerCoreController? hero;
    int hits;
    int damage;
    int kills;
    int enemies;
    bool cleared;

    public RoomFight(GameDriver game, FightBot bot)
    {
        (this.game, this.bot) = (game, bot);
        EnemiesHandler.OnEnemyDeathEvent += _ => fingerprint.Heard("death", ++kills);
        EnemiesHandler.OnAllEnemiesDead += () => cleared = true;
        EnemiesHandler.OnSpawnEnemies += living => enemies = Math.Max(enemies, kills + living.Count);
    }

    /// <summary>What each frame of the fight itself is drawn on, if anything.</summary>
    public Func<IDrawTarget?>? Drawing { get; init; }

    /// <summary>Called after each frame of the fight itself.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>Steps the game with the bot at the controls until the enemies of the first room have come.</summary>
    public void ComeToTheFight()
    {
        game.StepUntil(
            () =>
            {
                bot.Act();
                return PlayerSpawnerHandler.IsInitialized
                    && PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true };
            },
            ArrivalPatience
        );
        LandingWalk.Through(game, bot.Finger);
        hero = PlayerSpawnerHandler.Instance.currentPlayer!;
        hero.characterHealth!.OnCharacterTakeDamage += amount =>
        {
            hits++;
            damage += amount;
            fingerprint.Heard("hit", amount);
        };
    }

    /// <summary>Plays until the room is clear, the hero falls, or the given seconds of play have passed.</summary>
    public FightReport Play(float patience = 120)
    {
        if (this.hero is null)
            ComeToTheFight();
        var hero = this.hero!;
        var start = Time.Now;
        while (!cleared && !hero.isDead && Time.Now - start < patience)
        {
            bot.Act();
            game.Step(Drawing?.Invoke());
            fingerprint.Sample(hero, EnemiesHandler.Instance!.currentEnemies);
            AfterFrame?.Invoke();
        }
        var seconds = (float)(Time.Now - start);
        bot.Stop();
        var health = hero.characterHealth!;
        return new(
            cleared,
            hero.isDead,
            seconds,
            health.CurrentHealth,
            health.MaxHealth,
            hits,
            damage,
            kills,
            enemies,
            fingerprint.Samples
        );
    }

    /// <summary>
    /// Puts a room's floor and enemies where the chapter's first fight stands, keeping the first fight's number and
    /// rewards, so that the enemies come at its strength. Called before the title is tapped, while the landing's gate is
    /// still shut, it makes that gate lead there; false if the room is not a fight.
    /// </summary>
    public static bool InPlaceOfTheFirst(int room)
    {
        var rooms = Assets.Load<ChapterDataSO>("Chapters/Chapter 1")!.chapterSection[0].roomDatas;
        if (rooms.ElementAtOrDefault(room - 1) is not ActionRoomData later || rooms[1] is not ActionRoomData first)
            return false;
        ActionRoomData stand = later is BossRoomData ? new BossRoomData() : new NormalRoomData();
        (stand.roomTemplate, stand.roomEssential, stand.roomType) = (
            later.roomTemplate,
            later.roomEssential,
            later.roomType
        );
        (stand.roomIndex, stand.dropsData, stand.expReward) = (first.roomIndex, first.dropsData, first.expReward);
        (stand.minDropCoins, stand.maxDropCoins) = (first.minDropCoins, first.maxDropCoins);
        (stand.minDropItems, stand.maxDropItems) = (first.minDropItems, first.maxDropItems);
        rooms[1] = stand;
        return true;
    }
}
