namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The energy clock: one energy per period on the device's clock, also while the game is closed, up to the
/// maximum. The period's start is stored at every change, so that a reload never pays the same hours twice.
/// </summary>
public sealed class EnergyTimeSystem : Component
{
    /// <summary>How long after the scene starts the clock is set up.</summary>
    const float SetupDelay = 1;

    public int energyRegenRate = 5;
    public int energyToRegenerate;
    public double leftoverSeconds;
    public DateTime lastRegenTime;
    public TimeSpan timePassed;
    public GameSettingsData? gameSettingsData;
    public GameplayEnergySystem? gameplayEnergy;

    /// <summary>The seconds shown as left until the next energy.</summary>
    public static event Action<double>? OnTimeChanged;
    public static event Action? OnTimeStopped;

    public bool finishedSetup;

    static DateTime UtcNow => Time.WallClock.GetUtcNow().UtcDateTime;

    static EnergyTimeSaveData Record => EnergyTimeSaveData.Data;

    public void SetupTimer()
    {
        gameSettingsData = GameSettingsData.Instance;
        gameplayEnergy = GameplayEnergySystem.Instance;
        energyRegenRate = gameSettingsData.GetEnergyGenerateDuration();

        // A text that no form reads, or a missing one, starts the period now.
        if (string.IsNullOrWhiteSpace(Record.lastTime) || EnergyTimeSaveData.Read(Record.lastTime) is null)
            Store(UtcNow);
        lastRegenTime = EnergyTimeSaveData.Read(Record.lastTime)!.Value;
        timePassed = UtcNow - lastRegenTime;

        var seconds = timePassed.TotalSeconds;
        if (seconds < 0)
        {
            // A clock set back behind the period's start pays nothing, and the start stays where it was: moved back
            // with the clock, it would pay the same hours again once the clock is put right.
            (energyToRegenerate, leftoverSeconds) = (0, seconds);
        }
        else
        {
            energyToRegenerate = (int)MathF.Floor((float)(seconds / energyRegenRate));
            leftoverSeconds = seconds % energyRegenRate;
            Store(UtcNow - TimeSpan.FromSeconds(leftoverSeconds));
        }
        gameplayEnergy.AddEnergyFromGenerate(energyToRegenerate);
        finishedSetup = true;
    }

    public void RegenerateEnergy()
    {
        if (!finishedSetup || gameplayEnergy is not { } energy || energy.currentEnergy >= energy.maxEnergy)
        {
            OnTimeStopped?.Invoke();
            return;
        }
        timePassed = UtcNow - lastRegenTime;
        OnTimeChanged?.Invoke(energyRegenRate - timePassed.TotalSeconds + 1);
        // Frames stop while the machine sleeps: every period slept through is paid, and the next one goes on from
        // where the last of them ended.
        if (timePassed.TotalSeconds >= energyRegenRate)
        {
            var periods = (int)Math.Min(timePassed.TotalSeconds / energyRegenRate, energy.maxEnergy);
            Store(lastRegenTime + TimeSpan.FromSeconds((double)periods * energyRegenRate));
            energy.AddEnergyFromGenerate(periods * gameSettingsData!.energyGenerateValue);
        }
    }

    /// <summary>Starts the period when the energy drops from full; a change from below full leaves it running.</summary>
    public void RestartTimer()
    {
        if (finishedSetup && gameplayEnergy is { } energy && energy.currentEnergy < energy.maxEnergy)
            if (energy.regenerateFromStart)
                Store(UtcNow);
    }

    protected override void OnEnabled() => GameplayEnergySystem.OnEnergyChanged += RestartTimer;

    protected override void OnDisabled() => GameplayEnergySystem.OnEnergyChanged -= RestartTimer;

    protected override void OnFirstFrame()
    {
        EnergyTimeSaveData.LoadData();
        After(SetupDelay, SetupTimer);
    }

    protected override void OnFrame() => RegenerateEnergy();

    /// <summary>Sets the period's start to a time, to whole seconds as its text keeps it, and saves the record.</summary>
    void Store(DateTime utc)
    {
        Record.lastTime = EnergyTimeSaveData.Write(utc);
        lastRegenTime = EnergyTimeSaveData.Read(Record.lastTime)!.Value;
        EnergyTimeSaveData.SaveData();
    }
}
