namespace Kelvaroshin.Content.Screens;

/// <summary>A red slash over a sound or music button while its bus is muted.</summary>
sealed class MutedSlash(GamePlayUIButtonBase button, SceneObject slash) : Component
{
    public static SceneObject AddTo(SceneObject face)
    {
        var slash = face.AddChild("Muted", LayoutRect.At(LayoutRect.Centre, default, new(20, 110)));
        slash.Add(new Image(Assets.Sprite("Bars/Fill")) { Color = Palette.Rose });
        slash.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(45));
        return slash;
    }

    protected override void OnLateFrame()
    {
        if (slash.IsSwitchedOn != button.clicked)
            slash.SetActive(button.clicked);
    }
}
