/*
 * Lays out the forge's whole layer and wires it to the components that run it. Build makes the
 * bench with its slots and costs, then the grid of items, then the hidden overlay from
 * ResultPanel, and last adds the two handlers, which need references to all of these.
 * BlackSmithUIPanelHandler gets the grid's content and the tabs; MergeSystemUIHandler gets the
 * slots, the cost labels, the merge button and the overlay's handler, and so links the bench to
 * the overlay. What is chosen, charged or merged is not decided here.
 */
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The forge: a main item and the copies it needs in slots over the grid of every owned item, what they make, the
/// cost and the merge button; a merge plays three hammer strikes over the new item.
/// </summary>
static class ForgeScreen
{
    /// <summary>The resources a merge may cost, in the order their amounts stand.</summary>
    static readonly ResourcesEnum[] Costs =
    [
        ResourcesEnum.coin,
        ResourcesEnum.materialcommon,
        ResourcesEnum.materialgreat,
        ResourcesEnum.materialrare,
        ResourcesEnum.materialepic,
        ResourcesEnum.materialperfectepic,
        ResourcesEnum.materiallegendary,
    ];

    /// <summary>
    /// The tabs stand from left to right in this order. Build spaces them 236 apart from -354, so
    /// four end at 354; a fifth would land at 590, outside a panel that reaches 500 to each side.
    /// </summary>
    static readonly (CategoryType Type, string Name)[] Tabs =
    [
        (CategoryType.allItems, "All"),
        (CategoryType.Weapons, "Bows"),
        (CategoryType.Armors, "Armor"),
        (CategoryType.Rings, "Rings"),
    ];

    /// <summary>The room of one amount of the cost, with the gap after it.</summary>
    const float CostWidth = 215;

    /// <summary>How many copies a merge takes besides the main item.</summary>
    public const int Copies = 2;

    public static SceneObject Build(SceneObject panels)
    {
        var layer = panels.AddLayer("Forge");
        layer.Add<BlackSmithPanel>();
        layer.AddWash("Dim", Palette.Night.SetAlpha(0.55f)).BlocksPointer = true;
        // The container is shared, so a tile template that is already set there stays, and the
        // grid's own is only put in where there is none.
        ItemsUIDataContainer.Instance.currentInventoryItemElementBase ??= HallTiles.Grid;

        var bench = layer.AddPanel("Bench", LayoutRect.At(LayoutRect.Bottom, new(0, 1220), new(1000, 640)));
        bench.AddHeading("Forge");
        var main = Slot(bench, "Main", new(-355, -240));
        bench.AddImage("Effects/Plus", LayoutRect.At(LayoutRect.Top, new(-237, -240), new(44, 44))).Color =
            Palette.Brass;
        // The slots are 180 wide and 190 apart, which leaves gaps of 10: the two copies stand at
        // -120 and 70. Raising Copies to 3 would put one at 260, over the result's slot at 335, so
        // the bench must be laid out anew with it.
        List<MergeMaterialUIElement> copies = [];
        for (var i = 0; i < Copies; i++)
            copies.Add(Slot(bench, $"Copy {i + 1}", new(-120 + i * 190, -240)));
        bench.AddImage("Forge/arrow", LayoutRect.At(LayoutRect.Top, new(180, -240), new(80, 80)));
        var result = Slot<MergeResultUIElement>(bench, "Result", new(335, -240));

        // Where the cost stands once an item is chosen; until then, what to choose.
        var hint = bench.AddLabel(
            $"Choose an item, then {Copies} copies of it",
            38,
            LayoutRect.At(LayoutRect.Top, new(0, -410), new(880, 60))
        );
        (hint.Color, hint.Weight) = (Palette.Sand, FontWeight.Regular);
        bench.Add(new ShownUntilChosen(main, hint.Owner));
        var cost = bench.AddChild("Cost", LayoutRect.At(LayoutRect.Top, new(0, -410), new(900, 90)));
        cost.Add(new StackLayout(Axis.Horizontal));
        // One list, in the order of Costs, serves both ShownWhenCosting and the merge handler, so
        // the two work on the same chips. The row is 900 wide and a chip takes 215: four fit in
        // 860, while all seven would need 1505.
        List<ResourcesCostStatsUI> labels = [];
        foreach (var resource in Costs)
            labels.Add(CostChip(cost, resource));
        cost.Add(new ShownWhenCosting(labels, CostWidth));
        var merge = bench.AddButton("Merge", LayoutRect.At(LayoutRect.Bottom, new(0, 90), new(420, 130)));

        var panel = layer.AddPanel("Items", LayoutRect.At(LayoutRect.Bottom, new(0, 450), new(1000, 860)));
        panel.AddHeading("Your items");
        List<CategoryButtonBase> tabs = [];
        for (var i = 0; i < Tabs.Length; i++)
            tabs.Add(InventoryScreen.Tab(panel, Tabs[i], new(-354 + i * 236, -150)));
        // The top margin of 215 keeps the tiles clear of the heading and the tabs. What comes back
        // is the scrolling content, not the view around it, and tiles belong inside that.
        var content = HallGrid.Build(panel, top: 215);
        var close = layer.AddIconButton("Hud/close", LayoutRect.At(LayoutRect.Bottom, new(440, 1530), new(120, 120)));
        close.Clicked += () => UIManager.Instance.CloseCurrentPanel();

        // Built after the bench, the items and the close button, so that the overlay lies over
        // them all.
        var complete = ResultPanel(layer);
        layer.Add(new BlackSmithUIPanelHandler { parentOfContent = content, categoryButtons = tabs });
        // The fields are filled before Add is called, so the component already has its references
        // when it joins the layer. The slots, labels and button above must therefore be made
        // first.
        layer.Add(
            new MergeSystemUIHandler
            {
                mainMargeElement = main,
                resultMergeElement = result,
                mergeCompleteUI = complete,
                mergeButton = merge,
                othersMargeElement = copies,
                resourcesCostStatsUI = labels,
            }
        );
        return layer;
    }

