namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>An exit gate swallowing the chosen room icon.</summary>
public class PortalAnimationHandler : Component
{
    public float durationToFinishSmashingAnimation = 1.5f;

    public static event Action? OnSelectedChoiceStarted;
    public static event Action? OnFinishedSelectedAnimationChoice;
}
