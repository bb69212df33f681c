namespace Kelvaroshin.Content.Screens;

/// <summary>Shows a note only while a container has nothing switched on in it.</summary>
sealed class ShownWhenEmpty(SceneObject container, Label note) : Component
{
    protected override void OnLateFrame() => note.Enabled = container.Children.All(child => !child.IsSwitchedOn);
}
