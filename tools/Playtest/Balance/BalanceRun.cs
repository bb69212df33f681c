using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Boot;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Balance;

/// <summary>
/// One whole run of a fresh save, headless: the save is dressed as its row asks, by the game's own talent purchase
/// and the inventory's slots, then the bot plays from the title or walks from the hall through the gate, and plays
/// until the run has brought the hero home. Only the bots' finger touches the run.
/// </summary>
static class BalanceRun
{
    const string Coin = "coin";

    /// <summary>A run that has not moved on to another room for this long is stuck, not slow.</summary>
    const double RoomPatience = 600;
    const float HallPatience = 180;

    public static RunRecord Play(BalanceRow row, ulong seed)
    {
        using var game = new GameDriver(new() { Seed = seed });
        var watch = new RunWatch();
        var bot = new RunBot(seed, row.Still) { GoesHome = false, Pauses = false };
        var price = 0;
        if (!row.Outfit.IsNew)
        {
            game.ClickThroughTitle();
            Outfitter.Dress(game, row.Outfit);
            price = TalentManager.Instance.GetTalentPrice(TalentManager.Instance.GetCurruntTalentIndex());
            var hall = new HallBot(seed, bot.Finger) { GoesRound = false };
            game.StepUntil(
                () =>
                {
                    hall.Act();
                    return Stage.IsLoaded(RunScene);
                },
                HallPatience
            );
            hall.Stop();
        }
        var before = Coins();
        var start = Time.Now;
        var (room, since) = (-1, Time.UnscaledNow);
        while (!(InHall() && !Stage.IsLoaded(RunScene) && (watch.HeroFell || watch.Won)))
        {
            bot.Act();
            game.Step();
            if (watch.Room != room)
                (room, since) = (watch.Room, Time.UnscaledNow);
            if (Time.UnscaledNow - since > RoomPatience)
                throw new TimeoutException($"{row.Name}, seed {seed}: stuck in room {room} for {RoomPatience} s");
            if (game.UnclaimedErrors.Count > 0)
                throw new InvalidOperationException(
                    $"{row.Name}, seed {seed}: the game logged an error: {game.UnclaimedErrors[0]}"
                );
        }
        bot.Stop();
        if (row.Outfit.IsNew)
            price = TalentManager.Instance.GetTalentPrice(0);
        return new(
            seed,
            watch.Won ? watch.Room + 1 : watch.Room,
            watch.Won,
            watch.FirstFightCleared,
            watch.FirstClearLevelled,
            watch.BossSeconds,
            watch.EarlyHits,
            Coins() - before,
            price,
            (float)(Time.Now - start)
        );
    }

    static int Coins() => ResourcesSaveData.Data.GetResourceInstance(Coin).resourceValue;

    static int RunScene => ScenesDataScriptables.Instance.gamePlayScenes[GameplayScenes.Run].buildIndex;

    static bool InHall() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall");
}
