/*
 * Builds the coin, heart and equipment pick-ups and the chest. The three pick-ups start from Root,
 * which gives them a trigger and a raised Visuals child, and each then adds its own drop component
 * and a switched-off trail. The equipment and the chest carry a look for each value of an enum,
 * with the one exception of ItemType.TBA, and hand these to a component as a table or list. Adding
 * an enum value therefore calls on the matching model builder to draw it.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The pick-ups that enemies and chests throw, each a trigger that the hero's body collects, and the run's chest.
/// </summary>
static class LootTemplates
{
    public static readonly Template<ItemDropBase> Coin = new Template("Coin pick-up", BuildCoin).As<ItemDropBase>();
    public static readonly Template<ItemDropBase> Heart = new Template("Heart pick-up", BuildHeart).As<ItemDropBase>();
    public static readonly Template<CatalogDrops> Equipment = new Template(
        "Equipment pick-up",
        BuildEquipment
    ).As<CatalogDrops>();
    public static readonly Template<LootBoxHandler> Chest = new Template("Chest", BuildChest).As<LootBoxHandler>();

    /// <summary>The coin's look, which the resource table names and each coin pick-up takes on when it is pooled.</summary>
    public static readonly Template CoinLook = new("Coin look", CoinModel.Build);

    public static IEnumerable<Template> All => [Coin.Source, Heart.Source, Equipment.Source, Chest.Source, CoinLook];

    /// <summary>
    /// Visuals is left empty here, unlike the heart's, because the coin's look is put on later.
    /// </summary>
    static SceneObject BuildCoin()
    {
        var (coin, visuals) = Root("Coin");
        coin.Add(
            new CoinsDrops
            {
                typeOfItem = TypeOfItemDrop.Coins,
                visuals = visuals.Transform,
                trailRenderer = Trail(coin, Palette.Brass),
            }
        );
        return coin;
    }

    static SceneObject BuildHeart()
    {
        var (heart, visuals) = Root("Heart");
        visuals.AddChild(HeartModel.Build());
        heart.Add(
            new HealthDrops
            {
                typeOfItem = TypeOfItemDrop.Health,
                visuals = visuals.Transform,
                trailRenderer = Trail(heart, Palette.Rose),
            }
        );
        return heart;
    }

    static SceneObject BuildEquipment()
    {
        var (item, visuals) = Root("Equipment");
        // The initialiser runs before Add does, so the trail child is already in place when the
        // component joins the object. The result is kept because its looks and beams are filled in
        // below.
        var drop = item.Add(
            new CatalogDrops
            {
                typeOfItem = TypeOfItemDrop.armorAccessories,
                visuals = visuals.Transform,
                trailRenderer = Trail(item, Palette.Cream),
            }
        );
        // TBA gets no look, so kindLooks has no entry for it and a lookup by that kind must allow
        // for this.
        foreach (var kind in Enum.GetValues<ItemType>().Where(kind => kind != ItemType.TBA))
            drop.kindLooks[kind] = visuals.AddChild(LootModel.Build(kind));
        // The beams stand on the floor and do not bob with the piece.
        var beams = drop.lootParticleHandler = item.AddChild("Beams").Add<LootParticleHandler>();
        foreach (var rarity in Enum.GetValues<ItemRarity>())
        {
            // Each beam carries an element marked with its rarity, so the handler's list can be
            // searched by rarity and does not depend on the order of the enum.
            var beam = beams.Owner.AddChild(RarityBeam.Build(rarity));
            beams.lootParticles.Add(beam.Add(new LootParticleElement { itemRarity = rarity }));
        }
        return item;
    }

    /// <summary>A streak behind a pick-up while it is thrown and while it flies.</summary>
    static SceneObject Trail(SceneObject pickup, Color color)
    {
        var trail = pickup.AddChild("Trail");
        trail.Add(
            new Trail(Assets.Sprite("Effects/Glow"))
            {
                Width = 0.22f,
                Seconds = 0.18f,
                Color = color.SetAlpha(0.7f),
                Glows = true,
            }
        );
        // Off from the start, so a pick-up at rest draws no streak; the drop component holds the
        // reference that can switch it on.
        trail.SetActive(false);
        return trail;
    }

    /// <summary>
    /// Returns both objects, as callers put the component on the root and the look under Visuals.
    /// The trigger has radius 0.5 and its centre 0.5 up, so it spans heights 0 to 1, resting on the
    /// floor. The look is lifted by 0.3 in a child of its own, so moving it leaves the trigger
    /// where it is.
    /// </summary>
    static (SceneObject Root, SceneObject Visuals) Root(string name)
    {
        var root = new SceneObject(name) { Layer = Layers.Pickup };
        root.Add(Collider.Sphere(0.5f, new(0, 0.5f, 0)).AsTrigger());
        var visuals = root.AddChild("Visuals");
        visuals.Transform.LocalPosition = new(0, 0.3f, 0);
        return (root, visuals);
    }

    /// <summary>A chest with a look of every kind, of which the room's kind is shown; the hero opens it by touch.</summary>
    static SceneObject BuildChest()
    {
        var chest = new SceneObject("Chest") { Layer = Layers.Pickup };
        var kinds = Enum.GetValues<ChestType>();
        // The model comes with the look of the first kind already built in, so the loop finds that
        // one by its name, "Look" and the kind, and adds only the others. First throws if
        // ChestModel names that child differently, so the two must agree.
        var model = chest.AddChild(ChestModel.Build(kinds[0]));
        var looks = chest.Add<LootBoxTypeVisualHandler>();
        foreach (var (index, kind) in kinds.Index())
        {
            var look =
                index == 0
                    ? model.Children.First(child => child.Name == $"Look {kind}")
                    : ChestModel.AddLook(model, kind);
            looks.lootBoxTypeVisualElements.Add(look.Add(new LootBoxTypeVisualElement { chestType = kind }));
        }
        // A solid box, not a trigger, sized from the model's own measures and scale so that it
        // keeps to the chest's outline when the model is resized.
        var body = chest.Add(
            Collider.Box(new Vector3(ChestModel.Width, 1, ChestModel.Depth) * ChestModel.Scale, new(0, 0.5f, 0))
        );
        // A child of its own because an object has one layer, and the touch area needs a different
        // one from the chest's body. Its radius of 1.4 is meant to be met before the body is.
        var reach = chest.AddChild(new SceneObject("Reach") { Layer = Layers.Gate });
        reach.Add(Collider.Sphere(1.4f, new(0, 0.5f, 0)).AsTrigger());
        var handler = chest.Add(
            new LootBoxHandler
            {
                boxInteract = reach.Add(new BoxInteract { IntractableTags = Tags.Player }),
                visualHandler = looks,
                boxCollider = body,
            }
        );
        // Set after the handler has been added, since the animator is itself a component added to
        // the chest here.
        handler.controller = chest.Add(ChestClips.Animator(model));
        return chest;
    }
}
