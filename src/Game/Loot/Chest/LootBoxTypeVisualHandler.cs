namespace Kelvaroshin.Game.Loot;

/// <summary>Shows the look of the chest's kind and hides the others.</summary>
public class LootBoxTypeVisualHandler : Component
{
    public List<LootBoxTypeVisualElement> lootBoxTypeVisualElements = [];

    public void ShowVisualBox(ChestType kind)
    {
        foreach (var element in lootBoxTypeVisualElements)
            element.Owner.SetActive(element.chestType == kind);
    }
}
