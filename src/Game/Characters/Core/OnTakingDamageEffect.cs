namespace Kelvaroshin.Game.Characters;

/// <summary>An enemy's hit effect.</summary>
public class OnTakingDamageEffect : Component;
