namespace Kelvaroshin.Tests.Game.Characters;

public sealed class RepeatableFightTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameFight()
    {
        var first = Fight();
        Assert.Equal(first, Fight());
        // The hero has slain someone by then, so the fight is one.
        Assert.Contains(first.Split('\n'), line => line.EndsWith(" 0") && !line.Contains("<0, 0, 0>"));
    }

    /// <summary>A few seconds of the first fight, steered by keys and a drag, as a text of where everyone stands.</summary>
    static string Fight()
    {
        using var game = new GameDriver();
        game.ComeToTheFirstFight();
        var hero = PlayerSpawnerHandler.Instance.currentPlayer!;
        Input.ReportKey(Key.D, true);
        game.StepSeconds(0.4f);
        Input.ReportKey(Key.D, false);
        game.StepSeconds(2);
        game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(-80, 60), frames: 20);
        game.StepSeconds(3);
        var enemies = EnemiesHandler.Instance!.enemyPool.Select(enemy =>
            $"{enemy.Owner.Name} {enemy.Transform.Position} {enemy.characterHealth?.CurrentHealth}"
        );
        return string.Join("\n", [$"hero {hero.Transform.Position} {hero.characterHealth!.CurrentHealth}", .. enemies]);
    }
}
