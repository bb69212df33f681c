namespace Kelvaroshin.Engine.Controls;

/// <summary>One way of playing: the bindings whose groups include <paramref name="BindingGroup"/>.</summary>
public sealed record ControlScheme(string Name, string BindingGroup);
