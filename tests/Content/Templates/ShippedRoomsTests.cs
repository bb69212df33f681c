/*
 * Loads the shipped chapter and checks its fifty rooms as data, without playing them. One test
 * fixes the rhythm of room kinds, places and bosses; the other follows which enemies a player must
 * have met by each room. Both read a room's enemies through Kinds.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Content.Templates;

public sealed class ShippedRoomsTests
{
    /// <summary>
    /// In the order the chapter visits them, ten rooms each: (roomIndex - 1) / 10 gives 0 for room
    /// 10 and 1 for room 11.
    /// </summary>
    static readonly string[] Places = ["Dune", "Tomb", "Canyon", "Oasis", "NightCourt"];

    /// <summary>
    /// One for each place, in the same order. The names are compared letter for letter with the
    /// enemy templates' names, so their spelling must follow those.
    /// </summary>
    static readonly string[] Giants =
    [
        "GiantRedSkeletonArcherBoos",
        "GiantMageSkeletonRedBoos",
        "GiantDabbGreenEvoBoss",
        "GiantCobraRedBoss",
        "GaintGhoulBoss",
    ];

    [Fact]
    public void TheChapterLandsQuietlyRestsAtEveryFifthRoomAndEndsEachPlaceOnItsGiant()
    {
        using var game = new GameDriver();
        var rooms = Assets.Load<ChapterDataSO>("Chapters/Chapter 1")!.chapterSection.Single().roomDatas;

        Assert.Equal(Enumerable.Range(1, 50), rooms.Select(room => room.roomIndex));
        Assert.IsType<StarterRoomData>(rooms[0]);
        // The first room is left out because it is the starter room, though its index would call
        // for a normal one.
        foreach (var room in rooms.Skip(1))
        {
            var kind = (room.roomIndex % 10) switch
            {
                5 => typeof(RewardRoomData),
                0 => typeof(BossRoomData),
                _ => typeof(NormalRoomData),
            };
            Assert.IsType(kind, room);
            Assert.Equal($"{Places[(room.roomIndex - 1) / 10]} room", room.roomEssential.Owner.Name);
        }
        foreach (var quiet in rooms.Where(room => room is StarterRoomData or RewardRoomData))
        {
            Assert.Empty(quiet.roomEssential.spawnPoints);
            Assert.False(quiet.roomEssential.ShowGamePlayBox);
        }
        // Assert.Single returns the one element it finds, so this also requires that each boss
        // room has exactly one spawn point.
        Assert.Equal(Giants, rooms.OfType<BossRoomData>().Select(boss => Assert.Single(Kinds(boss))));
    }

    [Fact]
    public void TheFightsMeetEveryEnemyOnAtLeastTwelvePlansAndEachLaterKindFirstComesWithoutAnotherNewOne()
    {
        using var game = new GameDriver();
        var rooms = Assets.Load<ChapterDataSO>("Chapters/Chapter 1")!.chapterSection.Single().roomDatas;
        var fights = rooms.OfType<ActionRoomData>().ToList();
        Assert.Empty(EnemyTemplates.All.Select(template => template.Name).Except(fights.SelectMany(Kinds)));
        // A plan is known by where its enemies may stand.
        var plans = fights.Select(room =>
            string.Join(' ', room.roomEssential.allSpawningPoints.Select(point => point.LocalPosition))
        );
        Assert.True(plans.Distinct().Count() >= 12, $"only {plans.Distinct().Count()} plans");

        var normal = fights.OfType<NormalRoomData>().ToList();
        Assert.Equal(3, normal[0].roomEssential.spawnPoints.Count);
        Assert.Equal(8, normal.Max(room => room.roomEssential.spawnPoints.Count));
        Assert.All(normal, room => Assert.InRange(room.roomEssential.spawnPoints.Count, 3, 8));

        // Whichever gates the hero takes: a fight room's second gate skips a room, except before a boss.
        List<HashSet<string>> surelyMet = [];
        // For each room, surelyMet holds the kinds met on every route that leads to it. It is
        // filled in room order, since each entry builds on the two before it.
        foreach (var (index, room) in rooms.Index())
        {
            var before = index == 0 ? [] : Seen(index - 1);
            // This room can also be reached straight from the one two back, so only kinds met on
            // both routes count. Room 4 may follow room 2 directly, and a kind first seen in room
            // 3 is then still new there.
            if (index >= 2 && rooms[index - 2] is NormalRoomData && rooms[index - 1] is not BossRoomData)
                before.IntersectWith(Seen(index - 2));
            surelyMet.Add(before);
            var kinds = Kinds(room).ToHashSet();
            // While nothing has surely been met, a fight may bring three new kinds; after that,
            // one at most.
            if (room is NormalRoomData)
                Assert.True(kinds.Except(before).Count() <= (before.Count == 0 ? 3 : 1), $"room {room.roomIndex}");
        }

        // Works only for rooms already entered in surelyMet. It builds a new set on each call, so
        // the IntersectWith above does not change an earlier room's entry.
        HashSet<string> Seen(int index) => [.. surelyMet[index], .. Kinds(rooms[index])];
    }

    /// <summary>
    /// Gives one name for each spawn point, so a kind that stands at several points is repeated.
    /// </summary>
    static IEnumerable<string> Kinds(RoomDataSO room) =>
        room.roomEssential.spawnPoints.Select(point => point.enemyID.Source.Name);
}
