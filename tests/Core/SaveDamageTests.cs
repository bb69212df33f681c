/*
 * Damages or interrupts a save held in an in-memory folder, launches the game on it and checks
 * which coin total comes back. SavedWith plays a first launch and saves once for each amount it is
 * given, so after SavedWith(100, 200) the current file holds 200 and the backup 100. Spoil then
 * rewrites the current file, and Launch starts a game on the result. Coins and SetCoins go through
 * ResourcesManager.Instance, so a game must be running when they are used.
 */
using System.Text.Json.Nodes;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Core;

public sealed class SaveDamageTests
{
    const string Current = "preferences.json";
    const string Backup = "preferences.previous.json";

    public enum Layer
    {
        File,
        Blob,
        Record,
    }

    public enum Damage
    {
        Truncated,
        Empty,
        ZeroFilled,
        NotAnObject,
        WronglyTypedMember,
    }

    /// <summary>
    /// Pairs each layer with each kind of damage, 3 x 5 = 15 cases for both theories. A member
    /// added to either enum joins them by itself, but needs its own arm in Spoil, where the last
    /// arm takes whatever is left.
    /// </summary>
    public static MatrixTheoryData<Layer, Damage> Damages => new(Enum.GetValues<Layer>(), Enum.GetValues<Damage>());

    static int Coins => ResourcesManager.Instance.GetResourceData("coin")!.resourceValue;

    [Fact]
    public void AWriteCutShortAtAnyStepLeavesTheWholeOldSaveOrTheWholeNewOne()
    {
        // The count of folder changes allowed before the cut grows by one each round, until a save
        // gets through whole. The test thus needs no knowledge of how many steps a save takes.
        for (var steps = 0; ; steps++)
        {
            var folder = SavedWith(100, 200);
            using (var game = Launch(folder))
            {
                SetCoins(300);
                // Set after the launch and the coin change, so that the budget is spent on the
                // save made while the loop is disposed.
                folder.ChangesLeft = steps;
                game.Loop.Dispose();
                if (folder.WasInterrupted)
                    game.ClaimError("Could not write");
            }

            using var next = Launch(folder.Snapshot());
            // 200 is the last finished save and 300 the one under test. A mixture, or a fall back
            // to the 100 before them, fails here.
            Assert.Equal(folder.WasInterrupted ? 200 : 300, Coins);
            Assert.Empty(next.Logged(LogLevel.Warning));
            if (!folder.WasInterrupted)
                break;
        }
    }

    [Fact]
    public void ASaveThatFailedOnAFullDiskSucceedsOnceThereIsRoom()
    {
        var folder = SavedWith(100);
        using var game = Launch(folder);
        SetCoins(200);
        folder.ChangesLeft = 0;
        game.Loop.NotifyFocus(false);
        game.ClaimError("No space left");

        folder.ChangesLeft = int.MaxValue;
        // The disk has held 100 until now, so reading 200 after the relaunch shows that a later
        // save went through.
        game.Relaunch();
        Assert.Equal(200, Coins);
    }

    [Fact]
    public void AFolderThatTakesNoWritesKeepsItsSaveAndThePlayerIsToldThatProgressIsNotKept()
    {
        var folder = SavedWith(100, 200);
        // Taken from a snapshot, because comparing folder.Files with itself at the end would pass
        // whatever had been written.
        var before = folder.Snapshot().Files;
        folder.IsReadOnly = true;
        using var game = Launch(folder);
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.StartsWith("Progress cannot be saved"));
        // Found while still hidden: the log line comes at launch, but the player sees the warning
        // only once the title has been clicked away.
        var warning = Stage.FindAll<SaveWarning>().Single().group.Owner;
        Assert.False(warning.IsActive);
        game.ClickThroughTitle();
        Assert.Equal(200, Coins);
        Assert.True(warning.IsActive);
        Assert.Equal(SaveWarning.Text, warning.FindAllInTree<Label>().Single().Text);
        game.StepSeconds(9);
        Assert.False(warning.IsActive);

        // A further save that fails brings the warning back after it has timed out, on the next
        // frame.
        SetCoins(300);
        game.Loop.NotifyFocus(false);
        game.Step();
        Assert.True(warning.IsActive);
        game.Loop.Dispose();
        Assert.Equal(before, folder.Files);
        // How many saves failed is not what is tested, so however many errors are waiting are
        // claimed.
        while (game.UnclaimedErrors.Count > 0)
            game.ClaimError("Could not write");
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamageIsKeptAsideAndTheLastGoodCopyIsLoaded(Layer layer, Damage damage)
    {
        var folder = SavedWith(100, 200);
        var damaged = Spoil(folder, layer, damage);

        // These launches never use the record, and must not lose its good copy meanwhile.
        using var game = Launch(folder);
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains("unreadable"));
        game.Relaunch();
        game.Step();
        game.Relaunch();

