namespace Kelvaroshin.Engine.Audio;

/// <summary>Mixes the playing sounds. It has no thread: the main loop asks it for what the device needs next.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;

    static readonly Dictionary<string, Bus> buses = [];
    static readonly Dictionary<string, SoundEvent> events = [];
    static readonly Dictionary<string, float> parameters = [];
    static readonly float[] scratch = new float[1024];

    static Mixer() =>
        StaticSlots.AtShutdown(() =>
        {
            buses.Clear();
            events.Clear();
            parameters.Clear();
            Playbacks.Clear();
        });

    internal static List<Playback> Playbacks { get; } = [];

    public static Bus? FindBus(string path) => buses.GetValueOrDefault(path);

    /// <summary>The value of a global parameter; 0 until it is set.</summary>
    public static float Parameter(string name) => parameters.GetValueOrDefault(name);

    public static void SetParameter(string name, float value) => parameters[name] = value;

    /// <summary>Fills a buffer with the next left-right pairs, each sample from -1 to 1.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += scratch.Length)
        {
            var block = stereo.Slice(start, Math.Min(scratch.Length, stereo.Length - start));
            foreach (var playback in Playbacks)
                playback.AddTo(block, scratch.AsSpan(0, block.Length));
            Playbacks.RemoveAll(static playback => playback.IsOver);
        }
        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static SoundEvent? FindEvent(string path)
    {
        if (!events.TryGetValue(path, out var sound))
            Log.Error($"There is no sound \"{path}\".");
        return sound;
    }

    internal static void Open(SoundBank bank)
    {
        foreach (var path in bank.Buses)
            buses.Add(path, new(path));
        foreach (var sound in bank.Events)
        {
            if (!buses.ContainsKey(sound.Bus))
                throw new AssetException($"The sound \"{sound.Path}\" is on an unknown bus, \"{sound.Bus}\".");
            events.Add(sound.Path, sound);
        }
    }
}
