namespace Kelvaroshin.Content.Screens;

/// <summary>
/// An item on its rarity's back and frame, with its level on a plate below, a "new" badge at the corner and a mark
/// when it is worn; and a resource's picture with its amount.
/// </summary>
static class ItemTile
{
    public static readonly Vector2 Size = new(200, 200);

    /// <summary>An end panel's tiles are smaller, so that a line holds five and a usual run's loot is seen whole.</summary>
    const float LootSide = 168;
    public static readonly Vector2 RowSize = new(215, 100);

    public static readonly Template<ItemUIElementBase> Loot = new Template(
        "Loot tile",
        () => Build<LootElementBase>(LootSide)
    ).As<ItemUIElementBase>();
    public static readonly Template<ResourcesUIElement> Resource = new Template(
        "Resource row",
        BuildRow
    ).As<ResourcesUIElement>();

    /// <summary>A tile with the component of a screen's own kind of tile.</summary>
    public static SceneObject Build<T>()
        where T : ItemUIElementBase, new() => Build<T>(Size.X);

    static SceneObject Build<T>(float side)
        where T : ItemUIElementBase, new()
    {
        var scale = side / Size.X;
        var tile = new SceneObject("Item tile", LayoutRect.At(LayoutRect.Centre, default, new(side, side)));
        var back = tile.AddChild("Back", LayoutRect.Stretched()).Add(new Image());
        var icon = tile.AddChild("Icon", LayoutRect.Stretched(26 * scale)).Add(new Image { Fit = ImageFit.Contain });
        var frame = tile.AddChild("Frame", LayoutRect.Stretched()).Add(new Image());
        var worn = tile.AddImage("Buttons/Round", LayoutRect.At(LayoutRect.TopLeft, new(30, -30), new(52, 52)));
        worn.Color = Palette.Brass;
        worn.Owner.SetActive(false);
        var plate = tile.AddChild("Level", LayoutRect.At(LayoutRect.Bottom, new(0, 8 * scale), new(150 * scale, 50)));
        plate.Add(new Image(Assets.Sprite("Frames/Panel")));
        var level = plate.AddLabel("1", 34, LayoutRect.Stretched(4));
        var badge = tile.AddImage(
            "Badges/new",
            LayoutRect.At(new Vector2(1, 1), new Vector2(-22, -22) * scale, new Vector2(84, 84) * scale)
        );
        badge.Fit = ImageFit.Contain;
        tile.Add(
            new T
            {
                elementBackGround = back,
                elementIcon = icon,
                elementFrame = frame,
                elementLevel = level,
                elementLevelSection = plate,
                elementNew = badge.Owner,
                elementEquiped = worn.Owner,
            }
        );
        return tile;
    }

    static SceneObject BuildRow()
    {
        var row = new SceneObject("Resource row", LayoutRect.At(LayoutRect.Centre, default, RowSize));
        var icon = row.AddChild("Icon", LayoutRect.At(new(0, 0.5f), new(46, 0), new(86, 86)))
            .Add(new Image { Fit = ImageFit.Contain });
        var value = row.AddLabel("X 0", 40, LayoutRect.At(new(0, 0.5f), new(156, 0), new(118, 70)));
        value.Alignment = new(0, 0.5f);
        value.Owner.Add(new FitsOneLine(value, 40));
        return row.Add(new ResourcesUIElement { elementIcon = icon, valueText = value }).Owner;
    }
}
