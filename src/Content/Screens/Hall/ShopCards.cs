using Kelvaroshin.Economy.Items;
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The shop's cards: a product's own picture, what it holds and the button that buys it, in the colour of how it
/// is paid.
/// </summary>
static class ShopCards
{
    public static readonly Vector2 CurrencySize = new(292, 300);
    public static readonly Vector2 ChestSize = new(453, 396);
    public static readonly Vector2 PackSize = new(922, 290);

    const float ChipHeight = 70;
    const float ItemSize = 96;

    /// <summary>Gems or coins: the pile, how many, and the price.</summary>
    public static SceneObject Currency(SceneObject parent, StoreProductEnum id)
    {
        var (card, product) = Card(parent, id, CurrencySize);
        Picture(card, id, LayoutRect.At(LayoutRect.Top, new(0, -92), new(184, 184)));
        var count = card.AddLabel(Count(product), 46, LayoutRect.At(LayoutRect.Top, new(0, -186), new(260, 64)));
        OneLine(count, 46);
        var price = BuyButton(card, id, product, LayoutRect.At(LayoutRect.Bottom, new(0, 54), new(260, 84)));
        return Element(card, id, price, count);
    }

    /// <summary>A chest: its name, its picture between how many and the button for its drop rates, and the price.</summary>
    public static SceneObject Chest(SceneObject parent, StoreProductEnum id)
    {
        var (card, product) = Card(parent, id, ChestSize);
        var title = card.AddLabel(product.LoclizedTitle, 40, LayoutRect.At(LayoutRect.Top, new(0, -50), new(400, 60)));
        title.Color = Palette.Sand;
        OneLine(title, 40);
        Picture(card, id, LayoutRect.At(LayoutRect.Top, new(0, -172), new(220, 220)));
        var badge = card.AddImage("Buttons/Round", LayoutRect.At(new(0, 1), new(62, -190), new(92, 92)));
        badge.Color = Palette.Brass;
        var count = badge.Owner.AddLabel(Count(product), 36, LayoutRect.Stretched(10));
        OneLine(count, 36);
        var info = card.AddIconButton("Hud/info", LayoutRect.At(new(1, 1), new(-62, -190), new(92, 92)));
        var price = BuyButton(card, id, product, LayoutRect.At(LayoutRect.Bottom, new(0, 62), new(310, 98)));
        card = Element(card, id, price, count);
        info.Clicked += card.Get<StoreUIElementController>().GetInfo;
        return card;
    }

    /// <summary>A pack: its picture, its name, everything in it, and the price.</summary>
    public static SceneObject Pack(SceneObject parent, StoreProductEnum id)
    {
        var (card, product) = Card(parent, id, PackSize);
        Picture(card, id, LayoutRect.At(new(0, 0.5f), new(140, 0), new(236, 236)));
        var title = card.AddLabel(product.LoclizedTitle, 48, LayoutRect.At(new(0, 1), new(482, -62), new(424, 68)));
        (title.Alignment, title.Color) = (new(0, 0.5f), Palette.Sand);
        OneLine(title, 48);
        var money = Row(card, "Currencies", -136, ChipHeight);
        var goods = Row(card, "Goods", -222, ItemSize);
        // The first line's amount is the card's count, which each opening of the shop writes again.
        Label? count = null;
        foreach (var (i, line) in product.rewardList.Index())
        {
            var (item, text) = (line.currency.ID, line.currency.baseAmountSt);
            Label? chip = null;
            if (line.type == ExchangeType.VirtualCurrency)
                chip = Chip(item is "coin" or "gem" ? money : goods, $"Resources/{item}", text);
            else if (line.type == ExchangeType.VirtualProduct && ItemIds.IsEquipment(item))
                ItemPicture(goods, item);
            else if (line.type == ExchangeType.VirtualProduct)
                chip = Chip(goods, $"Shop/{Short(item)}", text);
            if (i == 0)
                count = chip;
        }
        var price = BuyButton(card, id, product, LayoutRect.At(new(1, 0.5f), new(-124, 0), new(204, 124)));
        return Element(card, id, price, count);
    }

    /// <summary>The picture of a product, by its id less the company's and the game's names.</summary>
    public static string PictureOf(StoreProductEnum id) => $"Shop/{Short(id.ToFriendlyString())}";

    static string Short(string id) => id.Replace("io.quelfin.", "").Replace("kelvaroshin.", "");

    static (SceneObject Card, StoreProduct Product) Card(SceneObject parent, StoreProductEnum id, Vector2 size)
    {
        var product =
            StoreProductCont.Instance.GetProduct(id.ToFriendlyString())
            ?? throw new InvalidOperationException($"The shop has no product \"{id.ToFriendlyString()}\".");
        var card = parent.AddChild(id.ToString(), LayoutRect.At(LayoutRect.Centre, default, size));
        card.Add(new Image(Assets.Sprite("Frames/Panel")));
        return (card, product);
    }

