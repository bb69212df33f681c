namespace Kelvaroshin.Engine.Controls;

/// <summary>Hears drags that begin on its object or its children.</summary>
public interface IDragListener : IPointerListener
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
