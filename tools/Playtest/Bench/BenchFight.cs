using Kelvaroshin.Content.Templates;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bench;

/// <summary>
/// The scene that the benchmark measures, the heaviest fight that the game has: the first room of a run, its hero
/// holding every weapon ability, a boss and eight enemies of every kind, all from the shipped templates, and the bot
/// at the stick. Everyone is made too sturdy to fall while it is measured, so that the fight stays as heavy.
/// </summary>
static class BenchFight
{
    const int Sturdy = 100_000_000;

    /// <summary>What the enemies hit for, about what they do in the middle of the chapter.</summary>
    const int Attack = 60;

    const int EnemiesInTheHeaviestFight = 8;

    /// <summary>
    /// Brings a freshly launched game to the fight and leaves it there, ready to be stepped, and gives what the bot
    /// does before each frame.
    /// </summary>
    /// <param name="crowd">How many times the usual number of enemies to put in; the benchmark asks for 1 and 4.</param>
    public static Action SetUp(GameDriver game, int crowd)
    {
        var bot = new FightBot(seed: 1);
        new RoomFight(game, bot).ComeToTheFight();
        var hero = PlayerSpawnerHandler.Instance.currentPlayer!;
        foreach (var ability in Assets.Load<AbilitiesContainer>("Abilities/All abilities")!.abilities)
            if (ability is WeaponAbility)
                AbilityPanelHandle.RaiseOnAbilitySelectedEvent(ability);
        hero.characterHealth!.InitializeCharacterHealth(Sturdy);

        // The room's own enemies are still rising from the ground, and take their health when they have risen.
        var handler = EnemiesHandler.Instance!;
        foreach (var enemy in handler.currentEnemies)
            enemy.healthPoints = Sturdy;
        var room = Stage.FindAll<RoomsManager>().Single().currentRoomGObj!.Get<RoomEssentials>();
        var points = room.allSpawningPoints;
        List<EnemyCoreBase> called = [];
        var kinds = EnemyTemplates.Normal.ToList();
        for (var i = handler.currentEnemies.Count; i < crowd * EnemiesInTheHeaviestFight; i++)
        {
            var point = points[i % points.Count];
            var aside = Rotations.Yaw(360f * i / points.Count) is var turn
                ? Vector3.Transform(new(0, 0, 0.7f * (i / points.Count)), turn)
                : default;
            Call(handler, kinds[i % kinds.Count], point, point.Position + aside, called);
        }
        var bosses = EnemyTemplates.Bosses.ToList();
        for (var i = 0; i < crowd; i++)
        {
            var spot = room.boxTransform!;
            Call(handler, bosses[^1], spot, spot.Position + new Vector3(1.5f * (i - (crowd - 1) / 2f), 0, 0), called);
        }
        return bot.Act;
    }

    static void Call(EnemiesHandler handler, Template kind, Transform facing, Vector3 at, List<EnemyCoreBase> called) =>
        handler.SpawnEnemiesBasic(kind.As<EnemyCoreBase>(), Sturdy, Attack, facing, at, called);
}
