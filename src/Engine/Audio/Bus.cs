namespace Kelvaroshin.Engine.Audio;

/// <summary>A group of sounds with one volume.</summary>
public sealed class Bus(string path)
{
    public string Path => path;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>A muted bus's sounds go on, unheard.</summary>
    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0 : Volume;
}
