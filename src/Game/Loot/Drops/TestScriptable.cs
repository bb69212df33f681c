using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>A copy of the catalog's list, taken whenever it is loaded.</summary>
public sealed class TestScriptable : DataAsset
{
    public List<CatalogDiffinition> catalogDatas = [];

    protected override void OnLoaded() => catalogDatas = [.. CatalogData.Instance.catalogDatas];
}
