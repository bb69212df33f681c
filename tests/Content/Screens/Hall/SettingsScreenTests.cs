/*
 * Tests the settings panel opened from the gear in the header: the volume sliders, the pause while
 * it is open, and the links. Volumes are read from the mixer's buses and the pause from the time
 * scale, so the effect is checked and not just the look of the panel. One test clicks the same
 * spot repeatedly, because other panels' close buttons lie over the gear.
 */
using Kelvaroshin.Services;
using Kelvaroshin.Services.Browser;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

public sealed class SettingsScreenTests : IDisposable
{
    readonly HallGame hall = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the hall above must come first: it starts the
    /// game whose UI manager holds this panel.
    /// </summary>
    readonly SettingsPanel panel = (SettingsPanel)UIManager.Instance.panelDictionary[UIPanel.SettingsPanel];

    public void Dispose() => hall.Dispose();

    static Bus Music => Mixer.FindBus("bus:/Music Group")!;

    static Bus Sounds => Mixer.FindBus("bus:/SFX Group")!;

    /// <summary>
    /// Turns a slider value into a point on screen, measured across the handle's parent at half its
    /// height; 0.25 is a quarter of the way along.
    /// </summary>
    static Vector2 Along(Slider slider, float value) =>
        ((LayoutRect)slider.Handle!.Parent!).WorldArea.At(new(value, 0.5f));

    void OpenFromTheHeader()
    {
        hall.Game.Click(Stage.FindAll<Button>().Single(button => button.Owner.Name == "Hud/settings"));
        hall.Game.StepSeconds(0.3f);
    }

    [Fact]
    public void EachSliderSetsItsOwnBusByADragOrAPressAndShowsItWhenOpenedAgain()
    {
        OpenFromTheHeader();
        Assert.Same(panel, UIManager.Instance.currentPanel);

        // The handle starts at the right end because the volume is still 1. Pointer positions are
        // not exact, hence the tolerance of 0.01.
        hall.Game.Drag(Along(panel.musicSlider, 1), Along(panel.musicSlider, 0.25f));
        Assert.Equal(0.25f, Music.Volume, 0.01f);
        Assert.Equal(1, Sounds.Volume);

        hall.Game.Click(Along(panel.soundSlider, 0.6f));
        Assert.Equal(0.6f, Sounds.Volume, 0.01f);
        Assert.Equal(0.25f, Music.Volume, 0.01f);

        UIManager.Instance.CloseCurrentPanel();
        OpenFromTheHeader();
        // Exact equality holds here because the sliders are compared with the buses themselves,
        // not with the values aimed at.
        Assert.Equal((Music.Volume, Sounds.Volume), (panel.musicSlider.Value, panel.soundSlider.Value));
    }

    [Fact]
    public void TimeStandsStillWhileItIsOpenAndRunsAgainHoweverItCloses()
    {
        OpenFromTheHeader();
        // The panel reaches full alpha although the time scale is 0, so its fade must not depend
        // on scaled time.
        Assert.Equal((0, 1), (Time.Scale, panel.m_CanvasGourp.Alpha));
        hall.Game.Click(Stage.FindAll<Button>().Single(IsClose));
        Assert.Equal(1, Time.Scale);
        Assert.False(panel.Owner.IsActive);

        OpenFromTheHeader();
        // Opening another panel takes the settings away without their close button, and time must
        // run again all the same.
        UIManager.Instance.OpenPanel(UIPanel.TalentPanel);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>The talents', the wardrobe's and the shop's close buttons lie over the gear.</summary>
    [Fact]
    public void ADoubleClickOnAPanelsCloseButtonOverTheGearOnlyClosesThePanel()
    {
        hall.Open(UIPanel.TalentPanel);
        var close = UIManager.Instance.currentPanel!.Owner.FindAllInTree<Button>().Single(IsClose);
        var at = close.Owner.Rect.WorldArea.At(LayoutRect.Centre);
        hall.Game.Click(at);
        hall.Game.StepSeconds(0.1f);
        // The second click falls 0.1 s after the first, when the gear may already lie uncovered,
        // and must not reach it.
        hall.Game.Click(at);
        hall.Game.StepSeconds(0.3f);
        Assert.Null(UIManager.Instance.currentPanel);

        hall.Game.StepSeconds(0.3f);
        // After a longer pause the same point does open the settings, which proves that the gear
        // really lies there.
        hall.Game.Click(at);
        hall.Game.StepSeconds(0.3f);
        Assert.Same(panel, UIManager.Instance.currentPanel);
    }

    static bool IsClose(Button button) => button.Owner.Name == "Hud/close";

    [Fact]
    public void ALinkWithAnAddressOpensItAndOneWithoutHasNoButton()
    {
        OpenFromTheHeader();
        var links = SettingsLinksSO.Instance;
        (SceneObject Button, string Address)[] all =
        [
            (panel.discordLink!, links.discordInvite),
            (panel.termsLink!, links.termsOfService),
            (panel.privacyLink!, links.privacyPolicy),
        ];
        // Together with the next check, this means the invite address is empty in the shipped
        // settings.
        Assert.False(panel.discordLink!.IsSwitchedOn);
        Assert.All(all, link => Assert.Equal(link.Address.Length > 0, link.Button.IsSwitchedOn));

        foreach (var (button, _) in all.Where(link => link.Button.IsSwitchedOn))
            hall.Game.Click(button.Get<Button>());
        // The local browser keeps a list of what it was asked to open, and the pages are files on
        // disk that can be read back.
        var opened = ((LocalBrowser)PlatformServices.Current.Browser).Opened;
        Assert.Equal(["terms.html", "privacy.html"], opened.Select(Path.GetFileName));
        Assert.All(opened, page => Assert.Contains("Kelvaroshin", File.ReadAllText(page)));
    }
}
