namespace Kelvaroshin.Content.Templates;

/// <summary>The pick-ups that enemies and chests throw, each a trigger that the hero's body collects.</summary>
static class LootTemplates
{
    public static readonly Template<ItemDropBase> Coin = new Template("Coin pick-up", BuildCoin).As<ItemDropBase>();
    public static readonly Template<ItemDropBase> Heart = new Template("Heart pick-up", BuildHeart).As<ItemDropBase>();
    public static readonly Template<CatalogDrops> Equipment = new Template(
        "Equipment pick-up",
        BuildEquipment
    ).As<CatalogDrops>();

    public static IEnumerable<Template> All => [Coin.Source, Heart.Source, Equipment.Source];

    static SceneObject BuildCoin()
    {
        var (coin, visuals) = Root("Coin");
        coin.Add(new CoinsDrops { typeOfItem = TypeOfItemDrop.Coins, visuals = visuals.Transform });
        return coin;
    }

    static SceneObject BuildHeart()
    {
        var (heart, visuals) = Root("Heart");
        heart.Add(new HealthDrops { typeOfItem = TypeOfItemDrop.Health, visuals = visuals.Transform });
        return heart;
    }

    static SceneObject BuildEquipment()
    {
        var (item, visuals) = Root("Equipment");
        var beams = item.AddChild("Beams").Add<LootParticleHandler>();
        foreach (var rarity in Enum.GetValues<ItemRarity>())
            beams.lootParticles.Add(
                beams.Owner.AddChild($"{rarity} beam").Add(new LootParticleElement { itemRarity = rarity })
            );
        item.Add(
            new CatalogDrops
            {
                typeOfItem = TypeOfItemDrop.armorAccessories,
                visuals = visuals.Transform,
                lootParticleHandler = beams,
            }
        );
        return item;
    }

    static (SceneObject Root, SceneObject Visuals) Root(string name)
    {
        var root = new SceneObject(name) { Layer = Layers.Pickup };
        root.Add(Collider.Sphere(0.5f, new(0, 0.5f, 0)).AsTrigger());
        var visuals = root.AddChild("Visuals");
        visuals.Transform.LocalPosition = new(0, 0.4f, 0);
        return (root, visuals);
    }
}
