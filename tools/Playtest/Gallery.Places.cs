using Kelvaroshin.Content;
using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest;

sealed partial class Gallery
{
    /// <summary>The chapter's rooms that the pictures of its places are taken in, by their numbers.</summary>
    static readonly (string Name, int Room)[] Visits =
    [
        ("fight-dune-ruins", 7),
        ("fight-tomb-galleries", 17),
        ("fight-red-canyon", 27),
        ("fight-overgrown-oasis", 37),
        ("fight-night-court", 47),
        ("boss-dune-ruins", 10),
        ("boss-tomb-galleries", 20),
        ("boss-red-canyon", 30),
        ("boss-overgrown-oasis", 40),
        ("boss-night-court", 50),
    ];

    /// <summary>Seconds after the enemies come before a picture, so that they have risen and begun to fight.</summary>
    const float Risen = 2.5f;

    /// <summary>A boss takes longer to come on and open fire, and the hero to close in on it.</summary>
    const float BossRisen = 5;

    /// <summary>If no shots have crossed by then, the picture is taken anyway.</summary>
    const float Latest = 9;

    /// <summary>A boss may keep to its gates a while: it is given this long to come out where it is seen whole.</summary>
    const float BossLatest = 30;

    /// <summary>After this long a boss that keeps to its gates is taken there, clear of its own shots at least.</summary>
    const float BossPatience = 15;

    /// <summary>How far from a boss its own shots must be for it to be seen through them.</summary>
    const float ShotsClear = 2.6f;

    /// <summary>How far out from the far wall a boss must be to stand clear of its gates.</summary>
    const float BossClear = 4;

    /// <summary>How far out from the near wall the hero must be, so that the wall's top does not cut it.</summary>
    const float HeroClear = 1.2f;

    public static void WritePlaces(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(visible: false);
        ShootPlaces(window, folder, 0);
    }

    /// <summary>A fight in each place of the chapter and the fight with each of its bosses, each from a new save.</summary>
    static int ShootPlaces(GameWindow window, string folder, int count)
    {
        foreach (var (name, room) in Visits)
        {
            using var game = new GameDriver(new() { ScreenSize = Display.ReferenceSize });
            var gallery = new Gallery(game, window, folder) { count = count };
            gallery.ShootVisit(name, room);
            count = gallery.count;
        }
        return count;
    }

    /// <summary>
    /// The bot plays from the title; the enemies of the rooms on the way fall at a stroke, and every gate leads to the
    /// room wanted. There the bot fights its real enemies, and the picture is taken when the hero's arrows and the
    /// enemies' shots are in the air together. The hero is healed when low, so that it lives to be photographed.
    /// </summary>
    void ShootVisit(string name, int number)
    {
        var bot = new RunBot(1) { Pauses = false, GoesHome = false };
        game.ClickThroughTitle();
        var chapter = ChapterManager.Instance!;
        var wanted = chapter.GetRoomByIndex(number - 1)!;
        var isBoss = wanted is BossRoomData;
        var (risen, latest) = isBoss ? (BossRisen, BossLatest) : (Risen, Latest);
        double? came = null;
        EnemiesHandler.OnSpawnEnemies += _ =>
        {
            if (chapter.currentRoom == wanted)
                came ??= Time.Now;
        };
        game.StepUntil(
            () =>
            {
                if (chapter.currentRoom != wanted)
                {
                    foreach (var enemy in EnemiesHandler.Instance?.currentEnemies.ToList() ?? [])
                        if (enemy is { isSpawned: true, isDead: false })
                            enemy.OnCharacterTakingDamage(enemy, null, int.MaxValue / 2, false, false);
                    if (chapter.roomsManager?.currentRoomGObj is { } room)
                        foreach (var gate in room.FindAllInTree<GateHandler>())
                            gate.SetGateRoomData(wanted);
                }
                bot.Act();
                return came is not null;
            },
            patience: 120
        );
        game.StepUntil(
            () =>
            {
                if (PlayerSpawnerHandler.Instance.currentPlayer?.characterHealth is { } health)
                    if (health.CurrentHealth < health.MaxHealth / 2)
                        health.RecoverHealth(health.MaxHealth);
                bot.Act();
                var due =
                    Time.Now - came >= risen
                    && (
                        isBoss
                            ? FightCamera.Crossfire(marked: false) && BossInTheOpen(Time.Now - came >= BossPatience)
                            : FightCamera.Crossfire()
                    );
                return due || Time.Now - came >= latest;
            },
            patience: latest + 1
        );
        Shoot(name);
        bot.Stop();
    }

    /// <summary>
    /// The boss stands out in the room, not back by the gates where it is small and lost behind its numbers, unless it
    /// has kept there too long; no shot of its side hides it; and the hero is clear of the near wall, so that both are
    /// seen whole.
    /// </summary>
    static bool BossInTheOpen(bool anywhere)
    {
        if (PlayerSpawnerHandler.Instance.currentPlayer is not { } hero)
            return false;
        if (
            EnemiesHandler
                .Instance?.currentEnemies.Where(enemy => enemy is { isSpawned: true, isDead: false })
                .MaxBy(enemy => enemy.healthPoints)
            is not { } boss
        )
            return false;
        if (ChapterManager.Instance?.roomsManager?.currentRoomGObj is not { } room)
            return false;
        var gates = room.FindAllInTree<GateHandler>().ToList();
        if (gates.Count == 0)
            return false;
        var far = gates.Min(gate => gate.Transform.Position.Z);
        var near = room.Transform.Position.Z - (far - room.Transform.Position.Z);
        var at = boss.Transform.Position;
        var hidden = ProjectailElementsPoolHandler.Instance.allProjectailElements.Any(shot =>
            shot.Owner is { IsSwitchedOn: true, Layer: Layers.EnemyShot }
            && !shot.collided
            && Vector2.Distance(shot.Transform.Position.xz(), at.xz()) < ShotsClear
        );
        return (anywhere || at.Z < far - BossClear) && !hidden && hero.Transform.Position.Z > near + HeroClear;
    }
}
