namespace Kelvaroshin.Content.Screens;

/// <summary>
/// Shows a cost's amount and picture only while the merge costs some of it, so that the row holds no zeros. The
/// amounts stay switched on, as a cost label clears itself each time it is switched on.
/// </summary>
sealed class ShownWhenCosting(List<ResourcesCostStatsUI> costs, float width) : Component
{
    protected override void OnLateFrame()
    {
        foreach (var cost in costs)
        {
            var costing = cost.resourceValueText?.Text is not (null or "0");
            cost.Owner.Rect.SizeDelta = cost.Owner.Rect.SizeDelta with { X = costing ? width : 0 };
            foreach (var part in cost.Owner.Children)
                part.SetActive(costing);
        }
    }
}
