namespace Kelvaroshin.Prototypes.Projectiles;

/// <summary>The name of a weapon that was never begun.</summary>
public class SlingShot : Component;
