namespace Kelvaroshin.Game.Loot;

/// <summary>A stretch of a screen that turns a shown model when dragged across.</summary>
public class ObjectRotator : Component, IDragListener
{
    /// <summary>Each drag's movement since the one before, in screen pixels.</summary>
    public static event Action<Vector2>? OnMovingOnUI;

    public virtual void OnDrag(PointerEvent pointer) => OnMovingOnUI?.Invoke(pointer.Movement);

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer) { }
}
