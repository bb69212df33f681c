/*
 * Fades a black canvas in on MainMenuGateHandler.OnEnterDoor and out on
 * RoomsManager.OnRoomFinishedSetup, and raises a static event as each fade ends. It hears both
 * only while enabled, and starts out clear.
 */
using Kelvaroshin.Game.Hub;

namespace Kelvaroshin.Game.Run;

/// <summary>A second black layer: it darkens as the hall's gate is entered, and clears once a room is ready.</summary>
public class BlackScreenHandler : Component
{
    public CanvasGroup blackScreenCanvas = null!;
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 0.7f;

    public static event Action? OnFadeInComplete;
    public static event Action? OnFadeOutComplete;

    public void HandleFadeIn()
    {
        // HandleFadeOut leaves the canvas object inactive, so it has to be switched on before its
        // alpha can show.
        blackScreenCanvas.Owner.SetActive(true);
        blackScreenCanvas.TweenAlpha(1, fadeInDuration).Then(() => OnFadeInComplete?.Invoke());
    }

    public void HandleFadeOut() =>
        blackScreenCanvas
            .TweenAlpha(0, fadeOutDuration)
            .Then(() =>
            {
                // Switched off only once fully clear, and before listeners are told.
                blackScreenCanvas.Owner.SetActive(false);
                OnFadeOutComplete?.Invoke();
            });

    protected override void OnEnabled()
    {
        RoomsManager.OnRoomFinishedSetup += HandleFadeOut;
        MainMenuGateHandler.OnEnterDoor += HandleFadeIn;
    }

    protected override void OnDisabled()
    {
        RoomsManager.OnRoomFinishedSetup -= HandleFadeOut;
        MainMenuGateHandler.OnEnterDoor -= HandleFadeIn;
    }

    protected override void OnFirstFrame() => blackScreenCanvas.Alpha = 0;
}
