using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Playtest.Bot;

public sealed partial class HallBot
{
    const float TakeOffChance = 0.35f;
    const float WearChance = 0.8f;
    const float SecondTalentChance = 0.4f;

    /// <summary>Frames over which a drag of the grid moves, and how long it is held still before lifting.</summary>
    const int DragFrames = 12;
    const float DragRest = 0.3f;

    /// <summary>Tries on a find or two through their panels, and now and then takes off what is worn.</summary>
    IEnumerable<object?> Wardrobe()
    {
        foreach (var step in StandAt<MainHallInventory>(Up<InventoryPanel>))
            yield return step;
        if (OpenPanel() is not InventoryPanel panel)
            yield break;
        Diary.Went("wardrobe");
        for (var tries = rng.Whole(1, 4); tries > 0; tries--)
        {
            foreach (var step in Read())
                yield return step;
            var worn = Stage
                .FindAll<EquipeSlotUIBase>()
                .Where(slot => slot.isEquipped && OnScreen.Pressable(slot.Owner.Find<Button>()))
                .ToList();
            if (worn.Count > 0 && rng.Fraction() < TakeOffChance)
            {
                var slot = worn[rng.Whole(0, worn.Count)];
                OnScreen.Tap(slot.Owner.Get<Button>());
                yield return null;
                if (!slot.isEquipped)
                    Diary.TakenOff++;
                continue;
            }
            var finds = InventoryUIHandler.instance?.currentUIItems.Where(tile => tile.Owner.IsActive).ToList() ?? [];
            if (finds.Count == 0)
                continue;
            var find = finds[rng.Whole(0, finds.Count)];
            foreach (var step in TapTile(find))
                yield return step;
            foreach (var step in Until(() => OnScreen.Named("Equip").Count > 0, 1))
                yield return step;
            foreach (var step in Read())
                yield return step;
            var put = rng.Fraction() < WearChance ? OnScreen.Named("Equip") : OnScreen.Named("Hud/close");
            if (put.FirstOrDefault() is not { } button)
                continue;
            var item = find.currentItemInstace?.ItemInstanceId;
            OnScreen.Tap(button);
            yield return null;
            if (Stage.FindAll<EquipeSlotUIBase>().Exists(slot => slot.isEquipped && Holds(slot, item)))
                Diary.Worn++;
            // The item's panel fades out.
            foreach (var step in Until(() => OnScreen.Named("Equip").Count == 0, 1))
                yield return step;
        }
        foreach (var step in Close(panel))
            yield return step;
    }

    static bool Holds(EquipeSlotUIBase slot, string? item) =>
        item is not null && slot.itemUIElementBase?.currentItemInstace?.ItemInstanceId == item;

    /// <summary>
    /// Merges three of a kind when it has them, and pays if it can; otherwise it puts an item on the bench and
    /// takes it off again.
    /// </summary>
    IEnumerable<object?> Forge()
    {
        foreach (var step in StandAt<MainHallBlackSmith>(Up<BlackSmithPanel>))
            yield return step;
        if (OpenPanel() is not BlackSmithPanel panel)
            yield break;
        Diary.Went("forge");
        foreach (var step in Read())
            yield return step;
        var tiles = (BlackSmithUIPanelHandler.instance?.currentUIItems ?? [])
            .Where(tile => tile.Owner.IsActive && tile.elementRarity != ItemRarity.legendary)
            .ToList();
        var kinds = tiles.GroupBy(tile => tile.currentItemInstace?.ItemId).Where(kind => kind.Count() >= 3).ToList();
        var bench = Stage.FindAll<MergeSystemUIHandler>().FirstOrDefault();
        if (kinds.Count > 0 && bench is not null)
        {
            foreach (var tile in kinds[rng.Whole(0, kinds.Count)].Take(3))
            {
                foreach (var step in TapTile(tile))
                    yield return step;
                foreach (var step in Read())
                    yield return step;
            }
            if (OnScreen.Pressable(bench.mergeButton))
            {
                OnScreen.Tap(bench.mergeButton);
                foreach (var step in Until(() => OnScreen.Named("Tap to continue").Count > 0, 6))
                    yield return step;
                if (OnScreen.Named("Tap to continue").FirstOrDefault() is { } onward)
                {
                    Diary.Merged++;
                    foreach (var step in Read())
                        yield return step;
                    OnScreen.Tap(onward);
                    yield return null;
                }
            }
        }
        else if (tiles.Count > 0)
        {
            foreach (var step in TapTile(tiles[rng.Whole(0, tiles.Count)]))
                yield return step;
        }
        // A merge it could not pay for, or a try, leaves the main item on the bench.
        if (bench?.mainMargeElement is { isTaken: true } main && main.Owner.Find<Button>() is { } slot)
        {
            foreach (var step in Read())
                yield return step;
            if (OnScreen.Pressable(slot))
                OnScreen.Tap(slot);
        }
        foreach (var step in Close(panel))
            yield return step;
    }

