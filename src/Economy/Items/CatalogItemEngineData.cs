namespace Kelvaroshin.Economy.Items;

/// <summary>How a catalog item looks.</summary>
public sealed class CatalogItemEngineData
{
    public Sprite? OpenedSprite;
    public Sprite? lockedSprite;
    public Sprite? PreviewSprite;
    public Template? Prefab;
}
