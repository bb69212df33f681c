/*
 * Keeps the reward templates in one asset, loaded on first read and then shared until shutdown
 * clears it.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>The objects that a take-down reward shows: coins and experience.</summary>
public sealed class RewardsContainerSO : DataAsset
{
    public const string Path = "Rewards Container";

    static RewardsContainerSO? instance;

    public Template<TakeDownCoinsRewardObject>? coinRewardObject;
    public Template<TakeDownExpRewardObject>? expRewardObject;

    static RewardsContainerSO() => StaticSlots.AtShutdown(() => instance = null);

    /// <summary>
    /// As long as the load gives null, each read tries it again.
    /// </summary>
    public static RewardsContainerSO? Instance => instance ??= Assets.Load<RewardsContainerSO>(Path);
}
