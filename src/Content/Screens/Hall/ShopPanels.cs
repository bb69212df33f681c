/*
 * Builds the four overlays that the shop shows around a purchase: the wait, the result, a chest's
 * contents and the drop rates. Each public method starts with Overlay, which gives a dimmed layer
 * and its CanvasGroup, fills that layer, and then adds a handler to the layer it was given,
 * passing it the group and the parts to fill. Where there is a button, it is hooked to ClosePanel
 * only after the handler exists. The templates at the top describe the tiles, headers and rows
 * that the handlers receive for their lists.
 */
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// What answers a purchase over the shop: a wait while it is under way, how it ended, what a chest gave, and a
/// chest's drop rates.
/// </summary>
static class ShopPanels
{
    /// <summary>
    /// Both the grid's cell and the row's own size, so the two always agree. The height is a tile
    /// of 140, a gap of 2 and a chance label of 50.
    /// </summary>
    static readonly Vector2 RateSize = new(140, 192);

    static readonly Template<InventoryItemUIElementBase> ChestTile = new Template(
        "Chest tile",
        ItemTile.Build<InventoryItemUIElementBase>
    ).As<InventoryItemUIElementBase>();

    /// <summary>
    /// The builder is passed as a method, not called here. It must keep an IAPRatePanelHandler on
    /// the object that it returns, because the template is typed by that component.
    /// </summary>
    static readonly Template<IAPRatePanelHandler> RateHeader = new Template(
        "Rate header",
        BuildHeader
    ).As<IAPRatePanelHandler>();

    static readonly Template<RatesItemUIElementBase> RateRow = new Template(
        "Rate row",
        BuildRow
    ).As<RatesItemUIElementBase>();

    public static IAPHandleFeedBack Waiting(SceneObject layer)
    {
        var (overlay, group) = Overlay(layer, "Waiting", 0.6f);
        var spinner = overlay.AddImage("Shop/wait", LayoutRect.At(LayoutRect.Centre, new(0, 60), new(170, 170)));
        var turning = spinner.Owner.Rect;
        // A full turn ends at the angle where it began, so restarting the loop shows no jump. The
        // tween is made inside the function given to Flourish, not while the panel is being built.
        spinner.Owner.Add(new Flourish(() => turning.TweenSpin(new(0, 0, -360), 1.2f).Looped(LoopMode.Restart)));
        overlay.AddLabel("One moment…", 48, LayoutRect.At(LayoutRect.Centre, new(0, -100), new(700, 70)));
        return layer.Add(new IAPHandleFeedBack { feedBackPanel = group });
    }

