using Kelvaroshin.Content;
using Kelvaroshin.Rendering;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// Photographs a fight at the moments worth showing: arrows and enemy shots crossing over a warning marker, an
/// enemy just struck with its number rising, and the hero just hurt. Only the frame before a picture is drawn.
/// </summary>
sealed class FightCamera
{
    /// <summary>How long after a blow its picture is taken, so that its number has risen clear of the body.</summary>
    const float AfterBlow = 0.25f;

    readonly Renderer renderer;
    readonly Action<string, Bitmap> keep;
    readonly HashSet<string> taken = [];
    string? wanted;
    double? enemyStruck;
    double? heroStruck;
    int enemyBlows;

    public FightCamera(Renderer renderer, Action<string, Bitmap> keep)
    {
        (this.renderer, this.keep) = (renderer, keep);
        HealthSystemBase.OnShowVisualDamage += (_, _, character) =>
        {
            if (character.Owner.Find<PlayerCoreController>() is not null)
                heroStruck ??= Time.Now;
            else if (++enemyBlows == 3)
                enemyStruck = Time.Now;
        };
    }

    /// <summary>What the next frame is drawn on: the camera's picture, if a moment is due.</summary>
    public IDrawTarget? Target => wanted is null ? null : renderer;

    /// <summary>Called after each frame: keeps the picture that was drawn, and looks out for the next moment.</summary>
    public void Watch()
    {
        if (wanted is not null)
        {
            keep(wanted, renderer.Capture());
            taken.Add(wanted);
            wanted = null;
        }
        wanted =
            Due("fight-crossfire", Crossfire())
            ?? Due("fight-enemy-struck", enemyStruck + AfterBlow <= Time.Now)
            ?? Due("fight-hero-hurt", heroStruck + AfterBlow <= Time.Now);
    }

    string? Due(string name, bool now) => now && !taken.Contains(name) ? name : null;

    /// <summary>
    /// An arrow of the hero's and an enemy shot in the air at once, with a marker on the ground unless it need not
    /// (some bosses fire no shot that is marked).
    /// </summary>
    internal static bool Crossfire(bool marked = true)
    {
        if (!ProjectailElementsPoolHandler.IsInitialized || !WeaponsPointerHandler.IsInitialized)
            return false;
        var flying = ProjectailElementsPoolHandler.Instance.allProjectailElements.Where(shot =>
            shot.Owner.IsSwitchedOn && !shot.collided
        );
        return flying.Any(shot => shot.Owner.Layer == Layers.HeroShot)
            && flying.Any(shot => shot.Owner.Layer == Layers.EnemyShot)
            && (!marked || WeaponsPointerHandler.Instance.allPointers.Exists(marker => marker.Owner.IsSwitchedOn));
    }
}
