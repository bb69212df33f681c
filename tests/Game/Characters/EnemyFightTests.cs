using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Characters;

/// <summary>Every shipped enemy, in the shipped room, against a hero who stands still.</summary>
public sealed class EnemyFightTests
{
    public static TheoryData<string> Kinds => [.. EnemyTemplates.All.Select(template => template.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnEnemyAttacksHurtsTheHeroDiesAndDoesItAllAgainFromThePool(string kind)
    {
        using var arena = new FightArena();
        var template = EnemyTemplates.All.Single(template => template.Name == kind);
        var cleared = 0;
        EnemiesHandler.OnAllEnemiesDead += () => cleared++;

        var enemy = arena.Spawn(template, new(0, 0, 3));
        for (var round = 1; round <= 2; round++)
        {
            var watch = Watch(arena, enemy);
            Assert.True(watch.Hurt, $"{kind} did not hurt the hero in round {round}");
            Assert.True(watch.States.Count >= 2, $"{kind} kept to {string.Join(", ", watch.States)}");

            foreach (var living in arena.Handler.currentEnemies.ToList())
                FightArena.Kill(living);
            Assert.Equal(round, cleared);
            Assert.True(enemy.isDead && !enemy.isSpawned);
            arena.Game.StepUntil(() => !enemy.Owner.IsActive, patience: 8);

            var again = arena.Spawn(template, new(-2, 0, 4));
            Assert.Same(enemy, again);
            Near.Equal(new(-2, 0, 4), enemy.Transform.Position);
        }
    }

    /// <summary>Steps until the enemy has hurt the hero, checking all the while that it keeps to the floor.</summary>
    static (bool Hurt, HashSet<string> States) Watch(FightArena arena, EnemyCoreBase enemy)
    {
        var machine = enemy.Owner.Get<CharacterStateController>();
        HashSet<string> states = [];
        for (var frame = 0; frame < 60 * 25 && arena.Health.CurrentHealth == FightArena.HeroHealth; frame++)
        {
            arena.Game.Step();
            if (machine.GetCurrentState() is { } state)
                states.Add(state.GetType().Name);
            var at = enemy.Transform.Position;
            Assert.True(
                MathF.Abs(at.X) < DuneRoomLayout.HalfWidth && MathF.Abs(at.Z) < DuneRoomLayout.HalfDepth,
                $"{enemy.Owner.Name} left the floor at {at}"
            );
        }
        // The rest of the round, so that a state that it cannot leave shows.
        for (var frame = 0; frame < 60 * 6; frame++)
        {
            arena.Game.Step();
            if (machine.GetCurrentState() is { } state)
                states.Add(state.GetType().Name);
        }
        return (arena.Health.CurrentHealth < FightArena.HeroHealth, states);
    }
}
