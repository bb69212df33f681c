namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The hall's header: coins, gems and energy in pills across the top, the energy with its maximum and the time to
/// the next one, and the settings button at the side; the hero's level sits on its badge below. A tap on the coins
/// or the gems tells what they are for.
/// </summary>
static class HallHeader
{
    static readonly Vector2 PillSize = new(310, 104);

    public static SceneObject Build()
    {
        // Over the floating stick, which would otherwise take the presses meant for the pills and buttons.
        var screen = Widgets.Screen("Header", ScreenOrder.Hud);
        var coins = Pill(screen, "Coins", "Resources/coin", new(-345, -76));
        coins.Owner.Add(new CoinsUIMainHall { coinsValueText = coins });

        var gems = Pill(screen, "Gems", "Resources/gem", new(0, -76));
        gems.Owner.Add(new ResourcesStatsUI { currentItemsID = "gem", resourceValueText = gems });

        var energy = Pill(screen, "Energy", "Resources/energy", new(345, -76));
        var amount = energy.Owner.Add<CanvasGroup>();
        (energy.Owner.Rect.AnchoredPosition, energy.Owner.Rect.SizeDelta) = (new(140, 0), new(90, 64));
        energy.Alignment = new(1, 0.5f);
        var pill = energy.Owner.Parent!;
        pill.AddLabel("/", 34, LayoutRect.At(new(0, 0.5f), new(202, -2), new(24, 50))).Color = Palette.Sand;
        var max = pill.AddLabel("20", 34, LayoutRect.At(new(0, 0.5f), new(252, -2), new(64, 50)));
        (max.Alignment, max.Color) = (new(0, 0.5f), Palette.Sand);
        var timer = pill.AddChild("Timer", LayoutRect.At(LayoutRect.Bottom, new(0, -30), new(200, 60)));
        var timerGroup = timer.Add<CanvasGroup>();
        timer.Add(new Image(Assets.Sprite("Frames/Panel")));
        var time = timer.AddLabel("00:00", 34, LayoutRect.Stretched(4));
        var spend = pill.AddChild("Spent", LayoutRect.At(LayoutRect.Bottom, new(0, -40), new(200, 60)));
        spend.Add<CanvasGroup>();
        var spent = spend.AddLabel("- 2", 44, LayoutRect.Stretched());
        spent.Color = Palette.Rose;
        var tap = pill.Add(new Button { Face = pill.Get<Image>() });
        var counter = energy.Owner.Add(
            new EnergyStatsUI
            {
                currentItemsID = "energy",
                resourceValueText = energy,
                resourcesValueCanvas = amount,
                maxValue = max,
                timerValueText = time,
                timerCanvasGroup = timerGroup,
                consumeRect = spend,
                consumeValue = spent,
            }
        );
        tap.Clicked += counter.OnClick;

        var settings = screen.AddIconButton("Hud/settings", LayoutRect.At(new(1, 1), new(-96, -300), new(130, 130)));
        settings.Clicked += () => UIManager.Instance.OpenSettingsPanel();
        // It would stand beside the panels' own close buttons.
        settings.Owner.Add(new HiddenUnderPanels(settings.Owner.Add<CanvasGroup>()));

        var info = InfoPopUp.Build(screen, LayoutRect.At(LayoutRect.Top, new(0, -300), new(620, 300)));
        Explains(
            coins,
            info,
            -215,
            "Coins",
            "Won in runs. Talents at the fountain cost coins, as do the forge's finest merges."
        );
        Explains(gems, info, 0, "Gems", "Three of them buy a new draw of ability cards at a level-up in a run.");
        return screen;
    }

    /// <summary>A tap on a pill opens the pop-up under it, telling what the pill counts.</summary>
    static void Explains(Label amount, PopUpInfo info, float x, string title, string description)
    {
        var pill = amount.Owner.Parent!;
        var tap = pill.Add(new Button { Face = pill.Get<Image>() });
        tap.Clicked += () =>
        {
            info.Owner.Rect.AnchoredPosition = info.Owner.Rect.AnchoredPosition with { X = x };
            info.Setup(title, description);
            info.OpenPopup();
        };
    }

    /// <summary>A resource's picture and amount on a brass-edged pill; the amount's label is returned.</summary>
    static Label Pill(SceneObject screen, string name, string sprite, Vector2 at)
    {
        var pill = screen.AddPanel(name, LayoutRect.At(LayoutRect.Top, at, PillSize));
        pill.AddImage(sprite, LayoutRect.At(new(0, 0.5f), new(58, 0), new(88, 88))).Fit = ImageFit.Contain;
        var value = pill.AddLabel("0", 44, LayoutRect.At(new(0, 0.5f), new(190, 0), new(170, 64)));
        value.Owner.Add(new FitsOneLine(value, 44));
        return value;
    }
}
