/*
 * Keeps a resource's id and amount beside the label that shows them. LootsCollecterUIHandler sets
 * up a row per resource at 0, then uses the id to find the tallied amount and passes it to
 * SetValue.
 */
using Kelvaroshin.Game.Hub;

namespace Kelvaroshin.Game.Loot;

/// <summary>A row of a resource and an amount, shown only when the amount is above 0.</summary>
public class ResourcesUIElement : Component
{
    public string resourceID = "";
    public Image? elementIcon;
    public Image? elementBackGround;
    public Label valueText = null!;
    public int currentValue;

    public void Setup(string id, int value, Sprite? icon)
    {
        resourceID = id;
        if (elementIcon is not null)
            elementIcon.Sprite = icon;
        currentValue = value;
        valueText.Text = Text(value);
    }

    public void SetValue(int value)
    {
        currentValue = value;
        valueText.Text = Text(value);
        CheckValues();
    }

    /// <summary>
    /// Only hides: an amount above 0 doesn't switch the row back on, which is left to the caller.
    /// </summary>
    public void CheckValues()
    {
        if (currentValue <= 0)
            Owner.SetActive(false);
    }

    public string GetResourceID() => resourceID;

    static string Text(int value) => "X " + TextValuesConvertor.FormatNumber(value);
}
