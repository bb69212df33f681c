namespace Kelvaroshin.Engine.Objects;

/// <summary>A loaded scene.</summary>
public sealed record Scene(int BuildIndex, string Path, SceneObject Root);