    static MergeMaterialUIElement Slot(SceneObject bench, string name, Vector2 at) =>
        Slot<MergeMaterialUIElement>(bench, name, at);

    /// <summary>
    /// One builder serves the chosen items and the result, since both components share the fields
    /// of MergeUIELementBase; T settles which of them runs the slot. The empty mark and the item
    /// are separate layers that T receives, so it can swap them without touching the button's face.
    /// </summary>
    static T Slot<T>(SceneObject bench, string name, Vector2 at)
        where T : MergeUIELementBase, new()
    {
        var slot = bench.AddChild(name, LayoutRect.At(LayoutRect.Top, at, new(180, 180)));
        var face = slot.Add(new Image(Assets.Sprite("Buttons/Round")) { BlocksPointer = true });
        slot.Add(new Button { Face = face });
        var empty = slot.AddLayer("Empty");
        var mark = empty.AddImage("Forge/hammer", LayoutRect.Stretched(48));
        (mark.Fit, mark.Color) = (ImageFit.Contain, Palette.Sand.SetAlpha(0.32f));
        var element = slot.AddLayer("Item");
        var back = element.AddChild("Back", LayoutRect.Stretched(10)).Add(new Image());
        var icon = element.AddChild("Icon", LayoutRect.Stretched(30)).Add(new Image { Fit = ImageFit.Contain });
        var frame = element.AddChild("Frame", LayoutRect.Stretched(10)).Add(new Image());
        // Added after the back, icon and frame but before the level's plate, so that it dims the
        // item's picture and leaves the level readable.
        var fade = element.AddChild("Fade", LayoutRect.Stretched(10));
        fade.Add(new Image(Assets.Sprite("Buttons/Round")) { Color = Palette.Night.SetAlpha(0.6f) });
        var plate = element.AddChild("Level", LayoutRect.At(LayoutRect.Bottom, new(0, 4), new(130, 54)));
        plate.Add(new Image(Assets.Sprite("Frames/Panel")));
        var level = plate.AddLabel("1", 34, LayoutRect.Stretched(4));
        return slot.Add(
            new T
            {
                emptyUI = empty,
                element = element,
                fadeObject = fade,
                itemIcon = icon,
                frameImage = frame,
                insideBackgroundItem = back,
                levelTextUIl = level,
            }
        );
    }

    /// <summary>
    /// The resource's enum name is used as the object's name, the sprite's file name and the item's
    /// ID: coin gives "Resources/coin" and the ID "coin". Renaming a member of ResourcesEnum
    /// therefore changes which picture and which item the chip refers to.
    /// </summary>
    static ResourcesCostStatsUI CostChip(SceneObject row, ResourcesEnum resource)
    {
        var chip = row.AddChild(resource.ToString(), LayoutRect.At(LayoutRect.Centre, default, new(CostWidth, 80)));
        var icon = chip.AddImage($"Resources/{resource}", LayoutRect.At(new(0, 0.5f), new(36, 0), new(72, 72)));
        icon.Fit = ImageFit.Contain;
        var value = chip.AddLabel("0", 42, LayoutRect.At(new(0, 0.5f), new(140, 0), new(110, 56)));
        value.Alignment = new(0, 0.5f);
        return chip.Add(
            new ResourcesCostStatsUI
            {
                currentItemsID = resource.ToString(),
                resourcesType = resource,
                resourceValueText = value,
                resourceImage = icon,
            }
        );
    }

