/*
 * Checks the hero's bow and arrows as their templates define them, and the pool that makes arrows
 * ahead for a run. The first two tests read the templates' dormant objects without instantiating
 * them, while the last loads the run scene and counts what its pool holds.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Content.Templates;

public sealed class HeroBowTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBowIsTheDefaultWeaponAndFiresAnArrowForEachElement()
    {
        var bow = HeroBow.Bow.Dormant;
        var stats = bow.weaponStatsSO.GetWeaponStats()!;
        Assert.True(bow.isDefault);
        // The two lists are compared by position, so each element's stats must hold the arrow of
        // that element and not merely some arrow.
        Assert.Equal(
            [
                WeaponProjectileType.PlayerBasicArrow,
                WeaponProjectileType.PlayerBasicFireArrow,
                WeaponProjectileType.PlayerBasicBoltArrow,
                WeaponProjectileType.PlayerBasicToxicArrow,
                WeaponProjectileType.PlayerBasicFrostArrow,
            ],
            [
                stats.weaponProjectile!.Dormant.weaponProjectileType,
                stats.blazeElementStats.blazeArrowProjectile!.Dormant.weaponProjectileType,
                stats.boltElementStats.boltArrowProjectile!.Dormant.weaponProjectileType,
                stats.poisonElementStats.poisonArrowProjectile!.Dormant.weaponProjectileType,
                stats.freezeElementStats.freezeArrowProjectile!.Dormant.weaponProjectileType,
            ]
        );
        // Speed bonuses are cut to whole numbers: a tenth of the bow's speed must still be one.
        Assert.True((int)(stats.attackSpeed * 0.1f) >= 1);
    }

    [Fact]
    public void EveryArrowIsAHeroShotThatStopsAtEnemiesAndWalls()
    {
        foreach (var template in HeroArrows.All)
        {
            var arrow = template.Dormant;
            Assert.Equal(Layers.HeroShot, arrow.Layer);
            Assert.True(arrow.Get<Collider>().IsTrigger);
            // The order of the tags counts here too, as the lists are compared element by element.
            Assert.Equal([Tags.Enemy, Tags.Wall], arrow.Get<WeaponsProjectileBase>().listOfTagsCanCollide);
            Assert.Empty(arrow.Get<WeaponsProjectileBase>().trails);
        }
    }

    [Fact]
    public void TheRunScenesPoolMakesEveryListedArrowAhead()
    {
        // The scene is loaded by its index in the library, which is looked up by path so that
        // reordering the scenes does not break the test.
        Stage.Load(GameContent.Library.Scenes.Select(scene => scene.Path).ToList().IndexOf("Scenes/Run"));
        game.Step();
        var pool = ProjectailElementsPoolHandler.Instance;
        // Four copies of each arrow are expected. The pool's other elements are left out by name,
        // so a hero arrow must keep a name that starts with "Hero".
        Assert.Equal(
            HeroArrows.All.Count() * 4,
            pool.allProjectailElements.Count(element => element.Owner.Name.StartsWith("Hero", StringComparison.Ordinal))
        );
    }
}
