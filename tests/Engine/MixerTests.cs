/*
 * Checks the mixer by listening to its output samples. The library is made of voices with constant
 * levels, so the mix can be predicted by adding: 0.5 for the drone, 0.25 for a blip and 0.3 for a
 * coin. Most tests start sounds and read the last sample of a stepped frame through Level, which
 * also moves time on. The loop and allocation tests render into their own buffers instead, to look
 * at single samples and at memory use.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    const int Beat = Mixer.SampleRate / 10;

    /// <summary>
    /// The two loops have opposite signs, so a single sample tells which is playing, and a value in
    /// between means a crossfade.
    /// </summary>
    static readonly SoundClip high = Constant("high", 0.5f, 8 * Beat);
    static readonly SoundClip low = Constant("low", -0.5f, 4 * Beat);

    readonly GameDriver game = new(
        new()
        {
            Library = Games.Bare with
            {
                Sounds = new(
                    ["music", "effects"],
                    [
                        new("drone", "music", () => new ClipVoice([0.5f, 0.5f], loops: true)),
                        new(
                            "blip",
                            "effects",
                            () => new ClipVoice([.. Enumerable.Repeat(0.25f, Mixer.SampleRate / 2)])
                        ),
                        new("coin", "effects", () => new ClipVoice([.. Enumerable.Repeat(0.3f, Mixer.SampleRate)]))
                        {
                            MostVoices = 3,
                        },
                        new("mood", "music", () => new Mood()),
                        new(
                            "run",
                            "music",
                            () =>
                                new Loops([new(high, Beat), new(low, Beat)], () => (int)Mixer.Parameter("Player state"))
                        ),
                    ]
                ),
            },
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachBusChangesOnlyItsOwnSounds()
    {
        // Together they give 0.5 + 0.25. Halving the music leaves 0.25 + 0.25, and muting the
        // effects leaves the drone's 0.25.
        new SoundInstance("drone").Start();
        new SoundInstance("blip").Start();
        Assert.Equal(0.75f, Level());
        Mixer.FindBus("music")!.Volume = 0.5f;
        Assert.Equal(0.5f, Level());
        Mixer.FindBus("effects")!.IsMuted = true;
        Assert.Equal(0.25f, Level());
    }

    [Fact]
    public void AShowerOfOneSoundMakesWayForTheNewestAndNeverClips()
    {
        var coins = Enumerable.Range(0, 20).Select(_ => new SoundInstance("coin")).ToList();
        var drone = new SoundInstance("drone");
        drone.Start();
        foreach (var coin in coins)
            coin.Start();
        // The sound allows three voices, so of twenty starts three still play, the last one among
        // them.
        Assert.Equal(3, coins.Count(coin => coin.IsPlaying));
        Assert.True(coins[^1].IsPlaying);
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Assert.All(game.Sound.ToArray(), sample => Assert.InRange(sample, -0.9f, 0.9f));
        }
        // Three coins and the drone would reach 1.4: the limiter holds the mix at its ceiling, and lets go after.
        Assert.InRange(game.Sound[^1], 0.85f, 0.9f);
        // Cutting the coins off leaves the drone alone. A second later its level is back at 0.5,
        // so the limiter is no longer holding it down.
        foreach (var coin in coins)
            coin.Stop(fadeOut: false);
        game.StepSeconds(1);
        Assert.Equal(0.5f, game.Sound[^1], 0.001f);
    }

    [Fact]
    public void EffectsOverlapAndEndByThemselves()
    {
        var blip = new SoundInstance("blip");
        // One instance started twice sounds twice, 2 × 0.25. Blips last half a second, so both
        // have ended after the wait.
        for (var i = 0; i < 2; i++)
            blip.Start();
        Assert.Equal(0.5f, Level());
        game.StepSeconds(0.5f);
        Assert.Equal((0, false), (Level(), blip.IsPlaying));
    }

    [Fact]
    public void ALoopNeverDoublesAndFadesWhenItsEmitterGoes()
    {
        var emitter = Games.Spawn().Add(new AudioEventEmitter("drone"));
        // Unlike the blips above, a second Play on the emitter must not add a second drone, which
        // would bring the level to 1.
        emitter.Play();
        emitter.Play();
        game.StepSeconds(1);
        Assert.Equal(0.5f, Level(), 0.001f);
        emitter.Owner.Destroy();
        // One frame after the emitter goes, the sound has begun to fade but is not cut off; 0.3
        // seconds more bring it to silence.
        Assert.InRange(Level(), 0.4f, 0.49f);
        game.StepSeconds(0.3f);
        Assert.Equal(0, Level());
    }

    [Fact]
    public void MusicHearsGlobalParametersAndAnUnknownSoundIsAnError()
    {
        new SoundInstance("mood").Start();
        // Starting an unknown sound logs an error without throwing, so the mood beside it is still
        // heard.
        new SoundInstance("nothing").Start();
        Mixer.SetParameter("Player state", 0.125f);
        Assert.Equal(0.125f, Level());
        game.ClaimError("nothing");
    }

    [Fact]
    public void LoopsChangeOnTheNextBarLineFromTheTopWithoutAClick()
    {
        high.Make();
        low.Make();
        // Sixteen beats, with left and right samples interleaved. The low loop enters at beat 4
        // and is four beats long, so the rest of the buffer plays it three times and crosses its
        // join.
        var stereo = new float[2 * 16 * Beat];
        var music = new Loops([new(high, Beat), new(low, Beat)], () => (int)Mixer.Parameter("Player state"));
        music.Rewind();
        // One beat is rendered before the parameter changes, which places the request inside the
        // first bar of four beats. The high loop is eight beats long, so the change comes at a bar
        // line and not at that loop's end.
        music.Render(stereo.AsSpan(0, 2 * Beat));
        Mixer.SetParameter("Player state", 1);
        music.Render(stereo.AsSpan(2 * Beat));
        var left = Enumerable.Range(0, stereo.Length / 2).Select(frame => stereo[2 * frame]).ToList();

        // The change waits for the bar that began before it to end, and the old loop takes a beat to go.
        Assert.Equal(0.5f, left[4 * Beat - 1], 0.001f);
        Assert.InRange(left[5 * Beat - 100], -0.5f, 0);
        // The crossfade runs from beat 4 to beat 5, after which the low loop is at full level. A
        // hard cut between the two would be a jump of 1, against the 0.002 allowed below.
        Assert.Equal(-0.5f, left[5 * Beat + 10], 0.001f);
        // Across the change and the low loop's own join, no sample jumps.
        Assert.All(left.Zip(left.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, 0.002f));
    }

    [Fact]
    public void StartingStoppingAndMixingAllocateNothingOnceEveryVoiceIsMade()
    {
        var coins = Enumerable.Range(0, 6).Select(_ => new SoundInstance("coin")).ToList();
        var (run, stereo) = (new SoundInstance("run"), new float[1600]);
        // Six coins compete for three voices, so a pass covers taking voices over as well as
        // starting, changing loops, fading and mixing.
        void Play()
        {
            run.Start();
            foreach (var coin in coins)
                coin.Start();
            Mixer.SetParameter("Player state", 1);
            Mixer.Mix(stereo);
            coins[0].Stop(fadeOut: true);
            Mixer.Mix(stereo);
        }
        // These passes come before the count so that voices made on first use are not charged to
        // it. The counter covers this thread alone, so work on other threads does not disturb it.
        for (var i = 0; i < 20; i++)
            Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
            Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Steps a frame before reading, so two calls in a row look at different moments of a fading or
    /// ending sound.
    /// </summary>
    float Level()
    {
        game.Step();
        return game.Sound[^1];
    }

    static SoundClip Constant(string name, float value, int frames) =>
        new(name, 1, () => [.. Enumerable.Repeat(value, frames)]);

    /// <summary>
    /// Its output is the parameter itself, so the level shows directly which value the voice has
    /// read.
    /// </summary>
    sealed class Mood : IVoice
    {
        public bool IsEndless => true;

        public void Rewind() { }

        public bool Render(Span<float> stereo)
        {
            stereo.Fill(Mixer.Parameter("Player state"));
            return true;
        }
    }
}
