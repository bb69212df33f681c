/*
 * Assembles the shop's whole object tree in one pass and returns its layer. Build lays a
 * pointer-blocking wash, a panel and a close button, then makes a tab button and a grid of product
 * cards for each category. A tab and its grid are tied only by carrying the same IAPUICategory,
 * and both lists go to one IAPPanelUIHandler together with the category to open on. The answer
 * panels are built after the main panel, so they lie over it, and the handler comes last because
 * it needs the buttons, grids and rates panel to exist.
 */
using Kelvaroshin.Content.Scenes;
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The shop: every product on a card of its own, over three tabs, and over them the panels that answer a purchase.
/// </summary>
static class ShopScreen
{
    /// <summary>The tab shown at each opening: the chests, where the free one is.</summary>
    public const IAPUICategory FirstTab = IAPUICategory.LootBoxes;

    /// <summary>
    /// The order here is the order from left to right, and each category needs a Content with the
    /// same category in Build.
    /// </summary>
    static readonly (IAPUICategory Category, string Name)[] Tabs =
    [
        (IAPUICategory.Packs, "Packs"),
        (IAPUICategory.LootBoxes, "Chests"),
        (IAPUICategory.Gems, "Gems"),
    ];

    /// <summary>
    /// Space kept free at the panel's top. The tabs are centred 150 down and 104 high, so they end
    /// at 202 and leave 13 before the cards.
    /// </summary>
    const float Top = 215;
    const float Bottom = 96;

    public static SceneObject Build(SceneObject panels)
    {
        var layer = panels.AddLayer("Shop");
        layer.Add<IAPPanel>();
        layer.AddWash("Dim", Palette.Night.SetAlpha(0.55f)).BlocksPointer = true;
        var panel = layer.AddPanel("Panel", LayoutRect.At(LayoutRect.Bottom, new(0, 830), new(1010, 1560)));
        panel.AddHeading("Shop");
        var close = layer.AddIconButton("Hud/close", LayoutRect.At(LayoutRect.Bottom, new(440, 1560), new(120, 120)));
        close.Clicked += () => UIManager.Instance.CloseCurrentPanel();
        var note = panel.AddLabel(
            "A simulated store: no money is ever taken.",
            34,
            LayoutRect.At(LayoutRect.Bottom, new(0, Widgets.PanelRim + 30), new(900, 50))
        );
        (note.Color, note.Weight) = (Palette.Sand, FontWeight.Regular);
        note.Owner.Add(new FitsOneLine(note, 34));

        // Index less one centres three tabs: their middles fall at -305, 0 and 305, which leaves
        // 15 between tabs 290 wide. A fourth would need another offset. ToList matters because
        // Select is lazy: it makes the tabs here and just once, where a second pass over the query
        // would add them again.
        var buttons = Tabs.Select((tab, i) => Tab(panel, tab, new((i - 1) * 305, -150))).ToList();
        List<IAPCategoryUIHandlePanelBase> contents =
        [
            Content(panel, IAPUICategory.Packs, ShopCards.PackSize, BootStore.PackProducts, ShopCards.Pack),
            Content(panel, IAPUICategory.LootBoxes, ShopCards.ChestSize, BootStore.ChestProducts, ShopCards.Chest),
            Content(panel, IAPUICategory.Gems, ShopCards.CurrencySize, BootStore.CurrencyProducts, ShopCards.Currency),
        ];

        // Of the four answer panels only the rates are kept in a variable, as the handler below
        // opens them through infoHandler.
        var rates = ShopPanels.Rates(layer);
        ShopPanels.Result(layer);
        ShopPanels.ChestContents(layer);
        ShopPanels.Waiting(layer);
        layer.Add(
            new IAPPanelUIHandler
            {
                defaultCategory = FirstTab,
                iAPCategoryUIButtons = buttons,
                iAPCategoryUIHandlePanelBases = contents,
                infoHandler = rates,
            }
        );
        return layer;
    }

    /// <summary>A tab: a gold face while it is shown, a blue one while it can be pressed.</summary>
    static IAPCategoryUIButton Tab(SceneObject panel, (IAPUICategory Category, string Name) tab, Vector2 at)
    {
        var owner = panel.AddChild(tab.Name, LayoutRect.At(LayoutRect.Top, at, new(290, 104)));
        var notSelected = Look(owner, tab.Name, ButtonColour.Blue);
        var selected = Look(owner, tab.Name, ButtonColour.Gold);
        // Fully transparent, yet it takes the pointer over the whole tab, so the press area is the
        // same whichever look is showing.
        var hit = owner.Add(new Image { Color = new(0, 0, 0, 0), BlocksPointer = true });
        owner.Add(new Button { Face = hit });
        return owner.Add(
            new IAPCategoryUIButton
            {
                panelCategory = tab.Category,
                selected = selected,
                notSelected = notSelected,
            }
        );
    }

    static Image Look(SceneObject tab, string text, ButtonColour colour)
    {
        // The face and the label share this layer, so switching the face's owner switches the
        // words with it.
        var look = tab.AddLayer(colour.ToString());
        var face = look.Add(new Image(Assets.Sprite($"Buttons/{colour}")));
        var label = look.AddLabel(
            text,
            48,
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                AnchoredPosition = new(0, 8),
                SizeDelta = new(-44, -32),
            }
        );
        label.Owner.Add(new FitsOneLine(label, 48));
        return face;
    }

    /// <summary>A tab's cards in a grid that fills the panel between the tabs and the note.</summary>
    static IAPCategoryUIHandlePanelBase Content(
        SceneObject panel,
        IAPUICategory category,
        Vector2 cell,
        StoreProductEnum[] products,
        Func<SceneObject, StoreProductEnum, SceneObject> card
    )
    {
        // Stretched over the panel, then cut by Top and Bottom. The height shrinks by 215 + 96 =
        // 311 and the middle moves by (96 - 215) / 2 = -59.5, which puts the edges 215 under the
        // panel's top and 96 over its bottom.
        var content = panel.AddChild(
            category.ToString(),
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                AnchoredPosition = new(0, (Bottom - Top) / 2),
                SizeDelta = new(-2 * Widgets.PanelRim - 20, -Top - Bottom),
            }
        );
        content.Add(new GridLayout(cell) { Spacing = 14, Alignment = LayoutRect.Top });
        // Cards appear in the order of the product array. Each builder is given the grid as its
        // parent, so the object it returns is not needed.
        foreach (var product in products)
            card(content, product);
        return content.Add(new IAPCategoryUIHandlePanelBase { panelCategory = category, mainContent = content });
    }
}
