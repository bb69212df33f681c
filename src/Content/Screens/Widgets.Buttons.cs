namespace Kelvaroshin.Content.Screens;

static partial class Widgets
{
    /// <summary>How far a kit button's face sinks into its lip when pressed, in canvas units.</summary>
    const float LipDepth = 8;

    extension(SceneObject parent)
    {
        /// <summary>A chunky rounded button with a lower lip and a label on its face.</summary>
        public Button AddButton(string text, LayoutRect rect, ButtonColour colour = ButtonColour.Gold)
        {
            var (button, face) = parent.AddPressable(text, rect, $"Buttons/{colour}");
            // The face stands a lip's height over the middle of the button.
            var fixedHeight = rect.AnchorMin.Y == rect.AnchorMax.Y;
            var size = fixedHeight ? Math.Clamp(rect.SizeDelta.Y * 0.36f, FitsOneLine.Least, 56) : 52;
            var label = face.AddLabel(
                text,
                size,
                new LayoutRect
                {
                    AnchorMin = Vector2.Zero,
                    AnchorMax = Vector2.One,
                    AnchoredPosition = new(0, LipDepth),
                    SizeDelta = new(-44, -2 * LipDepth - 16),
                }
            );
            label.Owner.Add(new FitsOneLine(label, size));
            button.Owner.Add(new PressedLook(button, (Image)button.Face!, face.Rect, LipDepth));
            return button;
        }

        /// <summary>A round brass button with a picture on its face.</summary>
        public Button AddIconButton(string sprite, LayoutRect rect)
        {
            var (button, face) = parent.AddPressable(sprite, rect, "Buttons/Round");
            face.AddChild(sprite, new LayoutRect { AnchorMin = new(0.22f, 0.24f), AnchorMax = new(0.78f, 0.8f) })
                .Add(new Image(Assets.Sprite(sprite)) { Fit = ImageFit.Contain });
            button.Owner.Add(new PressedLook(button, (Image)button.Face!, face.Rect, LipDepth * 0.6f));
            return button;
        }

        (Button Button, SceneObject Face) AddPressable(string name, LayoutRect rect, string sprite)
        {
            var owner = parent.AddChild(name, rect);
            var image = owner.Add(new Image(Assets.Sprite(sprite)) { BlocksPointer = true });
            var button = owner.Add(new Button { Face = image });
            return (button, owner.AddLayer("Face"));
        }
    }
}
