namespace Kelvaroshin.Game.Hub;

/// <summary>Tells a run that has just begun that the Glory talent is owned, which earns an offer at the start.</summary>
public sealed class GloaryTalentHandler : Component
{
    public static event Action? OnHavetheGloaryTalent;

    protected override void OnEnabled() => PlayerSpawnerHandler.OnPlayerSpawned += Spawned;

    protected override void OnDisabled() => PlayerSpawnerHandler.OnPlayerSpawned -= Spawned;

    void Spawned(Transform hero)
    {
        if (TalentManager.Instance.GetTalentSaveData(TalentType.Glory)!.Talentindex > 0)
            OnHavetheGloaryTalent?.Invoke();
    }
}
