using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Loot;

/// <summary>A coin pick-up, worth 2 to 9 coins, decided as it reaches the hero.</summary>
public class CoinsDrops : ItemDropBase
{
    public float expPercentageValue;

    /// <summary>The coins that it gave last.</summary>
    public int coinAmount;

#pragma warning disable CS0067 // Coins are dropped silently for now; the drop sound will listen here.
    public static event Action? OnDrop;
#pragma warning restore CS0067

    /// <summary>Raised last when a coin pick-up arrives, for the counters and the sound.</summary>
    public static event Action? OnCoinsCollected;

    /// <summary>Raised with the coins credited, for the run's tally.</summary>
    public static event Action<int>? OnCollectCoinsAmount;
    public event Action<ItemDropBase, float>? OnCollectExpWithValue;

    /// <summary>Always a coin, whatever it is given; the coin's look is made once, when the pool is filled.</summary>
    public override void Setup(string valueID)
    {
        itemID = "coin";
        if (
            visuals.Owner.Children.Count == 0
            && ResourcesData.Instance.GetItem("coin")?.resourcesEngineData.prefab is { } look
        )
            look.Instantiate(visuals.Owner);
    }

    public override void OnFinishedFollowing()
    {
        if (!canCollect)
            return;
        base.OnFinishedFollowing();
        coinAmount = LootDice.Roll.Whole(2, 10);
        ResourcesManager.Instance.Source("coin", coinAmount, "EnemyDrop", "GamePlay");
        OnCollectCoinsAmount?.Invoke(coinAmount);
        OnCollectExpWithValue?.Invoke(this, expPercentageValue);
        RaiseOnHittingPlayer();
        OnCoinsCollected?.Invoke();
    }
}
