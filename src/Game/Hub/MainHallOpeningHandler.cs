namespace Kelvaroshin.Game.Hub;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

public class MainHallOpeningHandler : Component
{
    /// <summary>The hall's opening has come far enough for the hero to drop in.</summary>
    public static event Action? SpawnPlayer;
}
