/*
 * Plays the first room with a seeded bot and checks that fights repeat exactly for a seed, that
 * the bot wins them, and that moving pays off against standing still. The fights of the three
 * seeds are played once in the Fights fixture and shared by the tests, which pair its reports with
 * Seeds by position. Tests that need another fight start their own game.
 */
using Kelvaroshin.Playtest.Bot;

namespace Kelvaroshin.Tests.Playtest;

/// <summary>The bot plays the first room of a new save from the launch, with the shipped game.</summary>
public sealed class FightBotTests(FightBotTests.Fights fights) : IClassFixture<FightBotTests.Fights>
{
    static readonly ulong[] Seeds = [1, 2, 3];

    /// <summary>Each seed played once by the bot and once by a player who never touches the stick.</summary>
    public sealed class Fights
    {
        public IReadOnlyList<FightReport> Bot { get; } = [.. Seeds.Select(seed => Play(seed))];

        public IReadOnlyList<FightReport> Still { get; } = [.. Seeds.Select(seed => Play(seed, neverMoves: true))];
    }

    /// <summary>
    /// Gives the seed to both the game and the bot, since a fight repeats only if both do.
    /// </summary>
    static FightReport Play(ulong seed, bool neverMoves = false)
    {
        using var game = new GameDriver(new() { Seed = seed });
        return new RoomFight(game, new FightBot(seed) { NeverMoves = neverMoves }).Play();
    }

    [Fact]
    public void TheSameSeedPlaysTheSameFightAndAnotherSeedAnother()
    {
        var again = Play(Seeds[0]);
        // Guards the comparison below, which two empty fingerprints would also pass.
        Assert.True(again.Fingerprint.Count > 30, $"only {again.Fingerprint.Count} samples");
        Assert.Equal(fights.Bot[0].Fingerprint, again.Fingerprint);
        Assert.NotEqual(fights.Bot[1].Fingerprint, again.Fingerprint);
    }

    [Fact]
    public void TheBotClearsTheFirstFightOfANewSave()
    {
        foreach (var (seed, report) in Seeds.Zip(fights.Bot))
            Assert.True(report is { Cleared: true, HeroDied: false, EnemiesKilled: 3 }, $"seed {seed}: {report}");
    }

    [Fact]
    public void AHeroWhoNeverMovesTakesClearlyMoreDamageThanTheBot()
    {
        var (bot, still) = (fights.Bot.Sum(report => report.DamageTaken), fights.Still.Sum(r => r.DamageTaken));
        // The first condition matters when the bot takes no damage: 0 >= 2 * 0 would hold even if
        // nobody was ever hit.
        Assert.True(still > 0 && still >= 2 * bot, $"the bot took {bot} damage and the still hero {still}");
    }

    [Theory]
    [InlineData(32)]
    [InlineData(18)]
    public void TheBotClearsAnIslandBehindWaterAndCorridorsAtTheFirstFightsStrength(int room)
    {
        using var game = new GameDriver(new() { Seed = 1 });
        // Swaps the room in after the game exists and before the fight is played, and returns
        // whether that worked.
        Assert.True(RoomFight.InPlaceOfTheFirst(room));
        var report = new RoomFight(game, new FightBot(1)).Play();
        Assert.True(report is { Cleared: true, HeroDied: false, Seconds: < 60 }, report.ToString());
    }
}