    static SceneObject Element(SceneObject card, StoreProductEnum id, Label price, Label? count)
    {
        card.Add(
            new StoreUIElementController
            {
                storeProductEnum = id,
                ItemPrice = price,
                ItemCount = count,
            }
        );
        return card;
    }

    static void Picture(SceneObject card, StoreProductEnum id, LayoutRect rect) =>
        card.AddChild("Picture", rect).Add(new Image(Assets.Sprite(PictureOf(id))) { Fit = ImageFit.Contain });

    static string Count(StoreProduct product) =>
        product.rewardList.Count > 0 ? product.rewardList[0].currency.baseAmountSt : "";

    /// <summary>
    /// Gold for money, green with the resource's picture for a price in gems or coins, blue with a play mark for an
    /// ad. The label that it returns holds the price.
    /// </summary>
    static Label BuyButton(SceneObject card, StoreProductEnum id, StoreProduct product, LayoutRect rect)
    {
        var line = product.priceList[0];
        var (colour, icon) = line.type switch
        {
            ExchangeType.VirtualCurrency => (ButtonColour.Green, $"Resources/{line.currency.ID}"),
            ExchangeType.Ads => (ButtonColour.Blue, "Hud/play"),
            _ => (ButtonColour.Gold, null),
        };
        var button = card.AddButton(product.GetLoclizedPrice(), rect, colour);
        button.Owner.Add(new PurchaseButton { productID = id });
        var label = button.Owner.FindAllInTree<Label>().Single();
        if (icon is null)
            return label;
        var size = rect.SizeDelta.Y * 0.46f;
        var face = label.Owner.Parent!;
        var place = label.Owner.Rect.AnchoredPosition;
        face.AddImage(icon, LayoutRect.At(new(0, 0.5f), new(24 + size / 2, place.Y), new(size, size))).Fit =
            ImageFit.Contain;
        label.Owner.Rect.SizeDelta -= new Vector2(size + 6, 0);
        label.Owner.Rect.AnchoredPosition = place + new Vector2((size + 6) / 2, 0);
        return label;
    }

    /// <summary>
    /// A label kept on one line, fitted now as well: the shop is built hidden, and its cards should fit before it
    /// first shows.
    /// </summary>
    static void OneLine(Label label, float largest)
    {
        label.Owner.Add(new FitsOneLine(label, largest));
        FitsOneLine.Fit(label, largest);
    }

    static SceneObject Row(SceneObject card, string name, float y, float height)
    {
        var row = card.AddChild(name, LayoutRect.At(new(0, 1), new(482, y), new(424, height)));
        row.Add(new StackLayout(Axis.Horizontal) { Spacing = 14, Alignment = new(0, 0.5f) });
        return row;
    }

    /// <summary>
    /// A resource's picture and an amount, or the picture and name of a thing kept for good: as wide as its text,
    /// so that a row holds as many as it can.
    /// </summary>
    static Label Chip(SceneObject row, string sprite, string text)
    {
        var chip = row.AddChild(text, LayoutRect.At(LayoutRect.Centre, default, new(ChipHeight)));
        chip.AddImage(sprite, LayoutRect.At(new(0, 0.5f), new(30, 0), new(60, 60))).Fit = ImageFit.Contain;
        var label = chip.AddLabel(text, 40, LayoutRect.At(new(0, 0.5f), new(70, 0), new(0, 60)));
        (label.Alignment, label.Wraps) = (new(0, 0.5f), false);
        var width = MathF.Ceiling(label.TextSize.X) + 4;
        label.Owner.Rect.SizeDelta = new(width, 60);
        label.Owner.Rect.AnchoredPosition = new(70 + width / 2, 0);
        chip.Rect.SizeDelta = new(70 + width, ChipHeight);
        return label;
    }

    /// <summary>An item as its tile shows it: on its rarity's back and in its frame.</summary>
    static void ItemPicture(SceneObject row, string itemId)
    {
        var rarity = ItemIds.Rarity(itemId);
        var look = ItemsUIDataContainer.Instance;
        var tile = row.AddChild(itemId, LayoutRect.At(LayoutRect.Centre, default, new(ItemSize)));
        tile.Add(new Image(look.itemRarityBackGroundDictionary.GetValueOrDefault(rarity)));
        var icon = CatalogData.Instance.GetItem(itemId)?.catalogItemEngineData.PreviewSprite;
        tile.AddChild("Icon", LayoutRect.Stretched(12)).Add(new Image(icon) { Fit = ImageFit.Contain });
        var frame = look.itemRaritieraritySpriteDictionary.GetValueOrDefault(rarity);
        tile.AddChild("Frame", LayoutRect.Stretched()).Add(new Image(frame));
    }
}
