/*
 * Turns a click on a tab into a static event carrying the tab's category, and swaps its two looks.
 * OnCreated wires the click if the object has a button.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>A tab of the item lists, which shows one category.</summary>
public class CategoryButtonBase : Component
{
    public CategoryType type;
    public SceneObject? notSelected;
    public SceneObject? selected;

    public static event Action<CategoryType>? OnShowTypeOnly;

#pragma warning disable CS0067 // The lists show everything through the allItems tab instead.
    public static event Action? OnShowAll;
#pragma warning restore CS0067

    /// <summary>
    /// The tab is marked before the event goes out, so a listener that calls ResetElementUI on this
    /// tab as well would undo the mark.
    /// </summary>
    public void OnClickShowType()
    {
        selected?.SetActive(true);
        notSelected?.SetActive(false);
        OnShowTypeOnly?.Invoke(type);
    }

    public void ResetElementUI()
    {
        selected?.SetActive(false);
        notSelected?.SetActive(true);
    }

    protected override void OnCreated()
    {
        if (Owner.Find<Button>() is { } button)
            button.Clicked += OnClickShowType;
    }
}
