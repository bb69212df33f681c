namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>The black overlay between rooms.</summary>
public class TransitionUIHandler : SceneSingleton<TransitionUIHandler>
{
    public static event Action? OnTransitionFadeOutFinished;
    public static event Action? OnTransitionFadeInFinished;
}
