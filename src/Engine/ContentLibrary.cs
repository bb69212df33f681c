using System.Reflection;

namespace Kelvaroshin.Engine;

/// <summary>Everything authored, as the engine looks it up.</summary>
public sealed record ContentLibrary
{
    /// <summary>The scenes by build index. The first is loaded at the start.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>The game's code: where data files' types are found and static events are cleared.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The JSON text of the data asset at a path, if there is one.</summary>
    public Func<string, string?> ReadData { get; init; } = _ => null;

    /// <summary>The SVG text of the sprite with a name, if there is one.</summary>
    public Func<string, string?> ReadSprite { get; init; } = _ => null;

    /// <summary>The templates that data files may name.</summary>
    public IReadOnlyList<Template> Templates { get; init; } = [];

    /// <summary>The pairs of layers whose colliders meet. All others pass through each other.</summary>
    public IReadOnlyList<(int, int)> TouchingLayers { get; init; } = [];

    public SoundBank Sounds { get; init; } = new([], []);
}
