namespace Kelvaroshin.Game.Hub;

/// <summary>The pictures of the talents, as the fountain's tiles show them.</summary>
public sealed class GameContentResourcesManager : SerializedSceneSingleton<GameContentResourcesManager>
{
    public Dictionary<TalentType, Sprite> TalentsIcons = [];
}
