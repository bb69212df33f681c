namespace Kelvaroshin.Engine.Controls;

/// <summary>Hears the mouse wheel over its object or its children.</summary>
public interface IWheelListener : IPointerListener
{
    /// <inheritdoc cref="Input.ReportWheel"/>
    void OnWheel(float notches);
}
