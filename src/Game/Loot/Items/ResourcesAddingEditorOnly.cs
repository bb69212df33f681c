using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Loot;

/// <summary>An author's tool that credits an amount of one resource.</summary>
public class ResourcesAddingEditorOnly : Component
{
    public string currentItemsID = "";
    public List<string> currentList = [];

    public void AddingResources(int value) => ResourcesManager.Instance.Source(currentItemsID, value, "", "");
}
