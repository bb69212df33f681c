namespace Kelvaroshin.Tests.Engine;

public sealed class MixerTests : IDisposable
{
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
                        new("mood", "music", () => new Mood()),
                    ]
                ),
            },
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachBusChangesOnlyItsOwnSounds()
    {
        new SoundInstance("drone").Start();
        new SoundInstance("blip").Start();
        Assert.Equal(0.75f, Level());
        Mixer.FindBus("music")!.Volume = 0.5f;
        Assert.Equal(0.5f, Level());
        Mixer.FindBus("effects")!.IsMuted = true;
        Assert.Equal(0.25f, Level());
    }

    [Fact]
    public void EffectsOverlapWithoutLeavingTheRangeAndEndByThemselves()
    {
        var blip = new SoundInstance("blip");
        for (var i = 0; i < 5; i++)
            blip.Start();
        Assert.Equal(1, Level());
        game.StepSeconds(0.5f);
        Assert.Equal((0, false), (Level(), blip.IsPlaying));
    }

    [Fact]
    public void ALoopNeverDoublesAndFadesWhenItsEmitterGoes()
    {
        var emitter = Games.Spawn().Add(new AudioEventEmitter("drone"));
        emitter.Play();
        emitter.Play();
        Assert.Equal(0.5f, Level());
        emitter.Owner.Destroy();
        Assert.InRange(Level(), 0.4f, 0.49f);
        game.StepSeconds(0.3f);
        Assert.Equal(0, Level());
    }

    [Fact]
    public void MusicHearsGlobalParametersAndAnUnknownSoundIsAnError()
    {
        new SoundInstance("mood").Start();
        new SoundInstance("nothing").Start();
        Mixer.SetParameter("Player state", 0.125f);
        Assert.Equal(0.125f, Level());
        game.ClaimError("nothing");
    }

    float Level()
    {
        game.Step();
        return game.Sound[^1];
    }

    sealed class Mood : IVoice
    {
        public bool IsEndless => true;

        public bool Render(Span<float> stereo)
        {
            stereo.Fill(Mixer.Parameter("Player state"));
            return true;
        }
    }
}
