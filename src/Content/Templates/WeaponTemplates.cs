namespace Kelvaroshin.Content.Templates;

/// <summary>The weapons, their actions and their projectiles, which weapon data and the projectile pool name.</summary>
static class WeaponTemplates
{
    public static IEnumerable<Template> All => [.. HeroBow.All, .. HeroArrows.All];
}
