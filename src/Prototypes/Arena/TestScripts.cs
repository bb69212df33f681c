namespace Kelvaroshin.Prototypes.Arena;

/// <summary>
/// Makes a horizontal scroll list wrap round without end: enough copies of the items to fill the view are added at
/// each end, and whenever the list is scrolled past a whole set it jumps back by one, keeping its speed.
/// </summary>
public class TestScripts : Component
{
    public ScrollView? scrollRect;
    public LayoutRect? viewPortTransform;
    public LayoutRect? contentPanelTransform;

    /// <summary>Read for its spacing.</summary>
    public StackLayout? HLG;

    /// <summary>The items, as templates, since a piece of a screen is made again rather than copied.</summary>
    public Template[] ItemList = [];
    public Vector2 OldVelocity;
    public bool isUpdated;

    float Stride => ItemList[0].Dormant.Rect.Size.X + (HLG?.Spacing ?? 0);

    float SetLength => Stride * ItemList.Length;

    protected override void OnFirstFrame()
    {
        isUpdated = false;
        OldVelocity = Vector2.Zero;
        var content = contentPanelTransform!.Owner;
        var count = ItemList.Length;
        var fill = (int)MathF.Ceiling(viewPortTransform!.Size.X / Stride);
        for (var i = 0; i < fill; i++)
            content.AddChild(ItemList[i % count].Build()).SiblingIndex = content.Children.Count - 1;
        for (var i = 0; i < fill; i++)
            content.AddChild(ItemList[((count - 1 - i) % count + count) % count].Build()).SiblingIndex = 0;
        var rect = contentPanelTransform;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = -Stride * fill };

        // The content takes its new length now, or the scroll view would pull it back to where its end used to be.
        LayoutGroup.ArrangeAll();
    }

    protected override void OnFrame()
    {
        var (view, content) = (scrollRect!, contentPanelTransform!);
        if (isUpdated)
        {
            isUpdated = false;
            view.Velocity = OldVelocity.X;
        }
        var x = content.AnchoredPosition.X;
        if (x > 0)
            Jump(-SetLength);
        else if (x < -SetLength)
            Jump(SetLength);

        void Jump(float by)
        {
            LayoutGroup.ArrangeAll();
            OldVelocity = new(view.Velocity, 0);
            content.AnchoredPosition = content.AnchoredPosition with { X = content.AnchoredPosition.X + by };
            isUpdated = true;
        }
    }
}
