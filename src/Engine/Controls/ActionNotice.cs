namespace Kelvaroshin.Engine.Controls;

/// <summary>What a listener is told about an action: its value, which is zero when it is cancelled.</summary>
public readonly record struct ActionNotice(Vector2 Value);
