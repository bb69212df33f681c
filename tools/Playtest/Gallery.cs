using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest;

/// <summary>Plays through the game and writes a picture of every screen.</summary>
sealed partial class Gallery(GameDriver game, GameWindow window, string folder)
{
    static readonly Vector2 Widest = new(1440, 1920);
    static readonly Vector2 Narrowest = new(824, 1920);

    int count;

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(visible: false);
        var count = 0;
        using (var game = new GameDriver(new() { ScreenSize = Display.ReferenceSize }))
        {
            var gallery = new Gallery(game, window, folder);
            gallery.Tour();
            count = gallery.count;
        }
        // A new save of its own, so that the fight is the first room of a plain hero.
        using (var game = new GameDriver(new() { ScreenSize = Display.ReferenceSize }))
        {
            var gallery = new Gallery(game, window, folder) { count = count };
            gallery.Fight();
            count = gallery.count;
        }
        using (var game = new GameDriver(new() { ScreenSize = Display.ReferenceSize }))
        {
            var gallery = new Gallery(game, window, folder) { count = count };
            gallery.ShootRoad();
            count = gallery.count;
        }
        using (var game = new GameDriver(new() { ScreenSize = Display.ReferenceSize }))
        {
            var gallery = new Gallery(game, window, folder) { count = count };
            gallery.ShootLoot();
            count = gallery.count;
        }
        count = ShootEnds(window, folder, count);
        count = ShootPlaces(window, folder, count);
        ShootPrototypes(window, folder, count);
    }

    /// <summary>The two ends of a run and what they list.</summary>
    public static void WriteEnds(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(visible: false);
        ShootEnds(window, folder, 0);
    }

    static int ShootEnds(GameWindow window, string folder, int count)
    {
        foreach (var won in (bool[])[true, false])
        {
            using var game = new GameDriver(new() { ScreenSize = Display.ReferenceSize });
            var gallery = new Gallery(game, window, folder) { count = count };
            gallery.ShootEnd(won);
            count = gallery.count;
        }
        return count;
    }

    void Tour()
    {
        game.StepSeconds(0.5f);
        Shoot("splash-drawing");
        game.StepSeconds(1);
        Shoot("splash");
        game.WaitForTitle();
        game.StepSeconds(2);
        Shoot("title");
        Shoot("title-widest", Widest);
        Shoot("title-narrowest", Narrowest);
        game.ClickThroughTitle();
        Shoot("run");
        Shoot("run-widest", Widest);
        Shoot("run-narrowest", Narrowest);
        game.StepUntil(() => PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true });
        game.StepSeconds(1);
        Shoot("run-hero-landed");
        // The run opens on the landing; the offers and the road are shot in the first fight beyond it.
        game.WalkToTheFirstFight();
        game.StepSeconds(1);
        Shoot("run-first-fight");
        ShootOffers();
        foreach (var ability in Assets.Load<AbilitiesContainer>("Abilities/All abilities")!.abilities)
            AbilityPanelHandle.RaiseOnAbilitySelectedEvent(ability);
        game.StepSeconds(1.6f);
        Shoot("run-every-ability");
        game.StepSeconds(0.7f);
        Shoot("run-every-ability-later");
        ShootSheets();

        game.Relaunch();
        game.ClickThroughTitle();
        Shoot("hall");
        game.StepSeconds(2.5f);
        Shoot("hall-hero-landed");
        ShootHallAd();
        ShootHallPurchase();
        GrantFinds();
        game.Step();
        ShootHallPanels();
    }

    /// <summary>The bot plays the first room from the launch, and the fight's camera picks its moments.</summary>
    void Fight()
    {
        var camera = new FightCamera(window.Renderer, (name, picture) => Keep(name, picture));
        new RoomFight(game, new FightBot(seed: 1)) { Drawing = () => camera.Target, AfterFrame = camera.Watch }.Play();
    }

    /// <summary>
    /// The bot walks on into the first fight, whose enemies fall at a stroke; once it has the chest's loot the gates
    /// open on the icons of the rooms behind them, and the strip of rooms shows.
    /// </summary>
    void ShootRoad()
    {
        var bot = new RunBot(1) { Pauses = false, GoesHome = false };
        var fought = false;
        EnemiesHandler.OnSpawnEnemies += _ => fought = true;
        bool Open() =>
            fought
            && ChapterManager.Instance?.roomsManager?.currentRoomGObj is { } room
            && room.FindAllInTree<GateHandler>().Exists(gate => gate.gateOpened);
        game.ClickThroughTitle();
        game.StepUntil(
            () =>
            {
                foreach (var enemy in EnemiesHandler.Instance?.currentEnemies.ToList() ?? [])
                    if (enemy is { isSpawned: true, isDead: false })
                        enemy.OnCharacterTakingDamage(enemy, null, int.MaxValue / 2, false, false);
                bot.Act();
                return Open();
            },
            patience: 90
        );
        bot.Stop();
        game.StepSeconds(1.6f);
        Shoot("run-gates-open");
        var strip = Stage.FindAll<GamePlayProgressUIHandler>().First();
        strip.ShowUI(ChapterManager.Instance!.GetNextRoomData(3, 0));
        game.StepSeconds(1.3f);
        // The boss's bar is seen in the real boss fights that the places' pictures take.
        Shoot("run-room-strip");
    }

    /// <summary>Boards that lay out the screen kit and the pictures, over the fight.</summary>
    void ShootSheets()
    {
        foreach (var (name, build) in Sheets.SheetList.All)
        {
            var sheet = Stage.Spawn(build());
            Shoot(name);
            sheet.Destroy();
        }
        game.Step();
    }

    /// <summary>A screen in the widest and the narrowest windows, where its top and sides are closest.</summary>
    void ShootShapes(string name)
    {
        Shoot($"{name}-widest", Widest);
        Shoot($"{name}-narrowest", Narrowest);
    }

    void Shoot(string name, Vector2? size = null)
    {
        Display.Size = size ?? Display.ReferenceSize;
        game.Step(window.Renderer);
        Keep(name, window.Renderer.Capture());
    }

    void Keep(string name, Rendering.Bitmap picture)
    {
        var path = Path.Combine(folder, $"{++count:00}-{name}.png");
        picture.SavePng(path);
        Console.WriteLine(path);
    }
}
