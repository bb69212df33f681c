/*
 * Checks how the sound manager finds the music and effects buses and mutes them, and how an
 * emitter's sound obeys that. Each test builds its own game because the sound library differs: the
 * usual one, one that lacks a bus, and one with a single looping tone. The manager is reached
 * through its Instance, so the game has to be created first.
 */
using Kelvaroshin.Game.Audio;

namespace Kelvaroshin.Tests.Game.Audio;

public sealed class SoundManagerTests
{
    /// <summary>
    /// Unmuting music after muting everything leaves the effects muted, so All acts on each bus and
    /// is not a separate switch. For the same reason there is no single bus to return for All.
    /// </summary>
    [Fact]
    public void BusesAreMutedTogetherOrOneByOneWithNoSoundPlaying()
    {
        using var game = Games.Empty();
        var sound = SoundManager.Instance;
        var (music, effects) = (Mixer.FindBus("bus:/Music Group")!, Mixer.FindBus("bus:/SFX Group")!);
        Assert.Equal([music, effects], sound.listOfBuses);

        sound.HandleBus(SoundBuses.All, true);
        Assert.Equal((true, true), (music.IsMuted, effects.IsMuted));
        sound.HandleBus(SoundBuses.Music, false);
        Assert.Equal((false, true), (music.IsMuted, effects.IsMuted));
        sound.HandleBus(SoundBuses.SoundEffects, false);
        Assert.False(effects.IsMuted);

        Assert.Same(effects, sound.GetBus(SoundBuses.SoundEffects));
        Assert.Null(sound.GetBus(SoundBuses.All));
    }

    /// <summary>
    /// The error is already logged when the game has started. The later calls that need the missing
    /// bus add no second one, and All still mutes the bus that exists.
    /// </summary>
    [Fact]
    public void AMissingBusIsReportedOnceAndIgnored()
    {
        var library = Games.Bare with { Sounds = new(["bus:/Music Group"], []) };
        using var game = new GameDriver(new() { Library = library });
        var sound = SoundManager.Instance;
        game.ClaimError("Bank SFX Groupnot found. Ensure it is loaded.");

        sound.HandleBus(SoundBuses.SoundEffects, true);
        sound.HandleBus(SoundBuses.All, true);
        Assert.Null(sound.GetBus(SoundBuses.SoundEffects));
        Assert.True(sound.GetBus(SoundBuses.Music)!.IsMuted);
        Assert.Single(game.Logged(LogLevel.Error));
    }

    /// <summary>
    /// The tone is constant and loops, so it has no silent samples of its own and does not run out.
    /// Zeros in the output can therefore come only from the mute.
    /// </summary>
    [Fact]
    public void AnEmitterPlaysAndStopsTheSoundOfItsObjectAndTheManagersMuteSilencesIt()
    {
        var library = Games.Bare with
        {
            Sounds = new(
                ["bus:/Music Group", "bus:/SFX Group"],
                [new("event:/Hum", "bus:/SFX Group", () => new ClipVoice([0.5f, 0.5f], loops: true))]
            ),
        };
        using var game = new GameDriver(new() { Library = library });
        var thing = Games.Spawn();
        var sound = thing.Add(new AudioEventEmitter("event:/Hum") { AllowFadeOut = false });
        var emitter = thing.Add<SoundEmitter>();
        game.Step();

        emitter.PlayEmitter();
        game.Step();
        Assert.True(sound.IsPlaying);
        Assert.Contains(game.Sound.ToArray(), sample => sample != 0);
        SoundManager.Instance.HandleBus(SoundBuses.SoundEffects, true);
        // The mixer eases a change of gain in over a few milliseconds.
        game.StepSeconds(0.1f);
        Assert.All(game.Sound.ToArray(), sample => Assert.Equal(0, sample));
        emitter.StopEmitter();
        Assert.False(sound.IsPlaying);
    }
}
