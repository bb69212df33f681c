namespace Kelvaroshin.Engine.Controls;

/// <summary>A device that a control scheme expects, such as "&lt;Keyboard&gt;".</summary>
/// <param name="IsOr">Whether it may stand in for the device listed before it.</param>
public sealed record DeviceRequirement(string Path, bool IsOptional = false, bool IsOr = false);
