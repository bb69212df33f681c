namespace Kelvaroshin.Content.Templates;

/// <summary>Which place a room was dressed for, for whoever tells the player where they are.</summary>
sealed class PlaceMark : Component
{
    public Place place;
}
