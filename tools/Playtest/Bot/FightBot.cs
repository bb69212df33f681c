using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// Plays a fight as a player would, through the floating stick alone. Each frame it looks at the fight and weighs
/// standing still against running in one of sixteen directions for a moment: a run that leaves the path of a shot,
/// a marker or a melee enemy's reach is worth its cost, and otherwise it stands, so that the hero shoots. When no
/// enemy has been in sight for a while it walks toward the nearest, round whatever stands between. Its few choices of chance come from its own
/// seed, so the same seed plays the same way.
/// </summary>
public sealed class FightBot(ulong seed)
{
    const int Directions = 16;

    /// <summary>How far ahead a run is judged, and in what steps, in seconds.</summary>
    const float Horizon = 0.5f;
    const float Step = 0.05f;

    /// <summary>What running costs over standing: the shots that the hero does not loose meanwhile.</summary>
    const float RunCost = 0.15f;

    /// <summary>A turn must gain this much over the way the hero already runs, so that it does not dither.</summary>
    const float TurnCost = 0.1f;

    /// <summary>A run once begun is kept this long, unless it turns out to lead into danger.</summary>
    const float LeastRun = 0.1f;
    const float MostRun = 0.2f;

    /// <summary>How long without a target in sight before the hero goes to look for one.</summary>
    const float Blindness = 1.5f;

    static readonly Vector2[] Ways =
    [
        .. Enumerable
            .Range(0, Directions)
            .Select(i => new Vector2(MathF.Sin(MathF.Tau * i / Directions), MathF.Cos(MathF.Tau * i / Directions))),
    ];

    readonly Rng rng = new(seed);
    readonly Sight sight = new();
    readonly Finger finger = new();
    readonly Judge judge = new();
    readonly Wayfinder wayfinder = new();
    Vector2? running;
    float runLeft;
    float blind;
    bool tapped;

    /// <summary>The one finger, which whoever plays the rest of the run shares.</summary>
    internal Finger Finger => finger;

    /// <summary>A player who never touches the stick in a fight, to measure the bot against.</summary>
    public bool NeverMoves { get; init; }

    /// <summary>Looks, decides and moves the finger, before a frame; motion is judged over the last one.</summary>
    public void Act()
    {
        var seconds = Time.Delta;
        if (TapTitle())
            return;
        sight.Look(seconds);
        if (NeverMoves || !sight.InFight)
        {
            Stop();
            return;
        }
        judge.See(sight, Speed(sight.Hero!));
        blind = HasTarget(sight.Hero!) ? 0 : blind + seconds;
        runLeft -= seconds;
        if (running is { } way && runLeft > 0 && judge.Cost(way, Horizon, Step) <= 0)
        {
            finger.Push(way);
            return;
        }
        if (Choose() is { } chosen)
            Run(chosen);
        else
            Stop();
    }

    /// <summary>Lifts the finger, as a player whose fight is over.</summary>
    public void Stop()
    {
        finger.Lift();
        running = null;
        runLeft = 0;
    }

    /// <summary>Taps the title once it takes a tap, as a player does to begin.</summary>
    bool TapTitle()
    {
        if (tapped || !LoadingScreenSystem.IsInitialized)
            return false;
        var title = LoadingScreenSystem.Instance;
        if (title.firstTimePressed || !title.continueButton.Responds)
            return false;
        Finger.Tap(title.continueButton.Owner.Rect.WorldArea.At(LayoutRect.Centre));
        return tapped = true;
    }

    /// <summary>The best way to run now, or none if standing is best.</summary>
    Vector2? Choose()
    {
        var stand = judge.Cost(Vector2.Zero, Horizon, Step);
        if (stand <= 0)
            return blind >= Blindness ? TowardNearestFoe() : null;
        var (best, cost) = ((Vector2?)null, stand);
        foreach (var way in Ways)
        {
            var candidate =
                judge.Cost(way, Horizon, Step) + RunCost + (way == running ? 0 : TurnCost) + 0.01f * rng.Fraction();
            if (candidate < cost)
                (best, cost) = (way, candidate);
        }
        return best;
    }

    void Run(Vector2 way)
    {
        if (way != running)
            runLeft = rng.Between(LeastRun, MostRun);
        running = way;
        finger.Push(way);
    }

    Vector2 TowardNearestFoe()
    {
        var nearest = sight.Foes.MinBy(foe => Vector2.DistanceSquared(foe.Position, sight.HeroPosition));
        var corner = wayfinder.NextCorner(
            new(sight.HeroPosition.X, 0, sight.HeroPosition.Y),
            new(nearest.Position.X, 0, nearest.Position.Y)
        );
        var way = Sight.Flat(corner) - sight.HeroPosition;
        return way == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(way);
    }

    /// <summary>The ring under the hero's target shows whether it has one in sight.</summary>
    static bool HasTarget(PlayerCoreController hero) =>
        hero.Owner.Find<PlayerEnemiesChecker>() is { currentEnemy: not null, enemiesAround: true };

    static float Speed(PlayerCoreController hero) => hero.Owner.Find<PlayerInputController>()?.maxStableMoveSpeed ?? 8;
}
