/*
 * Finds a pick-up template in two steps: First picks the list of the wanted kind, then the getter
 * searches that list for the exact type. The asset is loaded on first use and shared through
 * Instance until shutdown clears it.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>The pick-up templates by what they are: coins, health and experience, weapons.</summary>
public sealed class DropableItemSettings : DataAsset
{
    public const string Path = "Dropable Item Settings";

    static DropableItemSettings? instance;

    public List<DropableItemBase> dropsSettings = [];

    static DropableItemSettings() => StaticSlots.AtShutdown(() => instance = null);

    public static DropableItemSettings? Instance => instance ??= Assets.Load<DropableItemSettings>(Path);

    public CurrencyDropItemElement? GetCurrencyItem(CurrencyType type) =>
        First<CurrencyDropableItems>(DroppableItemType.Currency)
            ?.dropItemElements.Find(element => element.currencyType == type);

    public ResourcesDropItemElement? GetResourcesItem(ResourcesType type) =>
        First<ResourcesDropableItems>(DroppableItemType.Resources)
            ?.dropItemElements.Find(element => element.resourcesType == type);

    public WeaponDropItemElement? GetWeaponItem(WeaponType type) =>
        First<WeaponsDropableItems>(DroppableItemType.Weapon)
            ?.dropItemElements.Find(element => element.weaponType == type);

    /// <summary>
    /// Only the first list of a kind is considered. If its class is not T the cast gives null, and
    /// the getters pass that null on.
    /// </summary>
    T? First<T>(DroppableItemType kind)
        where T : DropableItemBase => dropsSettings.Find(list => list.typeOfItems == kind) as T;
}
