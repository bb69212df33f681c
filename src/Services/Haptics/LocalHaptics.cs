namespace Kelvaroshin.Services.Haptics;

/// <summary>
/// Shakes nothing and, since the game asks for a pulse at every hit, writes nothing to the log: it only counts.
/// </summary>
public sealed class LocalHaptics : IHaptics
{
    readonly int[] played = new int[Enum.GetValues<HapticPreset>().Length];

    public int TimesPlayed(HapticPreset preset) => played[(int)preset];

    public void Play(HapticPreset preset) => played[(int)preset]++;
}
