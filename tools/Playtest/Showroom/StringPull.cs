using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Draws the bow's string in time with the hero's attack, as the bow itself does in the game.</summary>
sealed class StringPull(Animator hero, BowParts bow) : Component
{
    protected override void OnLateFrame()
    {
        var seconds =
            hero.State.Name == "Attack" ? hero.NormalisedTime * HeroClips.Attack.Length : float.PositiveInfinity;
        var drawn = seconds < HeroClips.Release ? Math.Clamp(seconds / HeroClips.FullDraw, 0, 1) : 0;
        bow.StringCentre.LocalPosition = new(0, 0, -BowModel.DrawLength * drawn);
        bow.String.Points[1] = bow.StringCentre.LocalPosition;
    }
}
