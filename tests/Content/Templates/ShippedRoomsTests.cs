using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Content.Templates;

public sealed class ShippedRoomsTests
{
    [Fact]
    public void TheChapterLandsQuietlyMeetsEveryEnemyRestsAtFiveAndEndsOnTheGiantArcher()
    {
        using var game = new GameDriver();
        var rooms = Assets.Load<ChapterDataSO>("Chapters/Chapter 1")!.chapterSection.Single().roomDatas;

        Assert.Equal(Enumerable.Range(1, 10), rooms.Select(room => room.roomIndex));
        Assert.IsType<StarterRoomData>(rooms[0]);
        Assert.IsType<RewardRoomData>(rooms[4]);
        Assert.IsType<BossRoomData>(rooms[^1]);
        Assert.Equal("GiantRedSkeletonArcherBoos", Assert.Single(Kinds(rooms[^1])));
        foreach (var quiet in (RoomDataSO[])[rooms[0], rooms[4]])
        {
            Assert.Empty(quiet.roomEssential.spawnPoints);
            Assert.False(quiet.roomEssential.ShowGamePlayBox);
        }
        var fights = rooms.OfType<NormalRoomData>().ToList();
        // The dune ruins meet every kind but those that first come in the later places.
        string[] later = ["CobraRed", "CobraPurpleEvo", "DabbGreenEvo", "Hinn", "Nasnas", "Palis"];
        Assert.Empty(
            EnemyTemplates.Normal.Select(template => template.Name).Except(later).Except(fights.SelectMany(Kinds))
        );
        Assert.True(
            fights.Select(room => room.roomTemplate.Dormant.Find<NavigationSurface>()!.Size).Distinct().Count() > 1
        );

        // The first fight is three skeletons, later ones grow to six, and each later kind first comes without
        // another new one.
        Assert.Equal(3, fights[0].roomEssential.spawnPoints.Count);
        Assert.Equal(6, fights[^1].roomEssential.spawnPoints.Count);
        HashSet<string> known = [];
        foreach (var room in fights)
        {
            var kinds = Kinds(room).ToHashSet();
            Assert.True(kinds.Except(known).Count() <= (known.Count == 0 ? 3 : 1), $"room {room.roomIndex}");
            Assert.InRange(room.roomEssential.spawnPoints.Count, 3, 6);
            known.UnionWith(kinds);
        }
    }

    static IEnumerable<string> Kinds(RoomDataSO room) =>
        room.roomEssential.spawnPoints.Select(point => point.enemyID.Source.Name);
}
