using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// Names each place of the chapter over the first of its rooms that the run comes to, as the landing names the first,
/// and fades the name away after a few seconds.
/// </summary>
sealed class PlaceArrival : Component
{
    public RoomsManager rooms = null!;
    public float secondsShown = 2.5f;
    public float fadeSeconds = 0.6f;

    /// <summary>The place of the room before; the landing's own banner names the place that a run starts in.</summary>
    Place? last;

    protected override void OnEnabled() => RoomsManager.OnRoomFinishedSetup += OnRoomFinishedSetup;

    protected override void OnDisabled() => RoomsManager.OnRoomFinishedSetup -= OnRoomFinishedSetup;

    public void OnRoomFinishedSetup()
    {
        if (rooms.currentRoomGObj?.Find<PlaceMark>()?.place is not { } place || place == last)
            return;
        var isFirst = last is null;
        last = place;
        if (isFirst)
            return;
        var (title, remark) = Names(place);
        var banner = Owner.AddChild(PlaceBanner.Build(title, remark));
        var group = banner.Add<CanvasGroup>();
        // A press on it must still reach the floating stick.
        group.BlocksPointer = false;
        group.TweenAlpha(0, fadeSeconds).WithDelay(secondsShown).Then(() => banner.Destroy());
    }

    public static (string Title, string Remark) Names(Place place) =>
        place switch
        {
            Place.Dune => ("The Dune Ruins", "Stand still to shoot."),
            Place.Tomb => ("The Tomb Galleries", "Torches light the way down."),
            Place.Canyon => ("The Red Canyon", "The rock runs red here."),
            Place.Oasis => ("The Overgrown Oasis", "Still water, old stone."),
            Place.NightCourt => ("The Night Court", "The jinn hold court tonight."),
            _ => throw new ArgumentOutOfRangeException(nameof(place)),
        };
}
