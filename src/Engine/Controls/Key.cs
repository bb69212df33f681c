namespace Kelvaroshin.Engine.Controls;

/// <summary>The keys that the game knows, by their place on a US keyboard, and the gamepad's buttons.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Space,
    GamepadSouth,
}
