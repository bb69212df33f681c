/*
 * Checks how saved data travels from live objects into text blobs and from there to the disk.
 * Diary and Ledger are small savable types, one for each base class. SaveData copies an object
 * into the player blob, loading reads it back, and the game writes the blobs to preferences.json
 * at certain moments of its loop.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Core;

public sealed class SaveTests
{
    [Fact]
    public void TheBlobsAreStoredInTheirExactFormat()
    {
        using var game = Games.Empty();
        Diary.Data.entry = "a \"b\"";
        Ledger.Data.totals["x"] = 1;
        Diary.SaveData();
        Ledger.SaveData();
        Diary.ResetData();
        // No SaveData follows, so the 3 pages in the expected text show that the relaunch itself
        // copies live data into the blob.
        Diary.Data.pages = 3;
        game.Relaunch();

        Assert.Equal("""{"savableDatas":[]}""", Preferences.GetText("GameStateSaveData"));
        Assert.Equal(
            """{"savableDatas":[{"SavableID":"Diary","SavedData":"{\"entry\":\"\",\"pages\":3}"},"""
                + """{"SavableID":"Ledger","SavedData":"{\"totals\":{\"x\":1}}"}]}""",
            Preferences.GetText("PlayerStateSaveData")
        );
        Assert.Equal((3, 1), (Diary.Data.pages, Ledger.Data.totals["x"]));
    }

    [Fact]
    public void AReloadDropsWhatWasNotCopiedIntoTheBlobAndStaysRegisteredOnce()
    {
        using var game = Games.Empty();
        Diary.Data.pages = 1;
        Diary.SaveData();
        // Never copied into the blob, so the loads below must bring back 1. Loading twice must not
        // register a second Diary either.
        Diary.Data.pages = 2;
        Diary.Data.Load();
        Diary.LoadData();
        Assert.Equal(1, Diary.Data.pages);
        Assert.Same(Diary.Data, Assert.Single(SaveDataManager.savableDatas.OfType<Diary>()));
    }

    [Fact]
    public void EveryNoticeAndEveryGameplaySceneWritesToTheDisk()
    {
        var folder = new MemoryFolder();
        using var game = new GameDriver(new() { DataFolder = folder });
        Action[] moments =
        [
            () => game.WaitForTitle(),
            () => game.Loop.NotifyFocus(false),
            () => game.Loop.NotifyPause(true),
            () => game.Loop.NotifyPause(false),
            () => game.Loop.NotifyFocus(true),
            () => game.Loop.Dispose(),
        ];
        foreach (var (index, moment) in moments.Index())
        {
            // Each moment gets its own text, so what an earlier one wrote cannot satisfy the
            // check.
            Diary.Data.entry = $"moment {index}";
            moment();
            Assert.Contains($"moment {index}", folder["preferences.json"]);
        }
    }

    [Fact]
    public void TheBootElementKeepsWhatWasDoneAfterAnEarlierLazyLoad()
    {
        using var game = new GameDriver();
        // No frame has run yet, so the two changes below load their data lazily, ahead of the boot
        // element that starts with the first step.
        Assert.Equal(0, Time.Frame);
        ResourcesManager.Instance.Source("coin", 5, "", "");
        Diary.Data.pages = 4;
        game.Step();
        // The 5 coins survive this reload because Source has already put them into the blob.
        ResourcesSaveData.LoadData();
        game.Relaunch();
        Assert.Equal((5, 4), (ResourcesManager.Instance.GetResourceData("coin")!.resourceValue, Diary.Data.pages));
    }

    [Fact]
    public void SavingBeforeAnythingWasLoadedWritesNothing()
    {
        using var game = new GameDriver();
        game.Loop.NotifyFocus(true);
        Assert.False(game.DataFolder.Exists("preferences.json"));
    }

    /// <summary>
    /// The public fields are stored under their own names in the order of declaration, so renaming
    /// or moving one changes the exact text expected above.
    /// </summary>
    public sealed class Diary : SavableDataSimple<Diary>
    {
        public string entry = "";
        public int pages;
    }

    public sealed class Ledger : SavableData<Ledger>
    {
        public Dictionary<string, int> totals = [];
    }
}