    /// <summary>
    /// Each part that comes or goes by itself has its own CanvasGroup (the dark, the sparks, the
    /// hammer, the stats and the tap hint), under one group for the whole overlay. The handler that
    /// is returned holds them all and can fade them one by one.
    /// </summary>
    static MergeCompleteUIPanelHandler ResultPanel(SceneObject layer)
    {
        var overlay = layer.AddLayer("Forged");
        var group = overlay.Add<CanvasGroup>();
        var black = overlay.AddLayer("Dark");
        var blackGroup = black.Add<CanvasGroup>();
        black.AddWash("Wash", Palette.Night.SetAlpha(0.92f)).BlocksPointer = true;

        var burst = overlay.AddChild("Burst", LayoutRect.At(LayoutRect.Centre, new(0, 160), new(560, 560)));
        burst.Add(new Image(Assets.Sprite("Effects/Glow")) { Color = Palette.Brass.SetAlpha(0.7f), Glows = true });
        var tile = HallTiles.Enlarged.Instantiate(overlay);
        tile.Owner.Rect.AnchoredPosition = new(0, 160);
        tile.Owner.Rect.SizeDelta = new(300, 300);
        // The negative inset makes the sparkle reach 40 beyond the tile on each side, 380 across
        // for a tile of 300. As first sibling it lies behind the item, so it shows around the
        // edges without covering it.
        var glow = tile.Owner.AddChild("Effect", LayoutRect.Stretched(-40));
        glow.Add(new Image(Assets.Sprite("Effects/Sparkle")) { Color = Palette.Cream, Glows = true });
        glow.SiblingIndex = 0;
        tile.elementEffect = glow;

        var sparks = overlay.AddChild("Sparks", LayoutRect.At(LayoutRect.Centre, new(0, 290), new(360, 200)));
        var sparksGroup = sparks.Add<CanvasGroup>();
        sparks.AddImage("Effects/Spark", LayoutRect.Stretched()).Color = Palette.Brass;
        var hammerLayer = overlay.AddLayer("Hammer layer");
        var hammerGroup = hammerLayer.Add<CanvasGroup>();
        // The pivot lies 0.06 of the height above the lower edge, about 22 of 360, so a turn
        // swings the hammer around its lower end instead of its middle. The anchored position
        // places that pivot, not the picture's centre.
        var hammer = hammerLayer.AddChild(
            "Hammer",
            new LayoutRect
            {
                AnchorMin = LayoutRect.Centre,
                AnchorMax = LayoutRect.Centre,
                Pivot = new(0.5f, 0.06f),
                AnchoredPosition = new(230, 60),
                SizeDelta = new(360, 360),
            }
        );
        hammer.AddImage("Forge/hammer", LayoutRect.Stretched()).Fit = ImageFit.Contain;

        var middle = overlay.AddChild("Stats", LayoutRect.At(LayoutRect.Centre, new(0, -330), new(860, 420)));
        var middleGroup = middle.Add<CanvasGroup>();
        middle.AddPanel("Panel", LayoutRect.Stretched());
        var title = middle.AddLabel("Forged!", 56, LayoutRect.At(LayoutRect.Top, new(0, -80), new(700, 72)));
        title.Color = Palette.Brass;
        var lines = middle.AddChild("Lines", LayoutRect.At(LayoutRect.Top, new(0, -250), new(560, 220)));
        lines.Add(new StackLayout(Axis.Vertical) { Spacing = 8 });
        var stats = middle.Add(new ItemUIStatseHandler { itemSpawnParent = lines, elementPrefab = HallTiles.StatLine });

        var tap = overlay.AddChild("Tap to continue", LayoutRect.Stretched());
        var tapGroup = tap.Add<CanvasGroup>();
        tap.AddLabel("Tap to continue", 40, LayoutRect.At(LayoutRect.Bottom, new(0, 200), new(700, 60))).Color =
            Palette.Sand;
        // The image is fully transparent but blocks the pointer, which gives the button a face as
        // large as the overlay: a tap anywhere counts, not just one on the words.
        var hit = tap.Add(new Image { Color = new(0, 0, 0, 0), BlocksPointer = true });
        var close = tap.Add(new Button { Face = hit });
        var complete = overlay.Add(
            new MergeCompleteUIPanelHandler
            {
                canvasGroup = group,
                itemUIStatseHandler = stats,
                mergeResultUIElement = tile,
                hammerTransfrom = hammer,
                hammerCanvas = hammerGroup,
                blackImage = blackGroup,
                middleCanvas = middleGroup,
                tapToContinue = tapGroup,
                particles = burst,
                hammerParticles = sparksGroup,
                close = close,
            }
        );
        // Hidden only once everything is in place. The handler sits on the overlay and is switched
        // off with it, so it has to be woken from outside, through the reference returned here.
        overlay.SetActive(false);
        return complete;
    }
}
