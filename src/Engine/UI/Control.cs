namespace Kelvaroshin.Engine.UI;

/// <summary>Something that the player operates, and that can be locked.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, and so are all the groups it is in.</summary>
    public bool Responds => IsRunning && Interactable && CanvasGroup.Allows(Owner);
}
