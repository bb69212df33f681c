using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// Plays whole runs as a player would, with the stick and the pointer alone: it fights with <see cref="FightBot"/>,
/// walks into the chest, takes one of the open gates, presses the buttons of whatever panel is up, and now and then
/// pauses, rerolls an offer or goes home. Its choices of chance come from its own seed.
/// </summary>
public sealed class RunBot
{
    /// <summary>How long a player looks at a panel before pressing; panels stop the game's time, so it is unscaled.</summary>
    const float Reading = 0.7f;

    /// <summary>Seconds of fighting, on average, between pauses.</summary>
    const float PauseEvery = 40;
    const float HomeChance = 0.15f;
    const float RerollChance = 0.3f;

    /// <summary>Seconds without a target in sight before it goes round the cover to find one.</summary>
    const float Seeking = 3;

    /// <summary>Canvases above the run's HUD are panels.</summary>
    const int HudOrder = 20;

    readonly Rng rng;
    readonly FightBot fight;
    readonly Walker walker;
    GateHandler? chosenGate;
    SceneObject? chosenIn;
    float reading;
    float blind;
    bool leaving;

    public RunBot(ulong seed, bool stillInFights = false)
    {
        rng = new(seed ^ 0x5EED);
        fight = new(seed) { NeverMoves = stillInFights };
        walker = new(fight.Finger);
        StillInFights = stillInFights;
    }

    /// <summary>Whether the hero never moves while enemies are about, to measure the bot against.</summary>
    public bool StillInFights { get; }

    /// <summary>The one finger, which the hall's bot shares between runs.</summary>
    internal Finger Finger => fight.Finger;

    /// <summary>Whether it may go home from the pause panel.</summary>
    public bool GoesHome { get; init; } = true;

    /// <summary>Whether it pauses the fights now and then.</summary>
    public bool Pauses { get; init; } = true;

    /// <summary>Looks and moves the finger, before a frame.</summary>
    public void Act()
    {
        if (!TitleTapped())
        {
            fight.Act();
            return;
        }
        if (PanelButtons() is { Count: > 0 } buttons)
        {
            PressOne(buttons);
            return;
        }
        reading = 0;
        if (Hero() is not { isSpawned: true, isDead: false } hero)
        {
            fight.Stop();
            return;
        }
        if (EnemiesHandler.Instance is { currentEnemies.Count: > 0 } enemies && enemies.currentEnemies.Exists(Alive))
        {
            if (Pauses && rng.Fraction() < Time.Delta / PauseEvery && PauseButton() is { } pause)
            {
                fight.Stop();
                Finger.Tap(pause.Owner.Rect.WorldArea.At(LayoutRect.Centre));
                return;
            }
            // A foe out of sight behind cover is sought round it, as the fight's own bot would walk into the cover.
            blind = HasTarget(hero) ? 0 : blind + Time.Delta;
            if (!StillInFights && blind > Seeking && Nearest(enemies, hero) is { } foe)
                walker.Toward(hero.Transform.Position, foe.Transform.Position, near: 2);
            else
                fight.Act();
            return;
        }
        blind = 0;
        var at = hero.Transform.Position;
        if (Chest() is { } chest)
        {
            walker.Toward(at, chest.Transform.Position, near: 0.1f);
            return;
        }
        if (Gate() is { } gate)
        {
            walker.Into(at, gate);
            return;
        }
        walker.Stop();
    }

    static bool HasTarget(PlayerCoreController hero) =>
        hero.Owner.Find<PlayerEnemiesChecker>() is { currentEnemy: not null, enemiesAround: true };

    static EnemyCoreBase? Nearest(EnemiesHandler enemies, PlayerCoreController hero) =>
        enemies
            .currentEnemies.Where(Alive)
            .MinBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, hero.Transform.Position));

    /// <summary>Lifts the finger.</summary>
    public void Stop() => fight.Stop();

    static bool Alive(EnemyCoreBase enemy) => enemy.IsAlive() && enemy.isSpawned && !enemy.isDead;

    static PlayerCoreController? Hero() =>
        PlayerSpawnerHandler.IsInitialized ? PlayerSpawnerHandler.Instance.currentPlayer : null;

    static bool TitleTapped() => LoadingScreenSystem.IsInitialized && LoadingScreenSystem.Instance.firstTimePressed;

    /// <summary>The buttons that answer a press on the panels that are up, which are drawn over the HUD.</summary>
    static List<Button> PanelButtons() =>
        Stage
            .FindAll<Button>()
            .Where(button => button.Responds && button.Owner.FindInParents<Canvas>() is { SortingOrder: > HudOrder })
            .ToList();

    static Button? PauseButton() =>
        Stage.FindAll<Button>().FirstOrDefault(button => button.Responds && button.Owner.Name == "Hud/pause");

    void PressOne(List<Button> buttons)
    {
        fight.Stop();
        reading += Time.UnscaledDelta;
        if (reading < Reading)
            return;
        reading = 0;
        static bool Named(Button button, params string[] words) =>
            words.Any(word => button.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
        // A question over a panel covers the panel's own buttons.
        if (buttons.Where(button => Named(button, "leave", "stay")).ToList() is { Count: > 0 } question)
            buttons = question;
        var home = buttons.Where(button => Named(button, "home", "leave")).ToList();
        var reroll = buttons.Where(button => Named(button, "reroll", "new draw")).ToList();
        var toggles = buttons.Where(button => Named(button, "sound", "music")).ToList();
        var rest = buttons.Except(home).Except(reroll).Except(toggles).ToList();
        // Once it has asked to go home it confirms; otherwise it stays.
        var pick =
            GoesHome && home.Count > 0 && (leaving || rng.Fraction() < HomeChance) ? home[0]
            : reroll.Count > 0 && rng.Fraction() < RerollChance ? reroll[0]
            : rest.Count > 0 ? rest[rng.Whole(0, rest.Count)]
            : buttons[rng.Whole(0, buttons.Count)];
        leaving = home.Contains(pick);
        Finger.Tap(pick.Owner.Rect.WorldArea.At(LayoutRect.Centre));
    }

    static LootBoxHandler? Chest() =>
        Stage.FindAll<LootBoxHandler>().FirstOrDefault(chest => chest.IsRunning && !chest.entered);

    /// <summary>One of the room's open gates, chosen once per room.</summary>
    GateHandler? Gate()
    {
        var room = ChapterManager.Instance?.roomsManager?.currentRoomGObj;
        if (room is null)
            return null;
        if (chosenIn != room || chosenGate is not { IsRunning: true })
        {
            var open = room.FindAllInTree<GateHandler>().Where(gate => gate.gateOpened).ToList();
            chosenGate = open.Count > 0 ? open[rng.Whole(0, open.Count)] : null;
            chosenIn = chosenGate is null ? null : room;
        }
        return chosenGate is { playerEntering: false } ? chosenGate : null;
    }
}
