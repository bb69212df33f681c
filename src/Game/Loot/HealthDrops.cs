namespace Kelvaroshin.Game.Loot;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>A health pick-up, which flies to the hero.</summary>
public class HealthDrops : Component
{
    /// <summary>Raised once per pick-up, when it has reached the hero.</summary>
    public static event Action? OnHealthCollected;
}
