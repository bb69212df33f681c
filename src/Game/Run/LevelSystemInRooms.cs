namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>The level gained within a run.</summary>
public class LevelSystemInRooms : SceneSingleton<LevelSystemInRooms>
{
    /// <summary>Raised once per level gained, just before OnLevelUpWithoutValue.</summary>
    public static event Action? OnLevelUpWithValue;
    public static event Action? OnLevelUpWithoutValue;
}
