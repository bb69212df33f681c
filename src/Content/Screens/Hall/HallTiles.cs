/*
 * Holds the templates from which the hall's screens make their item tiles and stat lines. Grid
 * goes through Pressable, which takes the plain tile of ItemTile.Build and adds a dimming layer
 * and a button; Enlarged uses the plain tile as it is, and StatLine has a builder of its own.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>The hall's item tiles, which answer a tap, and the stat line of an item's panels.</summary>
static class HallTiles
{
    public static readonly Template<InventoryItemUIElementBase> Grid = new Template(
        "Inventory tile",
        Pressable<InventoryItemUIElementBase>
    ).As<InventoryItemUIElementBase>();

    public static readonly Template<CompareInventoryUIElement> Enlarged = new Template(
        "Enlarged tile",
        ItemTile.Build<CompareInventoryUIElement>
    ).As<CompareInventoryUIElement>();

    public static readonly Template<ItemStatsUIElement> StatLine = new Template(
        "Stat line",
        BuildStatLine
    ).As<ItemStatsUIElement>();

    /// <summary>The gap between tiles in a grid.</summary>
    public const float Gap = 18;

    /// <summary>
    /// ItemTile.Build must have put a T on the tile, as its background is used at once. That
    /// background becomes the button's face, so it has to block the pointer for presses to land on
    /// it.
    /// </summary>
    static SceneObject Pressable<T>()
        where T : ItemUIElementBase, new()
    {
        var tile = ItemTile.Build<T>();
        var element = tile.Find<T>()!;
        var back = element.elementBackGround;
        back.BlocksPointer = true;
        // Dims a tile that is already chosen, as in the forge.
        var fade = tile.AddChild("Fade", LayoutRect.Stretched(6));
        fade.Add(new Image(Assets.Sprite("Buttons/Grey")) { Color = Palette.Night.SetAlpha(0.6f) });
        // Hidden from the start; the element keeps it as its fader, to be shown when needed.
        fade.SetActive(false);
        element.fader = fade;
        tile.Add(new Button { Face = back });
        return tile;
    }

    static SceneObject BuildStatLine()
    {
        var line = new SceneObject("Stat line", LayoutRect.At(LayoutRect.Centre, default, new(560, 70)));
        var icon = line.AddChild("Icon", LayoutRect.At(new(0, 0.5f), new(35, 0), new(60, 60)))
            .Add(new Image { Fit = ImageFit.Contain });
        var name = line.AddLabel("Health", 36, LayoutRect.At(new(0, 0.5f), new(230, 0), new(300, 56)));
        (name.Alignment, name.Color) = (new(0, 0.5f), Palette.Sand);
        var value = line.AddLabel("0", 40, LayoutRect.At(new(1, 0.5f), new(-90, 0), new(170, 56)));
        value.Alignment = new(1, 0.5f);
        // Add returns the component, while a template's builder must return the object, hence the
        // step back through Owner.
        return line.Add(
            new ItemStatsUIElement
            {
                icon = icon,
                nameText = name,
                valueText = value,
            }
        ).Owner;
    }
}
