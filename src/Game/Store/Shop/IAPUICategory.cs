namespace Kelvaroshin.Game.Store;

/// <summary>The shop's tabs.</summary>
public enum IAPUICategory
{
    Packs = 0,
    LootBoxes = 1,
    Gems = 2,
}
