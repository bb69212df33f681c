using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest;

sealed partial class Gallery
{
    /// <summary>The level-up cards as they turn and once turned, the reward room's gift, and the pause panel.</summary>
    void ShootOffers()
    {
        OfferSteps.LevelUp();
        game.StepSeconds(1.6f);
        Shoot("run-level-up-turning");
        game.StepUntil(() => Stage.FindAll<AbilityPanelHandle>().Single().opened, 4);
        game.StepSeconds(0.4f);
        Shoot("run-level-up");
        ShootShapes("run-level-up");
        var offer = Stage.FindAll<AbilityPanelHandle>().Single();
        game.Click(offer.listOfAbilities[0].elementButton);
        game.StepSeconds(0.5f);

        OfferSteps.OpenRewardRoom("Multi Shot I", "Vigour II");
        game.StepSeconds(1.2f);
        Shoot("run-reward-room");
        game.Click(Stage.FindAll<RewardRoomUIPanelHandler>().Single().leftReward.elementButton);
        game.StepSeconds(0.2f);

        AbilityPanelHandle.RaiseOnAbilitySelectedEvent(Assets.Load<AbilityDataSO>("Abilities/Blaze II")!);
        UIManager.Instance.OpenPanel(UIPanel.PausePanel);
        game.StepSeconds(0.5f);
        Shoot("run-pause");
        ShootShapes("run-pause");
        Stage.FindAll<GameplayPauseUIPanelController>().Single().HandleHomeButton();
        game.StepSeconds(0.5f);
        Shoot("run-pause-leave");
        Stage.FindAll<ReturnToHomePanel>().Single().CancelButton();
        Stage.FindAll<GameplayPauseUIPanelController>().Single().ClosePanel();
        game.StepSeconds(0.5f);
    }

    /// <summary>A run of its own for each end, as only the first end of a run is shown.</summary>
    void ShootEnd(bool won)
    {
        game.ClickThroughTitle();
        game.StepUntil(() => PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true });
        // As deep in the chapter as an end comes in play, and past the landing's banner.
        game.StepSeconds(5);
        ChapterManager.Instance!.currentRoomIndex = won ? 10 : 4;
        RoomCollecter.Instance.OnCollectingExpFunc(480);
        FillTally();
        if (won)
            ChapterManager.Instance!.SetPlayerPosWithData(null);
        else
        {
            var hero = PlayerSpawnerHandler.Instance.currentPlayer!;
            hero.OnCharacterTakingDamage(hero, null, 10_000_000, false, false);
            game.StepUntil(() => Stage.FindAll<DeathPanelHandler>().Single().panel.IsActive, 6);
        }
        game.StepSeconds(0.8f);
        Shoot(won ? "run-win" : "run-death");
        ShootShapes(won ? "run-win" : "run-death");
    }
}
