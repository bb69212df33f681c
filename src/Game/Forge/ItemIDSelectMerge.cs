namespace Kelvaroshin.Game.Forge;

/// <summary>An author's pick of a catalog item, with the id of what it merges into.</summary>
public class ItemIDSelectMerge : ItemIDSelect
{
    public string nextItemID = "";
}
