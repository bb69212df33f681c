/*
 * Checks coins and hearts from the drop to the moment they count as collected. Drop makes a
 * pick-up from its template and lets it fall from a newly spawned enemy; CollectItem then sends it
 * to the hero. The tests step the game for two seconds in between, and learn of a collection
 * through the static events of the drop classes.
 */
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Game.Loot;

public sealed class PickUpTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly Transform hero = Stage.Spawn(new SceneObject("Hero") { Tag = "Player" }).Transform;

    public void Dispose() => game.Dispose();

    ItemDropBase Drop(Template<ItemDropBase> template)
    {
        var drop = template.Instantiate();
        drop.Setup("");
        drop.OnDroppingItem(Games.Spawn("Enemy").Transform);
        return drop;
    }

    [Fact]
    public void FiftyCoinsFlyToAMovingHeroAndEachGivesTwoToNine()
    {
        var coins = Enumerable.Range(0, 50).Select(_ => Drop(LootTemplates.Coin)).ToList();
        List<int> amounts = [];
        CoinsDrops.OnCollectCoinsAmount += amounts.Add;
        game.StepSeconds(2);
        hero.Position = new(3, 0, 3);
        coins.ForEach(coin => coin.CollectItem(hero));
        game.StepSeconds(0.5f);
        // Moving the hero in mid-flight shows that the coins follow him and do not head for the
        // spot where he stood when they were called.
        hero.Position = new(-2, 0, 6);
        game.StepSeconds(1.2f);

        Assert.Equal(50, amounts.Count);
        Assert.All(amounts, amount => Assert.InRange(amount, 2, 9));
        Assert.Equal(amounts.Sum(), ResourcesManager.Instance.GetResourceData("coin")!.resourceValue);
        Assert.All(coins, coin => Assert.False(coin.Owner.IsActive));
        Near.Equal(hero.Position, coins[0].Transform.Position);
    }

    [Fact]
    public void TheHeroTouchingAPickUpTakesItOnlyOnceItIsCalledIn()
    {
        var heart = Drop(LootTemplates.Heart);
        var hearts = 0;
        HealthDrops.OnHealthCollected += () => hearts++;
        var body = Collider.Sphere(0.5f);
        hero.Owner.Add(body);
        game.StepSeconds(2);
        Assert.True(heart.isIdle);
        ((IContactListener)heart).OnContactBegan(body);
        Assert.Equal(0, hearts);

        heart.CollectItem(hero);
        ((IContactListener)heart).OnContactBegan(body);
        // These seconds let the flight end as well, so the touch and the arrival together must
        // still count one heart.
        game.StepSeconds(2);
        Assert.Equal(1, hearts);
    }
}
