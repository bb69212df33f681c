namespace Kelvaroshin.Economy.Resources;

/// <summary>How a resource looks.</summary>
public sealed class ResourcesEngineData
{
    public Template? prefab;
    public Sprite? ResourcesSprite;
}
