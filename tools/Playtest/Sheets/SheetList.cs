namespace Kelvaroshin.Playtest.Sheets;

/// <summary>The boards that the gallery photographs, by the name of their picture.</summary>
static class SheetList
{
    public static IEnumerable<(string Name, Func<SceneObject> Build)> All =>
        [
            ("kit", KitSheet.Build),
            ("pictures-small-sets", PictureSheet.SmallSets),
            ("pictures-items-1", () => PictureSheet.ItemPage(0)),
            ("pictures-items-2", () => PictureSheet.ItemPage(1)),
            ("pictures-shop", PictureSheet.ShopPage),
        ];
}
