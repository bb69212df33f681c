namespace Kelvaroshin.Game.Combat;

/// <summary>A character's body box, stored when it is built; its centre height is the aim height.</summary>
public class CalculateBounds : Component
{
    public Bounds bounds;
}
