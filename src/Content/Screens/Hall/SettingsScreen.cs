/*
 * Builds the settings layer and connects its controls to one SettingsPanel component. Volume and
 * Link make the rows and return the slider or button object, which Build stores in the component's
 * fields; changes and clicks then call the component's methods.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The hall's settings: a slider for the music and one for the sounds, and below them the restoring of purchases and
/// the game's links.
/// </summary>
static class SettingsScreen
{
    /// <summary>
    /// Also places the close button's height, but not its X of 420, which is half the width less 50
    /// and must be changed by hand with it.
    /// </summary>
    static readonly Vector2 PanelSize = new(940, 1060);

    public static SceneObject Build(SceneObject panels)
    {
        var layer = panels.AddLayer("Settings");
        var settings = layer.Add<SettingsPanel>();
        layer.AddWash("Dim", Palette.Night.SetAlpha(0.55f)).BlocksPointer = true;
        var panel = layer.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, 40), PanelSize));
        panel.AddHeading("Settings");

        settings.musicSlider = Volume(panel, "Music", "Hud/music", -220);
        settings.soundSlider = Volume(panel, "Sounds", "Hud/sound", -370);
        // The new value is ignored because the method takes the slider itself and can read it
        // there.
        settings.musicSlider.Changed += _ => settings.SetMusicLevel(settings.musicSlider);
        settings.soundSlider.Changed += _ => settings.SetSoundsLevel(settings.soundSlider);

        // Exactly as tall as four links: 4 × 125 plus 3 gaps of 20 is 560. A fifth needs 145 more.
        var links = panel.AddChild("Links", LayoutRect.At(LayoutRect.Top, new(0, -685), new(640, 560)));
        links.Add(new StackLayout(Axis.Vertical) { Spacing = 20 });
        Link(links, "Restore purchases", settings.RestoreIAPButton);
        settings.discordLink = Link(links, "Player group", settings.DiscordButton);
        settings.termsLink = Link(links, "Terms of Service", settings.TermsOfServiceButton);
        settings.privacyLink = Link(links, "Privacy Policy", settings.PrivacyPolicyButton);

        // Stands 50 in from the panel's top and right edges: 40 + 530 - 50 gives a Y of 520.
        var close = layer.AddIconButton(
            "Hud/close",
            LayoutRect.At(LayoutRect.Centre, new(420, 40 + PanelSize.Y / 2 - 50), new(120, 120))
        );
        close.Clicked += () => UIManager.Instance.CloseCurrentPanel();
        return layer;
    }

    /// <summary>A row of a picture, a name and the slider of one volume.</summary>
    static Slider Volume(SceneObject panel, string name, string sprite, float y)
    {
        var row = panel.AddChild(name, LayoutRect.At(LayoutRect.Top, new(0, y), new(820, 120)));
        row.AddImage(sprite, LayoutRect.At(new(0, 0.5f), new(50, 0), new(96, 96))).Fit = ImageFit.Contain;
        var label = row.AddLabel(name, 44, LayoutRect.At(new(0, 0.5f), new(200, 0), new(180, 60)));
        label.Alignment = new(0, 0.5f);
        label.Owner.Add(new FitsOneLine(label, 44));
        // Anchored to the right edge, it fills the row from 300 to 820, just past the label's end
        // at 290.
        return row.AddSlider("Slider", LayoutRect.At(new(1, 0.5f), new(-260, 0), new(520, 110)), Palette.Turquoise);
    }

    static SceneObject Link(SceneObject links, string text, Action open)
    {
        var button = links.AddButton(text, LayoutRect.At(LayoutRect.Centre, default, new(640, 125)), ButtonColour.Blue);
        button.Clicked += open;
        return button.Owner;
    }
}
