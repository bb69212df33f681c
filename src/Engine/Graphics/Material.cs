namespace Kelvaroshin.Engine.Graphics;

/// <summary>How something is shaded, with properties that the game sets by name.</summary>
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

    /// <summary>Number: how many degrees an image's picture is turned anticlockwise.</summary>
    public const string Angle = "_Angle";

    /// <summary>
    /// Offset: how far the surface's pattern has slid, in repeats of the pattern along x and z. The pattern is the
    /// mesh itself, which repeats every <see cref="PatternSize"/>, so a whole repeat looks the same as none.
    /// </summary>
    public const string MainTexture = "_MainTex";

    /// <summary>Colour: the fill of a <see cref="UI.SegmentedBar"/>.</summary>
    public const string BarColor = "_Color";

    /// <summary>Number: the share of a segmented bar that is filled; 1 or more fills it whole.</summary>
    public const string Percent = "_Percent";

    /// <summary>Number: how many segments a segmented bar is cut into; fewer than 2 leaves it whole.</summary>
    public const string Steps = "_Steps";

    /// <summary>Number: the share of a segmented bar, after its fill, that shows as recent damage.</summary>
    public const string DamagesPercent = "_DamagesPercent";

    /// <summary>Vector: the width and height of the image that a segmented bar fills, in its first two parts.</summary>
    public const string ImageSize = "_ImageSize";

    Color mainColor = Color.White;
    Color fresnelColor = Color.Black;
    float fresnelPower = 4;
    float emission;
    float angle;
    Vector2 mainTextureOffset;
    Color barColor = Color.White;
    float percent = 1;
    float steps;
    float damagesPercent;
    Vector4 imageSize;

    public Blending Blending { get; init; }

    /// <summary>One repeat of the mesh's pattern along x and z, in its own units; zero where nothing repeats.</summary>
    public Vector2 PatternSize { get; set; }

    public Color GetColor(string property) => ColorNamed(property);

    public float GetNumber(string property) => NumberNamed(property);

    public Material Set(string property, Color value)
    {
        ColorNamed(property) = value;
        return this;
    }

    public Material Set(string property, float value)
    {
        NumberNamed(property) = value;
        return this;
    }

    public Vector4 GetVector(string property) => property == ImageSize ? imageSize : throw Unknown("vector", property);

    public Material Set(string property, Vector4 value)
    {
        imageSize = property == ImageSize ? value : throw Unknown("vector", property);
        return this;
    }

    public Vector2 GetTextureOffset(string property) => OffsetNamed(property);

    public Material SetTextureOffset(string property, Vector2 value)
    {
        OffsetNamed(property) = value;
        return this;
    }

    /// <summary>Where the pattern's slide puts the mesh, in its own space.</summary>
    public Vector3 PatternShift => new(-mainTextureOffset.X * PatternSize.X, 0, -mainTextureOffset.Y * PatternSize.Y);

    public Material Copy() => (Material)MemberwiseClone();

    static ArgumentException Unknown(string kind, string property) =>
        new($"A material has no {kind} \"{property}\".", nameof(property));

    ref Color ColorNamed(string property)
    {
        switch (property)
        {
            case MainColor:
                return ref mainColor;
            case FresnelColor:
                return ref fresnelColor;
            case BarColor:
                return ref barColor;
            default:
                throw Unknown("colour", property);
        }
    }

    ref Vector2 OffsetNamed(string property)
    {
        if (property != MainTexture)
            throw Unknown("texture", property);
        return ref mainTextureOffset;
    }

    ref float NumberNamed(string property)
    {
        switch (property)
        {
            case FresnelPower:
                return ref fresnelPower;
            case Emission:
                return ref emission;
            case Angle:
                return ref angle;
            case Percent:
                return ref percent;
            case Steps:
                return ref steps;
            case DamagesPercent:
                return ref damagesPercent;
            default:
                throw Unknown("number", property);
        }
    }
}
