using Kelvaroshin.Content;
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Game.Combat.Weapons;

public sealed class EquipTests : IDisposable
{
    const string Longbow = "io.quelfin.kelvaroshin.weapon.longbow";

    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, "Plain")]
    [InlineData(Longbow, "Long")]
    [InlineData("io.quelfin.kelvaroshin.weapon.lost", "Plain")]
    public void TheHeroWearsTheSavedWeaponOrElseTheDefaultOne(string? worn, string expected)
    {
        if (worn is not null)
            Wear(ItemType.weapon, worn);
        // Two bows list the same id and the first one wins. The default stands in the middle of
        // the list, so being picked for an unknown id is due to its flag and not to its place.
        var hero = Hero([Bow("Long", [Longbow]), Bow("Plain", [], isDefault: true), Bow("Twin", [Longbow])]);
        game.Step();
        Assert.Equal(expected, Assert.Single(hero.currentWeapons).Owner.Name);
    }

    [Fact]
    public void AnyChangeOfTheEquipmentRebuildsTheWeaponFromItsAsset()
    {
        var hero = Hero([Bow("Plain", [], isDefault: true)]);
        game.Step();
        var first = hero.currentWeapons[0];
        // The live stats are spoilt on purpose. The 20 read from the second weapon shows that it
        // was built from the asset and that the asset wasn't touched.
        first.GetCurrentSats().maxDamage = 999;

        // A piece of armour is put on, not a weapon, and the weapon is rebuilt all the same. Code
        // that holds on to a weapon must therefore expect any change of equipment to replace it.
        Wear(ItemType.bodyarmor, "io.quelfin.kelvaroshin.armorchest.robe");
        EquipmentSaveData.RaiseOnAddingItem();
        var second = Assert.Single(hero.currentWeapons);
        Assert.NotSame(first, second);
        Assert.Equal(20, second.GetCurrentSats().maxDamage);
        // The list holds the new weapon at once, but the old object is checked as destroyed only
        // after a step.
        game.Step();
        Assert.True(first.IsDestroyed);

        // Removing nothing still counts as a change and rebuilds the weapon.
        EquipmentSaveData.Data.RemoveItem(null);
        Assert.NotSame(second, Assert.Single(hero.currentWeapons));
    }

    [Fact]
    public void TheHerosOwnDamageAndSpeedAreAddedOnceTheWeaponHasItsActionAndTakenOffAgain()
    {
        var hero = Hero(
            [Bow("Plain", [], isDefault: true)],
            new PlayerBaseStatsSO { attackDamage = 150, AttackSpeed = 2 }
        );
        game.Step();
        var bow = hero.currentWeapons[0];
        var stats = bow.GetCurrentSats();
        // The hero's 150 damage goes onto both ends of the bow's 10 to 20, and his speed of 2 onto
        // its 10.
        Assert.Equal((160, 170, 12f), (stats.minDamage, stats.maxDamage, stats.attackSpeed));
        Assert.Same(
            bow.characterAction,
            Assert.Single(hero.Owner.Get<CharacterActionsController>().currentCharacterActions)
        );

        bow.OnUnEquipWeapon();
        // Taking the weapon off must subtract exactly what was added. If the bonus were added
        // twice or removed twice, these numbers would drift away from the asset's.
        Assert.Equal((10, 20, 10f), (stats.minDamage, stats.maxDamage, stats.attackSpeed));
    }

    [Fact]
    public void AnEnemysWeaponDealsItsDamagePerAttackWhateverItsAssetSays()
    {
        var enemy = Fighters.Enemy(Vector3.Zero);
        var equipper = enemy.Owner.Add(new EnemyWeaponEquipHandler { weaponParentTransform = enemy.Transform });
        equipper.avalibleWeapons = [Blade<BasicEnemyMeleeWeapon>().Source.As<WeaponBaseScript>()];
        // The enemy needs its handler before the stats are set, because by the end of that call
        // the weapon has to be equipped and carry the damage.
        enemy.weaponEquipHandler = equipper;
        enemy.SetupStatsWithFixedValues(120, 500);
        var blade = (BasicEnemyMeleeWeapon)Assert.Single(equipper.currentWeapons);
        // The 120 replaces both bounds of the asset's 1 to 1, so the roll has nothing left to
        // vary.
        Assert.Equal((120, 120), (blade.GetCurrentSats().minDamage, blade.GetCurrentSats().maxDamage));
        Assert.Same(enemy, blade.currentBase);

        enemy.Owner.SetActive(false);
        Assert.Empty(equipper.currentWeapons);
    }

    [Fact]
    public void ABladeStrikesOncePerBaringAndStaysBaredWhileTheAttackRuns()
    {
        var hero = Fighters.Character("Hero", health: 1000);
        var blade = Armed<BasicEnemyMeleeWeapon>(new(5, 0, 0));
        game.Step();
        blade.ActiveTheWeapon();
        blade.Transform.Position = new(0.5f, 0.5f, 0);
        game.StepSeconds(0.2f);
        blade.DeactiveTheWeapon(true);
        // The blade leaves and touches the hero again after it was put away. The health stays at
        // 900, so the second touch costs nothing.
        blade.Transform.Position = new(5, 0, 0);
        game.StepSeconds(0.1f);
        blade.Transform.Position = new(0.5f, 0.5f, 0);
        game.StepSeconds(0.1f);
        Assert.Equal(900, hero.characterHealth!.CurrentHealth);

        // The blade already rests against the hero here. Baring it again strikes once more without
        // a new contact, which takes the health from 900 to 800.
        blade.ActiveTheWeapon();
        game.StepSeconds(0.1f);
        blade.DeactiveTheWeapon(true);
        Assert.True(blade.canDealDamage is false);
        Assert.Equal(800, hero.characterHealth.CurrentHealth);
    }

    [Fact]
    public void ADabbsBiteForgetsTheHeroOnceTheyPart()
    {
        var hero = Fighters.Character("Hero", health: 1000);
        var bite = Armed<BasicEnemyDabbMeleeWeapon>(new(0.5f, 0.5f, 0));
        game.StepSeconds(0.1f);
        // The bite remembers whom it touches even before it is bared, and this touch does no
        // damage.
        Assert.Same(hero, bite.currentPlayer);
        bite.Transform.Position = new(8, 0, 0);
        game.StepSeconds(0.1f);
        bite.ActiveTheWeapon();
        game.StepSeconds(0.5f);
        // Were the hero still remembered after they parted, baring the bite 8 units away would
        // hurt him from afar.
        Assert.Equal((1000, null), (hero.characterHealth!.CurrentHealth, bite.currentPlayer));

        bite.Transform.Position = new(0.5f, 0.5f, 0);
        game.StepSeconds(0.1f);
        // The bite is still bared, so the new contact strikes without a second call.
        Assert.Equal(900, hero.characterHealth.CurrentHealth);
    }

    /// <summary>
    /// Enters the item in the saved equipment without raising the event, so a hero already on the
    /// stage isn't told until the test raises it.
    /// </summary>
    static void Wear(ItemType kind, string id) =>
        EquipmentSaveData.Data.AddItem(
            new()
            {
                elementType = kind,
                itemInstance = new ItemInstance { ItemId = id },
            }
        );

    static readonly Template<WeaponCharacterActionBase> action = new Template(
        "Action",
        () => new SceneObject("Action").Add<WeaponCharacterActionBase>().Owner
    ).As<WeaponCharacterActionBase>();

    /// <summary>
    /// The body is put together in full before it is spawned, because the components need their
    /// weapon list, hand and actions parent in place when they start.
    /// </summary>
    static WeaponsEquipHandler Hero(List<Template<WeaponBaseScript>> weapons, CharacterBaseStatsSO? stats = null)
    {
        var body = new SceneObject("Hero") { Layer = Layers.Hero, Tag = Tags.Player };
        body.Add(new CharacterCoreController { characterStatsSO = stats ?? new() { health = 100 } });
        var equipper = body.Add(new WeaponsEquipHandler { avalibleWeapons = weapons });
        body.Add<CharacterActionsController>().characterActionsParent = body.Transform;
        equipper.weaponParentTransform = body.AddChild("Hand").Transform;
        Stage.Spawn(body);
        return equipper;
    }

    static Template<WeaponBaseScript> Bow(string name, List<string> ids, bool isDefault = false) =>
        new Template(
            name,
            () =>
            {
                var bow = new SceneObject(name);
                var tip = bow.AddChild("Tip");
                return bow.Add(
                    new BowPlayerWeapon
                    {
                        weaponStatsSO = Asset(10, 20),
                        characterActionOriginal = action,
                        elementIDs = ids,
                        isDefault = isDefault,
                        arrowShootTrans = tip.Transform,
                    }
                ).Owner;
            }
        ).As<WeaponBaseScript>();

    static Template<T> Blade<T>()
        where T : BasicEnemyMeleeWeapon, new() =>
        new Template(
            "Blade",
            () =>
            {
                var blade = new SceneObject("Blade") { Layer = Layers.EnemyBlade };
                // The asset deals just 1, so any larger damage in a test must have come from the
                // enemy holding the blade.
                blade.Add(new T { weaponStatsSO = Asset(1, 1) });
                blade.Add(Collider.Sphere(0.3f).AsTrigger());
                return blade;
            }
        ).As<T>();

    /// <summary>A blade of an enemy of 100 damage per attack, free to be moved about.</summary>
    static T Armed<T>(Vector3 position)
        where T : BasicEnemyMeleeWeapon, new()
    {
        // The owner stands far from the origin, where it can't get between the blade and the hero.
        var enemy = Fighters.Enemy(new(20, 0, 20));
        var blade = Blade<T>().Instantiate();
        // The holder is set by hand, as no equip handler does it here, and the blade takes its
        // damage from this enemy.
        blade.currentBase = enemy;
        blade.Transform.Position = position;
        return blade;
    }

    static RangeWeaponStatsData Asset(int least, int most)
    {
        var asset = new RangeWeaponStatsData();
        // The stats are copied into the asset's own record and not assigned, so the asset shares
        // no sub-records with the helper's stats.
        asset.weaponStats.CopyFrom(Fighters.Stats(least, most));
        return asset;
    }
}
