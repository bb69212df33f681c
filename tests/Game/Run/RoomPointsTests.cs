/*
 * Checks that points scattered in a room stay switched on, while one placed by hand at (40, 0, 40)
 * is switched off.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class RoomPointsTests
{
    [Fact]
    public void ScatteredPointsLieOnTheFloorAndAPointOffItIsSwitchedOff()
    {
        using var game = Games.Empty();
        var room = RoomTemplates.Dune.Instantiate();
        game.Step();
        var essentials = room.Get<RoomEssentials>();
        essentials.GeneratePoints(5);
        var off = essentials.parentOfPoints!.Owner.AddChild("Outside");
        off.Transform.Position = new(40, 0, 40);
        // The outside point was added after GeneratePoints, so the list is set again before the
        // positions are fixed.
        essentials.SetListPositions();
        essentials.FixPositions();

        var points = essentials.allSpawningPoints;
        Assert.Equal(5, points.Count(point => point.Owner.Name.StartsWith("Point ", StringComparison.Ordinal)));
        Assert.All(points.Where(point => point != off.Transform), point => Assert.True(point.Owner.IsActive));
        Assert.False(off.IsActive);
    }
}
