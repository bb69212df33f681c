namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The run's heads-up display: the pause button, the level bar that the boss's bar replaces in a boss room, and the
/// strip of the chapter's rooms that slides down each time the hero walks into a gate.
/// </summary>
static class RunHud
{
    static readonly Color LevelFill = Color.Hex(0x6FD3FF);

    /// <summary>The bars sit under the top edge, right of the pause button.</summary>
    static readonly Vector2 BarsAt = new(70, -120);
    static readonly Vector2 BarSize = new(640, 56);

    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Hud", ScreenOrder.Hud);
        var pause = screen.AddIconButton("Hud/pause", LayoutRect.At(LayoutRect.TopLeft, new(110, -120), new(130, 130)));
        pause.Clicked += () => UIManager.Instance.OpenPanel(UIPanel.PausePanel);

        var level = LevelBar(screen);
        var boss = BossBar(screen);
        screen.Add(new GamePlayUIHandler { levelInRoomUIHandler = level, bossUIHandler = boss });
        screen.AddChild(RoomStrip.Build());
        return screen;
    }

    /// <summary>The in-run level: a label on a brass badge, and the bar of experience toward the next.</summary>
    static SceneObject LevelBar(SceneObject screen)
    {
        var holder = screen.AddChild("Level", LayoutRect.At(LayoutRect.Top, BarsAt, BarSize + new Vector2(0, 40)));
        holder.Add(new CanvasGroup { BlocksPointer = false });
        var fill = holder.AddBar(
            "Experience",
            LayoutRect.At(LayoutRect.Centre, new(60, 0), BarSize - new Vector2(120, 0)),
            LevelFill
        );
        fill.FillAmount = 0;
        var badge = holder.AddImage("Frames/Panel", LayoutRect.At(new(0, 0.5f), new(70, 0), new(150, 90)));
        var label = badge.Owner.AddLabel("Lv.1", 40, LayoutRect.Stretched(10));
        label.Owner.Name = "Level text";
        holder.Add(new LevelInRoomUIHandler { filler = fill, levelText = label });
        return holder;
    }

    /// <summary>The boss's health, with a skull at its head; hidden until a boss room is set up.</summary>
    static BossHealthSystemUIHandler BossBar(SceneObject screen)
    {
        var holder = screen.AddChild("Boss", LayoutRect.At(LayoutRect.Top, BarsAt, BarSize + new Vector2(0, 40)));
        var group = holder.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        var fill = holder.AddBar(
            "Health",
            LayoutRect.At(LayoutRect.Centre, new(40, 0), BarSize - new Vector2(80, 0)),
            Palette.Rose
        );
        holder.AddImage("Hud/skull", LayoutRect.At(new(0, 0.5f), new(40, 0), new(104, 104))).Fit = ImageFit.Contain;
        var bar = holder.Add(new BossHealthSystemUIHandler { canvasGroup = group, filler = fill });
        holder.SetActive(false);
        return bar;
    }
}
