using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Combat;

/// <summary>A weapon of the hero, standing for some items of the catalog.</summary>
public class PlayerWeaponBase : WeaponBaseScript
{
    public const string weaponPath = "io.quelfin.kelvaroshin.weapon.";

    /// <summary>The catalog ids of the items this weapon stands for.</summary>
    public List<string> elementIDs = [];

    /// <summary>Worn when no weapon is equipped.</summary>
    public bool isDefault;
    public List<string> currentList = [];

    /// <summary>Every weapon id of the catalog, in its order; none when there is no catalog.</summary>
    public virtual List<string>? GetItemID()
    {
        if (Assets.Load<CatalogData>(nameof(CatalogData)) is not { } catalog)
            return null;
        return currentList = [
            .. catalog
                .catalogDatas.Select(entry => entry.catalogItem.ItemId)
                .Where(id => id.Contains(weaponPath, StringComparison.Ordinal)),
        ];
    }
}
