namespace Kelvaroshin.Game.Hub;

/// <summary>A list that scrolls by itself, adding the same element again at its end, and stops after a while.</summary>
public sealed class InfiniteUIScroll : Component
{
    public ScrollView? scrollRect;
    public LayoutRect? content;

    /// <summary>The elements one of which is picked at the start and appended again and again.</summary>
    public Template[] uiElements = [];
    public float scrollSpeed = 1;
    public float stoppingTime = 30;
    public float elapsedTime;
    public bool shouldStop;
    public bool isScrolling = true;
    public Template? targetElement;

    protected override void OnFirstFrame()
    {
        if (scrollRect is not null)
            scrollRect.Scrolled = 0;
        targetElement = uiElements[Rng.Cosmetic.Whole(0, uiElements.Length)];
    }

    protected override void OnFrame()
    {
        if (shouldStop || content is null || targetElement is null)
            return;
        if (isScrolling)
        {
            content.AnchoredPosition -= new Vector2(0, scrollSpeed * Time.Delta);
            if (content.AnchoredPosition.Y <= -content.Size.Y)
            {
                var height = targetElement.Instantiate(content.Owner).Rect.Size.Y;
                content.SizeDelta += new Vector2(0, height);
                content.AnchoredPosition += new Vector2(0, height);
            }
        }
        elapsedTime += Time.Delta;
        if (elapsedTime >= stoppingTime)
        {
            (shouldStop, isScrolling) = (true, false);
            Log.Info($"Stopping scrolling after {stoppingTime} seconds. Target element: {targetElement.Name}");
        }
    }
}
