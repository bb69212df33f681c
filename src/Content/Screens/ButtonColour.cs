namespace Kelvaroshin.Content.Screens;

/// <summary>The faces that a kit button comes in; each has a sprite under Buttons/ and a pressed one.</summary>
enum ButtonColour
{
    Gold,
    Green,
    Blue,
    Red,
    Grey,
}