    /// <summary>Learns a talent when the coins are there, and sometimes a second one.</summary>
    IEnumerable<object?> Talents()
    {
        foreach (var step in StandAt<MainHallZamzam>(Up<TalentPanel>))
            yield return step;
        if (OpenPanel() is not TalentPanel panel)
            yield break;
        Diary.Went("talents");
        for (var bought = 0; bought < 2 && (bought == 0 || rng.Fraction() < SecondTalentChance); bought++)
        {
            foreach (var step in Read())
                yield return step;
            if (!OnScreen.Pressable(panel.PurchaseTalentUI))
                break;
            var levels = TalentManager.Instance.GetCurruntTalentIndex();
            OnScreen.Tap(panel.PurchaseTalentUI!);
            yield return null;
            if (TalentManager.Instance.GetCurruntTalentIndex() > levels)
                Diary.Learnt++;
            // The tiles light up in turn while a cover keeps presses off.
            foreach (var step in Until(() => OnScreen.Named("Hud/close", panel.Owner).Count > 0, 5))
                yield return step;
        }
        foreach (var step in Close(panel))
            yield return step;
    }

    /// <summary>Stands at the shrine until its ad has come and gone.</summary>
    IEnumerable<object?> Shrine()
    {
        var closed = adsClosed;
        foreach (var step in StandAt<MainHallFreeEnergy>(() => adsClosed > closed))
            yield return step;
        if (adsClosed > closed)
            Diary.Went("shrine");
    }

    /// <summary>Taps a tile, first dragging its grid until the tile shows.</summary>
    IEnumerable<object?> TapTile(ItemUIElementBase tile)
    {
        var button = tile.Owner.Find<Button>();
        var view = tile.Owner.FindInParents<ScrollView>();
        for (var drags = 0; drags < 8 && view is not null && !OnScreen.Pressable(button); drags++)
            foreach (var step in Drag(view, tile))
                yield return step;
        if (!OnScreen.Pressable(button))
            yield break;
        OnScreen.Tap(button!);
        yield return null;
    }

    /// <summary>Drags a grid by at most most of its height toward a tile, and holds it still before lifting.</summary>
    static IEnumerable<object?> Drag(ScrollView view, Component tile)
    {
        var area = view.Owner.Rect.WorldArea;
        var middle = area.At(LayoutRect.Centre);
        var reach = 0.4f * area.Size.Y;
        var to = middle + new Vector2(0, Math.Clamp(middle.Y - OnScreen.Centre(tile).Y, -reach, reach));
        Input.ReportPointer(PointerPhase.Pressed, middle);
        yield return null;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.ReportPointer(PointerPhase.Moved, Vector2.Lerp(middle, to, (float)frame / DragFrames));
            yield return null;
        }
        foreach (var step in Until(() => false, DragRest))
            yield return step;
        Input.ReportPointer(PointerPhase.Released, to);
        foreach (var step in Until(() => false, DragRest))
            yield return step;
    }
}
