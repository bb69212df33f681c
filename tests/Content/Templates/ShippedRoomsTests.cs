using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Content.Templates;

public sealed class ShippedRoomsTests
{
    [Fact]
    public void TheChapterMeetsEveryEnemyInNumberedRoomsAndEndsOnABoss()
    {
        using var game = new GameDriver();
        var rooms = Assets.Load<ChapterDataSO>("Chapters/Chapter 1")!.chapterSection.Single().roomDatas;

        Assert.Equal(Enumerable.Range(1, rooms.Count), rooms.Select(room => room.roomIndex));
        Assert.IsType<BossRoomData>(rooms[^1]);
        var met = rooms.SelectMany(room => room.roomEssential.spawnPoints).Select(point => point.enemyID.Source.Name);
        Assert.Empty(EnemyTemplates.All.Select(template => template.Name).Except(met));
        // The first fight is the three skeletons, and each later kind first comes without another new one.
        HashSet<string> known = [];
        foreach (var room in rooms)
        {
            var kinds = room.roomEssential.spawnPoints.Select(point => point.enemyID.Source.Name).ToHashSet();
            Assert.True(kinds.Except(known).Count() <= (known.Count == 0 ? 3 : 1), $"room {room.roomIndex}");
            known.UnionWith(kinds);
        }
    }
}
