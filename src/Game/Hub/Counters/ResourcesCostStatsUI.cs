/*
 * Shows a price handed in through ChangeValue and colours it by asking ResourcesManager whether
 * that much is held. Enabling resets the label to a white 0, so a caller has to set the price
 * after the component is enabled. A talent purchase only replays the punch; the colour is worked
 * out again at the next ChangeValue.
 */
using System.Globalization;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Hub;

/// <summary>One resource of the forge's cost: the amount, white when it is owned and red when it is not.</summary>
public sealed class ResourcesCostStatsUI : Component
{
    public string currentItemsID = "";
    public ResourcesEnum resourcesType;
    public Label? resourceValueText;
    public Image? resourceImage;

    public void ChangeValue(int newValue)
    {
        if (resourceValueText is null)
            return;
        resourceValueText.Text = newValue.ToString(CultureInfo.InvariantCulture);
        resourceValueText.Color = ResourcesManager.Instance.HasAmount(currentItemsID, newValue)
            ? new Color(1, 1, 1, 1)
            : new Color(1, 0, 0, 1);
    }

    public void HandleUIUpdate()
    {
        if (resourceValueText is null)
            return;
        // Ending a running punch first lets the new one start from the resting scale.
        resourceValueText.Transform.CompleteTweens();
        resourceValueText.Transform.PunchScale(new(0.1f), 0.2f, 10, 1);
    }

    protected override void OnEnabled()
    {
        if (resourceValueText is not null)
            (resourceValueText.Text, resourceValueText.Color) = ("0", new Color(1, 1, 1, 1));
        TalentPanel.OnPurchasTalent += HandleUIUpdate;
    }

    protected override void OnDisabled() => TalentPanel.OnPurchasTalent -= HandleUIUpdate;

    protected override void OnFirstFrame()
    {
        // With no item, or no sprite for it, the picture already set stays.
        if (resourceImage is not null && ResourcesData.Instance.GetItem(currentItemsID) is { } item)
            resourceImage.Sprite = item.resourcesEngineData.ResourcesSprite ?? resourceImage.Sprite;
    }
}
