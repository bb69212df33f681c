/*
 * Checks content as a whole: that data loads, sprites draw, the scene table agrees with the
 * library, labels fit, and save records are checked at boot. The first two tests need only an
 * empty game. The label test loads the library's scenes into a full one, and the save test
 * relaunches a game over a folder held in memory.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Rendering.Pictures;

namespace Kelvaroshin.Tests.Content;

public sealed class ContentTests
{
    [Fact]
    public void EveryDataFileLoadsAndEverySpriteDrawsSomething()
    {
        using var game = Games.Empty();
        Assert.All(GameContent.DataPaths, path => Assert.NotNull(Assets.Load<DataAsset>(path)));
        Assert.All(
            GameContent.SpriteNames,
            name => Assert.Contains(SpriteRaster.Draw(Assets.Sprite(name), 0.1f).Pixels, pixel => pixel != 0)
        );
    }

    [Fact]
    public void TheSceneTableListsEverySceneAtItsBuildIndex()
    {
        using var game = Games.Empty();
        // Index pairs each path with its position, so the table must give the right build index
        // and also list its entries in that order.
        Assert.Equal(
            GameContent.Library.Scenes.Select(scene => scene.Path).Index(),
            ScenesDataScriptables.Instance.scene.Select(entry => (entry.buildIndex, entry.m_Scene.scenePath))
        );
    }

    [Fact]
    public void EveryLabelIsLargeEnoughAndFitsItsRectangle()
    {
        using var game = new GameDriver();
        for (var index = 0; index < GameContent.Library.Scenes.Count; index++)
            Stage.Load(index);
        game.Step();
        // Text may overrun its rectangle by less than one unit each way: 100.5 in a width of 100
        // leaves -0.5 and passes.
        Assert.All(
            Stage.LoadedScenes.SelectMany(scene => scene.Root.FindAllInTree<Label>(includeSwitchedOff: true)),
            label => Assert.True(label.Size >= 34 && label.Owner.Rect.Size - label.TextSize is { X: > -1, Y: > -1 })
        );
    }

    [Fact]
    public void EverySaveRecordIsCheckedAtBoot()
    {
        var records = GameContent
            .Library.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISavableData)))
            .Select(type => type.Name)
            .Order()
            .ToList();
        var folder = new MemoryFolder();
        using var game = new GameDriver(new() { DataFolder = folder });
        // Saves a bare name where a record is expected, so that boot has something to reject. A
        // record type that boot does not look at would be missing from SetAside.
        records.ForEach(name => SaveDataManager.PlayerStateSaveData.Save(name, name));
        game.Relaunch();
        game.Step();
        Assert.Equal(records, folder.SetAside.Order());
    }
}
