namespace Kelvaroshin.Engine.Controls;

/// <summary>One way of playing: the bindings whose groups include <paramref name="BindingGroup"/>.</summary>
/// <param name="Devices">What a player of this scheme holds; none are listed when it does not matter.</param>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<DeviceRequirement>? Devices = null);
