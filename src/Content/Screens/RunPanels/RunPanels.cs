namespace Kelvaroshin.Content.Screens;

/// <summary>The run's offers, its pause and its two ends, with the tally that the ends hand to the hero's level.</summary>
static class RunPanels
{
    public static SceneObject Build()
    {
        var panels = new SceneObject("Run panels");
        panels.Add<RoomCollecter>();
        panels.Add<ClearedRoomsExperience>();
        panels.Add(new MainLevelManager { playerMainLevels = Assets.Load<MainLevelsDataSO>("HeroLevels/Hero levels") });
        var levelUp = panels.AddChild(LevelUpScreen.Build()).Get<AbilityPanelHandle>();
        var reward = panels.AddChild(RewardRoomScreen.Build()).Get<RewardRoomUIPanelHandler>();
        panels.Add(new HudUnderOffers(levelUp, reward));
        panels.AddChild(PauseScreen.Build());
        panels.AddChild(EndOfRunScreen.Death());
        panels.AddChild(EndOfRunScreen.Win());
        return panels;
    }
}
