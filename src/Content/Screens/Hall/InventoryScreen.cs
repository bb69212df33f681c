/*
 * Builds the inventory's tree of scene objects and wires it to the components that run it. Build
 * lays out the slots, stat chips, tabs and grid through small helpers, gathers the components they
 * return in lists, and gives those lists to the handlers that it adds at the end. The panel for
 * one tapped item and the panel that compares two share an overlay and one InventoryEquipHandler,
 * whose ClosePanel both of their close buttons call. Later children lie over earlier ones, so the
 * order of building matters to what is seen and tapped.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The inventory: the hero in the middle with a slot for each kind of item on either side, the hero's stats under
/// it, and the owned items in a scrolling grid with tabs; a tapped item opens its panel with the equip button.
/// </summary>
static class InventoryScreen
{
    /// <summary>The name of the clear place over the hero, where a drag turns the hero round.</summary>
    public const string HeroPlace = "Hero";

    static readonly (ItemType Kind, Vector2 At)[] Slots =
    [
        (ItemType.weapon, new(120, 1420)),
        (ItemType.helmet, new(120, 1240)),
        (ItemType.bodyarmor, new(120, 1060)),
        (ItemType.arm, new(960, 1420)),
        (ItemType.boots, new(960, 1240)),
        (ItemType.ring, new(960, 1060)),
    ];

    /// <summary>
    /// Shown left to right in this order. Build's spacing suits three: the chips stand at -320, 0
    /// and 320, and a fourth, at 640, would fall outside the row, which reaches 500 to each side.
    /// </summary>
    static readonly (StatsType Stat, string Name, string Sprite)[] Stats =
    [
        (StatsType.Damage, "Damage", "Stats/attack"),
        (StatsType.Health, "Health", "Stats/health"),
        (StatsType.Armor, "Armor", "Stats/defense"),
    ];

    /// <summary>
    /// Build's spacing centres four tabs, at -354, -118, 118 and 354; a step of 236 leaves 8
    /// between tabs 228 wide. Another count needs a new start and step.
    /// </summary>
    static readonly (CategoryType Type, string Name)[] Tabs =
    [
        (CategoryType.allItems, "All"),
        (CategoryType.Weapons, "Bows"),
        (CategoryType.Armors, "Armor"),
        (CategoryType.Rings, "Rings"),
    ];

    public static SceneObject Build(SceneObject panels)
    {
        var layer = panels.AddLayer("Inventory");
        layer.Add<InventoryPanel>();
        // Set only while it is still null, so a template chosen earlier is kept.
        ItemsUIDataContainer.Instance.currentInventoryItemElementBase ??= HallTiles.Grid;

        // Draws nothing itself. Its 640 of width ends 320 from the middle, and the slots begin at
        // 335 (420 less half of 170), so the two don't overlap.
        layer.AddChild(HeroPlace, LayoutRect.At(LayoutRect.Bottom, new(0, 1190), new(640, 520)));
        List<EquipeSlotUIBase> slots = [];
        for (var i = 0; i < Slots.Length; i++)
            slots.Add(Slot(layer, Slots[i].Kind, Slots[i].At, i));

        var statsRow = layer.AddPanel("Stats", LayoutRect.At(LayoutRect.Bottom, new(0, 862), new(1000, 160)));
        List<CharacterStatsUIBase> labels = [];
        for (var i = 0; i < Stats.Length; i++)
            labels.Add(StatChip(statsRow, Stats[i], new(-320 + i * 320, 0)));

        var panel = layer.AddPanel("Items", LayoutRect.At(LayoutRect.Bottom, new(0, 380), new(1000, 720)));
        panel.AddHeading("Inventory");
        List<CategoryButtonBase> tabs = [];
        for (var i = 0; i < Tabs.Length; i++)
            tabs.Add(Tab(panel, Tabs[i], new(-354 + i * 236, -150)));
        // The tabs end 202 below the panel's top (150 plus half of 104), so a top of 215 keeps the
        // grid clear of them.
        var content = HallGrid.Build(panel, top: 215);
        var close = layer.AddIconButton("Hud/close", LayoutRect.At(LayoutRect.Bottom, new(420, 1580), new(120, 120)));
        // Closing goes through the manager, which closes whichever panel is current, instead of
        // hiding this layer directly. The manager is looked up at the click, not while building.
        close.Clicked += () => UIManager.Instance.CloseCurrentPanel();

        // Comes after the rest of the screen so that its dimmed overlay lies over the slots, the
        // tabs and the close button.
        var (itemPanel, equipHandler) = ItemPanel(layer);
        _ = itemPanel;
        // The handlers wait until here because they need the finished lists and objects. Each
        // initialiser sets its fields before Add receives the handler.
        layer.Add(new EquipeUIHandler { equipeSlotBases = slots });
        layer.Add(equipHandler);
        layer.Add(new InventoryUIHandler { parentOfContent = content, categoryButtons = tabs });
        layer.Add(new InventoryStatsUIHandler { characterStatsUIBase = labels });
        return layer;
    }

    static EquipeSlotUIBase Slot(SceneObject layer, ItemType kind, Vector2 at, int index)
    {
        // Turns the table's X into an offset from the bottom anchor: 120 becomes -420 and 960
        // becomes 420, so the two columns mirror each other.
        var slot = layer.AddChild(
            $"{kind} slot",
            LayoutRect.At(LayoutRect.Bottom, at - new Vector2(540, 0), new(170, 170))
        );
        // This round image is what catches the pointer for the whole slot; the pictures laid over
        // it are only for show.
        var face = slot.Add(new Image(Assets.Sprite("Buttons/Round")) { BlocksPointer = true });
        slot.Add(new Button { Face = face });
        var empty = slot.AddLayer("Empty");
        var silhouette = empty.AddImage($"Kinds/{kind}", LayoutRect.Stretched(40));
        // Pale, as if engraved on the button, so that an empty slot still says what it takes.
        (silhouette.Fit, silhouette.Color) = (ImageFit.Contain, Palette.Sand.SetAlpha(0.32f));
        var filled = slot.AddLayer("Filled");
        // Back, icon and frame are added in drawing order. The insets make the icon 110 wide (170
        // less 30 on each side) inside a back and frame of 146, so the frame's border stays
        // visible round it.
        var back = filled.AddChild("Back", LayoutRect.Stretched(12)).Add(new Image());
        var icon = filled.AddChild("Icon", LayoutRect.Stretched(30)).Add(new Image { Fit = ImageFit.Contain });
        var frame = filled.AddChild("Frame", LayoutRect.Stretched(12)).Add(new Image());
        // A child of the slot and not of "Filled", so switching that layer does not switch the
        // plate; the component therefore gets it separately as levelSection. It hangs 23 below the
        // slot's lower edge.
        var plate = slot.AddChild("Level", LayoutRect.At(LayoutRect.Bottom, new(0, 4), new(130, 54)));
        plate.Add(new Image(Assets.Sprite("Frames/Panel")));
        var level = plate.AddLabel("1", 34, LayoutRect.Stretched(4));
        // The ID joins the prefix, the kind and the index, so the first slot's ends in "weapon.0"
        // and the last one's in "ring.5". The index would keep two slots of one kind apart.
        return slot.Add(
            new EquipeSlotUIBase
            {
                defaultSlot = empty,
                equipSlot = filled,
                itemType = kind,
                frameImage = frame,
                backgroundElement = back,
                icon = icon,
                levelTextValue = level,
                levelSection = plate,
                slotID = $"{EquipeSlotUIBase.SlotPrefix}{kind}.{index}",
            }
        );
    }

    /// <summary>
    /// The "0" is only a starting text. The returned component holds the value label and the stat
    /// it stands for, which is how the stats handler reaches both.
    /// </summary>
    static CharacterStatsUIBase StatChip(SceneObject row, (StatsType Stat, string Name, string Sprite) stat, Vector2 at)
    {
        var chip = row.AddChild(stat.Name, LayoutRect.At(LayoutRect.Centre, at, new(300, 100)));
        // Measured from the chip's left edge, the picture covers 10 to 80 and both texts 85 to
        // 275, the name above the middle and the value below it.
        chip.AddImage(stat.Sprite, LayoutRect.At(new(0, 0.5f), new(45, 0), new(70, 70))).Fit = ImageFit.Contain;
        var name = chip.AddLabel(stat.Name, 34, LayoutRect.At(new(0, 0.5f), new(180, 24), new(190, 46)));
        (name.Alignment, name.Color) = (new(0, 0.5f), Palette.Sand);
        var value = chip.AddLabel("0", 40, LayoutRect.At(new(0, 0.5f), new(180, -22), new(190, 54)));
        value.Alignment = new(0, 0.5f);
        return chip.Add(new CharacterStatsUIBase { statsType = stat.Stat, valueText = value });
    }

    /// <summary>A tab of the item lists: a gold button while chosen, a blue one while not.</summary>
    public static CategoryButtonBase Tab(SceneObject panel, (CategoryType Type, string Name) tab, Vector2 at)
    {
        var owner = panel.AddChild(tab.Name, LayoutRect.At(LayoutRect.Top, at, new(228, 104)));
        var idle = owner.AddButton(tab.Name, LayoutRect.Stretched(), ButtonColour.Blue).Owner;
        var chosen = owner.AddButton(tab.Name, LayoutRect.Stretched(), ButtonColour.Gold).Owner;
        // One catch over both looks, so that the tab answers whichever of them shows.
        var hit = owner.AddLayer("Hit").Add(new Image { Color = new(0, 0, 0, 0), BlocksPointer = true });
        // The button belongs to the tab itself while its face is the clear image in a child layer,
        // so hiding either look does not take the tab's button away.
        owner.Add(new Button { Face = hit });
        // The tab for all items starts chosen and the others idle. A set of tabs without that type
        // starts with none chosen.
        var first = tab.Type == CategoryType.allItems;
        idle.SetActive(!first);
        chosen.SetActive(first);
        return owner.Add(
            new CategoryButtonBase
            {
                type = tab.Type,
                selected = chosen,
                notSelected = idle,
            }
        );
    }

    /// <summary>
    /// Builds the overlay and its handler, but does not attach the handler: the caller must add it
    /// to a scene object.
    /// </summary>
    static (SceneObject Panel, InventoryEquipHandler Handler) ItemPanel(SceneObject layer)
    {
        var overlay = layer.AddLayer("Item panel");
        // The group sits on the overlay, so it covers the dim and both panels together.
        var group = overlay.Add<CanvasGroup>();
        // Catches taps beside the panel, which would otherwise reach the slots and grid behind it.
        overlay.AddWash("Dim", Palette.Night.SetAlpha(0.7f)).BlocksPointer = true;
        var panel = overlay.AddPanel("Panel", LayoutRect.At(LayoutRect.Centre, new(0, -40), new(920, 1060)));
        var name = panel.AddHeading("Item");
        // Left empty as the parent for the enlarged tile. It takes 80 to 320 from the panel's left
        // edge, and the captions beside it begin at 360.
        var parent = panel.AddChild("Tile", LayoutRect.At(LayoutRect.TopLeft, new(200, -290), new(240, 240)));
        var rarity = Line(panel, "Rarity", -210);
        rarity.Color = Palette.Brass;
        var kind = Line(panel, "Kind", -275);
        var level = Line(panel, "Level", -340);
        var basic = panel.AddLabel("", 44, LayoutRect.At(LayoutRect.Top, new(0, -470), new(760, 60)));
        // The 44 is the largest size the text may take, so it should match the label's own size
        // above.
        basic.Owner.Add(new FitsOneLine(basic, 44));
        var lines = panel.AddChild("Stats", LayoutRect.At(LayoutRect.Top, new(0, -650), new(600, 240)));
        lines.Add(new StackLayout(Axis.Vertical) { Spacing = 8 });
        var stats = panel.Add(new ItemUIStatseHandler { itemSpawnParent = lines, elementPrefab = HallTiles.StatLine });
        var equipPanel = panel.Add(
            new InventoryEquipPanel
            {
                currentItemStats = stats,
                prefabForElement = HallTiles.Enlarged,
                currentParent = parent,
                nameOfItem = name,
                rarityItemText = rarity,
                typeText = kind,
                levelText = level,
                basicStats = basic,
            }
        );
        var equip = panel.AddButton(
            "Equip",
            LayoutRect.At(LayoutRect.Bottom, new(0, 120), new(420, 140)),
            ButtonColour.Green
        );
        equip.Clicked += equipPanel.EquipNewItem;
        // Handler and compare panel need each other: the compare panel's close button calls the
        // handler, and the handler holds the compare panel. So the handler is made first and its
        // last field is filled in just below.
        var handler = new InventoryEquipHandler
        {
            panelCanvas = group,
            EquipSection = panel,
            inventoryEquipPanel = equipPanel,
        };
        // Added after the single panel at the same centre, and larger (960 by 1260 against 920 by
        // 1060), so it covers that panel completely when it is active.
        handler.inventoryComparingPanel = ComparePanel(overlay, handler.ClosePanel);
        // Centred 30 in from the corner and 110 wide, so it sticks out 25 past the panel's top and
        // right edges.
        var close = panel.AddIconButton("Hud/close", LayoutRect.At(new(1, 1), new(-30, -30), new(110, 110)));
        close.Clicked += handler.ClosePanel;
        return (overlay, handler);
    }

    /// <summary>
    /// The tapped item over the one worn in its place, each with its name and its stats coloured against the
    /// other's, and the button that wears the tapped one.
    /// </summary>
    static InventoryComparingPanel ComparePanel(SceneObject overlay, Action close)
    {
        var panel = overlay.AddPanel("Compare", LayoutRect.At(LayoutRect.Centre, new(0, -40), new(960, 1260)));
        panel.AddHeading("Compare");
        var (chosen, chosenName, chosenStats) = Compared(panel, "Chosen", -170);
        var divider = panel.AddChild("Divider", LayoutRect.At(LayoutRect.Top, new(0, -575), new(820, 6)));
        divider.Add(new Image { Color = Palette.Brass.SetAlpha(0.45f) });
        var (worn, wornName, wornStats) = Compared(panel, "Worn", -620);
        var comparing = panel.Add(
            new InventoryComparingPanel
            {
                prefabForElement = HallTiles.Enlarged,
                currentParent = chosen,
                compareParent = worn,
                currentItemStats = chosenStats,
                compareItemStats = wornStats,
            }
        );
        // The comparing panel is not given the name labels. ComparedNames receives them along with
        // that panel, and so ties the two names to the comparison.
        panel.Add(new ComparedNames(comparing, chosenName, wornName));
        var equip = panel.AddButton(
            "Equip",
            LayoutRect.At(LayoutRect.Bottom, new(0, 120), new(420, 140)),
            ButtonColour.Green
        );
        // Each panel's equip button calls its own component: this one the comparing panel, the
        // other the InventoryEquipPanel.
        equip.Clicked += comparing.EquipNewItem;
        panel.AddIconButton("Hud/close", LayoutRect.At(new(1, 1), new(-30, -30), new(110, 110))).Clicked += close;
        // Starts inactive so that it does not cover the single item's panel; it has to be made
        // active before a comparison can be seen.
        panel.SetActive(false);
        return comparing;
    }

    /// <summary>One of the two compared items: a caption, where its tile goes, its name and its stat lines.</summary>
    static (SceneObject Tile, Label Name, ItemUIStatseHandler Stats) Compared(
        SceneObject panel,
        string caption,
        float top
    )
    {
        // The section runs from 10 above to 390 below the point given by top, less 20: a top of
        // -170 covers 160 to 560 under the panel's top, and -620 covers 610 to 1010. The divider
        // at 575 falls between them, and the equip button starts at 1070.
        var section = panel.AddChild(caption, LayoutRect.At(LayoutRect.Top, new(0, top - 190), new(880, 400)));
        var title = section.AddLabel(caption, 38, LayoutRect.At(LayoutRect.TopLeft, new(130, -10), new(220, 50)));
        title.Color = Palette.Brass;
        var tile = section.AddChild("Tile", LayoutRect.At(LayoutRect.TopLeft, new(130, -170), new(240, 240)));
        var name = section.AddLabel("", 44, LayoutRect.At(LayoutRect.TopLeft, new(570, -70), new(560, 60)));
        name.Owner.Add(new FitsOneLine(name, 44));
        var lines = section.AddChild("Stats", LayoutRect.At(LayoutRect.TopLeft, new(570, -230), new(560, 230)));
        // From the top down, right under the name, however few stats the item has.
        lines.Add(new StackLayout(Axis.Vertical) { Spacing = 8, Alignment = LayoutRect.Top });
        var stats = section.Add(
            new ItemUIStatseHandler { itemSpawnParent = lines, elementPrefab = HallTiles.StatLine }
        );
        return (tile, name, stats);
    }

    /// <summary>A caption and the value beside it, right of the enlarged tile.</summary>
    static Label Line(SceneObject panel, string caption, float y)
    {
        // From the panel's left edge the caption covers 360 to 520 and the value 530 to 850. Only
        // the value is returned, since the caption stays as written.
        var name = panel.AddLabel(caption, 34, LayoutRect.At(LayoutRect.TopLeft, new(440, y), new(160, 50)));
        (name.Alignment, name.Color, name.Weight) = (new(0, 0.5f), Palette.Sand, FontWeight.Regular);
        var value = panel.AddLabel("", 38, LayoutRect.At(LayoutRect.TopLeft, new(690, y), new(320, 54)));
        value.Alignment = new(0, 0.5f);
        value.Owner.Add(new FitsOneLine(value, 38));
        return value;
    }
}
