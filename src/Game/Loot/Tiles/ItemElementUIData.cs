namespace Kelvaroshin.Game.Loot;

/// <summary>The pictures of one catalog item: its rarity's frame and back, its icon, and the next rarity's.</summary>
public class ItemElementUIData
{
    public string itemIDData = "";
    public Sprite? frame;
    public Sprite? backGround;
    public Sprite? elementItemIcon;
    public Sprite? nextRarity;
    public Sprite? backgroundNextRarity;
    public ItemRarity itemRarity;
    public ItemType itemType;
}
