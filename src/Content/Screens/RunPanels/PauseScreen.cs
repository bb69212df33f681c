/*
 * Builds the pause panel and the question asked before leaving the run. Build puts the UIManager
 * on the screen and the PausePanel on a layer below it, fills that layer's content with stat
 * lines, the ability list and the buttons, and finally gives the parts to a
 * GameplayPauseUIPanelController. The controller is handed no buttons: each carries a
 * GamePlayUIButtonBase whose enum value says what it is for. The stat lines share one
 * DefaultStatsForPlayer.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The run's panels in the panel framework, of which the pause panel is the one: the hero's stats, the abilities
/// taken, and home, sound, music and resume.
/// </summary>
static class PauseScreen
{
    /// <summary>
    /// The order here is the order on the panel, two to a row from the left. There is room for two
    /// rows: a fifth stat would be placed at y -440, on top of the abilities' heading at -450.
    /// </summary>
    static readonly (GamePlayPlayerStatsElement.GamePlayPlayerStats Stat, string Name, string Sprite)[] Stats =
    [
        (GamePlayPlayerStatsElement.GamePlayPlayerStats.Damage, "Damage", "Stats/attack"),
        (GamePlayPlayerStatsElement.GamePlayPlayerStats.Health, "Health", "Stats/health"),
        (GamePlayPlayerStatsElement.GamePlayPlayerStats.CritChance, "Crit chance", "Abilities/Keen Eye"),
        (GamePlayPlayerStatsElement.GamePlayPlayerStats.CritDamage, "Crit damage", "Abilities/Deadly Aim"),
    ];

    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Run panels", ScreenOrder.Panels);
        // The pause button of the HUD opens the panel through UIManager.Instance, so this
        // component has to be in the scene for it to work.
        screen.Add<UIManager>();
        var pause = screen.AddLayer("Pause");
        pause.Add<PausePanel>();

        var content = pause.AddLayer("Content");
        // Sits on the content layer, so its alpha covers the dimming, the panel and the leave
        // question alike, as they are all built inside that layer.
        var group = content.Add<CanvasGroup>();
        content.AddWash("Dim", Palette.Night.SetAlpha(0.78f)).BlocksPointer = true;
        var panel = content.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, 20), new(960, 1480)));
        panel.AddHeading("Paused");

        var defaults = screen.Add<DefaultStatsForPlayer>();
        List<GamePlayPlayerStatsElement> lines = [];
        // Even indices go left and odd ones right, and the integer division moves down 120 after
        // each pair: index 3 gives x 220 and y -200 - 1 * 120 = -320.
        for (var i = 0; i < Stats.Length; i++)
            lines.Add(StatLine(panel, Stats[i], new(i % 2 == 0 ? -220 : 220, -200 - i / 2 * 120), defaults));

        panel.AddLabel("Abilities taken", 38, LayoutRect.At(LayoutRect.Top, new(0, -450), new(800, 50))).Color =
            Palette.Brass;
        var abilities = AbilityList(panel);

        var home = Toggle(panel, GamePlayPauseUIEnum.Home, "Hud/home", new(-330, 130), muted: false);
        Toggle(panel, GamePlayPauseUIEnum.Sound, "Hud/sound", new(-170, 130), muted: true);
        Toggle(panel, GamePlayPauseUIEnum.Music, "Hud/music", new(-10, 130), muted: true);
        // Made apart from the round buttons because it is wide and has a caption, but it needs the
        // same GamePlayUIButtonBase to be told from the others.
        var resume = panel.AddButton(
            "Resume",
            LayoutRect.At(LayoutRect.Bottom, new(250, 130), new(340, 140)),
            ButtonColour.Green
        );
        resume.Owner.Add(
            new GamePlayUIButtonBase
            {
                elementUIEnum = GamePlayPauseUIEnum.Resume,
                elementIcon = (Image)resume.Face!,
                button = resume,
            }
        );
        _ = home;

        // LeaveRun is called here, after the panel and its buttons are in the content, so that its
        // layer comes last and lies over them.
        screen.Add(
            new GameplayPauseUIPanelController
            {
                parentOfContent = group,
                pauseAbilitesUIHandler = abilities,
                returnToHomePanel = LeaveRun(content),
                playerStatsElement = lines,
            }
        );
        return screen;
    }

    static GamePlayPlayerStatsElement StatLine(
        SceneObject panel,
        (GamePlayPlayerStatsElement.GamePlayPlayerStats Stat, string Name, string Sprite) stat,
        Vector2 at,
        DefaultStatsForPlayer defaults
    )
    {
        var line = panel.AddChild(stat.Name, LayoutRect.At(LayoutRect.Top, at, new(420, 110)));
        line.Add(new Image(Assets.Sprite("Bars/Frame")) { Color = Palette.Indigo.Shaded(1.4f) });
        var icon = line.AddImage(stat.Sprite, LayoutRect.At(new(0, 0.5f), new(58, 0), new(76, 76)));
        icon.Fit = ImageFit.Contain;
        // Centred at 230 and 220 wide, the name starts at 120, clear of the icon that ends at 96;
        // the value below uses the same x and width to line up with it.
        var name = line.AddLabel(stat.Name, 34, LayoutRect.At(new(0, 0.5f), new(230, 26), new(220, 44)));
        (name.Alignment, name.Weight, name.Color) = (new(0, 0.5f), FontWeight.Regular, Palette.Sand);
        var value = line.AddLabel("0", 42, LayoutRect.At(new(0, 0.5f), new(230, -25), new(220, 56)));
        value.Alignment = new(0, 0.5f);
        // Empty until something writes a change; it is anchored to the right edge and aligned
        // right, so longer text grows toward the value.
        var change = line.AddLabel("", 34, LayoutRect.At(new(1, 0.5f), new(-60, -22), new(110, 44)));
        change.Alignment = new(1, 0.5f);
        return line.Add(
            new GamePlayPlayerStatsElement
            {
                baseValue = value,
                modifierValue = change,
                stats = stat.Stat,
                playerDefaultStats = defaults,
            }
        );
    }

    static PauseAbilitesUIHandler AbilityList(SceneObject panel)
    {
        // Stretched over the panel but 780 shorter, so 700 high on the 1480 panel. Moved down 135,
        // it starts 525 below the panel's top, under the abilities' heading, and ends 255 above
        // the bottom, over the buttons. A change to the panel's height changes the list's height
        // by as much.
        var view = panel.AddChild(
            "Ability list",
            new LayoutRect
            {
                AnchorMin = new(0, 0),
                AnchorMax = new(1, 1),
                AnchoredPosition = new(0, -135),
                SizeDelta = new(-2 * Widgets.PanelRim - 40, -780),
            }
        );
        var rows = view.AddScrollingContent(
            "Rows",
            new StackLayout(Axis.Vertical)
            {
                Spacing = 12,
                FitsContent = true,
                Alignment = LayoutRect.Top,
            }
        );
        // Added to the view and not to the rows: ShownWhenEmpty looks for switched-on children of
        // the rows, and the note's own object would count as one and keep the note hidden.
        var empty = view.AddLabel("None yet", 34, LayoutRect.At(LayoutRect.Top, new(0, -40), new(600, 44)));
        empty.Weight = FontWeight.Regular;
        view.Add(new ShownWhenEmpty(rows, empty));
        return view.Add(
            new PauseAbilitesUIHandler { abilityUIElementBase = AbilityRow.Template, contentParent = rows.Rect }
        );
    }

    /// <summary>A round button; a sound or music button shows a slash across it while its bus is muted.</summary>
    static GamePlayUIButtonBase Toggle(
        SceneObject panel,
        GamePlayPauseUIEnum kind,
        string sprite,
        Vector2 at,
        bool muted
    )
    {
        var button = panel.AddIconButton(sprite, LayoutRect.At(LayoutRect.Bottom, at, new(140, 140)));
        // Found by name, so First throws if the button has no child called Face; the picture is
        // then taken from that child's first child.
        var face = button.Owner.Children.First(child => child.Name == "Face");
        var element = button.Owner.Add(
            new GamePlayUIButtonBase
            {
                elementUIEnum = kind,
                elementIcon = face.Children[0].Get<Image>(),
                button = button,
            }
        );
        // The component sits on the face and not on the slash, so that switching the slash off
        // does not also switch off what has to show it again.
        if (muted)
            face.Add(new MutedSlash(element, MutedSlash.AddTo(face)));
        return element;
    }

    static ReturnToHomePanel LeaveRun(SceneObject content)
    {
        var holder = content.AddLayer("Leave the run");
        // Lies over the pause panel and takes the presses, so that its buttons cannot be used
        // while the question is open.
        holder.AddWash("Dim", Palette.Night.SetAlpha(0.6f)).BlocksPointer = true;
        var panel = holder.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, 0), new(820, 560)));
        panel.AddHeading("Leave the run?");
        panel
            .AddLabel("You will go back to the hall.", 40, LayoutRect.At(LayoutRect.Centre, new(0, 40), new(700, 110)))
            .Weight = FontWeight.Regular;
        var leave = panel.AddButton(
            "Leave",
            LayoutRect.At(LayoutRect.Bottom, new(-185, 110), new(320, 130)),
            ButtonColour.Red
        );
        var stay = panel.AddButton(
            "Stay",
            LayoutRect.At(LayoutRect.Bottom, new(185, 110), new(320, 130)),
            ButtonColour.Green
        );
        // The group starts at alpha 0 and the holder is switched off below, so showing the
        // question takes both switching it on and raising the alpha.
        var sub = holder.Add(
            new ReturnToHomePanel
            {
                canvasGroup = holder.Add(new CanvasGroup { Alpha = 0 }),
                confirmButton = leave,
                cancelButton = stay,
            }
        );
        holder.SetActive(false);
        return sub;
    }
}
