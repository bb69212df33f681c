namespace Kelvaroshin.Engine.Controls;

/// <summary>A canvas component that hears the pointer. Its whole rectangle catches the pointer, drawn or not.</summary>
public interface IPointerListener;
