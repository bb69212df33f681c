using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Playtest.Soak;

/// <summary>
/// Hears what moves a run on: rooms, hits, deaths, gates, chests, picks and scene changes, and in the hall the holds
/// on doorsteps, what is worn, merged and learnt, energy and the gate; it tells how long ago the last of them was, in
/// seconds that go on while the game is paused.
/// </summary>
sealed class Progress
{
    double last;

    public Progress()
    {
        RoomsManager.OnRoomFinishedSetupWithData += _ =>
        {
            Rooms++;
            Moved();
        };
        EnemiesHandler.OnEnemyDeathEvent += _ => Moved();
        BasicEnemyCore.OnEnemyGetHit += Moved;
        BossHealthSystem.OnBossTakeDamage += _ => Moved();
        GateHandler.OnEnterGate += _ => Moved();
        LootBoxHandler.OnBoxOpened += Moved;
        AbilityPanelHandle.OnAbilitySelectedEvent += _ => Moved();
        PlayerCoreController.OnPlayerDeathEvent += Moved;
        ChapterManager.OnFinishedChapter += Moved;
        Stage.SceneLoaded += _ => Moved();
        BuildingHandler.OnStartInteraction += Moved;
        EquipeSlotUIBase.OnFinishedEquip += Moved;
        MergeSystemHandler.OnMergeSuccessfuly += _ => Moved();
        TalentPanel.OnPurchasTalent += Moved;
        GameplayEnergySystem.OnEnergyChanged += Moved;
        MainMenuGateHandler.OnEnterDoor += Moved;
        Moved();
    }

    /// <summary>Rooms set up since it began listening.</summary>
    public int Rooms { get; private set; }

    public double Idle => Time.UnscaledNow - last;

    public void Moved() => last = Time.UnscaledNow;
}
