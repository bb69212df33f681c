namespace Kelvaroshin.Engine.Controls;

/// <summary>Hears presses on its object, and on children that have no press listener of their own.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press has ended, wherever and however.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press has left the object, or was taken over by a drag or cancelled.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>The press began and ended on the object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
