using Kelvaroshin.Content;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Support;

/// <summary>Bare characters, arrows and walls for the fight's tests, on the game's own layers and tags.</summary>
static class Fighters
{
    /// <summary>An enemy standing at a point, fully spawned with some health.</summary>
    public static BasicEnemyCore Enemy(Vector3 position, int health = 1000, float radius = 0.4f)
    {
        var body = new SceneObject("Enemy") { Layer = Layers.Enemy, Tag = Tags.Enemy };
        body.Transform.Position = position;
        body.Add(Collider.Capsule(radius, 1.6f));
        body.Add(new CalculateBounds { bounds = new(new(0, 0.8f, 0), new(radius, 0.8f, radius)) });
        body.Add<EnemyHealthSystem>();
        var core = body.Add(new BasicEnemyCore { healthPoints = health, damagePerAttack = 100 });
        Stage.Spawn(body);
        core.OnFullySpawnedAfterEffects();
        return core;
    }

    /// <summary>A character with the base core, its stats asset giving its health.</summary>
    public static CharacterCoreController Character(string name, int health = 100)
    {
        var body = new SceneObject(name) { Layer = Layers.Hero, Tag = Tags.Player };
        body.Add(Collider.Capsule(0.4f, 1.6f));
        body.Add<HealthSystemBase>();
        var core = body.Add(new CharacterCoreController { characterStatsSO = new() { health = health } });
        Stage.Spawn(body);
        core.SetUpStats();
        return core;
    }

    /// <summary>A wall whose face looks along <paramref name="normal"/> from <paramref name="face"/>.</summary>
    public static SceneObject Wall(Vector3 face, Vector3 normal, float width = 20)
    {
        var wall = new SceneObject("Wall") { Layer = Layers.Scenery, Tag = Tags.Wall };
        wall.Transform.Position = face - normal * 0.25f;
        wall.Transform.Rotation = Rotations.Facing(normal);
        wall.Add(Collider.Box(new(width, 3, 0.5f)));
        return Stage.Spawn(wall);
    }

    /// <summary>The hero's shipped arrow.</summary>
    public static Template<WeaponsProjectileBase> Arrow { get; } = new(HeroArrows.Plain.Source);

    /// <summary>A weapon record with every sub-record, as a data file gives it.</summary>
    public static WeaponStatsBase Stats(int least, int most, float speed = 10, float crit = 0) =>
        new()
        {
            minDamage = least,
            maxDamage = most,
            attackSpeed = speed,
            critChancePercentage = crit,
            weaponProjectile = Arrow,
            boltElementStats = new(),
            freezeElementStats = new(),
            poisonElementStats = new(),
            blazeElementStats = new(),
            ricochetAttackAmplifier = new(),
            bouncyWallsAttackAmplifierStats = new(),
            jumpStats = new(),
            dabbBossAttackStats = new(),
            groundUpAttackStats = new(),
            FrontAttackStats = new(),
        };

    /// <summary>Takes an arrow from the pool and shoots it from a point at a target.</summary>
    public static WeaponsProjectileBase Shoot(Vector3 from, SceneObject at, WeaponStatsBase stats)
    {
        var arrow = ProjectailElementsPoolHandler.Instance.GetElement(Arrow);
        arrow.SetUpStats(stats);
        arrow.HandleAttack(from, at, Quaternion.Identity, false);
        return arrow;
    }
}
