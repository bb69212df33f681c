/*
 * Checks that resource changes are applied, announced and saved together or not at all, and how a
 * stored record is completed on loading. Each test runs in an empty game, where a new player holds
 * 15 gems.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Economy;

public sealed class ResourceTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    static ResourcesManager Resources => ResourcesManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From 15 gems, adding int.MaxValue stops at that maximum instead of overflowing. Taking 15
    /// reaches 0, whereas taking 16 is refused and leaves all 15.
    /// </summary>
    [Theory]
    [InlineData("gem", 5, true, 20, "source 20")]
    [InlineData("gem", int.MaxValue, true, int.MaxValue, "source 2147483647")]
    [InlineData("gem", -15, true, 0, "sink 0")]
    [InlineData("gem", -16, false, 15, "")]
    [InlineData("ruby", 5, false, 15, "")]
    [InlineData("ruby", 0, false, 15, "")]
    public void AChangeIsAnnouncedAndSavedOrElseRefusedWhole(
        string id,
        int change,
        bool accepted,
        int gems,
        string announced
    )
    {
        var heard = "";
        ResourcesManager.OnSource += entry => heard += $"source {entry.resourceValue}";
        ResourcesManager.OnSink += entry => heard += $"sink {entry.resourceValue}";
        // A change of 0 goes to Sink, so an unknown id is refused even when nothing is asked of
        // it.
        var result = change > 0 ? Resources.Source(id, change, "", "") : Resources.Sink(id, -change, "", "");

        // Reloading drops whatever was not saved, so the gems compared below are the stored ones.
        Resources.LoadData();
        Assert.Equal((accepted, gems, announced), (result, Resources.GetResourceData("gem")!.resourceValue, heard));
        Assert.Null(Resources.GetResourceData("ruby"));
    }

    [Fact]
    public void AStoredRecordIsNotRefilledAndANewResourceStartsAtZero()
    {
        // The record lacks the gem and the coin's value. Both come out as 0, so the starting 15
        // gems are not handed out again.
        SaveDataManager.PlayerStateSaveData.Save("ResourcesSaveData", """{"ResourcesDatas":[{"resourceId":"coin"}]}""");
        Assert.False(Resources.HasAmount("gem", 1));
        Resources.SaveData();
        Assert.Equal(
            """{"ResourcesDatas":[{"resourceId":"coin","resourceValue":0},{"resourceId":"gem","resourceValue":0}]}""",
            SaveDataManager.PlayerStateSaveData.Load("ResourcesSaveData")
        );
    }
}
