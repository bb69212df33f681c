namespace Kelvaroshin.Game.Run;

/// <summary>Shows the boss's bar in place of the level bar while a boss is fought.</summary>
public class GamePlayUIHandler : Component
{
    /// <summary>The level bar's object.</summary>
    public SceneObject levelInRoomUIHandler = null!;
    public BossHealthSystemUIHandler bossUIHandler = null!;

    public void ChangeUIToGameplayBossUI(bool value)
    {
        levelInRoomUIHandler.SetActive(!value);
        bossUIHandler.Owner.SetActive(value);
    }

    public void TurnOffBossUI()
    {
        levelInRoomUIHandler.SetActive(true);
        bossUIHandler.Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        RoomsManager.OnCheckIfBossRoom += ChangeUIToGameplayBossUI;
        BossHealthSystemUIHandler.OnBossNoHealth += TurnOffBossUI;
    }

    protected override void OnDisabled()
    {
        RoomsManager.OnCheckIfBossRoom -= ChangeUIToGameplayBossUI;
        BossHealthSystemUIHandler.OnBossNoHealth -= TurnOffBossUI;
    }
}