    public static IAPFailedPanelHandler Result(SceneObject layer)
    {
        var (overlay, group) = Overlay(layer, "Result", 0.6f);
        var panel = overlay.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, 40), new(860, 640)));
        // The title and the text below start empty; the handler holds both pairs of wording and
        // the two labels to write them in.
        var title = panel.AddHeading("");
        var inside = panel.AddLabel("", 42, LayoutRect.At(LayoutRect.Centre, new(0, 50), new(740, 240)));
        // Fitted to the box and not to one line, as these sentences may wrap within 740 by 240.
        inside.Owner.Add(new FitsItsBox(inside, 42));
        var ok = panel.AddButton(
            "OK",
            LayoutRect.At(LayoutRect.Bottom, new(0, 130), new(380, 140)),
            ButtonColour.Green
        );
        var result = layer.Add(
            new IAPFailedPanelHandler
            {
                onSuccessTitle = "Thank you!",
                onSuccessInside = "It is yours: look at your coins and gems, and in your inventory.",
                onFailTitle = "Not bought",
                onFailInside = "Nothing was taken, and nothing has changed.",
                titleText = title,
                insideText = inside,
                panel = group,
            }
        );
        ok.Clicked += result.ClosePanel;
        return result;
    }

    public static IAPGrantPanelHandle ChestContents(SceneObject layer)
    {
        var (overlay, group) = Overlay(layer, "Chest contents", 0.7f);
        var panel = overlay.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, -70), new(980, 1266)));
        var title = panel.AddHeading("Chest opened");
        // Added before the chest and centred on the same point, so it shines from behind it, 55
        // wider on each side.
        var glow = panel.AddChild("Glow", LayoutRect.At(LayoutRect.Top, new(0, -245), new(360, 360)));
        glow.Add(new Image(Assets.Sprite("Effects/Glow")) { Color = Palette.Brass.SetAlpha(0.55f), Glows = true });
        var box = panel.AddChild("Chest", LayoutRect.At(LayoutRect.Top, new(0, -245), new(250, 250)));
        var icon = box.Add(new Image { Fit = ImageFit.Contain });
        // The chest ends 370 below the panel's top and the button 190 above its bottom, so 400 and
        // 200 keep the tiles clear of both. These two numbers are counted again in the 600 below.
        var content = Tiles(panel, top: 400, bottom: 200);
        var row = ItemTile.Size.Y + HallTiles.Gap;
        // The height around the rows is the 400 above and 200 below the grid, plus its padding of
        // 6 at both ends. One gap comes off because each row's height includes a gap, though n
        // rows have only n - 1 between them: two rows need two tiles, one gap and 612. A change to
        // the top, bottom or padding in the grid has to be repeated here.
        panel.Add(new GrowsWithRows(panel.Rect, content, columns: 4, row, most: 3, around: 600 + 12 - HallTiles.Gap));
        var collect = panel.AddButton("Collect", LayoutRect.At(LayoutRect.Bottom, new(0, 120), new(420, 140)));
        var contents = layer.Add(
            new IAPGrantPanelHandle
            {
                panelTitleText = title,
                boxIcon = icon,
                content = content,
                panel = group,
                inventoryElementPrefab = ChestTile,
                resourcesUIPrefab = ItemTile.Resource,
            }
        );
        collect.Clicked += contents.ClosePanel;
        return contents;
    }

    public static IAPRatesHandler Rates(SceneObject layer)
    {
        var (overlay, group) = Overlay(layer, "Rates", 0.7f);
        var panel = overlay.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, -10), new(1000, 1500)));
        panel.AddHeading("Drop rates");
        var close = panel.AddIconButton("Hud/close", LayoutRect.At(new(1, 1), new(-30, -30), new(110, 110)));
        var note = panel.AddLabel(
            "Each item's chance of being what one draw gives.",
            34,
            LayoutRect.At(LayoutRect.Top, new(0, -160), new(900, 50))
        );
        (note.Color, note.Weight) = (Palette.Sand, FontWeight.Regular);
        note.Owner.Add(new FitsOneLine(note, 34));
        // Stretched over the panel, then shortened by 200 and moved down by half of that, so the
        // whole 200 is taken from the top, where the heading and the note (ending at 185) stand.
        // The rim is left free on every side.
        var view = panel.AddChild(
            "List",
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                AnchoredPosition = new(0, -100),
                SizeDelta = new(-2 * Widgets.PanelRim - 20, -200 - 2 * Widgets.PanelRim),
            }
        );
        // The stack grows with the headers put in it, which gives the list its length to scroll.
        var content = view.AddScrollingContent(
            "Categories",
            new StackLayout(Axis.Vertical)
            {
                Spacing = 20,
                FitsContent = true,
                Alignment = LayoutRect.Top,
            }
        );
        var rates = layer.Add(
            new IAPRatesHandler
            {
                elementPrefab = RateRow,
                handlerPrefab = RateHeader,
                contentParent = content,
                panel = group,
            }
        );
        close.Clicked += rates.ClosePanel;
        return rates;
    }

    /// <summary>
    /// A scrolling grid of item tiles, four to a row; a short row stands centred, as one chest's single find does.
    /// </summary>
    static SceneObject Tiles(SceneObject panel, float top, float bottom)
    {
        // The height loses top and bottom together, and the shift by half their difference puts
        // each on its own side: 400 and 200 give a shift of -100 and a view 600 shorter than the
        // panel.
        var view = panel.AddChild(
            "Grid",
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                AnchoredPosition = new(0, (bottom - top) / 2),
                SizeDelta = new(-2 * Widgets.PanelRim - 20, -top - bottom),
            }
        );
        // One tile with its gap, the unit in which the content's width is counted: one to begin
        // with and four as the figure given to NarrowsToRow.
        var stride = ItemTile.Size.X + HallTiles.Gap;
        var content = view.AddScrollingContent(
            "Tiles",
            new GridLayout(ItemTile.Size)
            {
                Spacing = HallTiles.Gap,
                FitsContent = true,
                Alignment = LayoutRect.Top,
                Padding = 6,
            },
            new LayoutRect
            {
                AnchorMin = LayoutRect.Top,
                AnchorMax = LayoutRect.Top,
                Pivot = LayoutRect.Top,
                SizeDelta = new(stride, 0),
            }
        );
        // The content is anchored and pivoted at the top middle, so a change of width spreads
        // evenly to both sides and a short row stays centred.
        content.Add(new NarrowsToRow(content.Rect, stride, 4 * stride));
        return content;
    }

    /// <summary>A layer over the whole shop, dimmed, that fades as one.</summary>
    static (SceneObject Overlay, CanvasGroup Group) Overlay(SceneObject layer, string name, float dim)
    {
        // The wash goes in first, so whatever a caller adds lies over it, and it catches taps
        // meant for the shop behind. The group is on the overlay itself and so takes in both the
        // wash and the caller's panel.
        var overlay = layer.AddLayer(name);
        var group = overlay.Add<CanvasGroup>();
        overlay.AddWash("Dim", Palette.Night.SetAlpha(dim)).BlocksPointer = true;
        return (overlay, group);
    }

    /// <summary>A category's name over a grid of its items, as tall as they need.</summary>
    static SceneObject BuildHeader()
    {
        // The height starts at 0 and comes from the content: the grid of items fits its rows, and
        // this stack then fits the band of 76, the spacing of 10 and that grid. Without
        // FitsContent on both, the items would add no height to the list.
        var header = new SceneObject("Rate header", LayoutRect.At(LayoutRect.Top, default, new(920, 0)));
        header.Add(
            new StackLayout(Axis.Vertical)
            {
                Spacing = 10,
                FitsContent = true,
                Alignment = LayoutRect.Top,
            }
        );
        var band = header.AddChild("Name", LayoutRect.At(LayoutRect.Top, default, new(920, 76)));
        band.Add(new Image(Assets.Sprite("Frames/Panel")) { Color = Palette.Brass.Shaded(0.9f) });
        var title = band.AddLabel("Category", 42, LayoutRect.Stretched(8));
        title.Owner.Add(new FitsOneLine(title, 42));
        var rows = header.AddChild("Items", LayoutRect.At(LayoutRect.Top, default, new(920, 0)));
        // Six cells fit across the 920: 6 × 140 plus 5 × 12 is 900, while a seventh would need
        // 1052.
        rows.Add(
            new GridLayout(RateSize)
            {
                Spacing = 12,
                FitsContent = true,
                Alignment = LayoutRect.Top,
            }
        );
        // Add returns the component, so Owner leads back to the header object that the template
        // needs.
        return header.Add(new IAPRatePanelHandler { titleRatePanel = title, contentParent = rows }).Owner;
    }

    /// <summary>An item on its rarity's back and in its frame, with its chance under it.</summary>
    static SceneObject BuildRow()
    {
        var row = new SceneObject("Rate row", LayoutRect.At(LayoutRect.Centre, default, RateSize));
        var tile = row.AddChild("Tile", LayoutRect.At(LayoutRect.Top, new(0, -70), new(140, 140)));
        // Back, icon, frame and level are added from the bottom up, so the level is drawn over the
        // frame. The inset of 18 leaves the icon 104 wide within the 140 of the tile.
        var back = tile.AddChild("Back", LayoutRect.Stretched()).Add(new Image());
        var icon = tile.AddChild("Icon", LayoutRect.Stretched(18)).Add(new Image { Fit = ImageFit.Contain });
        var frame = tile.AddChild("Frame", LayoutRect.Stretched()).Add(new Image());
        var level = tile.AddLabel("", 34, LayoutRect.Stretched());
        // The label takes the lowest 50 of the row, under the tile, and shrinks a long percentage
        // to stay on one line. Its "0%" is only a starting text.
        var rate = row.AddLabel("0%", 36, LayoutRect.At(LayoutRect.Bottom, new(0, 25), new(140, 50)));
        rate.Owner.Add(new FitsOneLine(rate, 36));
        return row.Add(
            new RatesItemUIElementBase
            {
                elementBackGround = back,
                elementIcon = icon,
                elementFrame = frame,
                elementLevel = level,
                ratesValueText = rate,
            }
        ).Owner;
    }
}
