namespace Kelvaroshin.Content.Screens;

/// <summary>Sinks a kit button into its lip while it is held: the face swaps for its pressed sprite and what lies
/// on the face moves down with it.</summary>
sealed class PressedLook(Button button, Image face, LayoutRect content, float depth) : Component
{
    readonly Sprite up = face.Sprite!;
    readonly Sprite down = Assets.Sprite($"{face.Sprite!.Name} pressed");
    readonly Vector2 rest = content.AnchoredPosition;

    protected override void OnLateFrame()
    {
        var pressed = button.IsPressed;
        face.Sprite = pressed ? down : up;
        content.AnchoredPosition = rest - new Vector2(0, pressed ? depth : 0);
    }
}
