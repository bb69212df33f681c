using Kelvaroshin.Content.Sounds.Synth;

namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>
/// The players of the game's music, each at their place on the stage: the flute a little right of the middle, the
/// lute left, the zither right, the bass and the drone in the middle, the drums spread behind. A piece gives each its
/// part as a score and takes the mix.
/// </summary>
sealed class Ensemble(Tempo tempo, int bars, int[] mode, uint seed, float tailSeconds = 4, float room = 0.72f)
{
    readonly Mixdown mix = new(tempo.Bars(bars), tailSeconds, new Reverb(room, 0.4f));
    readonly WhiteNoise noise = new(seed);

    float Sixteenth => tempo.Sixteenth;

    public Ensemble Ney(string score, float gain = 0.55f, float velocity = 0.8f, float air = 0.5f, float pan = 0.15f) =>
        Add(Breath.Ney(mix, Read(score, velocity, gap: 0.04f), noise, air), gain, pan, wet: 0.32f);

    public Ensemble Oud(string score, float gain = 0.8f, float velocity = 0.85f, float pan = -0.25f) =>
        Add(Strings.Oud(mix, Read(score, velocity), noise), gain, pan, wet: 0.2f);

    public Ensemble Bass(string score, float gain = 0.8f, float velocity = 0.9f)
    {
        var notes = Read(score, velocity, gap: 0.05f);
        Add(Strings.Bottom(mix, notes), gain, 0, wet: 0.03f);
        return Add(Strings.Oud(mix, notes, noise, brightness: 0.3f), gain, 0, wet: 0.08f);
    }

    public Ensemble Qanun(string score, float gain = 0.45f, float velocity = 0.6f, float pan = 0.4f) =>
        Add(Strings.Qanun(mix, Read(score, velocity), noise), gain, pan, wet: 0.3f);

    public Ensemble Drone(string score, float gain = 0.25f, float velocity = 0.5f) =>
        Add(Pad.Drone(mix, Read(score, velocity, gap: 0)), gain, 0, wet: 0.4f);

    public Ensemble Goblet(string rhythm, float gain = 0.6f) => Drums(Kit.Goblet, rhythm, gain, pan: -0.1f, wet: 0.12f);

    public Ensemble Frame(string rhythm, float gain = 0.55f) =>
        Drums(Kit.FrameDrum, rhythm, gain, pan: -0.3f, wet: 0.15f);

    public Ensemble Jingles(string rhythm, float gain = 0.22f) =>
        Drums(Kit.FrameDrum, rhythm, gain, pan: 0.45f, wet: 0.15f);

    /// <param name="rms">The loudness of the whole; the loops of one scene are set alike so that none jumps out.</param>
    public float[] Finish(float rms, bool loops = true) => mix.Finish(rms, loops);

    Ensemble Drums(Kit kit, string rhythm, float gain, float pan, float wet)
    {
        var part = mix.Part();
        kit.Lay(part, rhythm, Sixteenth, noise);
        return Add(part, gain, pan, wet);
    }

    Ensemble Add(float[] part, float gain, float pan, float wet)
    {
        mix.Add(part, gain, pan, wet);
        return this;
    }

    List<Note> Read(string score, float velocity, float gap = 0.03f) =>
        Score.Read(score, Sixteenth, mode, velocity: velocity, gap: gap);

    /// <summary>The same bars over and over.</summary>
    public static string Repeat(string bars, int times) => string.Concat(Enumerable.Repeat(bars + " ", times));
}
