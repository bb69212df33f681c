/*
 * Checks how UIManager switches between panels, using a pause panel and a forge panel on one
 * object. The constructor adds the panels, then the manager, and steps once so that they start.
 * Tests open and close panels through the manager, then look at activity, alpha and
 * interactability, while heard keeps the order of events.
 */
namespace Kelvaroshin.Tests.Game.Hub;

public sealed class PanelFrameworkTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];
    readonly UIManager manager;
    readonly PausePanel pause;
    readonly BlackSmithPanel forge;

    public PanelFrameworkTests()
    {
        var hud = Games.Spawn("Panels");
        pause = hud.AddChild("Pause").Add<PausePanel>();
        forge = hud.AddChild("Forge").Add<BlackSmithPanel>();
        manager = hud.Add<UIManager>();
        PausePanel.OnOpenPanel += () => heard.Add("pause open");
        PausePanel.OnClosePanel += () => heard.Add("pause close");
        BlackSmithPanel.OnSetup += () => heard.Add("forge open");
        UIManager.OnCloseButton += () => heard.Add("close button");
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void PanelsStartHiddenAndOneOpensAsTheOtherFadesOut()
    {
        // After the first step a panel is inactive, transparent and deaf to input, before anyone
        // has closed it.
        Assert.False(pause.Owner.IsActive);
        Assert.Equal((0, false), (pause.m_CanvasGourp.Alpha, pause.m_CanvasGourp.Interactable));
        Assert.Equal(2, manager.panelDictionary.Count);

        manager.OpenPanel(UIPanel.PausePanel);
        game.StepSeconds(0.25f);
        Assert.Equal((1, true), (pause.m_CanvasGourp.Alpha, pause.m_CanvasGourp.Interactable));

        manager.OpenPanel(UIPanel.BlackSmithPanel);
        // During the change both panels are active, but the old one stops taking input at once, so
        // a tap cannot reach a panel that is fading out.
        Assert.Equal((true, false), (pause.Owner.IsActive, pause.m_CanvasGourp.Interactable));
        Assert.True(forge.Owner.IsActive);
        game.StepSeconds(0.25f);
        Assert.False(pause.Owner.IsActive);
        Assert.Equal(1, forge.m_CanvasGourp.Alpha);
        // The old panel reports its close before the new one reports its open.
        Assert.Equal(["pause open", "pause close", "forge open"], heard);
    }

    [Fact]
    public void ClosingHidesAtOnceAndASecondCloseDoesNothing()
    {
        manager.OpenPanel(UIPanel.PausePanel);
        manager.CloseCurrentPanel();
        // No step comes between closing and this check, so there is no fade here, unlike a change
        // to another panel.
        Assert.False(pause.Owner.IsActive);
        Assert.Null(manager.currentPanel);
        // With no current panel the call is silent; "close button" is heard once, from the first
        // close.
        manager.CloseCurrentPanel();
        Assert.Equal(["pause open", "pause close", "close button"], heard);
    }

    [Fact]
    public void OpeningThePanelThatIsOpenLeavesItShown()
    {
        // The first pass opens the panel and the next two open it while shown. Half a second is
        // longer than the fade, so a fade-out begun by mistake would have hidden the panel by the
        // time it is checked.
        for (var i = 0; i < 3; i++)
        {
            manager.OpenPanel(UIPanel.PausePanel);
            game.StepSeconds(0.5f);
            Assert.True(pause.Owner.IsActive);
            Assert.Equal((1, true), (pause.m_CanvasGourp.Alpha, pause.m_CanvasGourp.Interactable));
        }
    }

    [Fact]
    public void APanelThatIsNotThereIsOnlyWarnedOf()
    {
        manager.OpenPanel(UIPanel.PausePanel);
        // The talent panel was not added to this object. The lookup has to fail before the current
        // panel is touched, so the pause panel stays open and usable.
        manager.OpenPanel(UIPanel.TalentPanel);
        Assert.Contains("Panel with name TalentPanel not found.", game.Logged(LogLevel.Warning));
        Assert.Same(pause, manager.currentPanel);
        Assert.True(pause.m_CanvasGourp.Interactable);
    }
}
