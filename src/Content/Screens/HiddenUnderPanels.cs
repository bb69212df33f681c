namespace Kelvaroshin.Content.Screens;

/// <summary>
/// Hides what belongs to the hall's own view, such as the level badge, while one of the hall's panels is open, so
/// that it neither shows beside the panel nor takes its presses. It stays switched on, and comes back with the view.
/// </summary>
sealed class HiddenUnderPanels(CanvasGroup group) : Component
{
    protected override void OnLateFrame()
    {
        var covered = UIManager.IsInitialized && UIManager.Instance.currentPanel is { Owner.IsActive: true };
        group.Alpha = covered ? 0 : 1;
        (group.Interactable, group.BlocksPointer) = (!covered, !covered);
    }
}
