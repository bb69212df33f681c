namespace Kelvaroshin.Engine.Objects;

/// <summary>A scene that can be loaded: its path and the function that builds its root.</summary>
public sealed record SceneDefinition(string Path, Func<SceneObject> Build);
