using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// Owns the energy that a run costs: pays the gate, adds grants without a cap and regenerated energy up to the
/// maximum, and keeps the "energy" resource up to date.
/// </summary>
public sealed class GameplayEnergySystem : SerializedSceneSingleton<GameplayEnergySystem>
{
    const string EnergyId = "energy";

    public int currentEnergy;
    public int roomEnergyCost = 2;

    /// <summary>Whether the energy is full. Updated after each change's event, so its listeners see the old value.</summary>
    public bool regenerateFromStart;

    public static event Action? OnEnergyChanged;
    public static event Action? OnEnergyFull;
    public static event Action? OnNoEnoughEnergyGate;
    public static event Action? OnConsumeEnergyGate;

    public float CurrentEnergy => currentEnergy;

    public float CurrentEnergyCost => Settings.energyGateCost;

    public int maxEnergy => Settings.energyMaxValue;

    static GameSettingsData Settings => GameSettingsData.Instance;

    /// <summary>A grant: a rewarded ad or the energy panel's gift, which may go past the maximum.</summary>
    public void AddEnergy(int addingValue)
    {
        Refresh();
        currentEnergy += addingValue;
        Changed();
    }

    /// <summary>Regenerated energy, which stops at the maximum.</summary>
    public void AddEnergyFromGenerate(int addingValue)
    {
        Refresh();
        if (currentEnergy >= maxEnergy)
            return;
        currentEnergy = Math.Clamp(currentEnergy + Math.Clamp(addingValue, 0, maxEnergy), 0, maxEnergy);
        Changed();
    }

    /// <summary>Pays energy, or opens the energy panel and pays nothing when there is too little.</summary>
    public void ConsumeEnergy(int consumeValue)
    {
        Refresh();
        if (currentEnergy - consumeValue < 0)
        {
            UIManager.Instance.OpenPanel(UIPanel.MainHallEnergyPanel);
            return;
        }
        currentEnergy -= consumeValue;
        Changed();
    }

    public void ConsumeGateEnergy()
    {
        Refresh();
        if (currentEnergy < Settings.energyGateCost)
        {
            UIManager.Instance.OpenPanel(UIPanel.MainHallEnergyPanel);
            OnNoEnoughEnergyGate?.Invoke();
            return;
        }
        ConsumeEnergy(Settings.energyGateCost);
        OnConsumeEnergyGate?.Invoke();
    }

    public void SaveEnergyStats()
    {
        ResourcesSaveData.Data.GetResourceInstance(EnergyId).resourceValue = currentEnergy;
        ResourcesSaveData.SaveData();
    }

    public bool IsEnergyFull() => currentEnergy >= maxEnergy;

    public bool RegenerateFromStart() => regenerateFromStart;

    public void SetCurrentEnergy(int value)
    {
        currentEnergy = value;
        SaveEnergyStats();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Refresh();
        regenerateFromStart = currentEnergy >= maxEnergy;
    }

    protected override void OnEnabled()
    {
        ResourcesManager.OnSource += HeardFromResources;
        ResourcesManager.OnSink += HeardFromResources;
    }

    protected override void OnDisabled()
    {
        ResourcesManager.OnSource -= HeardFromResources;
        ResourcesManager.OnSink -= HeardFromResources;
    }

    /// <summary>
    /// Energy granted or spent elsewhere (a chest, the shop) is written straight to the resource, so it is read back
    /// before each change rather than overwritten by an older copy.
    /// </summary>
    void Refresh() => currentEnergy = ResourcesSaveData.Data.GetResourceInstance(EnergyId).resourceValue;

    void HeardFromResources(ResourceInstance changed)
    {
        if (changed.resourceId != EnergyId)
            return;
        Refresh();
        OnEnergyChanged?.Invoke();
        Settle();
    }

    void Changed()
    {
        SaveEnergyStats();
        OnEnergyChanged?.Invoke();
        Settle();
    }

    void Settle()
    {
        if (currentEnergy >= maxEnergy)
        {
            OnEnergyFull?.Invoke();
            regenerateFromStart = true;
        }
        else
            regenerateFromStart = false;
    }
}
