namespace Kelvaroshin.Game.Combat;

/// <summary>A shot's damage as an amplifier adds to it.</summary>
public class ProjectileStats
{
    public float baseDamage;
}
