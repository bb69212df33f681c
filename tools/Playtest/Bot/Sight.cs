using Kelvaroshin.Content;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// What a player sees of a fight on the screen: the hero, the enemies, their shots and the warning markers. It only
/// reads the scene. A shot's motion is judged as an eye would, from where it was a frame ago.
/// </summary>
sealed class Sight
{
    /// <summary>Slower than this, a shot is taken to be bursting in place, and its marker tells the danger.</summary>
    const float Moving = 1;

    readonly Dictionary<WeaponsProjectileBase, Vector2> lastSeen = [];
    readonly Dictionary<WeaponsProjectileBase, Vector2> seenNow = [];

    public PlayerCoreController? Hero { get; private set; }

    public Vector2 HeroPosition { get; private set; }

    public List<SeenShot> Shots { get; } = [];

    public List<SeenMarker> Markers { get; } = [];

    public List<SeenFoe> Foes { get; } = [];

    /// <summary>Whether the hero stands on the floor of a fight and can be steered.</summary>
    public bool InFight => Hero is { isSpawned: true, isDead: false } && Foes.Count > 0;

    public void Look(float seconds)
    {
        // A singleton that is asked for and missing would be made: only those already there are looked at.
        Hero = PlayerSpawnerHandler.IsInitialized ? PlayerSpawnerHandler.Instance.currentPlayer : null;
        HeroPosition = Hero.IsAlive() ? Flat(Hero!.Transform.Position) : default;
        LookAtFoes();
        LookAtMarkers();
        LookAtShots(seconds);
    }

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    void LookAtFoes()
    {
        Foes.Clear();
        foreach (var enemy in EnemiesHandler.Instance?.currentEnemies ?? [])
            if (enemy.IsAlive() && enemy.isSpawned && !enemy.isDead)
                Foes.Add(new(Flat(enemy.Transform.Position), FightsUpClose(enemy)));
    }

    static bool FightsUpClose(EnemyCoreBase enemy) =>
        enemy.weaponEquipHandler?.currentWeapons.Exists(weapon => weapon is BasicEnemyMeleeWeapon) ?? false;

    void LookAtMarkers()
    {
        Markers.Clear();
        if (!WeaponsPointerHandler.IsInitialized)
            return;
        foreach (var marker in WeaponsPointerHandler.Instance.allPointers)
            if (marker.IsAlive() && marker.Owner.IsSwitchedOn)
                Markers.Add(new(Flat(marker.Transform.Position), marker.locascaleCached));
    }

    void LookAtShots(float seconds)
    {
        Shots.Clear();
        seenNow.Clear();
        var pool = ProjectailElementsPoolHandler.IsInitialized
            ? ProjectailElementsPoolHandler.Instance.allProjectailElements
            : [];
        foreach (var shot in pool)
        {
            if (!shot.IsAlive() || !shot.Owner.IsSwitchedOn || shot.Owner.Layer != Layers.EnemyShot || shot.collided)
                continue;
            var at = Flat(shot.Transform.Position);
            seenNow[shot] = at;
            // A lobbed orb shows where it will fall, and that is what to leave.
            if (shot is EnemyProjectileOrb { havePointer: true })
                continue;
            if (lastSeen.TryGetValue(shot, out var before) && seconds > 0)
            {
                var velocity = (at - before) / seconds;
                if (velocity.Length() > Moving)
                    Shots.Add(new(at, velocity));
            }
        }
        lastSeen.Clear();
        foreach (var (shot, at) in seenNow)
            lastSeen[shot] = at;
    }
}
