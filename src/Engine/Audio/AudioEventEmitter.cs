namespace Kelvaroshin.Engine.Audio;

/// <summary>Plays one sound for a scene object. Its sound ends when the object is destroyed.</summary>
public sealed class AudioEventEmitter(string eventPath) : Component
{
    SoundInstance? instance;

    public string EventPath => eventPath;

    /// <summary>Whether a stop lets the sound fade out instead of ending it at once.</summary>
    public bool AllowFadeOut { get; set; } = true;

    public bool IsPlaying => instance is { IsPlaying: true };

    public void Play() => (instance ??= new(eventPath)).Start();

    public void Stop() => instance?.Stop(AllowFadeOut);

    protected override void OnDestroyed() => Stop();
}
