namespace Kelvaroshin.Game.Loot;

/// <summary>The look of one kind of chest.</summary>
public class LootBoxTypeVisualElement : Component
{
    public ChestType chestType;
}
