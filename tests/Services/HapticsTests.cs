using Kelvaroshin.Desktop;
using Kelvaroshin.Services.Haptics;

namespace Kelvaroshin.Tests.Services;

public sealed class HapticsTests
{
    [Fact]
    public void APatternPlaysPulseByPulseAndAWeakerOneWaitsForAStrongerToEnd()
    {
        var motors = new Motors();
        motors.Play(HapticPreset.HeavyImpact);
        motors.Advance(0.1f);
        motors.Play(HapticPreset.LightImpact);
        Assert.Equal("0.85/1 for 0.12", motors.Take());
        motors.Advance(0.1f);
        Assert.Equal("0.3/0.2 for 0.08", motors.Take());

        motors.Advance(0.1f);
        motors.Play(HapticPreset.LightImpact);
        motors.Play(HapticPreset.MediumImpact);
        motors.Play(HapticPreset.HeavyImpact);
        Assert.Equal("0.15/0.4 for 0.05, 0.4/0.6 for 0.08, 0.85/1 for 0.12", motors.Take());
    }

    [Fact]
    public void EveryPresetHasAFeltPatternAndWithoutAGamepadNothingShakes()
    {
        foreach (var preset in Enum.GetValues<HapticPreset>())
        {
            var pulses = HapticPatterns.Of(preset);
            Assert.Equal(0, pulses[0].At);
            Assert.All(pulses, pulse => Assert.True(pulse is { Strength: > 0 and <= 1, Seconds: > 0 }));
        }

        var local = new LocalHaptics();
        local.Play(HapticPreset.LightImpact);
        local.Play(HapticPreset.LightImpact);
        Assert.Equal(
            (2, 0),
            (local.TimesPlayed(HapticPreset.LightImpact), local.TimesPlayed(HapticPreset.HeavyImpact))
        );

        var rumble = new GamepadRumble();
        rumble.Play(HapticPreset.HeavyImpact);
        rumble.Advance(1);
        Assert.Equal(0, rumble.Connected);
    }

    sealed class Motors : RumbleHaptics
    {
        readonly List<string> runs = [];

        public string Take()
        {
            var text = string.Join(", ", runs);
            runs.Clear();
            return text;
        }

        protected override void Rumble(float low, float high, float seconds) => runs.Add($"{low}/{high} for {seconds}");
    }
}