        Assert.Equal(100, Coins);
        // One entry after three launches: the damage is set aside once, with its text unchanged.
        Assert.Equal([damaged], folder.SetAside);

        // Nor may the damage have become the backup.
        game.Loop.Dispose();
        // With the current file gone the next launch can read only the backup, so 100 shows what
        // that file holds.
        folder.Files.Remove(Current);
        game.Relaunch();
        Assert.Equal(100, Coins);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void WithoutAGoodCopyDamageIsKeptAsideAndTheGameStartsFresh(Layer layer, Damage damage)
    {
        var folder = SavedWith(100);
        var damaged = Spoil(folder, layer, damage);
        folder.Files.Remove(Backup);

        using var game = Launch(folder);
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains("unreadable"));
        game.Relaunch();
        // A fresh start means no coins and 15 gems, so nothing of the saved 100 has leaked
        // through.
        Assert.Equal((0, 15), (Coins, ResourcesManager.Instance.GetResourceData("gem")!.resourceValue));
        Assert.Equal([damaged], folder.SetAside);
    }

    [Fact]
    public void ANumberWhereABlobBelongsCountsAsDamage()
    {
        var folder = SavedWith(100, 200);
        folder[Current] = """{ "PlayerStateSaveData": 5, "AdsPlayed": 3 }""";
        using var game = Launch(folder);
        // Recovery works by member: the blob comes from the backup, giving 100 coins, while the
        // sound AdsPlayed beside it still comes from the current file.
        Assert.Equal((100, 3), (Coins, Preferences.GetInt("AdsPlayed")));
        Assert.Equal(["5"], folder.SetAside);
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsNeverOverwritten()
    {
        var folder = SavedWith(100, 200);
        // The inner assignment runs first and yields the file name, so this bars the file from
        // being opened by the game and then reads its text for the comparison below.
        var locked = folder[folder.Forbidden = Current];
        Launch(folder).Dispose();
        Assert.Equal([locked], folder.SetAside);
    }

    static GameDriver Launch(MemoryFolder folder)
    {
        var game = new GameDriver(new() { DataFolder = folder });
        game.Step();
        return game;
    }

    /// <summary>
    /// Source takes a change, not a total: going from 200 to 300 passes 100. Callers here only ever
    /// raise the total.
    /// </summary>
    static void SetCoins(int coins) => ResourcesManager.Instance.Source("coin", coins - Coins, "", "");

    static MemoryFolder SavedWith(params int[] coinsAtEachSave)
    {
        var folder = new MemoryFolder();
        using var game = Launch(folder);
        foreach (var coins in coinsAtEachSave)
        {
            SetCoins(coins);
            // Losing focus writes the save, and the file written before it becomes the backup.
            game.Loop.NotifyFocus(false);
        }
        return folder;
    }

    /// <summary>Damages one of the three nested texts of the save, and returns what that text has become.</summary>
    static string Spoil(MemoryFolder folder, Layer layer, Damage damage)
    {
        // Each level is JSON kept as a string inside the level above: the file holds the blob, and
        // the blob's entry holds the record. Each has to be parsed by itself to reach the next.
        var file = JsonNode.Parse(folder[Current])!;
        var blob = JsonNode.Parse((string)file["PlayerStateSaveData"]!)!;
        var entry = blob["savableDatas"]!
            .AsArray()
            .Single(entry => (string?)entry!["SavableID"] == "ResourcesSaveData")!;
        var (text, member) = layer switch
        {
            Layer.File => (folder[Current], "PlayerStateSaveData"),
            Layer.Blob => (blob.ToJsonString(), "savableDatas"),
            _ => ((string)entry["SavedData"]!, "ResourcesDatas"),
        };
        // The first three results are not valid JSON. The last two parse, but have the wrong
        // shape: at the file layer the final arm gives { "PlayerStateSaveData": [true] }, an array
        // where a string belongs.
        var damaged = damage switch
        {
            Damage.Truncated => text[..^9],
            Damage.Empty => "",
            Damage.ZeroFilled => new string('\0', text.Length),
            Damage.NotAnObject => "[1, 2]",
            _ => $$"""{ "{{member}}": [true] }""",
        };

        // The save is put together again from the inside out. This change survives only for the
        // record layer, since for the other two the damaged text replaces the blob or the whole
        // file that contains it.
        entry["SavedData"] = damaged;
        file["PlayerStateSaveData"] = layer == Layer.Blob ? damaged : blob.ToJsonString();
        folder[Current] = layer == Layer.File ? damaged : file.ToJsonString();
        return damaged;
    }
}
