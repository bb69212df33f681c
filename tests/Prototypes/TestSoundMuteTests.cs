/*
 * Mutes and unmutes the effects bus through TestSoundMute and reads the result back from the
 * mixer, then does the same with a bus name that does not exist.
 */
using Kelvaroshin.Prototypes.Sound;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class TestSoundMuteTests
{
    [Fact]
    public void ItMutesAndUnmutesItsBusAndReportsOneItCannotFind()
    {
        using var game = Games.Empty();
        var effects = Games.Spawn().Add(new TestSoundMute());
        effects.Mute();
        Assert.True(Mixer.FindBus("bus:/SFX Group")!.IsMuted);
        effects.Unmute();
        Assert.False(Mixer.FindBus("bus:/SFX Group")!.IsMuted);

        var lost = Games.Spawn().Add(new TestSoundMute { busName = "Voices" });
        // The error is announced before Mute provokes it; after the failed lookup the bus stays
        // null.
        game.ClaimError("Bank 'sound effect' not found. Ensure it is loaded.");
        lost.Mute();
        Assert.Null(lost.bus);
    }
}
