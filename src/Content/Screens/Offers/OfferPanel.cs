namespace Kelvaroshin.Content.Screens;

/// <summary>
/// What the two ability offers share: the dimmed play, a tall panel with its heading, the in-run level on a brass
/// roundel over it, and the row of abilities taken so far.
/// </summary>
sealed record OfferPanel(
    SceneObject Screen,
    LayoutRect Full,
    SceneObject Panel,
    Label Title,
    Label Level,
    LayoutRect Owned
)
{
    public static OfferPanel Build(string name, float panelHeight)
    {
        var screen = Widgets.Screen(name, ScreenOrder.Panels);
        var full = screen.AddLayer("Full panel");
        full.AddWash("Dim", Palette.Night.SetAlpha(0.78f)).BlocksPointer = true;
        var panel = full.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, -110), new(980, panelHeight)));
        var title = panel.AddHeading("Level 1 In This Adventure");
        // The size that the ribbon's fit would give, for as long as the panel has not yet been shown.
        (title.Size, title.Wraps) = (48, false);

        var level = AddLevelRoundel(panel);

        panel.AddLabel("Abilities taken", 34, LayoutRect.At(LayoutRect.Top, new(0, -168), new(800, 44))).Color =
            Palette.Brass;
        var owned = panel.AddChild("Owned abilities", LayoutRect.At(LayoutRect.Top, new(0, -275), new(880, 170)));
        owned.Add(new GridLayout(OwnedAbilityIcon.Size) { Spacing = 8, Alignment = LayoutRect.Top });
        owned.Add(new NarrowsToRow(owned.Rect, OwnedAbilityIcon.Size.X + 8, 880));
        var none = panel.AddLabel("None yet", 34, LayoutRect.At(LayoutRect.Top, new(0, -230), new(800, 44)));
        none.Weight = FontWeight.Regular;
        panel.Add(new ShownWhenEmpty(owned, none));
        return new(screen, full.Rect, panel, title, level, owned.Rect);
    }

    /// <summary>Gives an offer's handler this panel's parts, and puts it on the screen.</summary>
    public T Wire<T>(T offer)
        where T : AbilityOfferPanel
    {
        offer.fullPanel = Full;
        offer.titlePanelText = Title;
        offer.characterLevelValueText = Level;
        offer.yourAbilitesContent = Owned;
        offer.selectedAbilitesContent = Panel.Rect;
        offer.yourAbilityPrefab = OwnedAbilityIcon.Template;
        offer.abilityPrefab = AbilityCard.Template;
        return Screen.Add(offer);
    }

    /// <summary>The in-run level on a brass roundel that stands over the middle of a panel's top edge.</summary>
    public static Label AddLevelRoundel(SceneObject panel)
    {
        var roundel = panel.AddChild("Level roundel", LayoutRect.At(LayoutRect.Top, new(0, 120), new(170, 170)));
        roundel.Add(new Image(Assets.Sprite("Buttons/Round")));
        var level = roundel.AddLabel("1", 72, LayoutRect.Stretched(24));
        level.Color = Palette.Night;
        level.OutlineColor = Palette.Cream;
        return level;
    }
}
