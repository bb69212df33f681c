namespace Kelvaroshin.Engine.UI;

/// <summary>Hides whatever of its children lies outside its rectangle, on a screen-space canvas.</summary>
public class Clipper : Component;
