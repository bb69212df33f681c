namespace Kelvaroshin.Game.Loot;

/// <summary>What a pick-up template is.</summary>
public enum TypeOfItemDrop
{
    Coins = 0,
    Health = 1,
    armorAccessories = 2,
}
