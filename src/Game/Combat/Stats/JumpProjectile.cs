namespace Kelvaroshin.Game.Combat;

/// <summary>The arc flight of a shot.</summary>
public class JumpProjectile : ProjectileAmplifierStatsBase
{
    public float jumpPower = 3;
    public float duration = 1;
}
