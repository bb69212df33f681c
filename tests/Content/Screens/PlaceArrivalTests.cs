/*
 * Follows the name of a place on screen as a run passes from room to room. Each call of Enter
 * builds a room, makes it the current one and tells the arrival component that setup has finished.
 * The labels on stage then show whether the place was announced.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Content.Screens;

public sealed class PlaceArrivalTests
{
    static IEnumerable<string> Texts() => Stage.FindAll<Label>().Select(label => label.Text);

    [Fact]
    public void TheFirstRoomOfEachNewPlaceNamesItUntilTheNameFadesAway()
    {
        using var game = Games.Empty();
        var run = Stage.Spawn(new SceneObject("Run"));
        var rooms = run.Add<RoomsManager>();
        var arrival = run.AddChild("Place arrival").Add(new PlaceArrival { rooms = rooms });
        void Enter(Place place)
        {
            // The current room is set before the call below, which takes no argument: the
            // component has only its rooms manager to learn the place from.
            rooms.currentRoomGObj = run.AddChild(RoomScenery.Build(RoomPlans.Court, place));
            arrival.OnRoomFinishedSetup();
            game.Step();
        }

        // The landing's own banner names the place that a run starts in.
        Enter(Place.Dune);
        Enter(Place.Dune);
        Assert.DoesNotContain("The Dune Ruins", Texts());

        Enter(Place.Tomb);
        Assert.Single(Texts(), "The Tomb Galleries");
        Enter(Place.Tomb);
        Assert.Single(Texts(), "The Tomb Galleries");

        game.StepSeconds(arrival.secondsShown + arrival.fadeSeconds + 0.5f);
        Assert.DoesNotContain("The Tomb Galleries", Texts());
        Enter(Place.Canyon);
        Assert.Contains("The Red Canyon", Texts());
    }
}
