using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>A piece of equipment on the floor, under a beam of its rarity's colour; it is granted on arrival.</summary>
public class CatalogDrops : ItemDropBase
{
    /// <summary>Shows the item's picture.</summary>
    public SpriteVisual? ItemIconSprite;

    /// <summary>A look for each kind of item, of which the one for the item shown is shown.</summary>
    public Dictionary<ItemType, SceneObject> kindLooks = [];

#pragma warning disable CS0067 // Nothing hears an equipment drop itself; its arrival is what counts.
    public static event Action? OnDrop;
#pragma warning restore CS0067

    /// <summary>Raised with the new item once it has been granted.</summary>
    public static event Action<ItemInstance>? OnCollectDrop;

    public override void Setup(string valueID)
    {
        base.Setup(valueID);
        lootParticleHandler?.ShowParticle(ItemIds.Rarity(valueID));
        var picture = CatalogData.Instance.GetItem(valueID)?.catalogItemEngineData.PreviewSprite;
        if (ItemIconSprite is not null)
        {
            ItemIconSprite.Enabled = picture is not null;
            if (picture is not null)
                ItemIconSprite.Sprite = picture;
        }
        foreach (var (kind, look) in kindLooks)
            look.SetActive(kind == ItemIds.Kind(valueID));
    }

    public override void CollectItem(Transform hero)
    {
        base.CollectItem(hero);
        lootParticleHandler?.HideParticle();
    }

    public override void OnFinishedFollowing()
    {
        if (!canCollect)
            return;
        base.OnFinishedFollowing();
        lootParticleHandler?.HideParticle();
        InventoryManager.Instance.GrantItem(itemID, null, item => OnCollectDrop?.Invoke(item), "");
    }
}
