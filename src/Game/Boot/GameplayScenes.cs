namespace Kelvaroshin.Game.Boot;

/// <summary>The places of the two gameplay scenes in the scene table.</summary>
public static class GameplayScenes
{
    public const int Hall = 0;
    public const int Run = 1;
}
