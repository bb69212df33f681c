namespace Kelvaroshin.Engine.UI;

/// <summary>Fades or locks its object and everything under it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether the buttons and sliders in the group respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to what is behind. A clear group still blocks it.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool Allows(SceneObject? node) =>
        node is null
        || (node.Find<CanvasGroup>() is not { IsRunning: true, Interactable: false } && Allows(node.Parent));
}
