namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The strip of the chapter's rooms, a tile for each, that slides down from the top edge as the hero enters a gate,
/// and scrolls until the room being entered stands under its arrow, in the middle.
/// </summary>
static class RoomStrip
{
    const float TileSize = 150;
    const float Spacing = 28;

    public static readonly Template<RoomUIElement> Tile = new Template("Room tile", BuildTile).As<RoomUIElement>();

    public static SceneObject Build()
    {
        // Stretched over the screen, so that its own place is where it shows and the top edge is far above.
        var strip = new SceneObject("Room strip", LayoutRect.Stretched());
        // Just wide enough for five whole tiles round the middle one, so that none shows cut at the rim.
        var panel = strip.AddPanel(
            "Panel",
            LayoutRect.At(
                LayoutRect.Top,
                new(0, -330),
                new(2 * Widgets.PanelRim + 5 * TileSize + 4 * Spacing + 24, 290)
            )
        );
        panel.Get<Image>().BlocksPointer = false;
        var window = panel.AddChild("Window", LayoutRect.Stretched(Widgets.PanelRim));
        window.Add<Clipper>();
        var holder = window.AddChild(
            "Row holder",
            LayoutRect.At(LayoutRect.Centre, new(-TileSize / 2, -10), new(0, 0))
        );
        var row = holder.AddChild("Row", new LayoutRect { Pivot = new(0, 0.5f), SizeDelta = new(0, TileSize) });
        var layout = row.Add(
            new StackLayout(Axis.Horizontal)
            {
                Spacing = Spacing,
                FitsContent = true,
                Alignment = new(0, 0.5f),
            }
        );
        var arrows = panel.AddChild(
            "Arrow holder",
            LayoutRect.At(LayoutRect.Centre, new(0, TileSize / 2 + 22), new(60, 60))
        );
        arrows.Add(new CanvasGroup { Alpha = 0 });
        var arrow = arrows.AddChild("Arrow", LayoutRect.Stretched());
        // A brass diamond, its lower point toward the room being entered.
        arrow
            .AddChild("Point", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(40, 40)))
            .Add(new Image(Assets.Sprite("Bars/Fill")) { Color = Palette.Brass })
            .Owner.Transform.LocalRotation = Rotations.Euler(0, 0, 45);
        arrow.Add<GameplayProgressArrowUIHandler>().movingY = 12;

        strip.Add(
            new GamePlayProgressUIHandler
            {
                parentUI = strip.Rect,
                roomsElementTransformContent = row.Rect,
                arrowTransformContent = arrows.Rect,
                roomsElementLayoutGroup = layout,
                roomUIElement = Tile,
            }
        );
        return strip;
    }

    /// <summary>A room's tile: the picture of its kind, and its number below.</summary>
    static SceneObject BuildTile()
    {
        var tile = new SceneObject(
            "Room tile",
            LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(TileSize, TileSize))
        );
        // The room's picture is a brass roundel of its own: a soft shadow under it, and no plate round it.
        var back = tile.AddChild("Shadow", LayoutRect.At(LayoutRect.Centre, new(0, 6), new(136, 136)))
            .Add(new Image(Assets.Sprite("Effects/Disc")) { Color = Palette.Night.SetAlpha(0.45f) });
        var inside = tile.AddChild("Picture", LayoutRect.At(LayoutRect.Centre, new(0, 12), new(126, 126)))
            .Add(new Image { Fit = ImageFit.Contain });
        var number = tile.AddLabel("", 36, LayoutRect.At(LayoutRect.Bottom, new(0, 26), new(TileSize, 44)));
        return tile.Add(
            new RoomUIElement
            {
                elementBackGround = back,
                elementUIInside = inside,
                roomIndexText = number,
            }
        ).Owner;
    }
}
