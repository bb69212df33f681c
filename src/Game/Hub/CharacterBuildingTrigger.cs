namespace Kelvaroshin.Game.Hub;

/// <summary>How the hall's hero interacts with the buildings it walks into.</summary>
public class CharacterBuildingTrigger : Component;
