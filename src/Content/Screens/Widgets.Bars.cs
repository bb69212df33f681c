namespace Kelvaroshin.Content.Screens;

static partial class Widgets
{
    /// <summary>The width and height of a slider's knob, which reaches past the ends of its track.</summary>
    const float KnobSize = 96;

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

        /// <summary>
        /// A brass-framed track with a knob: a press anywhere along it puts the knob there and a drag moves it. The
        /// fill behind the knob shows the value.
        /// </summary>
        public Slider AddSlider(string name, LayoutRect rect, Color fill)
        {
            var owner = parent.AddChild(name, rect);
            var track = owner.AddChild(
                "Track",
                new LayoutRect
                {
                    AnchorMin = new(0, 0.5f),
                    AnchorMax = new(1, 0.5f),
                    SizeDelta = new(-KnobSize, 48),
                }
            );
            track.Add(new Image(Assets.Sprite("Bars/Frame")));
            var filled = track.AddChild("Fill area", LayoutRect.Stretched(7)).AddChild("Fill", LayoutRect.Stretched());
            filled.Add(new Image(Assets.Sprite("Bars/Fill")) { Color = fill });
            var knob = track.AddImage("Bars/Knob", LayoutRect.At(new(1, 0.5f), default, new(KnobSize, KnobSize)));
            return owner.Add(
                new Slider
                {
                    Fill = filled.Rect,
                    Handle = knob.Owner.Rect,
                    Value = 1,
                }
            );
        }
    }
}
