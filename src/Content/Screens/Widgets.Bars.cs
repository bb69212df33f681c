namespace Kelvaroshin.Content.Screens;

static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// A brass-framed bar. The fill that it returns grows rightward with its <see cref="Image.FillAmount"/>.
        /// </summary>
        public Image AddBar(string name, LayoutRect rect, Color fill)
        {
            var frame = parent.AddChild(name, rect);
            frame.Add(new Image(Assets.Sprite("Bars/Frame")));
            return frame
                .AddChild("Fill", LayoutRect.Stretched(7))
                .Add(new Image(Assets.Sprite("Bars/Fill")) { Color = fill });
        }
    }
}
