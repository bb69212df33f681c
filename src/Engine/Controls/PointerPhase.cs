namespace Kelvaroshin.Engine.Controls;

public enum PointerPhase
{
    Moved,
    Pressed,
    Released,

    /// <summary>The press ended without the player letting go, as when the window loses the focus.</summary>
    Cancelled,
}
