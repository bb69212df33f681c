/*
 * Checks how LootsCollecterHandler keeps its books over a run. AddResources rolls materials into
 * the tally and GiveResources later pays them into the player's resources, while HandleCoinsCounts
 * only counts.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Game.Loot;

public sealed class TallyTests : IDisposable
{
    /// <summary>
    /// The entry named nothing weighs 0, so the rolls are expected to land on materialrare and the
    /// test can look at a single amount.
    /// </summary>
    readonly GameDriver game = Games.WithData(
        (
            "Loot/Test rolls",
            """
            { '$type': 'ResourcesDataDropRate', 'categories': [
              { 'weight': 1, 'items': [ { 'itemID': 'materialrare', 'weight': 1 }, { 'itemID': 'nothing', 'weight': 0 } ] } ] }
            """
        )
    );

    public void Dispose() => game.Dispose();

    static int Amount(string id) => ResourcesManager.Instance.GetResourceData(id)!.resourceValue;

    [Fact]
    public void MaterialsRolledPerRoomAreGrantedOnceAtTheEndAndCoinsOnlyCounted()
    {
        var tally = Games
            .Spawn("Tally")
            .Add(
                new LootsCollecterHandler
                {
                    resourcesDropRateData = Assets.Load<ResourcesDataDropRate>("Loot/Test rolls"),
                }
            );
        game.Step();
        Assert.Equal(ResourcesData.Instance.m_ResourcesData.Count, tally.resourcesItems.Count);
        tally.AddResources();
        tally.AddResources();
        tally.HandleCoinsCounts(30);
        var rolled = tally.Entry("materialrare")!.currentValue;
        // Two calls, as for two rooms, add up to 4 to 8, which fits two to four per call.
        Assert.InRange(rolled, 4, 8);

        tally.GiveResources();
        tally.GiveResources();
        // The second GiveResources must add nothing, and the 30 counted coins must leave the
        // balance at 0.
        Assert.Equal((rolled, 0), (Amount("materialrare"), Amount("coin")));
        Assert.Equal(30, tally.Entry("coin")!.currentValue);
    }
}
