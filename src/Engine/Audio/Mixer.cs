namespace Kelvaroshin.Engine.Audio;

/// <summary>
/// Mixes the playing sounds. The game starts and stops them on its own thread; the device may ask for the mix from
/// another, so each of the two holds the mixer's lock only briefly. Mixing allocates nothing.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>How quickly a voice makes way for a newer playing of its event.</summary>
    const float MakeWaySeconds = 0.02f;

    static readonly Lock gate = new();
    static readonly Dictionary<string, Bus> buses = [];
    static readonly Dictionary<string, EventSlot> events = [];
    static readonly Dictionary<string, float> parameters = [];
    static readonly List<Playback> playbacks = new(128);
    static readonly float[] scratch = new float[1024];
    static readonly Limiter limiter = new();
    static long starts;
    static IReadOnlyList<SoundClip> waiting = [];

    /// <summary>
    /// The mixer's own generator for the small differences between playings. Drawing from the game's would shift every
    /// number drawn after it, and a sound must never change what is seen.
    /// </summary>
    internal static Rng Variation { get; private set; } = new(0x50D);

    static Mixer() =>
        StaticSlots.AtShutdown(() =>
        {
            lock (gate)
            {
                buses.Clear();
                events.Clear();
                parameters.Clear();
                playbacks.Clear();
                limiter.Reset();
                Variation = new(0x50D);
                waiting = [];
            }
        });

    public static Bus? FindBus(string path) => buses.GetValueOrDefault(path);

    /// <summary>The value of a global parameter; 0 until it is set. Music reads it while it is mixed.</summary>
    public static float Parameter(string name)
    {
        lock (gate)
            return parameters.GetValueOrDefault(name);
    }

    public static void SetParameter(string name, float value)
    {
        lock (gate)
            parameters[name] = value;
    }

    /// <summary>
    /// Fills a buffer with the next left-right pairs, each sample from -1 to 1. A limiter at the end turns the whole
    /// mix down a little ahead of a peak that would clip, and back up gently afterwards.
    /// </summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var start = 0; start < stereo.Length; start += scratch.Length)
            {
                var block = stereo.Slice(start, Math.Min(scratch.Length, stereo.Length - start));
                foreach (var playback in playbacks)
                    playback.AddTo(block, scratch.AsSpan(0, block.Length));
                RemoveTheOver();
            }
            limiter.Process(stereo);
        }
    }

    internal static EventSlot? FindEvent(string path)
    {
        if (!events.TryGetValue(path, out var slot))
            Log.Error($"There is no sound \"{path}\".");
        return slot;
    }

    internal static bool IsPlaying(SoundInstance source)
    {
        lock (gate)
        {
            foreach (var playback in playbacks)
                if (playback.Source == source && !playback.IsStopping)
                    return true;
            return false;
        }
    }

    internal static void Start(EventSlot slot, SoundInstance source)
    {
        lock (gate)
        {
            Playback? oldest = null;
            var playing = 0;
            foreach (var playback in playbacks)
            {
                if (playback.Source == source && playback.IsEndless && !playback.IsStopping)
                    playback.Stop(0);
                if (playback.Slot != slot || playback.IsStopping)
                    continue;
                playing++;
                if (oldest is null || playback.StartedAt < oldest.StartedAt)
                    oldest = playback;
            }
            if (playing >= slot.Sound.MostVoices)
                oldest?.Stop(MakeWaySeconds);
            if ((FreeVoice(slot) ?? Reclaimed(slot)) is not { } voice)
                return;
            var inMix = voice.InMix;
            voice.Begin(source, ++starts);
            if (inMix)
                return;
            voice.InMix = true;
            playbacks.Add(voice);
        }
    }

    internal static void Stop(SoundInstance source, float fadeSeconds)
    {
        lock (gate)
            foreach (var playback in playbacks)
                if (playback.Source == source)
                    playback.Stop(fadeSeconds);
    }

    internal static void Open(SoundBank bank)
    {
        foreach (var path in bank.Buses)
            buses.Add(path, new(path));
        foreach (var sound in bank.Events)
        {
            if (!buses.TryGetValue(sound.Bus, out var bus))
                throw new AssetException($"The sound \"{sound.Path}\" is on an unknown bus, \"{sound.Bus}\".");
            events.Add(sound.Path, new(sound, bus));
        }
        waiting = bank.Clips;
    }

    /// <summary>
    /// Starts making the bank's clips in the background. The game calls it once its first frame is drawn, so that the
    /// work does not slow the start.
    /// </summary>
    internal static void StartMaking()
    {
        if (waiting.Count == 0)
            return;
        Baker.Bake(waiting);
        waiting = [];
    }

    /// <summary>A voice of the event that is out of the mix, or a new one while it keeps few enough.</summary>
    static Playback? FreeVoice(EventSlot slot)
    {
        foreach (var kept in slot.Kept)
            if (!kept.InMix)
                return kept;
        if (slot.Kept.Count >= slot.MostKept)
            return null;
        var made = new Playback(slot, slot.Sound.StartVoice());
        slot.Kept.Add(made);
        return made;
    }

    /// <summary>
    /// When every voice is still fading, the one that can be cut with the least click: one not heard yet, or else the
    /// quietest.
    /// </summary>
    static Playback? Reclaimed(EventSlot slot)
    {
        Playback? best = null;
        foreach (var kept in slot.Kept)
            if (kept.IsStopping && (best is null || Quieter(kept, best)))
                best = kept;
        return best;

        static bool Quieter(Playback a, Playback b) => a.IsHeard == b.IsHeard ? a.Level < b.Level : !a.IsHeard;
    }

    static void RemoveTheOver()
    {
        var kept = 0;
        for (var i = 0; i < playbacks.Count; i++)
        {
            var playback = playbacks[i];
            if (playback.IsOver)
                playback.Release();
            else
                playbacks[kept++] = playback;
        }
        playbacks.RemoveRange(kept, playbacks.Count - kept);
    }
}
