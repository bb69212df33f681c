/*
 * Builds the talents panel and the template from which its tiles are made. Build lays out an empty
 * grid, the buy button with its price, and an invisible cover, then hands them all to a
 * TalentPanel, which receives the tile template and the grid as the tiles' parent. BuildTile makes
 * one tile with placeholder texts and its highlights switched off, and gives the parts to a
 * TalentsItems on the tile's root.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The fountain's talents: a tile for each with its picture, name and level, and a button that buys a talent at
/// random for coins while the tiles light up one after another.
/// </summary>
static class TalentScreen
{
    static readonly Vector2 TileSize = new(290, 300);

    /// <summary>
    /// Static fields are set in the order they are written, so TileSize, which BuildTile reads,
    /// stands before this one.
    /// </summary>
    static readonly Template<TalentsItems> Tile = new Template("Talent tile", BuildTile).As<TalentsItems>();

    public static SceneObject Build(SceneObject panels)
    {
        var layer = panels.AddLayer("Talents");
        layer.AddWash("Dim", Palette.Night.SetAlpha(0.55f)).BlocksPointer = true;
        var panel = layer.AddPanel("Panel", LayoutRect.At(LayoutRect.Bottom, new(0, 830), new(1010, 1560)));
        panel.AddHeading("Talents");
        // Three tiles to a line: 3 * 290 + 2 * 14 = 898 fits in 930, while a fourth would need
        // 1202. The grid ends 245 over the panel's bottom, clear of the button and price, which
        // reach up to 190.
        var grid = panel.AddChild("Tiles", LayoutRect.At(LayoutRect.Top, new(0, -700), new(930, 1230)));
        grid.Add(new GridLayout(TileSize) { Spacing = 14, Alignment = LayoutRect.Top });

        var buy = panel.AddButton(
            "Learn",
            LayoutRect.At(LayoutRect.Bottom, new(160, 120), new(400, 140)),
            ButtonColour.Green
        );
        var price = panel.AddChild("Price", LayoutRect.At(LayoutRect.Bottom, new(-250, 128), new(300, 90)));
        price.Add(new Image(Assets.Sprite("Frames/Panel")));
        price.AddImage("Resources/coin", LayoutRect.At(new(0, 0.5f), new(56, 0), new(64, 64))).Fit = ImageFit.Contain;
        var amount = price.AddLabel("0", 44, LayoutRect.At(new(0, 0.5f), new(180, 0), new(180, 60)));
        var close = layer.AddIconButton("Hud/close", LayoutRect.At(LayoutRect.Bottom, new(440, 1560), new(120, 120)));
        close.Clicked += () => UIManager.Instance.CloseCurrentPanel();

        // Over everything while a purchase lights the tiles, so that nothing is pressed in between.
        var blacked = layer.AddLayer("Wait");
        // Has no colour of its own, but still catches the pointer. It must stay switched off
        // outside a purchase, or it would also cover the close button.
        blacked.Add(new Image { Color = new(0, 0, 0, 0), BlocksPointer = true });
        blacked.SetActive(false);
        var talents = layer.Add(
            new TalentPanel
            {
                TalentsItems = Tile,
                talentsItemParent = grid,
                blacked = blacked,
                PurchaseTalentUI = buy,
                coinPrice = amount,
            }
        );
        // Subscribed only now, as the panel component has to exist first.
        buy.Clicked += talents.PurchaseTalent;
        return layer;
    }

    static SceneObject BuildTile()
    {
        var tile = new SceneObject("Talent tile", LayoutRect.At(LayoutRect.Centre, default, TileSize));
        tile.Add(new Image(Assets.Sprite("Frames/Panel")));
        // A negative inset reaches past the tile, here by 30 on each side, so the light shows
        // around its frame.
        var glow = tile.AddChild("Glow", LayoutRect.Stretched(-30));
        glow.Add(new Image(Assets.Sprite("Effects/Glow")) { Color = Palette.Brass, Glows = true });
        glow.SetActive(false);
        var icon = tile.AddChild("Icon", LayoutRect.At(LayoutRect.Top, new(0, -95), new(140, 140)))
            .Add(new Image { Fit = ImageFit.Contain });
        // Room for two lines, as the longest name takes them.
        var name = tile.AddLabel("Talent", 34, LayoutRect.At(LayoutRect.Bottom, new(0, 72), new(262, 92)));
        var badge = tile.AddImage("Buttons/Round", LayoutRect.At(new(1, 1), new(-44, -44), new(76, 76)));
        badge.Color = Palette.Brass;
        var level = badge.Owner.AddLabel("0", 34, LayoutRect.Stretched(6));
        var border = tile.AddChild("Selected", LayoutRect.Stretched(-8))
            .Add(new Image(Assets.Sprite("Frames/Panel")) { Color = Palette.Brass.Shaded(1.3f) });
        // Added last, the border would be drawn over the icon, name and badge; moved to the first
        // place among the children, it lies under them and shows as a rim 8 wide.
        border.Owner.SiblingIndex = 0;
        border.Owner.SetActive(false);
        // Add returns the component, and Owner leads back to the tile that the template's builder
        // must return.
        return tile.Add(
            new TalentsItems
            {
                TalentIcon = icon,
                TalentLevel = level,
                talentName = name,
                SelectedBorder = border,
                particle = glow,
            }
        ).Owner;
    }
}
