namespace Kelvaroshin.Content.Screens;

/// <summary>Gives the offers the run's HUD to put away while they are shown, once both are in the scene.</summary>
sealed class HudUnderOffers(AbilityPanelHandle levelUp, RewardRoomUIPanelHandler reward) : Component
{
    protected override void OnFirstFrame()
    {
        // The whole HUD, so that a boss room's bar stays as the room set it.
        if (Stage.FindAll<GamePlayUIHandler>().FirstOrDefault()?.Owner.Rect is { } hud)
            levelUp.gameplayHeader = reward.gameplayHeader = hud;
    }
}
