using Kelvaroshin.Content;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Characters;

/// <summary>
/// The shipped dune room with the enemy handler and the marker pool, and a hero who stands still and takes every
/// blow without falling.
/// </summary>
sealed class FightArena : IDisposable
{
    public const int HeroHealth = 1_000_000;

    /// <summary>In the open, in front of the entrance, where little cover stands between the hero and the room.</summary>
    public static readonly Vector3 HeroPlace = new(0, 0, -3);

    public FightArena(ulong seed = 1)
    {
        Game = new(new() { Library = Games.Bare, Seed = seed });
        RoomTemplates.Dune.Instantiate();
        var run = Games.Spawn("Run");
        var enemies = run.AddChild("Enemies");
        Handler = enemies.Add(
            new EnemiesHandler
            {
                enemySpawnTransformParent = enemies.Transform,
                navAvoidance = enemies.Add<CrowdAvoidance>(),
            }
        );
        run.Add(new WeaponsPointerHandler { pointer = EnemyShotTemplates.Marker.As<ProjectilePointer>() });

        var hero = new SceneObject("Hero") { Tag = Tags.Player, Layer = Layers.Hero };
        hero.Transform.Position = HeroPlace;
        hero.Add(Collider.Capsule(0.35f, 1.5f));
        hero.Add(new CalculateBounds { bounds = new(new(0, 0.8f, 0), new(0.35f, 0.8f, 0.35f)) });
        Health = hero.Add<HealthSystemBase>();
        Hero = hero.Add(new CharacterCoreController { characterStatsSO = new CharacterBaseStatsSO() });
        Stage.Spawn(hero);
        Health.InitializeCharacterHealth(HeroHealth);
        Game.Step();
        Handler.SetPlayerTrans(hero.Transform);
    }

    public GameDriver Game { get; }
    public EnemiesHandler Handler { get; }
    public CharacterCoreController Hero { get; }
    public HealthSystemBase Health { get; }

    /// <summary>Calls an enemy in as a boss calls its minions, with health and damage of its own.</summary>
    public EnemyCoreBase Spawn(Template template, Vector3 at, int health = 100_000, int damage = 40)
    {
        List<EnemyCoreBase> called = [];
        Handler.SpawnEnemiesBasic(template.As<EnemyCoreBase>(), health, damage, Hero.Transform, at, called);
        return called[0];
    }

    public static void Kill(EnemyCoreBase enemy) =>
        enemy.OnCharacterTakingDamage(enemy, null, 10_000_000, false, false);

    public void Dispose() => Game.Dispose();
}
