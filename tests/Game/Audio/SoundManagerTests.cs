using Kelvaroshin.Game.Audio;

namespace Kelvaroshin.Tests.Game.Audio;

public sealed class SoundManagerTests
{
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
}
