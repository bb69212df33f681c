namespace Kelvaroshin.Content.Screens;

/// <summary>Names the two items that the comparison shows, over their stats.</summary>
sealed class ComparedNames(InventoryComparingPanel panel, Label chosen, Label worn) : Component
{
    protected override void OnLateFrame()
    {
        chosen.Text = panel.currentItem?.currentItemInstace?.DisplayName ?? "";
        worn.Text = panel.compareItem?.currentItemInstace?.DisplayName ?? "";
    }
}
