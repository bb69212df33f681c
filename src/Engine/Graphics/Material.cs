namespace Kelvaroshin.Engine.Graphics;

/// <summary>How a mesh's vertex colours are shaded, with properties that the game sets by name.</summary>
public sealed class Material
{
    /// <summary>Colour: multiplies the vertex colours.</summary>
    public const string MainColor = "_MainColor";

    /// <summary>Colour: a glow round the silhouette; black shows none.</summary>
    public const string FresnelColor = "_FresnelColor";

    /// <summary>Number: the higher, the thinner that glow.</summary>
    public const string FresnelPower = "_FresnelPower";

    /// <summary>Number: from 0, shaded by the scene's light, to 1, shown as it is.</summary>
    public const string Emission = "_Emission";

    readonly Dictionary<string, Color> colors = new() { [MainColor] = Color.White, [FresnelColor] = Color.Black };
    readonly Dictionary<string, float> numbers = new() { [FresnelPower] = 4, [Emission] = 0 };

    public Blending Blending { get; init; }

    public Color GetColor(string property) => colors[property];

    public float GetNumber(string property) => numbers[property];

    public Material Set(string property, Color value) => Set(colors, property, value);

    public Material Set(string property, float value) => Set(numbers, property, value);

    Material Set<T>(Dictionary<string, T> properties, string property, T value)
    {
        if (!properties.ContainsKey(property))
            throw new ArgumentException($"A material has no {typeof(T).Name} \"{property}\".", nameof(property));
        properties[property] = value;
        return this;
    }
}
