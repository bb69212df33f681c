namespace Kelvaroshin.Content.Screens;

static partial class Widgets
{
    /// <summary>The height of a heading's ribbon; it sits across the panel's top edge.</summary>
    public const float RibbonHeight = 120;

    /// <summary>How much of a panel's edge is brass: what it holds belongs inside this margin.</summary>
    public const float PanelRim = 34;

    extension(SceneObject parent)
    {
        /// <summary>A deep indigo panel with a brass edge. It keeps presses from what lies behind it.</summary>
        public SceneObject AddPanel(string name, LayoutRect rect)
        {
            var panel = parent.AddChild(name, rect);
            panel.Add(new Image(Assets.Sprite("Frames/Panel")) { BlocksPointer = true });
            return panel;
        }

        /// <summary>
        /// Content that scrolls up and down inside this view, laid out by the given layout; by default it spans the
        /// view's width from its top and grows with what it holds.
        /// </summary>
        public SceneObject AddScrollingContent(string name, Component layout, LayoutRect? rect = null)
        {
            var content = parent.AddChild(
                name,
                rect
                    ?? new LayoutRect
                    {
                        AnchorMin = new(0, 1),
                        AnchorMax = new(1, 1),
                        Pivot = LayoutRect.Top,
                    }
            );
            content.Add(layout);
            parent.Add(new ScrollView(Axis.Vertical) { Content = content.Rect });
            return content;
        }

        /// <summary>A red ribbon across the top edge of a panel, bearing its title.</summary>
        public Label AddHeading(string text)
        {
            var ribbon = parent.AddChild(
                "Heading",
                new LayoutRect
                {
                    AnchorMin = new(0.08f, 1),
                    AnchorMax = new(0.92f, 1),
                    AnchoredPosition = new(0, -12),
                    SizeDelta = new(0, RibbonHeight),
                }
            );
            ribbon.Add(new Image(Assets.Sprite("Frames/Ribbon")));
            // The band is the ribbon less its tails and the fold under it.
            var band = ribbon.AddChild(
                "Band",
                new LayoutRect
                {
                    AnchorMin = Vector2.Zero,
                    AnchorMax = Vector2.One,
                    AnchoredPosition = new(0, 7),
                    SizeDelta = new(-110, -30),
                }
            );
            var label = band.AddLabel(text, 58, LayoutRect.Stretched());
            label.Owner.Add(new FitsOneLine(label, 58));
            return label;
        }
    }
}
