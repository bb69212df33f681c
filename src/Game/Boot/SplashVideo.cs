namespace Kelvaroshin.Game.Boot;

/// <summary>The splash's moving picture: an animation made when it is played.</summary>
public sealed class SplashVideo(Func<Tween> animation) : Component
{
    Tween? playing;

    public event Action? Started;

    public bool IsPlaying => playing is { IsPlaying: true };

    public void Play()
    {
        playing = animation();
        Started?.Invoke();
    }
}
