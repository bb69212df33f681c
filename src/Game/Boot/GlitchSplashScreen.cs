/*
 * Shows the splash panel when the SDK queue finishes, plays the video and raises OnSplashEnded one
 * second after the picture stops. Control passes from Show to StartVideo, then through the video's
 * Started event to EndAfterVideo, which drops that handler and hides the panel.
 */
namespace Kelvaroshin.Game.Boot;

/// <summary>Plays the splash once the boot queue has finished.</summary>
public sealed class GlitchSplashScreen : Component
{
    const float HoldSeconds = 1;

    public required CanvasGroup mainPanel;
    public required SplashVideo video;

    public static event Action? OnSplashEnded;
    public static event Action? OnSplashStarted;

    protected override void OnEnabled() => GameInitializerQueue.OnAllSDksInitiFinished += Show;

    protected override void OnDisabled() => GameInitializerQueue.OnAllSDksInitiFinished -= Show;

    void Show()
    {
        mainPanel.Owner.SetActive(true);
        Run(StartVideo());
    }

    IEnumerable<Wait> StartVideo()
    {
        yield return Wait.EndOfFrame;
        // Must come before Play, which raises Started before it returns; added later, the handler
        // would miss it and the splash would not end.
        video.Started += OnVideoStarted;
        video.Play();
        OnSplashStarted?.Invoke();
    }

    void OnVideoStarted() => Run(EndAfterVideo());

    IEnumerable<Wait> EndAfterVideo()
    {
        yield return Wait.Until(() => !video.IsPlaying);
        yield return Wait.Seconds(HoldSeconds);
        video.Started -= OnVideoStarted;
        OnSplashEnded?.Invoke();
        mainPanel.Owner.SetActive(false);
    }
}
