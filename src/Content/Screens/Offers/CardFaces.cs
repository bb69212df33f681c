namespace Kelvaroshin.Content.Screens;

/// <summary>Shows a card's reverse while it is turned away in a flip, and its face otherwise.</summary>
sealed class CardFaces(SceneObject face, SceneObject reverse) : Component
{
    protected override void OnLateFrame()
    {
        var turnedAway = Transform.Up.Y < 0;
        if (face.IsSwitchedOn == turnedAway)
            face.SetActive(!turnedAway);
        if (reverse.IsSwitchedOn != turnedAway)
            reverse.SetActive(turnedAway);
    }
}
