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
        panels.AddChild(LevelUpScreen.Build());
        panels.AddChild(RewardRoomScreen.Build());
        panels.AddChild(PauseScreen.Build());
        panels.AddChild(EndOfRunScreen.Death());
        panels.AddChild(EndOfRunScreen.Win());
        return panels;
    }
}
