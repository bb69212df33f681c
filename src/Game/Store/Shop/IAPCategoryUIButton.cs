namespace Kelvaroshin.Game.Store;

/// <summary>
/// A tab of the shop. The tab shown wears the chosen look and cannot be pressed; one that is not active hides for
/// good.
/// </summary>
public class IAPCategoryUIButton : Component
{
    public bool isAcitve = true;
    public IAPUICategory panelCategory;

    /// <summary>Raised with the tab's category when it is pressed.</summary>
    public static event Action<IAPUICategory>? OnCategoryButtonPress;

    public Button elementButton = null!;
    public Image? selected;
    public Image? notSelected;

    public void ShowCategory()
    {
        CanSelected(false);
        OnCategoryButtonPress?.Invoke(panelCategory);
    }

    /// <summary>Can be chosen unless it is the tab shown.</summary>
    public void Checker(IAPUICategory iAPUICategory) => CanSelected(iAPUICategory != panelCategory);

    public void CanSelected(bool value)
    {
        if (!isAcitve)
        {
            Owner.SetActive(false);
            value = false;
        }
        elementButton.Interactable = value;
        selected?.Owner.SetActive(!value);
        notSelected?.Owner.SetActive(value);
    }

    protected override void OnCreated()
    {
        elementButton = Owner.Get<Button>();
        elementButton.Clicked += ShowCategory;
    }
}
