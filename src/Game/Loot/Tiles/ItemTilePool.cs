namespace Kelvaroshin.Game.Loot;

/// <summary>
/// The tiles of an item grid: made up front, so that opening the grid makes none for most players, and handed out in
/// turn as it is filled.
/// </summary>
sealed class ItemTilePool(List<InventoryItemUIElementBase> tiles, SceneObject parent)
{
    public const int Size = 200;

    /// <summary>Where the search for a free tile goes on from.</summary>
    int takenUpTo;

    public void Fill()
    {
        for (var i = 0; i < Size; i++)
            tiles.Add(Make());
    }

    /// <summary>A tile that is switched off, or a new one.</summary>
    public InventoryItemUIElementBase Take()
    {
        // The search goes round from the last tile taken, so that filling the grid with hundreds of tiles does not
        // pass the taken ones again each time.
        for (var looked = 0; looked < tiles.Count; looked++, takenUpTo++)
        {
            takenUpTo %= tiles.Count;
            if (!tiles[takenUpTo].Owner.IsSwitchedOn)
                return tiles[takenUpTo];
        }
        var made = Make();
        tiles.Add(made);
        return made;
    }

    InventoryItemUIElementBase Make()
    {
        var tile = ItemsUIDataContainer.Instance.currentInventoryItemElementBase!.Instantiate(parent);
        tile.Owner.SetActive(false);
        return tile;
    }
}
