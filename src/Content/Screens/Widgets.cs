namespace Kelvaroshin.Content.Screens;

/// <summary>The pieces that screens are put together from, in the game's one visual language.</summary>
static partial class Widgets
{
    /// <summary>The root of a screen.</summary>
    public static SceneObject Screen(string name, ScreenOrder order)
    {
        var screen = new SceneObject(name, new LayoutRect());
        screen.Add(new Canvas { SortingOrder = (int)order });
        return screen;
    }

    extension(SceneObject parent)
    {
        /// <summary>An empty child that fills its parent.</summary>
        public SceneObject AddLayer(string name) => parent.AddChild(name, LayoutRect.Stretched());

        public Image AddImage(string sprite, LayoutRect rect) =>
            parent.AddChild(sprite, rect).Add(new Image(Assets.Sprite(sprite)));

        /// <summary>
        /// A sprite at its own size, times <paramref name="scale"/>, centred on an offset from an anchor.
        /// </summary>
        public Image AddImage(string sprite, Vector2 anchor, Vector2 offset, float scale = 1) =>
            parent.AddImage(sprite, LayoutRect.At(anchor, offset, Assets.Sprite(sprite).Size * scale));

        /// <summary>A plain colour over the whole parent.</summary>
        public Image AddWash(string name, Color color) => parent.AddLayer(name).Add(new Image { Color = color });

        public Label AddLabel(string text, float size, LayoutRect rect) =>
            parent
                .AddChild(text, rect)
                .Add(
                    new Label(text)
                    {
                        Size = size,
                        Color = Palette.Cream,
                        OutlineColor = Palette.Night,
                        OutlineWidth = size * 0.11f,
                        OutlineDrop = size * 0.07f,
                    }
                );
    }
}
